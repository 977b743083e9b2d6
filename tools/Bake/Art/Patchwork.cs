using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Covers what a picture draws with a few rectangles, so that its empty parts need not be blended.</summary>
internal static class Patchwork
{
    private const int CellSide = 24;

    /// <summary>Filtering spreads ink this many pixels beyond where it lies.</summary>
    private const int Bleed = 4;

    /// <summary>Runs of inked cells, each joined to the run above it when the two are alike. None overlap.</summary>
    public static List<SKRectI> Cover(Pixels pixels)
    {
        List<SKRectI> patches = [];
        for (var top = 0; top < pixels.Height; top += CellSide)
        {
            foreach (var run in Runs(pixels, top))
            {
                var above = patches.FindIndex(patch =>
                    patch.Bottom == top && patch.Left == run.Left && patch.Right == run.Right);
                if (above < 0)
                {
                    patches.Add(run);
                }
                else
                {
                    patches[above] = SKRectI.Union(patches[above], run);
                }
            }
        }

        return patches;
    }

    private static IEnumerable<SKRectI> Runs(Pixels pixels, int top)
    {
        var whole = SKRectI.Create(pixels.Width, pixels.Height);
        SKRectI? run = null;
        for (var left = 0; left < pixels.Width; left += CellSide)
        {
            var cell = SKRectI.Intersect(whole, SKRectI.Create(left, top, CellSide, CellSide));
            if (pixels.Crop(SKRectI.Intersect(whole, SKRectI.Inflate(cell, Bleed, Bleed))).FindInk() is not null)
            {
                run = SKRectI.Union(run ?? cell, cell);
            }
            else if (run is { } ended)
            {
                yield return ended;
                run = null;
            }
        }

        if (run is { } last)
        {
            yield return last;
        }
    }
}
