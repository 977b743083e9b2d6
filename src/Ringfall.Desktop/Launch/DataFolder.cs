namespace Ringfall.Desktop.Launch;

/// <summary>
/// The folder of the save, the settings and the log, held by one copy of the game at a time: two would write over
/// each other's progress. The system lets go of it however the game ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? padlock;

    /// <exception cref="LaunchException">Another copy has the folder, or it cannot be made.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot use '{path}' as the data folder: {error.Message}");
        }

        var lockFile = Path.Combine(FullPath, "ringfall.lock");
        try
        {
            padlock = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"another copy of the game is already running on '{FullPath}'");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is no reason not to play; the save reports for itself that it cannot write.
        }
    }

    /// <summary>The system's place for one user's data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringfall");

    /// <summary>
    /// Where a developer scene that plays on a scratch profile keeps its log, apart from the player's, which its fuller
    /// log would soon push out.
    /// </summary>
    public static string ScratchPath => Path.Combine(DefaultPath, "scratch");

    public string FullPath { get; }

    public void Dispose() => padlock?.Dispose();
}
