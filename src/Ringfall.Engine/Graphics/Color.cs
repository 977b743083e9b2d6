namespace Ringfall.Engine.Graphics;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Yellow = new(1, 0.922f, 0.016f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The colour as a vertex carries it: premultiplied bytes, red lowest. With no alpha left, a premultiplied
    /// colour adds to what lies below, which is how light is drawn in the same batch as everything else.
    /// </summary>
    public uint Pack(bool additive = false)
    {
        var alpha = Math.Clamp(A, 0, 1);
        return ToByte(R * alpha) | ToByte(G * alpha) << 8 | ToByte(B * alpha) << 16
            | (additive ? 0 : ToByte(alpha) << 24);
    }

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
