using Microsoft.Xna.Framework.Graphics;
using Ringfall.Desktop.Audio;
using Ringfall.Desktop.Windowing;
using Ringfall.Engine.Hosting;
using Ringfall.Game;

namespace Ringfall.Desktop.Launch;

/// <summary>Gathers what the game needs from this machine, runs it in a window, and puts everything away.</summary>
internal static class Launcher
{
    /// <summary>Returns when the game is over: null after an ordinary quit, or else what went wrong.</summary>
    /// <exception cref="LaunchException">The game could not be started.</exception>
    public static string? Run(CommandLine line)
    {
        using var folder = new DataFolder(line.DataFolder ?? DataFolder.DefaultPath);
        var log = new LogFile(folder.FullPath, TimeProvider.System);
        Log.Sink = log.Write;
        Log.Threshold = line.Scene is null ? LogLevel.Info : LogLevel.Debug;
        try
        {
            return Play(line, folder.FullPath);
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

    private static string? Play(CommandLine line, string dataFolder)
    {
        Display.Connect();
        var size = line.Size ?? Display.FittedWindow();
        var seed = Guid.NewGuid().GetHashCode() & int.MaxValue;
        Log.Info($"Starting at {size.Width}x{size.Height} with seed {seed}.");

        var assets = BakedAssets.Installed;
        using var window = new MainWindow(size, assets);
        using var speakers = new Speakers(assets);
        using var app = RingfallGame.Start(new LaunchOptions
        {
            Assets = assets,
            Store = line.OpenProfile(dataFolder),
            ScreenSize = (size.Width, size.Height),
            Seed = seed,
            SoundDevice = speakers.Device,
            DataFolder = dataFolder,
            DeveloperScene = line.Scene,
        });

        window.Play(app);
        Log.Info("Quitting.");
        return app.FatalError;
    }
}
