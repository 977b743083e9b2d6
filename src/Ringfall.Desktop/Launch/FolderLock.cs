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
    /// The lock, held until it is disposed; null when there is none and none can be made, as on a full or read-only
    /// disk, or in a folder this user may not enter. That is no reason not to play: no save can be made there either,
    /// and the lock is asked for again before each save until it is held, so that two copies never write over each
    /// other once the folder can be written.
    /// </summary>
    /// <exception cref="AnotherCopyException">Another copy holds it.</exception>
    /// <exception cref="LaunchException">What stands in its place is not a file, or is a file this user may not read.</exception>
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
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            throw Unreadable(path);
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
                // Another user's lock, as a run under sudo leaves, cannot be taken, yet a save can still be made.
                // Played past, it would let every copy play unlocked.
                DiskError.Denied when Libc.TryLook(path, out _, out _) => throw Unreadable(path),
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

    private static AnotherCopyException AnotherCopy(string folder) => new(folder);

    private static LaunchException NoOrdinaryFile(string path, string kind) =>
        new($"cannot lock '{path}', which is {kind}, not an ordinary file; remove it, and the game makes a new one");

    private static LaunchException Unreadable(string path) =>
        new($"cannot lock '{path}', which this user may not read; remove it, and the game makes a new one");
}

/// <summary>Another copy of the game holds the data folder's lock.</summary>
internal sealed class AnotherCopyException(string folder)
    : LaunchException($"another copy of the game is already running on '{folder}'");
