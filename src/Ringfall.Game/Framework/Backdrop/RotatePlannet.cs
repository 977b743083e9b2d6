namespace Ringfall.Game.Framework.Backdrop;

/// <summary>Turns a planet steadily.</summary>
public sealed class RotatePlannet : Script
{
    public required float speed;

    /// <summary>Degrees a second, counter-clockwise, at a <see cref="speed"/> of 1.</summary>
    public float rotate = 1;

    protected override void OnFrame() => Node.LocalRotation += rotate * speed * Clock.Delta;
}
