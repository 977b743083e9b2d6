using System.IO.Compression;
using Ringfall.Bake.Build;
using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Packs pictures on sheets and writes them as the engine's <c>BakedAssets</c> reads them.</summary>
internal static class SheetWriter
{
    /// <summary>A sheet is loaded whole when first drawn; this many pixels take about a frame.</summary>
    private const int PixelsPerSheet = 1_200_000;

    /// <summary>Writes a file's pictures, in order, on as many sheets as it takes for each to load unnoticed.</summary>
    public static Baked WriteSpread(string name, IReadOnlyList<Picture> pictures, string output)
    {
        Baked[] sheets = [.. Spread(pictures).Select((some, i) => Write(name, $"{name}.{i + 1}", some, output))];
        return new Baked([.. sheets.SelectMany(sheet => sheet.Files)], [.. sheets.SelectMany(sheet => sheet.Index)]);
    }

    /// <param name="prefix">What the pictures' names begin with.</param>
    public static Baked Write(string prefix, string name, IReadOnlyList<Picture> pictures, string output)
    {
        var layout = SheetLayout.Of(pictures);
        var sheet = new Pixels(layout.Width, layout.Height);
        List<string> index = [Baked.IndexLine("sheet", name, sheet.Width, sheet.Height)];
        foreach (var (picture, cell) in pictures.Zip(layout.Cells))
        {
            var at = cell.Location + new SKSizeI(SheetLayout.Gutter, SheetLayout.Gutter);
            sheet.Paste(picture.Pixels, at, cell);
            index.Add(Baked.IndexLine([
                "sprite", $"{prefix}/{picture.Name}",
                at.X, at.Y, at.X + picture.Pixels.Width, at.Y + picture.Pixels.Height,
                .. Upright(picture.Ink), .. Upright(picture.Frame),
                picture.Origin.X, 0 - picture.Origin.Y, picture.Slice, picture.IsOpaque ? 1 : 0,
                .. picture.Patches.Count == 0 ? picture.Cuts.Cast<object>() : [0, 0, 0, 0],
                .. picture.Patches.SelectMany(part => (object[])[part.Left, part.Top, part.Right, part.Bottom])]));
        }

        var (fullSize, mipmaps) = ($"sheets/{name}.sheet", $"sheets/{name}.mipmaps");
        WriteImages([sheet], Path.Combine(output, fullSize));
        WriteImages(Mipmaps(sheet), Path.Combine(output, mipmaps));
        return new Baked([fullSize, mipmaps], index);
    }

    private static IEnumerable<List<Picture>> Spread(IEnumerable<Picture> pictures)
    {
        List<Picture> sheet = [];
        foreach (var picture in pictures)
        {
            if (sheet.Count > 0 && sheet.Append(picture).Sum(each => each.Pixels.Area) > PixelsPerSheet)
            {
                yield return sheet;
                sheet = [];
            }

            sheet.Add(picture);
        }

        yield return sheet;
    }

    /// <summary>Drawings have y down and the game y up. "0 - y" keeps a negative zero out of the index.</summary>
    private static object[] Upright(SKRect area) => [area.Left, 0 - area.Bottom, area.Right, 0 - area.Top];

    private static IEnumerable<Pixels> Mipmaps(Pixels sheet)
    {
        for (var level = 1; level < SheetLayout.Levels; level++)
        {
            yield return sheet = sheet.Halve();
        }
    }

    private static void WriteImages(IEnumerable<Pixels> images, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new DeflateStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 3 });
        foreach (var image in images)
        {
            stream.Write(image.Bytes);
        }
    }
}
