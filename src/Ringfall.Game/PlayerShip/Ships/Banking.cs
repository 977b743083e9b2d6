namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>
/// Leans the ship's picture into its sideways motion. The muzzles and the health number stay upright.
/// </summary>
internal sealed class Banking : Script
{
    private const float FullLeanSpeed = 9;
    private const float FullLeanDegrees = 9;
    private const float FullLeanNarrowing = 0.16f;
    private const float Responsiveness = 12;

    private float? lastX;
    private float lean;

    protected override void OnDeactivated() => lastX = null;

    protected override void OnLateFrame()
    {
        var x = Node.Position.X;
        var speed = (x - (lastX ?? x)) / Clock.RealDelta;
        lastX = x;
        lean = float.Lerp(lean, Math.Clamp(speed / FullLeanSpeed, -1, 1), Responsiveness * Clock.RealDelta);
        Node.LocalRotation = -lean * FullLeanDegrees;
        Node.Scale = new Vector2(1 - MathF.Abs(lean) * FullLeanNarrowing, 1);
    }
}
