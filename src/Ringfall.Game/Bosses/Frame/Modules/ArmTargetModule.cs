namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>Turns its node, an arm that is drawn pointing down, toward a target.</summary>
public sealed class ArmTargetModule : Script
{
    /// <summary>Times a frame's length, this is the share of the remaining turn that it makes in that frame.</summary>
    private const float Eagerness = 10;

    public bool aiming;

    private Node? targetTransform;

    private Node mTransform => Node;

    /// <summary>An arm that is already aiming keeps its target.</summary>
    public void StartArmingTarget(Node target)
    {
        if (!aiming)
        {
            (targetTransform, aiming) = (target, true);
        }
    }

    /// <summary>Holds the arm as it points.</summary>
    public void PauseArmingTarget() => aiming = false;

    /// <summary>Snaps the arm back to straight down.</summary>
    public void ResetArmingTarget()
    {
        PauseArmingTarget();
        mTransform.LocalRotation = 0;
    }

    protected override void OnFrame()
    {
        if (aiming && targetTransform is { IsAlive: true } target)
        {
            var wanted = (target.Position - mTransform.Position).Angle() + 90;
            mTransform.Rotation += Geometry.Turn(mTransform.Rotation, wanted) * Math.Min(Eagerness * Clock.Delta, 1);
        }
    }
}
