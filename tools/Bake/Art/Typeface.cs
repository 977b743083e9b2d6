using HarfBuzzSharp;
using Ringfall.Bake.Build;
using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Bakes a sheet of glyphs for each weight of the game's lettering.</summary>
internal static class Typeface
{
    /// <summary>Outlines are taken at this size and scaled to ems; at a size of one they would be coarse.</summary>
    private const float Em = 1024;

    /// <summary>How far a glyph's outline stands out from it, in ems.</summary>
    private const float OutlineWidth = 0.07f;

    /// <summary>An outline is a dark backing that needs less detail than the glyph on it.</summary>
    private const float OutlineDetail = 0.6f;

    /// <summary>What other cultures write in numbers: no-break and thin spaces, a minus, Arabic separators.</summary>
    private const string NumberSigns = "\u00A0\u2009\u202F\u2212\u066B\u066C\u060C";

    private const string Marks = "×’‘“”…•·–—©°";

    /// <param name="Name">As in the engine's <c>FontStyle</c>.</param>
    /// <param name="Thickening">Added to every side of every stroke, in ems.</param>
    public sealed record Weight(string Name, string Face, float Thickening, float PixelsPerEm);

    public static Weight[] Weights { get; } =
    [
        new("Normal", Face: "SemiBold", Thickening: 0, PixelsPerEm: 104),
        new("Bold", Face: "Bold", Thickening: 0.009f, PixelsPerEm: 160),
    ];

    public static Baked Bake(Weight weight, string output)
    {
        var file = InterFiles.Read(weight.Face);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(file));
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var digits = DigitsOfEqualWidth(file);

        List<Picture> pictures = [];
        List<string> index = [Baked.IndexLine("font", weight.Name, font.Metrics.CapHeight / Em)];
        foreach (var character in Enumerable.Sequence(' ', '~', (char)1).Concat(NumberSigns + Marks))
        {
            var glyph = char.IsAsciiDigit(character) ? digits[character - '0'] : font.GetGlyph(LookAlike(character));

            // Even the font's tabular four is a hair wider than the rest.
            var measured = char.IsAsciiDigit(character) ? digits[0] : glyph;
            var advance = font.GetGlyphWidths([measured])[0] / Em + weight.Thickening;
            index.Add(Baked.IndexLine("glyph", (int)character, advance));

            using var shape = font.GetGlyphPath(glyph);
            if (shape is { IsEmpty: false })
            {
                pictures.Add(Render($"{(int)character}", shape, weight.Thickening, weight.PixelsPerEm));
                pictures.Add(Render(
                    $"{(int)character}-outline", shape, weight.Thickening + OutlineWidth,
                    weight.PixelsPerEm * OutlineDetail));
            }
        }

        var name = $"fonts/{weight.Name}";
        var sheet = SheetWriter.Write(prefix: name, name, pictures, output);
        return sheet with { Index = [.. sheet.Index, .. index] };
    }

    /// <summary>Inter has no Arabic, but these separators are near enough to ones that it has.</summary>
    private static char LookAlike(char character) => character switch
    {
        '\u066B' or '\u060C' => ',',
        '\u066C' => '’',
        _ => character,
    };

    /// <summary>The font's tabular figures, with which a number that counts up does not jitter.</summary>
    private static ushort[] DigitsOfEqualWidth(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var blob = new Blob(data.Data, file.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var text = new HarfBuzzSharp.Buffer();
        text.AddUtf16("0123456789");
        text.GuessSegmentProperties();
        font.Shape(text, Feature.Parse("tnum"));
        return [.. text.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)];
    }

    private static Picture Render(string name, SKPath shape, float thickening, float pixelsPerEm)
    {
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var stroke = fill.Clone();
        (stroke.Style, stroke.StrokeJoin) = (SKPaintStyle.Stroke, SKStrokeJoin.Round);
        stroke.StrokeWidth = 2 * thickening * Em;

        var bounds = SKRect.Inflate(SKMatrix.CreateScale(1 / Em, 1 / Em).MapRect(shape.Bounds), thickening, thickening);
        return Picture.Render(name, bounds, pixelsPerEm, smoothSides: true, canvas =>
        {
            canvas.Scale(1 / Em);
            canvas.DrawPath(shape, fill);
            if (thickening > 0)
            {
                canvas.DrawPath(shape, stroke);
            }
        });
    }
}
