namespace Ringfall.Game.Bosses.Roster.Plane;

/// <summary>Leans an aircraft's figure into its sideways motion.</summary>
public sealed class Banking : Script
{
    private const float DegreesPerSpeed = 6;
    private const float SteepestDegrees = 14;

    /// <summary>The share of the way to its new lean that it covers in a second.</summary>
    private const float Agility = 6;

    private float lastX;

    public required Node Figure { get; init; }

    protected override void OnFirstFrame() => lastX = Node.Position.X;

    protected override void OnLateFrame()
    {
        if (Clock.Delta > 0)
        {
            var speed = (Node.Position.X - lastX) / Clock.Delta;
            var lean = Math.Clamp(speed * DegreesPerSpeed, -SteepestDegrees, SteepestDegrees);
            Figure.LocalRotation = float.Lerp(Figure.LocalRotation, lean, Agility * Clock.Delta);
            lastX = Node.Position.X;
        }
    }
}
