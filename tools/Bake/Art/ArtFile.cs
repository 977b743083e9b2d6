/*
 * Turns an SVG into pictures ready for a sheet. Reading checks that ids are unique, then copies
 * each top-level group that has an id into a document of its own, with the styles and definitions
 * it needs. That document is drawn twice: small, to learn how far its ink reaches, then at full
 * scale within those bounds. The group's attributes supply the rest of the picture, and an error
 * in a group is rethrown with its id.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ringfall.Bake.Build;
using SkiaSharp;
using Svg.Skia;

namespace Ringfall.Bake.Art;

/// <summary>An SVG in which each top-level group with an id is one picture, with its pivot at its origin.</summary>
internal static partial class ArtFile
{
    /// <summary>
    /// Pixels per art unit where neither the group nor the root element sets data-scale.
    /// </summary>
    private const float DefaultScale = 2;

    /// <summary>How far from its pivot a picture may draw, in art units.</summary>
    private const int Reach = 2048;

    public static Baked Bake(string file, string name, string output) =>
        SheetWriter.WriteSpread(name, Read(file), output);

    public static List<Picture> Read(string file)
    {
        var root = XElement.Load(file);
        // With no repeated id, FirstOrDefault yields a default pair whose key is null, so the
        // pattern fails. Ids must be unique because references are resolved to the first element
        // that matches.
        if (Ids(root).CountBy(id => id).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
        {
            throw new InvalidDataException($"the id \"{repeated}\" is used twice");
        }

        List<Picture> pictures = [];
        foreach (var group in root.Elements(root.Name.Namespace + "g"))
        {
            if (group.Attribute("id")?.Value is { } id)
            {
                try
                {
                    pictures.Add(Read(group, id));
                }
                catch (Exception error)
                {
                    throw new InvalidDataException($"group \"{id}\": {error.Message}", error);
                }
            }
        }

        return pictures.Count > 0 ? pictures : throw new InvalidDataException("it has no top-level <g id=\"...\">");
    }

    private static Picture Read(XElement group, string id)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Alone(group).ToString()) ?? throw new InvalidDataException("it is not valid SVG");
        // Undoes the shift that Alone adds, so the canvas origin is the group's pivot.
        void Draw(SKCanvas canvas) => canvas.DrawPicture(drawing, -Reach, -Reach);

        var scale = (Numbers(group, "data-scale", 1) ?? Numbers(group.Parent!, "data-scale", 1))?[0] ?? DefaultScale;
        var picture = Picture.Render(id, RoughBounds(Draw), scale, smoothSides: false, Draw);
        var isOpaque = (bool?)group.Attribute("data-opaque") == true;
        if (isOpaque && !picture.Pixels.IsOpaque)
        {
            throw new InvalidDataException("it is marked data-opaque, yet some of it can be seen through");
        }

        // A data-size of "100 40" gives a frame from (-50, -20) to (50, 20), centred on the pivot;
        // without it the frame stays the bounds of the ink.
        return picture with
        {
            Frame = Numbers(group, "data-size", 2) is [var width, var height]
                ? SKRect.Create(-width / 2, -height / 2, width, height)
                : picture.Frame,
            Origin = Place(group),
            Slice = Numbers(group, "data-slice", 1)?[0] ?? 0,
            Patches = (bool?)group.Attribute("data-sparse") == true ? Patchwork.Cover(picture.Pixels) : [],
            IsOpaque = isOpaque,
        };
    }

    /// <summary>A document that draws only this group, its pivot in the middle.</summary>
    private static XElement Alone(XElement group)
    {
        var root = group.Parent!;
        var svg = root.Name.Namespace;
        // LINQ to XML clones nodes that already have a parent, so the edits below leave the loaded
        // file as it was for the groups still to come.
        var alone = new XElement(root.Name, root.Attributes(), root.Elements(svg + "style"), new XElement(group));
        // This replaces the group's own transform, which therefore never moves the pixels and
        // reaches the picture only as its Origin.
        alone.Element(svg + "g")!.SetAttributeValue("transform", $"translate({Reach} {Reach})");
        // Setting null removes the attribute, so no viewBox rescales the drawing and one unit
        // stays one unit.
        alone.SetAttributeValue("viewBox", null);
        alone.SetAttributeValue("width", 2 * Reach);
        alone.SetAttributeValue("height", 2 * Reach);

        var definitions = new XElement(svg + "defs");
        alone.AddFirst(definitions);
        // Each round copies in one missing element, whose own references are looked up in the
        // next, so a gradient that refers to another brings both.
        while (References(alone).Except(Ids(alone)).FirstOrDefault() is { } id)
        {
            definitions.Add(root.Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == id)
                ?? throw new InvalidDataException($"it refers to #{id}, which is not in the file"));
        }

        return alone.Descendants(svg + "text").Any()
            ? throw new InvalidDataException("<text> cannot be baked; draw the letters as paths")
            : alone;
    }

    /// <summary>Only drawing a thing tells how far its glow reaches, so it is first drawn small.</summary>
    private static SKRect RoughBounds(Action<SKCanvas> draw)
    {
        // A quarter of full size: 1024 pixels a side span the 4096 units from -Reach to Reach.
        const int Shrink = 4, Side = Reach / Shrink;
        var ink = Pixels.Render(new SKRectI(-Side, -Side, Side, Side), 1f / Shrink, draw).FindInk()
            ?? throw new InvalidDataException("it draws nothing");
        // Four small pixels are 16 units of slack, for faint edges that the small drawing may
        // lose.
        ink.Inflate(4, 4);
        // Ink is counted from the drawing's top left corner, which lies at -Reach: a left edge at
        // 508 becomes 508 * 4 - 2048 = -16 units.
        return SKRect.Create(
            ink.Left * Shrink - Reach, ink.Top * Shrink - Reach, ink.Width * Shrink, ink.Height * Shrink);
    }

    /// <summary>
    /// A missing transform gives the origin (0, 0). One that does not match leaves the captured
    /// group empty, hence no numbers, and so ends in the exception.
    /// </summary>
    private static SKPoint Place(XElement group)
    {
        var transform = group.Attribute("transform")?.Value ?? "translate(0)";
        return Numbers(Translation().Match(transform).Groups[1].Value) switch
        {
            [var x] => new SKPoint(x, 0),
            [var x, var y] => new SKPoint(x, y),
            _ => throw new InvalidDataException($"its transform must be translate(x y) alone, not \"{transform}\""),
        };
    }

    /// <summary>
    /// Null means only that the attribute is absent; a wrong count, a zero or a negative number
    /// throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count) =>
        element.Attribute(attribute)?.Value is not { } text ? null
        : Numbers(text) is var numbers && numbers.Length == count && numbers.All(number => number > 0) ? numbers
        : throw new InvalidDataException($"{attribute} takes {count} positive number(s), not \"{text}\"");

    private static float[] Numbers(string text) =>
    [
        .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private static IEnumerable<string> Ids(XElement root) => root.Descendants().Attributes("id").Select(id => id.Value);

    /// <summary>
    /// Searching the serialized text finds references in style rules as well as in attributes,
    /// which are written with double quotes whatever the file used.
    /// </summary>
    private static IEnumerable<string> References(XElement root) =>
        Reference().Matches(root.ToString()).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Anchored at both ends, so "translate(1 2) scale(2)" is refused.
    /// </summary>
    [GeneratedRegex(@"^\s*translate\(([^)]*)\)\s*$")]
    private static partial Regex Translation();

    [GeneratedRegex("""(?:url\('?|href=")#([^)"']+)""")]
    private static partial Regex Reference();
}
