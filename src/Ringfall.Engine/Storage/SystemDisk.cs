using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ringfall.Engine.Storage;

/// <summary>The disk itself, through the system's own calls.</summary>
internal static class SystemDisk
{
    public static readonly IDisk Instance = OperatingSystem.IsWindows() ? new WindowsDisk() : new UnixDisk();

    /// <summary>
    /// Reads an open file to its end, into room for the size it had as it was opened and a little more, which is all
    /// that a file the game wrote needs; false once it holds more than the most.
    /// </summary>
    public static bool ReadAll(ReadSome readSome, long size, long mostBytes, ArrayBufferWriter<byte> into)
    {
        var start = into.WrittenCount;
        int read;
        do
        {
            var room = (int)Math.Min(Math.Max(size - (into.WrittenCount - start), 0) + 4096, mostBytes + 1);
            read = readSome(into.GetSpan(room));
            into.Advance(read);
            if (into.WrittenCount - start > mostBytes)
            {
                return false;
            }
        }
        while (read > 0);

        return true;
    }

    /// <summary>Reads what it can of the file into the room, which is never empty: no more once it gives 0.</summary>
    public delegate int ReadSome(Span<byte> into);
}

/// <summary>
/// Linux and macOS, where a folder can hold a pipe or a device in a file's place: nothing here opens in a way that
/// can wait, and only an ordinary file is read or written, as its handle tells, so that nothing put in its place
/// between a look and the open can slip through.
/// </summary>
internal sealed unsafe class UnixDisk : IDisk
{
    private static readonly Encoding StrictText = new UTF8Encoding(false, throwOnInvalidBytes: true);

    public DiskEntry Look(string path)
    {
        if (!Libc.TryLook(path, out var status, out var error))
        {
            return Libc.ErrorOf(error) == DiskError.NotFound ? DiskEntry.None : throw Failure(error, path);
        }

        return new DiskEntry(
            status.Kind,
            status.Size,
            status.Modified,
            status.Kind == EntryKind.Link ? LinkTarget(path) : null,
            new DiskIdentity(status.Device, status.Inode),
            status.Names);
    }

    public bool Read(string path, long mostBytes, ArrayBufferWriter<byte> into)
    {
        using var handle = Libc.Open(path, Libc.ReadOnly, out var error);
        if (handle is null && Libc.ErrorOf(error) != DiskError.NotOrdinary)
        {
            throw Failure(error, path);
        }

        var status = handle is null ? default : StatusOf(handle, path);
        if (handle is null || status.Kind != EntryKind.File || status.Size > mostBytes)
        {
            return false;
        }

        return SystemDisk.ReadAll(
            room =>
            {
                var read = Libc.ReadSome(handle, room);
                return read >= 0 ? read : throw Failure(Libc.LastError, path);
            },
            status.Size,
            mostBytes,
            into);
    }

    public IDraft Create(string path)
    {
        var handle = Libc.Create(path, out var error) ?? throw Failure(error, path);
        try
        {
            return StatusOf(handle, path).Kind == EntryKind.File
                ? new Draft(handle, path)
                : throw new DiskException(DiskError.NotOrdinary, path, "not an ordinary file");
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    public IDraft? Rewrite(string path)
    {
        var handle = Libc.OpenToWriteOver(path, out var error);
        if (handle is null)
        {
            // A fresh file serves where this one is not there, is a link or a folder, or is not this user's to write.
            return Libc.ErrorOf(error) is DiskError.NotFound or DiskError.NotOrdinary or DiskError.Denied
                ? null
                : throw Failure(error, path);
        }

        var isOwn = false;
        try
        {
            isOwn = StatusOf(handle, path) is { Kind: EntryKind.File, Names: 1 };
            return isOwn ? new Draft(handle, path, isOver: true) : null;
        }
        finally
        {
            if (!isOwn)
            {
                handle.Dispose();
            }
        }
    }

    public void Rename(string from, string to) => Check(Libc.Rename(from, to), from);

    public void Link(string existing, string name) => Check(Libc.Link(existing, name), name);

    public void Delete(string path) => Check(Libc.Unlink(path), path);

    public void FlushFolder(string folder)
    {
        using var handle = Libc.Open(folder, Libc.ReadOnly, out var error) ?? throw Failure(error, folder);
        if (Libc.Flush(handle) != 0 && !Libc.CannotFlush(Libc.LastError))
        {
            throw Failure(Libc.LastError, folder);
        }
    }

    public void MakeFolder(string path) => Listing.MakeFolder(path);

    public IReadOnlyList<string> List(string folder, string prefix) => Listing.Of(folder, prefix);

    public void Touch(string path, DateTime utc) => Listing.Touch(path, utc);

    private static Libc.Status StatusOf(SafeFileHandle handle, string path) =>
        Libc.TryLook(handle, out var status, out var error) ? status : throw Failure(error, path);

    private static string LinkTarget(string path)
    {
        var room = stackalloc byte[4096];
        var length = Libc.ReadLink(path, room, 4096);
        if (length < 0)
        {
            throw Failure(Libc.LastError, path);
        }

        try
        {
            return StrictText.GetString(room, (int)length);
        }
        catch (DecoderFallbackException)
        {
            // Read with its bad bytes replaced, it would lead somewhere else.
            throw new DiskException(DiskError.Other, path, "the link holds a path that is not text");
        }
    }

    private static void Check(int result, string path)
    {
        if (result != 0)
        {
            throw Failure(Libc.LastError, path);
        }
    }

    private static DiskException Failure(int error, string path) =>
        new(Libc.ErrorOf(error), path, Marshal.GetPInvokeErrorMessage(error));

    /// <param name="isOver">Whether the file is written over, and may hold bytes past those written.</param>
    private sealed class Draft(SafeFileHandle handle, string path, bool isOver = false) : IDraft
    {
        private long length;

        public void Write(ReadOnlySpan<byte> bytes)
        {
            while (bytes.Length > 0)
            {
                var written = Libc.WriteSome(handle, bytes);
                bytes = written >= 0 ? bytes[written..] : throw Failure(Libc.LastError, path);
                length += written;
            }
        }

        public void Flush()
        {
            if (isOver)
            {
                Check(Libc.Cut(handle, length), path);
            }

            if (Libc.Flush(handle) != 0 && !Libc.CannotFlush(Libc.LastError))
            {
                throw Failure(Libc.LastError, path);
            }
        }

        public void Dispose() => handle.Dispose();
    }
}

/// <summary>Making folders, listing and dating, which .NET does honestly: it throws on every failure.</summary>
internal static class Listing
{
    public static IReadOnlyList<string> Of(string folder, string prefix)
    {
        try
        {
            return [.. Directory.EnumerateFileSystemEntries(folder, prefix + "*").Select(Path.GetFileName).OfType<string>()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DiskException.From(error, folder);
        }
    }

    public static void MakeFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DiskException.From(error, path);
        }
    }

    public static void Touch(string path, DateTime utc)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, utc);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DiskException.From(error, path);
        }
    }
}
