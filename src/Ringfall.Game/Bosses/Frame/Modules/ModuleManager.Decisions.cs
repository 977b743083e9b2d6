/*
 * Picks what the boss does next, as a chain of routines started by MakeDicision. IDLE and ACTION
 * each queue the next decision themselves; ATTACK only calls NextAttack, so the chain rests until
 * MakeDicision is called again. A dying boss queues nothing.
 */
namespace Ringfall.Game.Bosses.Frame.Modules;

// The decision loop: stand, attack or move on, and never the same twice running.
public sealed partial class ModuleManager
{
    private const int KindsOfDecision = 3;

    /// <summary>The last decision.</summary>
    public BOSS_STATE state = BOSS_STATE.IDLE;

    /// <summary>Takes the next decision after some seconds.</summary>
    public void MakeDicision(float delayTime)
    {
        if (!isBossDie)
        {
            Run(Decide(delayTime));
        }
    }

    private IEnumerable<Wait> Decide(float delay)
    {
        yield return Wait.Seconds(delay);
        state = DrawDecision();
        switch (state)
        {
            case BOSS_STATE.IDLE:
                moveModule.StopMovingLoop();
                yield return Wait.Seconds(Rng.Real(0.5f, 0.8f));
                moveModule.ResumeMovingLoop();
                MakeDicision(0);
                break;
            case BOSS_STATE.ATTACK:
                phaseController.NextAttack();
                break;
            case BOSS_STATE.ACTION:
                MakeDicision(Rng.Real(0.5f, 1));
                break;
        }
    }

    private BOSS_STATE DrawDecision()
    {
        var drawn = Rng.Below(0, KindsOfDecision);
        if (drawn == (int)state)
        {
            // A repeat of the last decision is moved one step up or down, which always lands on a
            // different one.
            drawn += Rng.Below(0, 99) <= 50 ? 1 : -1;
        }

        // Wraps the step round: -1 becomes 2, ACTION, and 3 becomes 0, IDLE. Adding
        // KindsOfDecision first matters because % keeps the sign of a negative number.
        return (BOSS_STATE)((drawn + KindsOfDecision) % KindsOfDecision);
    }
}
