using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>A drawing turned into pixels and trimmed. Lengths are in its own units, y down, from its pivot.</summary>
/// <param name="Ink">Where the pixels lie.</param>
/// <param name="Frame">The thing itself, without its glow.</param>
internal sealed record Picture(string Name, Pixels Pixels, SKRect Ink, SKRect Frame)
{
    /// <summary>Clear pixels left around a shape, so that its edge stays smooth when it is turned or shrunk.</summary>
    private const int Margin = 2;

    public SKPoint Origin { get; init; }

    public float Slice { get; init; }

    /// <summary>The parts of <see cref="Pixels"/> that are worth drawing; with none, all of it is drawn.</summary>
    public IReadOnlyList<SKRectI> Patches { get; init; } = [];

    /// <summary>Every pixel is fully opaque, so nothing beneath it shows.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>What <see cref="CornerCuts"/> finds: the top left, top right, bottom right and bottom left.</summary>
    public int[] Cuts => CornerCuts.Find(Pixels);

    /// <summary>Renders what lies within the bounds, at <paramref name="scale"/> pixels a unit.</summary>
    /// <param name="smoothSides">Whether even straight sides get a margin, as the stems of small letters need.</param>
    public static Picture Render(string name, SKRect bounds, float scale, bool smoothSides, Action<SKCanvas> draw)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        area.Inflate(2 * Margin, 2 * Margin);
        if (Math.Max(area.Width, area.Height) > SheetLayout.LargestSide)
        {
            throw new InvalidDataException($"it is {area.Width} by {area.Height} pixels; lower its data-scale");
        }

        var pixels = Pixels.Render(area, scale, draw);
        var ink = pixels.FindInk() ?? throw new InvalidDataException("it draws nothing");
        var kept = smoothSides ? SKRectI.Inflate(ink, 2 * Margin, 2 * Margin) : WithMargin(pixels, ink);
        kept.Intersect(SKRectI.Create(area.Size));
        return new Picture(name, pixels.Crop(kept), InUnits(kept), InUnits(ink));

        SKRect InUnits(SKRectI part) => SKRect.Create(
            (area.Left + part.Left) / scale, (area.Top + part.Top) / scale, part.Width / scale, part.Height / scale);
    }

    /// <summary>
    /// A side that is cut straight (of a bar, a beam, a tile of sky) gets no margin: it must stay sharp however far
    /// it is stretched, and meet its neighbour without a seam.
    /// </summary>
    private static SKRectI WithMargin(Pixels pixels, SKRectI ink)
    {
        // A side counts as straight when more than this share of it is inked.
        const double Straight = 0.75;
        return new SKRectI(
            ink.Left - MarginBeside(ink.Height, i => pixels.Alpha(ink.Left, ink.Top + i)),
            ink.Top - MarginBeside(ink.Width, i => pixels.Alpha(ink.Left + i, ink.Top)),
            ink.Right + MarginBeside(ink.Height, i => pixels.Alpha(ink.Right - 1, ink.Top + i)),
            ink.Bottom + MarginBeside(ink.Width, i => pixels.Alpha(ink.Left + i, ink.Bottom - 1)));

        static int MarginBeside(int length, Func<int, int> alphaAt) =>
            Enumerable.Range(0, length).Count(i => alphaAt(i) > 0) > length * Straight ? 0 : Margin;
    }
}
