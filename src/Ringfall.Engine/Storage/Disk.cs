using System.Buffers;

namespace Ringfall.Engine.Storage;

/// <summary>
/// The few calls that the save makes of the disk, and nothing that could hide an error or copy in silence: a call
/// either does what it says or throws a <see cref="DiskException"/>. No call waits on anything but the disk itself.
/// </summary>
internal interface IDisk
{
    /// <summary>What stands at the path, without following a link; <see cref="EntryKind.Nothing"/> if nothing does.</summary>
    DiskEntry Look(string path);

    /// <summary>
    /// Adds the bytes of the ordinary file at the path, or at the end of the link there, to <paramref name="into"/>;
    /// false when what stands there is no ordinary file, or holds more than <paramref name="mostBytes"/>, which are no
    /// save, and what was added then means nothing.
    /// </summary>
    bool Read(string path, long mostBytes, ArrayBufferWriter<byte> into);

    /// <summary>
    /// Makes an empty ordinary file at the path, in place of any that was there; on Linux and macOS, never through a
    /// link there, which the save does not ask for anyway.
    /// </summary>
    IDraft Create(string path);

    /// <summary>
    /// Opens the ordinary file at the path, never through a link, to be written over from its start: once flushed, it
    /// holds what was written and nothing after it. Writing over a file's own room spares the disk freeing it and
    /// finding more. Null where there is no such file, where it has another name too, which would change with it, or
    /// where the system cannot tell.
    /// </summary>
    IDraft? Rewrite(string path);

    /// <summary>Gives the file the new name, in place of whatever had it; on the same disk only.</summary>
    void Rename(string from, string to);

    /// <summary>Gives the file a second name, which must be free.</summary>
    void Link(string existing, string name);

    /// <summary>Removes the name; when there was none, it may fail with <see cref="DiskError.NotFound"/> or not.</summary>
    void Delete(string path);

    /// <summary>Makes the folder, and those it is in.</summary>
    void MakeFolder(string path);

    /// <summary>Makes the renames in the folder durable, where the system can.</summary>
    void FlushFolder(string folder);

    /// <summary>The names in the folder that begin with the prefix.</summary>
    IReadOnlyList<string> List(string folder, string prefix);

    /// <summary>Sets the time that a file was last written.</summary>
    void Touch(string path, DateTime utc);
}

/// <summary>A file being written, which holds its bytes only once flushed.</summary>
internal interface IDraft : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Makes what was written durable, and the end of the file where the writing ended, or throws: a disk that cannot
    /// flush at all passes.
    /// </summary>
    void Flush();
}

internal enum EntryKind
{
    Nothing,
    File,
    Link,
    Folder,

    /// <summary>
    /// A pipe, a socket or a device, which the game never reads, writes or copies: it is opened, if at all, only in a way
    /// that cannot wait, to learn what it is.
    /// </summary>
    Other,
}

/// <summary>
/// What a look at a path found: a file's size and age, or the path that a link holds, as it holds it; which file or
/// folder it is; and how many names a file has, 0 where the system does not tell.
/// </summary>
internal readonly record struct DiskEntry(
    EntryKind Kind,
    long Size = 0,
    DateTime Modified = default,
    string? Target = null,
    DiskIdentity Identity = default,
    uint Names = 0)
{
    public static readonly DiskEntry None = new(EntryKind.Nothing);
}

/// <summary>
/// Which file or folder of which disk stands at a path: another may stand there once a disk is mounted or unmounted.
/// Where the system does not tell, every one is the same.
/// </summary>
internal readonly record struct DiskIdentity(ulong Device, ulong Node);

/// <summary>What the save asks of any disk, put together from its calls.</summary>
internal static class DiskReading
{
    /// <summary>The bytes that <see cref="IDisk.Read"/> gives, in an array of their own; null where it gives none.</summary>
    public static byte[]? ReadAll(this IDisk disk, string path, long mostBytes)
    {
        var bytes = new ArrayBufferWriter<byte>();
        return disk.Read(path, mostBytes, bytes) ? bytes.WrittenSpan.ToArray() : null;
    }
}

/// <summary>The failures that the save tells apart.</summary>
internal enum DiskError
{
    NotFound,
    Denied,

    /// <summary>The disk could not do what it was asked, as on a failing drive.</summary>
    Broken,
    Full,
    OtherDevice,
    Busy,

    /// <summary>A file was wanted, and something else stands there.</summary>
    NotOrdinary,
    Other,
}

/// <summary>A call to the disk that failed, with the system's own words for why.</summary>
internal sealed class DiskException(DiskError error, string path, string reason)
    : IOException($"{path}: {reason}")
{
    public DiskError Error => error;

    public string Reason => reason;

    /// <summary>The kind of a failure that .NET reported, from the system's error number that it keeps.</summary>
    public static DiskException From(Exception error, string path) => new(
        error is UnauthorizedAccessException ? DiskError.Denied
        : error is FileNotFoundException or DirectoryNotFoundException ? DiskError.NotFound
        : !OperatingSystem.IsWindows() ? Libc.ErrorOf(error.HResult)
        : (error.HResult & 0xFFFF) switch
        {
            2 or 3 => DiskError.NotFound,
            5 => DiskError.Denied,
            17 => DiskError.OtherDevice,
            32 or 33 => DiskError.Busy,
            39 or 112 => DiskError.Full,
            23 or 1117 => DiskError.Broken,
            _ => DiskError.Other,
        },
        path,
        error.Message);
}
