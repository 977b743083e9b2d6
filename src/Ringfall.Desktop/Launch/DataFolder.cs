namespace Ringfall.Desktop.Launch;

/// <summary>
/// The folder of the save, the settings and the log, held by one copy of the game at a time: two would write over
/// each other's progress. The system lets go of it however the game ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable? padlock;

    /// <exception cref="LaunchException">
    /// Another copy has the folder, it cannot be made, or what stands where its lock goes is no ordinary file.
    /// </exception>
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

    public void Dispose() => padlock?.Dispose();
}
