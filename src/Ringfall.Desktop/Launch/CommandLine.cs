using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Launch;

/// <summary>What the game was asked for on its command line.</summary>
internal sealed record CommandLine
{
    public string? DataFolder { get; init; }

    public PixelSize? Size { get; init; }

    public string? Scene { get; init; }

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    public static string Help(IEnumerable<string> scenes) => $"""
        usage: ringfall [--data-dir DIR] [--size WxH] [--scene NAME] [--help] [--version]

          --data-dir DIR  keep the save, the settings and the log in DIR
                          (by default {Launch.DataFolder.DefaultPath})
          --size WxH      the window's size in pixels, in any shape from 2:3 to 9:20
                          (by default 9:16, fitted to the monitor)
          --scene NAME    open a developer scene: {string.Join(", ", scenes)}
                          (on a scratch profile, with its settings and log in
                          {Launch.DataFolder.ScratchPath}, unless --data-dir is given)
        """;

    /// <exception cref="FormatException">Its message says what is wrong, to whoever typed it.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments, IEnumerable<string> scenes)
    {
        var line = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--data-dir" => line with { DataFolder = ValueOf(option) },
                "--size" => line with { Size = PixelSize.Parse(ValueOf(option)) },
                "--scene" => line with { Scene = SceneCalled(ValueOf(option)) },
                "--help" or "-h" => line with { WantsHelp = true },
                "--version" => line with { WantsVersion = true },
                _ => throw new FormatException($"unknown argument '{option}'"),
            };
        }

        return line;

        string ValueOf(string option) => rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw new FormatException($"{option} needs a value");

        string SceneCalled(string name) =>
            scenes.FirstOrDefault(scene => scene.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new FormatException($"there is no developer scene '{name}'");
    }

    /// <summary>The folder of the log and the settings, and of the save if there is one.</summary>
    public string Folder =>
        DataFolder ?? (Scene is null ? Launch.DataFolder.DefaultPath : Launch.DataFolder.ScratchPath);

    /// <summary>
    /// The save in <paramref name="folder"/>, under its lock. Developer scenes cheat, so they get a scratch profile
    /// instead unless they were pointed at a folder.
    /// </summary>
    public PreferenceStore OpenProfile(Launch.DataFolder folder) =>
        Scene is not null && DataFolder is null
            ? PreferenceStore.InMemory()
            : PreferenceStore.Open(folder.FullPath, padlock: folder);
}
