namespace Ringfall.Engine.Graphics;

public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>
/// One character. Lengths are in ems, y upward, from the pen on the baseline. A blank has no pictures.
/// </summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Fill">The character, in white.</param>
/// <param name="Outline">The same character thickened, in white, to be drawn beneath it.</param>
public sealed record Glyph(float Advance, Sprite? Fill, Sprite? Outline);

/// <summary>One weight of the typeface.</summary>
/// <param name="CapHeight">The height of capitals and digits, in ems.</param>
/// <param name="Glyphs">Every character there is; '?' is always among them.</param>
public sealed record Font(float CapHeight, IReadOnlyDictionary<char, Glyph> Glyphs)
{
    public Glyph this[char character] => Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs['?'];
}
