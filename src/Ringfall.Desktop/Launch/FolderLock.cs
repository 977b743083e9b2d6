using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// ringfall.lock, which the copy of the game that has the data folder holds locked. Only an ordinary file will do, or a
/// link to one: a pipe would hold up the start, and whatever else stands in its place was not put there by the game,
/// so the player is asked to clear it away.
/// </summary>
internal static class FolderLock
{
    public const string FileName = "ringfall.lock";

    /// <summary>
    /// The lock, held until it is disposed; null when there is none and none can be made, or it may not be read, as on
    /// a full or read-only disk. That is no reason not to play: the save reports for itself that it cannot write.
    /// </summary>
    /// <exception cref="LaunchException">Another copy holds it, or what stands in its place is not a file.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        return OperatingSystem.IsWindows() ? TakeOnWindows(folder, path) : TakeOnUnix(folder, path);
    }

    /// <summary>Windows keeps pipes and devices out of folders; a file opened for no one else is its lock.</summary>
    private static FileStream? TakeOnWindows(string folder, string path)
    {
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw AnotherCopy(folder);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw NoOrdinaryFile(path, "a folder");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SafeFileHandle? TakeOnUnix(string folder, string path)
    {
        var handle = OrdinaryFile.Open(path, toWrite: false, out var instead, out var error);
        if (instead is not null)
        {
            throw NoOrdinaryFile(path, instead);
        }

        if (handle is null)
        {
            return Libc.ErrorOf(error) switch
            {
                DiskError.NotFound or DiskError.Denied => null,
                _ => throw new LaunchException($"cannot lock '{path}': {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        // A disk that cannot lock at all is let be, as .NET does.
        if (Libc.TryLock(handle) != 0 && Libc.IsHeldElsewhere(Libc.LastError))
        {
            handle.Dispose();
            throw AnotherCopy(folder);
        }

        return handle;
    }

    private static LaunchException AnotherCopy(string folder) =>
        new($"another copy of the game is already running on '{folder}'");

    private static LaunchException NoOrdinaryFile(string path, string kind) =>
        new($"cannot lock '{path}', which is {kind}, not an ordinary file; remove it, and the game makes a new one");
}
