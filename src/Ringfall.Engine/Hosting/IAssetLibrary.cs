namespace Ringfall.Engine.Hosting;

/// <summary>
/// What the game may know of its assets: sizes, lengths and texts, never pixels or samples. Asking for a picture
/// or a sound that does not exist throws, naming it.
/// </summary>
public interface IAssetLibrary
{
    Sprite Sprite(string name);

    Font Font(FontStyle style);

    SoundClip Sound(string name);

    /// <summary>The table at <paramref name="path"/> (no extension), or null when there is none.</summary>
    string? Text(string path);
}
