using Microsoft.Xna.Framework.Graphics;
using Ringfall.Desktop.Audio;
using Ringfall.Desktop.Windowing;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Storage;
using Ringfall.Game;

namespace Ringfall.Desktop.Launch;

/// <summary>Gathers what the game needs from this machine, runs it in a window, and puts everything away.</summary>
internal static class Launcher
{
    /// <summary>Returns when the game is over: null after an ordinary quit, or else what went wrong.</summary>
    /// <exception cref="LaunchException">The game could not be started.</exception>
    public static string? Run(CommandLine line)
    {
        using var interruption = new Interruption();
        using var folder = new DataFolder(line.Folder);
        var log = new LogFile(folder.FullPath, TimeProvider.System);
        Log.Sink = log.Write;
        Log.Threshold = line.Scene is null ? LogLevel.Info : LogLevel.Debug;
        try
        {
            if (!folder.IsLocked)
            {
                Log.Warning($"No lock can be made in {folder.FullPath} yet; it is taken before anything is saved.");
            }

            return Play(line, folder, interruption) is { } fatalError
                ? $"{fatalError} (see {log.FullPath})"
                : null;
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            Log.Error(error.ToString());
            throw new LaunchException($"the display has no OpenGL to draw with (see {log.FullPath})");
        }
        catch (Exception error) when (error is not LaunchException)
        {
            Log.Error(error.ToString());
            return $"{error.Message} (see {log.FullPath})";
        }
    }

    private static string? Play(CommandLine line, DataFolder dataFolder, Interruption interruption)
    {
        Display.Connect();
        var size = Display.FittedWindow(line.Size);
        var seed = Guid.NewGuid().GetHashCode() & int.MaxValue;
        Log.Info($"Starting at {size} with seed {seed}.");

        var assets = BakedAssets.Installed;
        var profile = line.OpenProfile(dataFolder);
        profile.SavingFailed += TellOfUnsavedProgress;
        using var window = new MainWindow(size, assets, interruption);
        using var speakers = new Speakers(assets);
        using var app = RingfallGame.Start(new LaunchOptions
        {
            Assets = assets,
            Store = profile,
            ScreenSize = (size.Width, size.Height),
            Seed = seed,
            SoundDevice = speakers.Device,
            DataFolder = dataFolder.FullPath,
            DeveloperScene = line.Scene,
        });

        window.Play(app);
        Log.Info("Quitting.");
        return app.FatalError;
    }

    /// <summary>The log may be in the folder that cannot be written, so the player hears of it here as well.</summary>
    private static void TellOfUnsavedProgress(string reason) =>
        Console.Error.WriteLine($"ringfall: progress is not being saved, as {reason}");
}
