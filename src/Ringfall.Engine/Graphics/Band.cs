namespace Ringfall.Engine.Graphics;

/// <summary>Draws the strip of quads that a <see cref="Line"/> or a <see cref="Trail"/> is.</summary>
internal static class Band
{
    /// <summary>A band that tapers has no width and no colour at its first point.</summary>
    public static void Draw(
        DrawList list, Sprite sprite, ReadOnlySpan<Vector2> points, float width, Color color, bool additive,
        in Matrix3x2 toScreen, bool tapers)
    {
        var (top, bottom) = (sprite.Texels.Min with { X = sprite.Texels.Centre.X },
            sprite.Texels.Max with { X = sprite.Texels.Centre.X });
        var halfWidth = width / 2 * sprite.Ink.Size.Y / sprite.Frame.Size.Y;
        Vertex lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var strength = tapers ? (float)i / (points.Length - 1) : 1;
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Unit();
            var across = new Vector2(-along.Y, along.X) * (halfWidth * strength);
            var packed = color.WithAlpha(color.A * strength).Pack(additive);
            var left = new Vertex(Vector2.Transform(points[i] + across, toScreen), top, packed);
            var right = new Vertex(Vector2.Transform(points[i] - across, toScreen), bottom, packed);
            if (i > 0)
            {
                list.AddQuad(sprite.Sheet, lastLeft, left, right, lastRight);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }
}
