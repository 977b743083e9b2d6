/*
 * Once armed by StartProcess, checks each frame for the ship and disarms itself on the first
 * sighting; target is not used by the check.
 */
using Ringfall.Game.Bosses.Frame.Modules.Phases;

namespace Ringfall.Game.Bosses.Frame.Modules.Triggers;

/// <summary>Reports, once, when the ship's hit circle is on the line straight down from the body.</summary>
public sealed class TriggerReachPlayerXRangeMonitor : TriggerBase
{
    private const float LowestY = -10;

    public Node? target;
    public OnReachTargetXEvent? ReachTargetXEventCallback;
    public AttackConfig? atkConfig;

    private Node bossBodyTrans = null!;
    private bool mMonitoring;

    public override void StartProcess() => mMonitoring = true;

    public override void EndProcess() => mMonitoring = false;

    protected override void InitType() => triggerType = TriggerMonitor.ReachXPlayer;

    protected override void OnCreate()
    {
        bossBodyTrans = FindBody();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (mMonitoring && atkConfig is not null && SeesShip())
        {
            // Disarmed before the callback, so that a watch started from within it is not switched
            // off again.
            EndProcess();
            ReachTargetXEventCallback?.Invoke(atkConfig);
        }
    }

    private bool SeesShip()
    {
        var top = bossBodyTrans.Position + Geometry.Down;
        // The cast keeps the body's x and looks only at the player layer; with no hit the tag is
        // null, which counts as not seen.
        return Colliders.LineCast(top, top with { Y = LowestY }, 1 << Layer.Player)?.Collider.Tag == Const.TAG_PLAYER;
    }
}
