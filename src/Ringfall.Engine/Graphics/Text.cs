namespace Ringfall.Engine.Graphics;

public enum TextAlign
{
    Left = -1,
    Centre = 0,
    Right = 1,
}

/// <summary>
/// Text, in the world or on a canvas, centred vertically on its node. It shrinks rather than leave its area.
/// <c>&lt;color=#rrggbb&gt;</c> (or a plain colour's name) and <c>&lt;/color&gt;</c> colour a stretch of it.
/// </summary>
public sealed class Text : Graphic
{
    /// <summary>From one line to the next, in ems.</summary>
    public const float LineHeight = 1.3f;

    private readonly TextLayout layout = new();

    public string Content { get; set; } = "";

    /// <summary>The font size, in its node's units.</summary>
    public required float Size { get; set; }

    public FontStyle Style { get; set; }

    /// <summary>Within the area; without one, which end of the text is at the node.</summary>
    public TextAlign Align { get; set; }

    public Color? Outline { get; set; }

    /// <summary>
    /// The room it has, centred on the node; 0 sets no limit. A <see cref="Box"/> on the same node sets it.
    /// </summary>
    public Vector2 Area { get; set; }

    /// <summary>Breaks lines between words to keep within the area's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Extra room between characters, in ems.</summary>
    public float Spacing { get; set; }

    /// <summary>The room it takes at its full size.</summary>
    public Vector2 NaturalSize => LayOut().Extent * Size;

    /// <summary>1, or less when it has had to shrink.</summary>
    public float Fit
    {
        get
        {
            var ratio = Area / NaturalSize;
            return MathF.Min(ratio.X is > 0 and < 1 ? ratio.X : 1, ratio.Y is > 0 and < 1 ? ratio.Y : 1);
        }
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        var toScreen = Matrix3x2.CreateScale(Size * Fit) * Matrix3x2.CreateTranslation((int)Align * Area.X / 2, 0)
            * placement.Local;
        if (Outline is { } outline)
        {
            var color = Pack(outline, placement.Opacity * Color.A);
            foreach (var placed in layout.Glyphs)
            {
                list.AddSprite(placed.Glyph.Outline!, Matrix3x2.CreateTranslation(placed.Pen) * toScreen, color);
            }
        }

        foreach (var placed in layout.Glyphs)
        {
            var color = Pack(placed.Color?.WithAlpha(Color.A) ?? Color, placement.Opacity);
            list.AddSprite(placed.Glyph.Fill!, Matrix3x2.CreateTranslation(placed.Pen) * toScreen, color);
        }
    }

    private TextLayout LayOut()
    {
        layout.Update(Content, Style, Align, Spacing, Wrap && Area.X > 0 ? Area.X / Size : float.MaxValue);
        return layout;
    }
}
