namespace Ringfall.Engine.Hosting;

/// <summary>The run's <see cref="IAssetLibrary"/>, for templates to draw on.</summary>
public static class Assets
{
    private static IAssetLibrary Library => App.Current.Settings.Assets;

    public static Sprite Sprite(string name) => Library.Sprite(name);

    public static Font Font(FontStyle style) => Library.Font(style);

    public static SoundClip Sound(string name) => Library.Sound(name);

    /// <inheritdoc cref="IAssetLibrary.Text"/>
    public static string? Text(string path) => Library.Text(path);
}
