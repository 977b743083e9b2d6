using Ringfall.Engine.Hosting;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// The folder of the save, the settings and the log, held by one copy of the game at a time: two would write over
/// each other's progress. The system lets go of it however the game ends. Where the launch can make no lock, as on a
/// read-only disk, the save asks for it again before each try, from its own thread.
/// </summary>
internal sealed class DataFolder : IDisposable, IFolderLock
{
    private readonly Lock turn = new();
    private IDisposable? padlock;
    private bool isDisposed;

    /// <exception cref="LaunchException">
    /// Another copy has the folder, it cannot be made, its name is not text, or what stands where its lock goes is no
    /// ordinary file.
    /// </exception>
    public DataFolder(string path)
    {
        if (!OperatingSystem.IsWindows() && path.Contains('\uFFFD'))
        {
            // The name's bytes were not UTF-8, and .NET has put this letter in place of the bad ones: the folder of
            // that name is another, which would hold a new profile while the player's own save sat unread.
            throw new LaunchException(
                $"cannot use '{path}' as the data folder: its name is not UTF-8 text, so the game would keep its files "
                + "under another name (choose another folder with --data-dir)");
        }

        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use '{path}' as the data folder: {error.Message}");
        }

        padlock = FolderLock.Take(FullPath);
    }

    /// <summary>The system's place for one user's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringfall");

    /// <summary>
    /// Where a developer scene that plays on a scratch profile reads its settings and keeps its log, apart from the
    /// player's log, which its fuller one would soon push out.
    /// </summary>
    public static string ScratchPath => Path.Combine(DefaultPath, "scratch");

    public string FullPath { get; }

    /// <summary>Whether this copy holds the lock.</summary>
    public bool IsLocked
    {
        get
        {
            lock (turn)
            {
                return padlock is not null;
            }
        }
    }

    string IFolderLock.Folder => FullPath;

    public bool TryHold()
    {
        lock (turn)
        {
            if (padlock is not null || isDisposed)
            {
                return padlock is not null;
            }

            try
            {
                padlock = FolderLock.Take(FullPath);
            }
            catch (AnotherCopyException)
            {
                throw new FolderTakenException($"another copy of the game is saving in {FullPath}");
            }
            catch (LaunchException refusal)
            {
                Log.Warning($"Could not lock the data folder: {refusal.Message}");
            }

            return padlock is not null;
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            isDisposed = true;
            padlock?.Dispose();
        }
    }
}
