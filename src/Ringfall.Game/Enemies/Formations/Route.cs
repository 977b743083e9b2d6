namespace Ringfall.Game.Enemies.Formations;

/// <summary>
/// Closed paths for a formation's members, as points a second apart. A route should climb by no more than about a
/// unit a step: a member that comes into view and climbs out again counts as gone.
/// </summary>
public static class Route
{
    /// <summary>Clockwise round a circle, from the top.</summary>
    public static Vector2[] Ring(float radius, int points) => Oval(2 * radius, 2 * radius, points);

    public static Vector2[] Oval(float width, float height, int points) =>
        Trace(points, t => new Vector2(width * MathF.Sin(t), height * MathF.Cos(t)) / 2);

    /// <summary>A figure of eight lying on its side.</summary>
    public static Vector2[] Eight(float width, float height, int points) =>
        Trace(points, t => new Vector2(width * MathF.Sin(t), height * MathF.Sin(2 * t)) / 2);

    /// <summary>From the middle to the right, across to the left, and back.</summary>
    public static Vector2[] Swing(float width, int points) =>
        Trace(points, t => new Vector2(width * MathF.Sin(t) / 2, 0));

    /// <summary>Round a star, from tip to notch to tip.</summary>
    public static Vector2[] Star(float outer, float inner, int tips) =>
        [.. Ring(1, 2 * tips).Select((point, i) => point * (i % 2 == 0 ? outer : inner))];

    /// <summary>The same path flown as in a mirror.</summary>
    public static Vector2[] Mirrored(this Vector2[] route) => [.. route.Select(point => point with { X = -point.X })];

    public static Vector2[] Tilted(this Vector2[] route, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return [.. route.Select(point => Vector2.Transform(point, turn))];
    }

    private static Vector2[] Trace(int points, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, points).Select(i => curve(MathF.Tau * i / points))];
}
