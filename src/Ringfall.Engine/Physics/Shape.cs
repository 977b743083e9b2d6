namespace Ringfall.Engine.Physics;

/// <summary>A circle (no half size) or a turned box (no radius) in the world.</summary>
/// <param name="Centre">Its middle.</param>
/// <param name="Axis">The direction of a box's width.</param>
/// <param name="HalfSize">Half a box's width and height.</param>
/// <param name="Radius">A circle's radius.</param>
public readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public Rect Bounds => Rect.Around(Centre, 2 * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    private bool IsCircle => HalfSize == Vector2.Zero;

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    /// <summary>How far a point is from the shape; 0 or less inside it.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Along(point - Centre)) - HalfSize, Vector2.Zero).Length() - Radius;

    public bool Overlaps(in Shape other) =>
        other.IsCircle ? DistanceTo(other.Centre) <= other.Radius
        : IsCircle ? other.DistanceTo(Centre) <= Radius
        : !(Separates(Axis, other) || Separates(CrossAxis, other)
            || Separates(other.Axis, other) || Separates(other.CrossAxis, other));

    internal static Shape Circle(Vector2 offset, float radius, in Matrix3x2 toWorld)
    {
        var scale = MathF.Sqrt(MathF.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
        return new Shape(Vector2.Transform(offset, toWorld), Vector2.UnitX, Vector2.Zero, radius * scale);
    }

    internal static Shape Box(Vector2 offset, Vector2 size, in Matrix3x2 toWorld)
    {
        var scale = new Vector2(toWorld.X.Length(), toWorld.Y.Length());
        var axis = scale.X > 0 ? toWorld.X / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(offset, toWorld), axis, size * scale / 2, 0);
    }

    /// <summary>
    /// The fraction of the way from one point to another at which a line enters the shape, if it does.
    /// </summary>
    internal float? Entry(Vector2 from, Vector2 to)
    {
        var (start, way) = (Along(from - Centre), Along(to - from));
        var (enter, leave) = (0f, 1f);
        if (IsCircle)
        {
            // The nearer root of |start + t * way| = Radius; a line that misses gives NaN, which is in no range.
            var (a, b, c) = (way.LengthSquared(), Vector2.Dot(start, way), start.LengthSquared() - Radius * Radius);
            if (c <= 0)
            {
                return 0;
            }

            enter = (-b - MathF.Sqrt(b * b - a * c)) / a;
            return enter is >= 0 and <= 1 ? enter : null;
        }

        // On each axis, the stretch of the line between the box's two sides; it is inside where those overlap.
        for (var i = 0; i < 2; i++)
        {
            var (near, far) = ((-HalfSize[i] - start[i]) / way[i], (HalfSize[i] - start[i]) / way[i]);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }

        return enter <= leave ? enter : null;
    }

    private Vector2 Along(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, CrossAxis));

    private float Reach(Vector2 direction) => Vector2.Dot(Vector2.Abs(Along(direction)), HalfSize) + Radius;

    private bool Separates(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction);
}
