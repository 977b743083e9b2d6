/*
 * Turns a string with colour tags into glyph positions, which Text scales and draws. Update cuts
 * the string into lines with LineLength, AddLine places and aligns each line's glyphs, and a last
 * shift centres the block vertically. Both skip tags through TagLength, so a tag takes no width
 * and is not split between lines. Glyphs and Extent hold the result of the latest Update, so call
 * it before reading them.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>
/// Where the characters of a text go, in ems. It is worked out again only when something has changed.
/// </summary>
internal sealed class TextLayout
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private (string, FontStyle, TextAlign, float, float) laidOutFor;
    private int lines;

    public List<PlacedGlyph> Glyphs { get; } = [];

    public Vector2 Extent { get; private set; }

    public void Update(string content, FontStyle style, TextAlign align, float spacing, float maxWidth)
    {
        if (laidOutFor == (content, style, align, spacing, maxWidth))
        {
            return;
        }

        laidOutFor = (content, style, align, spacing, maxWidth);
        var font = Assets.Font(style);
        Glyphs.Clear();
        (lines, Extent) = (0, Vector2.Zero);
        Color? color = null;
        var rest = content.AsSpan();
        // Runs at least once, so an empty text still counts as one line.
        do
        {
            var length = LineLength(rest, font, spacing, maxWidth);
            AddLine(rest[..length], font, align, spacing, ref color);
            // Skips the line feed or space that ended the line; there is none to skip at the end
            // of the text.
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }
        while (!rest.IsEmpty);

        // Centres the span from the last baseline to the top of the first line's capitals. Two
        // lines with a cap height of 0.7 rise by (1.3 - 0.7) / 2 = 0.3, and so reach from -1 to 1.
        var lift = ((lines - 1) * Text.LineHeight - font.CapHeight) / 2;
        Shift(0, new Vector2(0, lift));
        Extent = Extent with { Y = (lines - 1) * Text.LineHeight + 1 };
    }

    /// <summary>Up to the line feed, or the last space that keeps the line within its width.</summary>
    private static int LineLength(ReadOnlySpan<char> text, Font font, float spacing, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = 0; i < text.Length; i++)
        {
            if (TagLength(text[i..]) is > 0 and var tag)
            {
                i += tag - 1;
                continue;
            }

            if (text[i] == '\n')
            {
                return i;
            }

            lastSpace = text[i] == ' ' ? i : lastSpace;
            width += font[text[i]].Advance + spacing;
            // A word too wide for the line has no earlier space to break at, so it runs over until
            // the next space.
            if (width > maxWidth && lastSpace >= 0)
            {
                return lastSpace;
            }
        }

        return text.Length;
    }

    /// <summary>
    /// An unclosed tag gives 0, since IndexOf returns -1, and is laid out as plain text.
    /// </summary>
    private static int TagLength(ReadOnlySpan<char> text) =>
        text[0] == '<' && (text.StartsWith(OpenTag) || text.StartsWith(CloseTag)) ? text.IndexOf('>') + 1 : 0;

    /// <summary>
    /// Null stands for the text's own colour. A closing tag returns to that, not to an enclosing
    /// tag's colour.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> tag) => tag.StartsWith(OpenTag)
        ? tag[OpenTag.Length..^1] switch
        {
            "red" => Color.Red,
            "green" or "lime" => Color.Green,
            "yellow" => Color.Yellow,
            "cyan" => Color.Cyan,
            "white" => Color.White,
            ['#', .. { Length: >= 6 } digits]
                when int.TryParse(digits[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) =>
                    Color.Hex(rgb),
            _ => null,
        }
        : null;

    private void AddLine(ReadOnlySpan<char> line, Font font, TextAlign align, float spacing, ref Color? color)
    {
        var first = Glyphs.Count;
        var pen = new Vector2(0, -lines++ * Text.LineHeight);
        for (var i = 0; i < line.Length; i++)
        {
            if (TagLength(line[i..]) is > 0 and var tag)
            {
                color = ColorOf(line.Slice(i, tag));
                i += tag - 1;
                continue;
            }

            var glyph = font[line[i]];
            if (glyph.Fill is not null)
            {
                Glyphs.Add(new PlacedGlyph(glyph, pen, color));
            }

            pen.X += glyph.Advance + spacing;
        }

        var width = Math.Max(pen.X - spacing, 0);
        // Moves the line left by none of its width for Left, half for Centre and all for Right.
        Shift(first, new Vector2(-width * ((int)align + 1) / 2, 0));
        Extent = Extent with { X = Math.Max(Extent.X, width) };
    }

    private void Shift(int first, Vector2 offset)
    {
        foreach (ref var placed in CollectionsMarshal.AsSpan(Glyphs)[first..])
        {
            placed.Pen += offset;
        }
    }

    internal record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color);
}
