using Microsoft.Win32.SafeHandles;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// Opens the launcher's own two files in the data folder, the lock and the log (the save, and the flush of its folder,
/// are the engine's), on Linux and macOS, where a folder can hold a pipe or a link to a device in their place. Opening
/// a pipe waits for someone at its other end, so the start would hang with no window and no word. Nothing here opens in
/// a way that can wait, and only an ordinary file, or a link to one, is kept, as its handle tells, so that nothing put
/// in its place between a look and the open can slip through. A handle whose kind the system will not tell is let go as
/// well.
/// </summary>
internal static class OrdinaryFile
{
    /// <summary>
    /// The ordinary file at the path, or the one a link leads to, made empty if nothing is there. Otherwise null, and
    /// either what stands there instead, such as "a pipe", or the system's error when nothing could be opened.
    /// </summary>
    public static SafeFileHandle? Open(string path, bool toWrite, out string? instead, out int error)
    {
        var access = toWrite ? Libc.WriteOnly : Libc.ReadOnly;
        var handle = OpenWithoutWaiting(path, access, out error);
        if (handle is null && Libc.ErrorOf(error) == DiskError.NotFound)
        {
            MakeEmpty(path);
            handle = OpenWithoutWaiting(path, access, out error);
        }

        if (handle is null)
        {
            instead = WhatStandsAt(path);
            return null;
        }

        if (!Libc.TryLook(handle, out var status, out error) || status.Kind != EntryKind.File)
        {
            instead = error == 0 ? Libc.NameOf(status) : null;
            handle.Dispose();
            return null;
        }

        instead = null;
        return handle;
    }

    private static SafeFileHandle? OpenWithoutWaiting(string path, int access, out int error)
    {
        SafeFileHandle? handle;
        do
        {
            handle = Libc.Open(path, access, out error);
        }
        while (handle is null && Libc.IsInterrupted(error));

        return handle;
    }

    /// <summary>
    /// Makes an empty file at the path, or where the link at it leads. A new file neither follows a link nor opens what
    /// is already there, so making one cannot wait.
    /// </summary>
    private static void MakeEmpty(string path)
    {
        try
        {
            File.Open(EndOf(path) ?? path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Something was there after all, or the disk takes nothing: the second look tells which.
        }
    }

    /// <summary>
    /// What stands at the path, or at the end of its links, in place of an ordinary file that could not be opened; null
    /// when that is an ordinary file, or nothing, or cannot be told, and the system's error says the rest.
    /// </summary>
    private static string? WhatStandsAt(string path)
    {
        if (!Libc.TryLook(path, out var status, out _))
        {
            return null;
        }

        if (status.Kind == EntryKind.Link)
        {
            // A link that leads round in a circle has no end, and the system's error says so.
            var end = EndOf(path);
            if (end is null)
            {
                return null;
            }

            if (!Libc.TryLook(end, out status, out var error))
            {
                return Libc.ErrorOf(error) == DiskError.NotFound ? "a link to nothing" : null;
            }
        }

        return status.Kind == EntryKind.File ? null : Libc.NameOf(status);
    }

    /// <summary>Where the links at the path lead in the end; null if no link is there, or it has no end.</summary>
    private static string? EndOf(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is null
                ? null
                : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
