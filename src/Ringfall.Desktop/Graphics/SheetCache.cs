using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ringfall.Desktop.Graphics;

/// <summary>
/// The sheets that are on the graphics card. Each is loaded when first drawn; once they outgrow a budget, those
/// longest unused are dropped, so memory stays level however many bosses are met.
/// </summary>
internal sealed class SheetCache(GraphicsDevice device, BakedAssets assets) : IDisposable
{
    private const int BudgetInPixels = 16_000_000;

    /// <summary>A sheet drawn within this many frames stays, whatever the budget: it is still wanted.</summary>
    private const int FramesInUse = 120;

    private const int BytesPerPixel = 4;

    private readonly Dictionary<Sheet, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>Sheets go up a band at a time, so that none needs an array of its own size.</summary>
    private readonly byte[] band = new byte[1 << 20];

    private long frame;

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public long LastDrawn { get; set; }
    }

    public Texture2D this[Sheet sheet]
    {
        get
        {
            if (!entries.TryGetValue(sheet, out var entry))
            {
                MakeRoomFor(sheet);
                entries.Add(sheet, entry = new Entry(Load(sheet)));
            }

            entry.LastDrawn = frame;
            return entry.Texture;
        }
    }

    public void BeginFrame() => frame++;

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Texture.Dispose();
        }
    }

    private void MakeRoomFor(Sheet wanted)
    {
        var pixels = entries.Keys.Append(wanted).Sum(sheet => sheet.Width * sheet.Height);
        foreach (var (sheet, entry) in entries.OrderBy(each => each.Value.LastDrawn).ToList())
        {
            if (pixels > BudgetInPixels && frame - entry.LastDrawn > FramesInUse)
            {
                entry.Texture.Dispose();
                entries.Remove(sheet);
                pixels -= sheet.Width * sheet.Height;
            }
        }
    }

    private Texture2D Load(Sheet sheet)
    {
        var texture = new Texture2D(device, sheet.Width, sheet.Height, mipmap: true, SurfaceFormat.Color);
        using var pixels = assets.OpenPixels(sheet);
        for (var level = 0; level < BakedAssets.SheetLevels; level++)
        {
            var (width, height) = (sheet.Width >> level, sheet.Height >> level);
            var rowsInBand = band.Length / (width * BytesPerPixel);
            for (var top = 0; top < height; top += rowsInBand)
            {
                var rows = Math.Min(rowsInBand, height - top);
                var bytes = rows * width * BytesPerPixel;
                pixels.ReadExactly(band, 0, bytes);
                texture.SetData(level, new Rectangle(0, top, width, rows), band, 0, bytes);
            }
        }

        return texture;
    }
}
