using Ringfall.Game.Bosses.Frame.Modules.Triggers;

namespace Ringfall.Game.Bosses.Frame.Modules.Phases;

/// <summary>One attack of a module boss: a clip whose calls do the harm, and when it may begin.</summary>
public sealed class AttackConfig : Component
{
    public Clip? startAnimationClip;

    /// <summary>The range of the pause after the clip, and of the time that its trigger takes to arm.</summary>
    public float minDelay = 0.5f, maxDelay = 1;

    /// <summary>
    /// True: the body stops, and the next decision follows the clip. False: the clip must carry the fight on itself.
    /// </summary>
    public bool stopBeforeAttack = true;

    /// <summary>What the attack waits for.</summary>
    public TriggerMonitor triggerMonitor = TriggerMonitor.None;

    /// <summary>The chance that it begins when its trigger fires.</summary>
    public float decidePercentage;

    /// <summary>Distances for kinds of trigger that measure one; none does yet.</summary>
    public float reachPlayerRange, reachPlayerXRange;
}
