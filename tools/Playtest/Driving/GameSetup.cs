namespace Ringfall.Playtest.Driving;

/// <summary>How a headless game is launched.</summary>
internal sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>Writes a save through <see cref="Prefs"/> before the launch; with none, the player is new.</summary>
    public Action? Save { get; init; }

    public string? DeveloperScene { get; init; }

    /// <summary>For settings.json and the services' files. The save stays in memory either way.</summary>
    public string? DataFolder { get; init; }

    /// <summary>
    /// Keeps the save as the game does, in save.json in this folder, and reads it back at every launch. Without one
    /// the save stays in memory, and a restart finds it as the last run left it.
    /// </summary>
    public string? SaveFolder { get; init; }

    public ISoundDevice? SoundDevice { get; init; }

    public IAssetLibrary Assets { get; init; } = BakedAssets.Installed;
}
