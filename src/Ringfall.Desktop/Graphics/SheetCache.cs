using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Graphics;

/// <summary>
/// The sheets that are on the graphics card. Each is loaded when first drawn; once they outgrow a budget, those
/// longest unused are dropped, so memory stays level however many bosses are met.
/// </summary>
/// <param name="allowance">Once a frame has spent this long on loading, further sheets wait for the next.</param>
internal sealed class SheetCache(GraphicsDevice device, BakedAssets assets, TimeSpan allowance) : IDisposable
{
    /// <summary>
    /// In the texels of each sheet's largest level that is loaded. A large window needs more sheets at full size, and
    /// gets so many for each pixel. The mipmaps laid beside that level make the texture half as large again, where a
    /// card's own mipmaps would add a third: counted without them, the budget keeps as many sheets as it did when the
    /// card held them, and no sheet has to be loaded again sooner.
    /// </summary>
    private const long SmallestBudget = 9_000_000, BudgetPerPixel = 12;

    /// <summary>A sheet drawn within this many frames stays, whatever the budget: it is still wanted.</summary>
    private const int FramesInUse = 30;

    private readonly Dictionary<Sheet, SheetTexture> loaded = new(ReferenceEqualityComparer.Instance);
    private long frame;

    /// <summary>Null for a sheet that is still waiting its turn.</summary>
    public SheetTexture? this[Sheet sheet] => loaded.GetValueOrDefault(sheet);

    /// <summary>Loads what a frame needs, before any drawing: an upload would have to wait for that.</summary>
    public void Prepare(DrawList list, Letterbox box)
    {
        frame++;
        var (start, hasLoaded) = (Stopwatch.GetTimestamp(), false);
        foreach (var batch in list.Batches)
        {
            var texture = this[batch.Sheet];
            var needsMore = texture is not { IsFullSize: true }
                && SheetTexture.NeedsFullSize(list, batch, box.PixelsPerUnit);
            if ((texture is null || needsMore) && (!hasLoaded || Stopwatch.GetElapsedTime(start) < allowance))
            {
                // Made before the old one goes, so that a sheet which fails to load leaves the cache as it was.
                var fresh = new SheetTexture(device, assets, batch.Sheet, fullSize: needsMore);
                texture?.Dispose();
                loaded[batch.Sheet] = texture = fresh;
                hasLoaded = true;
            }

            texture?.LastDrawn = frame;
        }

        if (hasLoaded)
        {
            TrimTo(Math.Max(SmallestBudget, BudgetPerPixel * box.Width * box.Height));
        }
    }

    public void Dispose()
    {
        foreach (var texture in loaded.Values)
        {
            texture.Dispose();
        }
    }

    private void TrimTo(long budget)
    {
        var texels = loaded.Values.Sum(texture => texture.Texels);
        foreach (var (sheet, texture) in loaded.OrderBy(each => each.Value.LastDrawn).ToList())
        {
            if (texels > budget && frame - texture.LastDrawn > FramesInUse)
            {
                texels -= texture.Texels;
                texture.Dispose();
                loaded.Remove(sheet);
            }
        }
    }
}
