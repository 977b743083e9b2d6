namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>Points that a template sets out for a module to move through, or to spawn things at.</summary>
public sealed class PointPath(params (float X, float Y)[] points)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points.Select(point => new Vector2(point.X, point.Y))];
}
