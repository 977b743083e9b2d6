/*
 * Picks attacks and shares the pacing of the fight with the manager. Starting a phase, or ending a
 * clip that stops the body, asks the manager for a decision with a random delay. NextAttack moves
 * on within the phase, and the chosen attack plays at once or is handed to the manager to await
 * its trigger. StartFirstPhase must come before any clip is played, as it supplies the animator,
 * and after the first frame, which finds the manager.
 */
using Ringfall.Game.Bosses.Frame.Modules.Triggers;

namespace Ringfall.Game.Bosses.Frame.Modules.Phases;

/// <summary>Keeps a module boss's place in its phases and their attacks, and plays each attack's clip.</summary>
public sealed class PhaseController : Script
{
    public required PhaseConfig[] phaseConfig;
    public int phaseIndex;

    private PhaseConfig currentPhase = null!;
    private ModuleManager moduleManager = null!;
    private Animator animator = null!;
    private int atkIndex;

    /// <summary>
    /// A clip of 3 seconds at speed 2 lasts 1.5.
    /// </summary>
    public static float GetAnimDuration(Animator animator, Clip clip) => clip.Seconds / animator.Speed;

    public PhaseConfig FistPhaseConfig() => phaseConfig[0];

    public void StartFirstPhase(Animator animator)
    {
        this.animator = animator;
        StartPhase(0);
    }

    public void StartPhase(int phaseIndex)
    {
        Log.Debug($"Start Phase: {phaseIndex}");
        (this.phaseIndex, currentPhase, atkIndex) = (phaseIndex, phaseConfig[phaseIndex], 0);
        moduleManager.MakeDicision(Rng.Real(0.5f, 1));
    }

    /// <summary>After the last phase comes the first.</summary>
    public void CheckStartNextPhase() => StartPhase((phaseIndex + 1) % phaseConfig.Length);

    public void ChangePhaseAfterAnimationFinish(Clip[] changePhaseAnim)
    {
        // An attack that is cut short does not hand back to the decision loop: the new phase will.
        CancelCalls();
        if (changePhaseAnim.Length == 0)
        {
            CheckStartNextPhase();
            return;
        }

        // The clip belongs to the phase being left; one beyond the array's end takes the first, so
        // with two clips phase 2 plays clip 0.
        var clip = changePhaseAnim[phaseIndex < changePhaseAnim.Length ? phaseIndex : 0];
        animator.Play(clip.Name);
        After(GetAnimDuration(animator, clip), () =>
        {
            // The new phase is set before the event is raised, so listeners find phaseIndex
            // already changed.
            CheckStartNextPhase();
            moduleManager.FireBossEvent(BossEvent.ChangePhaseComplete);
        });
    }

    public void NextAttack()
    {
        var (count, last) = (currentPhase.attackOfPhase.Length, atkIndex);
        // The index moves before it is used: from 0, three attacks in order go 1, 2, 0. A random
        // draw repeats until it differs; a lone attack would never differ, hence the check on
        // count.
        do
        {
            atkIndex = currentPhase.randomAttack ? Rng.Below(0, count) : (last + 1) % count;
        }
        while (atkIndex == last && count > 1);

        StartAttackAction(currentPhase.attackOfPhase[atkIndex]);
    }

    public void StartAttackAction(AttackConfig atk)
    {
        if (atk.triggerMonitor == TriggerMonitor.None)
        {
            ITriggerAtkAnim(atk);
        }
        else
        {
            moduleManager.CheckToStartTriggerMonitorIfNeeded(atk);
        }
    }

    /// <summary>Plays an attack's clip now, if it has one.</summary>
    public void ITriggerAtkAnim(AttackConfig atk)
    {
        if (atk.startAnimationClip is not { } clip)
        {
            return;
        }

        if (atk.stopBeforeAttack)
        {
            moduleManager.moveModule.StopMovingLoop();
            After(
                GetAnimDuration(animator, clip),
                () => moduleManager.MakeDicision(Rng.Real(atk.minDelay, atk.maxDelay)));
        }

        animator.Play(clip.Name);
    }

    protected override void OnFirstFrame() => moduleManager = ModuleManager.Instance;
}
