namespace Ringfall.Engine.Graphics;

/// <summary>One texture: pictures from one art file, or the glyphs of a typeface.</summary>
public sealed record Sheet(string Name, int Width, int Height);
