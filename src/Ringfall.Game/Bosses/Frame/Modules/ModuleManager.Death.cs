/*
 * Plays out the boss's death when its owner reports the defeat. FireBossDieEvent raises isBossDie,
 * which the manager's attack methods check, halts movement and shots, and starts the clip with
 * either named particles or a string of explosions. Once the clip's length has passed, FinishDying
 * reports DeathComplete and hides the picture.
 */
using Ringfall.Game.Bosses.Frame.Modules.Phases;

namespace Ringfall.Game.Bosses.Frame.Modules;

// The death, which lasts as long as its clip.
public sealed partial class ModuleManager
{
    private const int Blasts = 5;
    private const float BlastScatter = 0.5f;
    private const int BurstColorRange = 50;

    public required Clip dieAnim;

    /// <summary>The key of the particles that it dies in; empty for plain explosions.</summary>
    public string diePartical = "";

    public void FireBossDieEvent()
    {
        isBossDie = true;
        // Ends the decision loop. It has to come before the Run below, or it would stop the
        // explosions as well.
        StopRoutines();
        animator.Play(dieAnim.Name);
        moveModule.StopMovingLoop();
        shotModule.StopAllShot();
        if (diePartical.Length == 0)
        {
            Run(Explode(animator.Node.Position));
        }
        else
        {
            particalModule.SpawnParticals(diePartical);
        }

        After(PhaseController.GetAnimDuration(animator, dieAnim), FinishDying);
    }

    private static IEnumerable<Wait> Explode(Vector2 root)
    {
        for (var i = 0; i < Blasts; i++)
        {
            var offset = new Vector2(Rng.Real(-BlastScatter, BlastScatter), Rng.Real(-BlastScatter, BlastScatter));
            var shards = GameManager.GetColorByHP(Rng.Below(1, BurstColorRange), BurstColorRange);
            BaseBoss.Blast(root + offset, BaseBoss.BlastSize, shards);
            yield return Wait.Seconds(BaseBoss.SecondsBetweenBlasts);
        }
    }

    private void FinishDying()
    {
        FireBossEvent(BossEvent.DeathComplete);
        animator.Node.Hide();
    }
}
