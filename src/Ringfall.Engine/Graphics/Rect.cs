namespace Ringfall.Engine.Graphics;

/// <summary>An upright rectangle; y grows upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public float Left => Min.X;
    public float Right => Max.X;
    public float Bottom => Min.Y;
    public float Top => Max.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>The nearest point inside.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Moves every side outward; a negative margin shrinks the rectangle.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one after <paramref name="transform"/>.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var size = Size;
        return Around(Vector2.Transform(Centre, transform), new Vector2(
            MathF.Abs(transform.M11 * size.X) + MathF.Abs(transform.M21 * size.Y),
            MathF.Abs(transform.M12 * size.X) + MathF.Abs(transform.M22 * size.Y)));
    }
}
