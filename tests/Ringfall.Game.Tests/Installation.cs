using System.Collections.Concurrent;

namespace Ringfall.Game.Tests;

/// <summary>A copy of the game whose tables and settings file a test may edit, and whose log it may read.</summary>
internal sealed class Installation : IAssetLibrary, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ringfall-data-").FullName;
    private readonly Action<LogLevel, string>? sink = Log.Sink;
    private readonly Dictionary<string, Func<string, string>> edits = [];
    private GameDriver? game;

    public Installation() => Log.Sink = (_, line) => Logged.Enqueue(line);

    public ConcurrentQueue<string> Logged { get; } = new();

    public GameSetup Setup => new() { Assets = this, DataFolder = folder };

    public Installation WithSettings(string json)
    {
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), json);
        return this;
    }

    public Installation WithTable(string name, Func<string, string> edit)
    {
        edits[name] = edit;
        return this;
    }

    public GameDriver Launch(Action? save = null) => game = GameDriver.Launch(Setup with { Save = save });

    /// <summary>Plays on while something off the main loop, such as a request, takes its real time.</summary>
    public void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The calendar stands still, or a slow answer would age the game by minutes.
            game!.App.RunFrame();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    public void Dispose()
    {
        game?.Dispose();
        Log.Sink = sink;
        Directory.Delete(folder, recursive: true);
    }

    Sprite IAssetLibrary.Sprite(string name) => BakedAssets.Installed.Sprite(name);

    Font IAssetLibrary.Font(FontStyle style) => BakedAssets.Installed.Font(style);

    SoundClip IAssetLibrary.Sound(string name) => BakedAssets.Installed.Sound(name);

    string? IAssetLibrary.Text(string path) => edits.TryGetValue(path, out var edit)
        ? edit(BakedAssets.Installed.Text(path)!)
        : BakedAssets.Installed.Text(path);
}
