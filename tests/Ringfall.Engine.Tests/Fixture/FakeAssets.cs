namespace Ringfall.Engine.Tests.Fixture;

/// <summary>
/// Has whatever is asked for. A picture is one world unit square, on a sheet that bears its name, and fully opaque
/// if its name says so; a character is half an em wide; a sound lasts half a second.
/// </summary>
internal sealed class FakeAssets : IAssetLibrary
{
    public Sprite Sprite(string name) => Square(name, Engine.Graphics.Sprite.ArtUnitsPerWorldUnit);

    public Font Font(FontStyle style)
    {
        var letter = new Glyph(Advance: 0.5f, Square("fill", 0.5f), Square("outline", 0.6f));
        return new Font(CapHeight: 0.7f, new Dictionary<char, Glyph> { ['?'] = letter, [' '] = new(0.5f, null, null) });
    }

    public SoundClip Sound(string name) => new(name, Seconds: 0.5);

    public string? Text(string path) => null;

    private static Sprite Square(string name, float side) => new()
    {
        Name = name,
        Sheet = new Sheet(name, 1, 1),
        Texels = new Rect(Vector2.Zero, Vector2.One),
        Ink = Rect.Around(Vector2.Zero, new Vector2(side)),
        Frame = Rect.Around(Vector2.Zero, new Vector2(side)),
        IsOpaque = name.StartsWith("opaque", StringComparison.Ordinal),
    };
}
