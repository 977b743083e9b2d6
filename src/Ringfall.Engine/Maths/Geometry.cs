namespace Ringfall.Engine.Maths;

/// <summary>Plane geometry. Angles are degrees, 0 to the right and growing counter-clockwise.</summary>
public static class Geometry
{
    public static readonly Vector2 Up = Vector2.UnitY;
    public static readonly Vector2 Down = -Vector2.UnitY;
    public static readonly Vector2 Left = -Vector2.UnitX;
    public static readonly Vector2 Right = Vector2.UnitX;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);

    /// <summary>A step of at most <paramref name="distance"/> that never overshoots.</summary>
    public static Vector2 Toward(this Vector2 from, Vector2 to, float distance)
    {
        var remaining = Vector2.Distance(from, to);
        return remaining <= distance ? to : from + (to - from) * (distance / remaining);
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back as <paramref name="value"/> grows.</summary>
    public static float PingPong(double value, float length) =>
        (float)Math.Abs(Math.IEEERemainder(value, 2.0 * length));
}
