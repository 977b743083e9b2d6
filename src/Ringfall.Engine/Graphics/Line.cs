using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>A band through points of the world: a beam, a tether, a bolt.</summary>
public sealed class Line : Graphic
{
    /// <summary>Only its middle column is used, as the band's cross-section.</summary>
    public required Sprite Sprite { get; set; }

    public required float Width { get; set; }

    public List<Vector2> Points { get; } = [];

    public void Connect(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    internal override void Draw(DrawList list, in Placement placement) => Band.Draw(
        list, Sprite, CollectionsMarshal.AsSpan(Points), Width, Color.WithAlpha(Color.A * placement.Opacity), Additive,
        placement.View, tapers: false);
}

/// <summary>A band that its node leaves behind, thinning and fading. It starts afresh whenever it is shown.</summary>
public sealed class Trail : MovingGraphic
{
    private readonly List<Vector2> points = [];

    public Trail() => Additive = true;

    /// <inheritdoc cref="Line.Sprite"/>
    public required Sprite Sprite { get; set; }

    public required float Width { get; set; }

    public required float Seconds { get; set; }

    public void Clear() => points.Clear();

    internal override void Draw(DrawList list, in Placement placement) => Band.Draw(
        list, Sprite, CollectionsMarshal.AsSpan(points), Width, Color.WithAlpha(Color.A * placement.Opacity), Additive,
        placement.View, tapers: true);

    protected override void OnDeactivated() => Clear();

    private protected override void Advance()
    {
        if (Clock.Delta > 0)
        {
            points.Add(Node.FindAbove<Body>() is { } body
                ? Node.Position + body.LastStep.Shift * (App.Current.StepProgress - 1)
                : Node.Position);
            points.RemoveRange(0, Math.Max(points.Count - (int)(Seconds * Clock.FramesPerSecond) - 1, 0));
        }
    }
}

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
