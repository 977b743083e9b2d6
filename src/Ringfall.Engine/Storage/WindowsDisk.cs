using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Windows, which keeps pipes and devices out of folders. .NET's own calls serve, but for a move, which it lets
/// become a copy, and a flush, which is asked of the system here so that its failure is heard.
/// </summary>
internal sealed partial class WindowsDisk : IDisk
{
    private const int ReplaceExisting = 0x1, WriteThrough = 0x8;

    public DiskEntry Look(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            var file = new FileInfo(path);
            return attributes.HasFlag(FileAttributes.ReparsePoint) && file.LinkTarget is { } target
                ? new DiskEntry(EntryKind.Link, Target: target)
                : attributes.HasFlag(FileAttributes.Directory) ? new DiskEntry(EntryKind.Folder)
                : new DiskEntry(EntryKind.File, file.Length, file.LastWriteTimeUtc);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return DiskEntry.None;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DiskException.From(error, path);
        }
    }

    public bool Read(string path, long mostBytes, ArrayBufferWriter<byte> into) => Trying(path, () =>
    {
        if (File.GetAttributes(path).HasFlag(FileAttributes.Directory))
        {
            return false;
        }

        using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var (offset, size) = (0L, RandomAccess.GetLength(handle));
        return size <= mostBytes && SystemDisk.ReadAll(
            room =>
            {
                var read = RandomAccess.Read(handle, room, offset);
                offset += read;
                return read;
            },
            size,
            mostBytes,
            into);
    });

    public IDraft Create(string path) => Trying(path, () => new Draft(
        File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None), path));

    /// <summary>Every draft is written afresh: a look here does not tell how many names a file has.</summary>
    public IDraft? Rewrite(string path) => null;

    public void Rename(string from, string to)
    {
        Trying(to, () => Writable(to));
        Check(MoveFileEx(from, to, ReplaceExisting | WriteThrough), from);
    }

    public void Link(string existing, string name) => Check(CreateHardLink(name, existing, 0), name);

    /// <summary>Says nothing when there was nothing to remove, which is all that the save asks.</summary>
    public void Delete(string path) => Trying(path, () =>
    {
        Writable(path);
        File.Delete(path);
    });

    /// <summary>
    /// Windows gives a program no way to flush a folder itself: the renames reach the disk as the system writes its
    /// records out, which a power cut soon after quitting may still undo.
    /// </summary>
    public void FlushFolder(string folder)
    {
    }

    public void MakeFolder(string path) => Listing.MakeFolder(path);

    public IReadOnlyList<string> List(string folder, string prefix) => Listing.Of(folder, prefix);

    public void Touch(string path, DateTime utc) => Listing.Touch(path, utc);

    /// <summary>
    /// Windows will neither remove nor replace a file marked read-only, as a save copied from a disc or a synced folder
    /// may be, where Linux and macOS would: the mark is taken off first, so that the save goes on as there.
    /// </summary>
    private static void Writable(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            if (attributes.HasFlag(FileAttributes.ReadOnly) && !attributes.HasFlag(FileAttributes.Directory))
            {
                File.SetAttributes(path, attributes & ~FileAttributes.ReadOnly);
            }
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing there to be marked.
        }
    }

    private static void Trying(string path, Action call) => Trying(path, () =>
    {
        call();
        return true;
    });

    private static T Trying<T>(string path, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception error) when (error is (IOException or UnauthorizedAccessException) and not DiskException)
        {
            throw DiskException.From(error, path);
        }
    }

    private static void Check(bool done, string path)
    {
        if (!done)
        {
            var error = Marshal.GetLastPInvokeError();
            throw DiskException.From(new IOException(Marshal.GetPInvokeErrorMessage(error), error), path);
        }
    }

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, int flags);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateHardLinkW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string name, string existing, nint security);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle handle);

    private sealed class Draft(SafeFileHandle handle, string path) : IDraft
    {
        private long length;

        public void Write(ReadOnlySpan<byte> bytes)
        {
            try
            {
                RandomAccess.Write(handle, bytes, length);
                length += bytes.Length;
            }
            catch (IOException error)
            {
                throw DiskException.From(error, path);
            }
        }

        public void Flush() => Check(FlushFileBuffers(handle), path);

        public void Dispose() => handle.Dispose();
    }
}
