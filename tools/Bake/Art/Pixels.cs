using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>An image of premultiplied RGBA pixels, red in the lowest byte, the top row first.</summary>
internal sealed class Pixels(int width, int height)
{
    private readonly uint[] data = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public int Area => data.Length;

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(data.AsSpan());

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => data.AsSpan(y * width, width);

    public int Alpha(int x, int y) => (int)(data[y * width + x] >> 24);

    /// <summary>The part <paramref name="area"/>, in pixels, of a drawing enlarged by a scale.</summary>
    public static Pixels Render(SKRectI area, float scale, Action<SKCanvas> draw)
    {
        var pixels = new Pixels(area.Width, area.Height);
        using var bitmap = new SKBitmap(pixels.Info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        draw(canvas);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(pixels.data);
        return pixels;
    }

    public bool IsOpaque => data.All(pixel => pixel >> 24 == 0xFF);

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    /// <summary>The smallest rectangle that holds all that is drawn; null if nothing is.</summary>
    public SKRectI? FindInk()
    {
        SKRectI? ink = null;
        for (var y = 0; y < height; y++)
        {
            var left = Row(y).IndexOfAnyExcept(0u);
            if (left >= 0)
            {
                var row = new SKRectI(left, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
                ink = SKRectI.Union(ink ?? row, row);
            }
        }

        return ink;
    }

    public Pixels Crop(SKRectI area)
    {
        var part = new Pixels(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(part.Row(y));
        }

        return part;
    }

    /// <summary>Copies a picture to <paramref name="at"/> and repeats its edges to fill the cell around it.</summary>
    public void Paste(Pixels picture, SKPointI at, SKRectI cell)
    {
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var source = picture.Row(Math.Clamp(y - at.Y, 0, picture.Height - 1));
            Row(y)[cell.Left..at.X].Fill(source[0]);
            source.CopyTo(Row(y)[at.X..]);
            Row(y)[(at.X + source.Length)..cell.Right].Fill(source[^1]);
        }
    }

    /// <summary>The next mipmap: each pixel the mean of four.</summary>
    public Pixels Halve()
    {
        var half = new Pixels(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row(2 * y + 1), target = half.Row(y);
            for (var x = 0; x < target.Length; x++)
            {
                uint a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                target[x] = MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return half;
    }

    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Rounding = 0x00020002;
        return ((a & Even) + (b & Even) + (c & Even) + (d & Even) + Rounding) >> 2 & Even;
    }
}
