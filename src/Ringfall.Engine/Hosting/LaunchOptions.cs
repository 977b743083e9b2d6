namespace Ringfall.Engine.Hosting;

/// <summary>What a host provides for one run.</summary>
public record LaunchOptions
{
    public required IAssetLibrary Assets { get; init; }

    /// <summary>The run commits it after every frame and disposes of it at the end.</summary>
    public required PreferenceStore Store { get; init; }

    /// <summary>In pixels. Only its shape matters to the game.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Null for a silent run, which plays exactly the same.</summary>
    public ISoundDevice? SoundDevice { get; init; }

    /// <summary>Where files other than the save may be kept; null for a run that keeps none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether an exception in a component ends the run instead of being logged.</summary>
    public bool Strict { get; init; }

    /// <summary>The developer scene to open in place of the game's first screen.</summary>
    public string? DeveloperScene { get; init; }
}
