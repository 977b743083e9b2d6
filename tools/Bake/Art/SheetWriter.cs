using System.IO.Compression;
using Ringfall.Bake.Build;
using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Packs pictures on one sheet and writes it as the engine's <c>BakedAssets</c> reads it.</summary>
internal static class SheetWriter
{
    public static Baked Write(string name, IReadOnlyList<Picture> pictures, string output)
    {
        var layout = SheetLayout.Of(pictures);
        var sheet = new Pixels(layout.Width, layout.Height);
        List<string> index = [Baked.IndexLine("sheet", name, sheet.Width, sheet.Height)];
        foreach (var (picture, cell) in pictures.Zip(layout.Cells))
        {
            var at = cell.Location + new SKSizeI(SheetLayout.Gutter, SheetLayout.Gutter);
            sheet.Paste(picture.Pixels, at, cell);
            index.Add(Baked.IndexLine([
                "sprite", $"{name}/{picture.Name}",
                at.X, at.Y, at.X + picture.Pixels.Width, at.Y + picture.Pixels.Height,
                .. Upright(picture.Ink), .. Upright(picture.Frame),
                picture.Origin.X, 0 - picture.Origin.Y, picture.Slice]));
        }

        var file = $"sheets/{name}.sheet";
        WriteLevels(sheet, Path.Combine(output, file));
        return new Baked([file], index);
    }

    /// <summary>Drawings have y down; the game has y up.</summary>
    private static object[] Upright(SKRect area) => [area.Left, 0 - area.Bottom, area.Right, 0 - area.Top];

    private static void WriteLevels(Pixels sheet, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new DeflateStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 3 });
        stream.Write(sheet.Bytes);
        for (var level = 1; level < SheetLayout.Levels; level++)
        {
            sheet = sheet.Halve();
            stream.Write(sheet.Bytes);
        }
    }
}
