namespace Ringfall.Engine.UI;

public enum FillStyle
{
    /// <summary>From the left. A nine-slice sprite keeps both its ends.</summary>
    Linear,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite laid over its node's <see cref="Box"/>, or at its own size where there is none. A nine-slice sprite keeps
/// its border. One art unit is one unit of the node, so in the world an image wants a node scaled down to a hundredth.
/// </summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public required Sprite Sprite { get; set; }

    /// <summary>Fits the sprite into the box without distorting it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillStyle FillStyle { get; set; }

    internal override void Draw(DrawList list, in Placement placement)
    {
        var size = Node.Get<Box>()?.ActualSize ?? Sprite.Frame.Size;
        var color = Pack(Color, placement.Opacity);
        if (Fill <= 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        if (Sprite.Slice > 0)
        {
            var area = Rect.Around(Vector2.Zero, size);
            DrawSliced(
                list, area with { Max = new Vector2(area.Left + size.X * Fill, area.Top) }, placement.Local, color);
            return;
        }

        var stretch = size / Sprite.Frame.Size;
        stretch = KeepsShape ? new Vector2(MathF.Min(stretch.X, stretch.Y)) : stretch;
        var toScreen =
            Matrix3x2.CreateTranslation(-Sprite.Frame.Centre) * Matrix3x2.CreateScale(stretch) * placement.Local;
        if (Fill >= 1)
        {
            list.AddSprite(Sprite, toScreen, color);
        }
        else if (FillStyle == FillStyle.Radial)
        {
            DrawSector(list, toScreen, color);
        }
        else
        {
            var shown =
                Sprite.Ink with { Max = new Vector2(Sprite.Frame.Left + Sprite.Frame.Size.X * Fill, Sprite.Ink.Top) };
            list.AddRect(Sprite.Sheet, shown, TexelsOf(shown), toScreen, color);
        }
    }

    private Vector2 TexelAt(Vector2 point)
    {
        var fraction = new Vector2(point.X - Sprite.Ink.Left, Sprite.Ink.Top - point.Y) / Sprite.Ink.Size;
        return Sprite.Texels.Min + fraction * Sprite.Texels.Size;
    }

    private Rect TexelsOf(Rect part) =>
        new(TexelAt(new Vector2(part.Left, part.Top)), TexelAt(new Vector2(part.Right, part.Bottom)));

    private void DrawSliced(DrawList list, Rect area, in Matrix3x2 toScreen, uint color)
    {
        var (ink, frame, border) = (Sprite.Ink, Sprite.Frame, new Vector2(Sprite.Slice));

        // In a box too small for two borders, they shrink together.
        var squeeze = MathF.Min(1, MathF.Min(area.Size.X, area.Size.Y) / (2 * Sprite.Slice));
        ReadOnlySpan<Vector2> from = [ink.Min, frame.Min + border, frame.Max - border, ink.Max];
        ReadOnlySpan<Vector2> to =
        [
            area.Min + (ink.Min - frame.Min) * squeeze, area.Min + border * squeeze,
            area.Max - border * squeeze, area.Max + (ink.Max - frame.Max) * squeeze,
        ];
        for (var cell = 0; cell < 9; cell++)
        {
            list.AddRect(Sprite.Sheet, Cell(to, cell), TexelsOf(Cell(from, cell)), toScreen, color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) =>
            new(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y),
                new Vector2(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    private void DrawSector(DrawList list, Matrix3x2 toScreen, uint color)
    {
        var hub = Corner(Sprite.Ink.Centre);
        for (var octant = 0; octant < Fill * Octants; octant++)
        {
            list.AddQuad(Sprite.Sheet, hub, hub, OnEdge((float)octant / Octants),
                OnEdge(MathF.Min(Fill, (octant + 1f) / Octants)));
        }

        Vertex Corner(Vector2 point) => new(Vector2.Transform(point, toScreen), TexelAt(point), color);

        Vertex OnEdge(float turn)
        {
            var direction = Geometry.Direction(90 - 360 * turn);
            return Corner(Sprite.Ink.Centre + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))
                * Sprite.Ink.Size / 2);
        }
    }
}
