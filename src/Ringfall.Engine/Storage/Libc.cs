using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ringfall.Engine.Storage;

/// <summary>
/// The C library's file calls, on Linux and macOS. .NET's own wait for the other end of a pipe as they open it, take
/// a failed flush for a good one, and copy where a rename is refused, any of which can cost a save.
/// </summary>
internal static unsafe partial class Libc
{
    public const int ReadOnly = 0, WriteOnly = 1;

    private const string Library = "libc";

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64;

    /// <summary>What every open adds: not waiting for a pipe's other end, not becoming the terminal, not inherited.</summary>
    private static readonly int Always = IsMac ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

    /// <summary>Never opening through a link.</summary>
    private static readonly int NoFollow = IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

    /// <summary>Making the file, emptying it, and never through a link.</summary>
    private static readonly int Fresh = (IsMac ? 0x200 | 0x400 : 0x40 | 0x200) | NoFollow;

    private static readonly int CurrentFolder = IsMac ? -2 : -100, NotFollowing = IsMac ? 0x20 : 0x100;

    /// <summary>Whether this C library has statx, which Linux's has had since 2018, and lays out alike everywhere.</summary>
    private static bool hasStatx = !IsMac;

    /// <summary>Whether this C library exports fstatat and fstat by those names, as Linux's has since 2021.</summary>
    private static bool hasPlainStat = true;

    static Libc() => NativeLibrary.SetDllImportResolver(typeof(Libc).Assembly, static (name, assembly, path) =>
        name != Library ? 0
        : IsMac ? NativeLibrary.Load("/usr/lib/libSystem.B.dylib")
        : NativeLibrary.TryLoad("libc.so.6", out var glibc) ? glibc
        : NativeLibrary.GetMainProgramHandle());

    /// <summary>The kind, size, age and identity of a file, and how many names it has, as the system gives them.</summary>
    public readonly record struct Status(
        int Mode, long Size, long ModifiedSeconds, uint ModifiedNanoseconds, ulong Device = 0, ulong Inode = 0, uint Names = 0)
    {
        public DateTime Modified =>
            DateTime.UnixEpoch.AddSeconds(ModifiedSeconds).AddTicks(ModifiedNanoseconds / 100);

        public EntryKind Kind => (Mode & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0xA000 => EntryKind.Link,
            0x4000 => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    /// <summary>Opens whatever stands at the path, in a way that cannot wait; null, and the system's error, if nothing.</summary>
    public static SafeFileHandle? Open(string path, int access, out int error) =>
        Opened(open(path, Always | access, 0), out error);

    /// <summary>As <see cref="Open"/>, making an empty file for writing, or emptying the one there.</summary>
    public static SafeFileHandle? Create(string path, out int error)
    {
        var handle = Opened(open(path, Always | WriteOnly | Fresh, 0x1B6), out error);
        if (handle is not null && IsMac && IsArm)
        {
            // Apple's processors take a variadic call's mode from the stack, where this call does not put it.
            _ = fchmod(Descriptor(handle), 0x1A4);
        }

        return handle;
    }

    /// <summary>As <see cref="Open"/>, for writing over the file there from its start, and never through a link.</summary>
    public static SafeFileHandle? OpenToWriteOver(string path, out int error) =>
        Opened(open(path, Always | WriteOnly | NoFollow, 0), out error);

    /// <summary>Makes the open file end at the length, dropping what it held after it.</summary>
    public static int Cut(SafeFileHandle handle, long length) => ftruncate(Descriptor(handle), length);

    /// <summary>What stands at the path, not following a link; false, and the system's error, if it cannot be told.</summary>
    public static bool TryLook(string path, out Status status, out int error)
    {
        var answer = stackalloc byte[256];
        var result = hasStatx ? Statx(CurrentFolder, path, NotFollowing, answer) : -1;
        result = hasStatx ? result : IsMac ? fstatat_mac(CurrentFolder, path, answer, NotFollowing) : StatAt(path, answer);
        return Read(result, answer, out status, out error);
    }

    /// <summary>What the open file is.</summary>
    public static bool TryLook(SafeFileHandle handle, out Status status, out int error)
    {
        var answer = stackalloc byte[256];
        var descriptor = Descriptor(handle);
        var result = hasStatx ? Statx(descriptor, "", 0x1000, answer) : -1;
        result = hasStatx ? result : IsMac ? fstat_mac(descriptor, answer) : Stat(descriptor, answer);
        return Read(result, answer, out status, out error);
    }

    public static int ReadSome(SafeFileHandle handle, Span<byte> into)
    {
        fixed (byte* start = into)
        {
            return (int)read(Descriptor(handle), start, (nuint)into.Length);
        }
    }

    public static int WriteSome(SafeFileHandle handle, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            return (int)write(Descriptor(handle), start, (nuint)bytes.Length);
        }
    }

    /// <summary>
    /// The flush to the disk itself, which on macOS a plain fsync stops short of: that is only the fallback for a disk
    /// that cannot be flushed to its platters, never for one whose flush failed.
    /// </summary>
    public static int Flush(SafeFileHandle handle)
    {
        if (IsMac)
        {
            if (fcntl(Descriptor(handle), 51, 0) == 0)
            {
                return 0;
            }

            if (!CannotFlush(Marshal.GetLastPInvokeError()))
            {
                return -1;
            }
        }

        return fsync(Descriptor(handle));
    }

    /// <summary>Takes the lock on the open file, if no one else holds it; never waits.</summary>
    public static int TryLock(SafeFileHandle handle) => flock(Descriptor(handle), 2 | 4);

    [LibraryImport(Library, EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Rename(string from, string to);

    [LibraryImport(Library, EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Link(string existing, string name);

    [LibraryImport(Library, EntryPoint = "unlink", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Unlink(string path);

    [LibraryImport(Library, EntryPoint = "readlink", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial nint ReadLink(string path, byte* into, nuint room);

    /// <summary>The failure's kind, from its number, which Linux and macOS share but for a few.</summary>
    public static DiskError ErrorOf(int number) => number switch
    {
        2 or 20 => DiskError.NotFound,
        1 or 13 or 30 => DiskError.Denied,
        5 => DiskError.Broken,
        28 => DiskError.Full,
        122 when !IsMac => DiskError.Full,
        69 when IsMac => DiskError.Full,
        18 => DiskError.OtherDevice,
        16 or 26 => DiskError.Busy,
        6 or 21 => DiskError.NotOrdinary,
        40 when !IsMac => DiskError.NotOrdinary,
        62 when IsMac => DiskError.NotOrdinary,
        _ => DiskError.Other,
    };

    /// <summary>Whether the failure is that another holds the lock.</summary>
    public static bool IsHeldElsewhere(int number) => number == (IsMac ? 35 : 11);

    /// <summary>Whether a flush failed only because the disk has nothing to flush, or cannot.</summary>
    public static bool CannotFlush(int number) => number is 22 || number == (IsMac ? 45 : 95);

    public static int LastError => Marshal.GetLastPInvokeError();

    private static SafeFileHandle? Opened(int descriptor, out int error)
    {
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static bool Read(int result, byte* answer, out Status status, out int error)
    {
        error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
        status = result != 0 ? default
            : hasStatx ? new(
                *(ushort*)(answer + 28),
                *(long*)(answer + 40),
                *(long*)(answer + 112),
                *(uint*)(answer + 120),
                ((ulong)*(uint*)(answer + 136) << 32) | *(uint*)(answer + 140),
                *(ulong*)(answer + 32),
                *(uint*)(answer + 16))
            : IsMac ? new(
                *(ushort*)(answer + 4), *(long*)(answer + 96), *(long*)(answer + 48), *(uint*)(answer + 56),
                *(uint*)answer, *(ulong*)(answer + 8), *(ushort*)(answer + 6))
            : new(
                *(int*)(answer + (IsArm ? 16 : 24)), *(long*)(answer + 48), *(long*)(answer + 88), *(uint*)(answer + 96),
                *(ulong*)answer, *(ulong*)(answer + 8), *(uint*)(answer + (IsArm ? 20 : 16)));
        return result == 0;
    }

    /// <summary>
    /// statx, asked for the kind, size, age, identity and names. Where this C library lacks it, or a sandbox forbids it, as older
    /// container runtimes do with ENOSYS or EPERM, it is not asked again: -1, and the older calls are made instead.
    /// </summary>
    private static int Statx(int folder, string path, int flags, byte* answer)
    {
        try
        {
            var result = statx(folder, path, flags, 0x1 | 0x2 | 0x4 | 0x40 | 0x100 | 0x200, answer);
            hasStatx = result == 0 || Marshal.GetLastPInvokeError() is not (38 or 1);
            return result;
        }
        catch (EntryPointNotFoundException)
        {
            hasStatx = false;
            return -1;
        }
    }

    // Linux's C library exported fstatat and fstat by those names only from 2021; before, these stood for them, told
    // the version of their layout, which is the same as theirs.
    private static int StatAt(string path, byte* answer)
    {
        try
        {
            return hasPlainStat ? fstatat(CurrentFolder, path, answer, NotFollowing) : OldStatAt(path, answer);
        }
        catch (EntryPointNotFoundException)
        {
            hasPlainStat = false;
            return OldStatAt(path, answer);
        }
    }

    private static int Stat(int descriptor, byte* answer)
    {
        try
        {
            return hasPlainStat ? fstat(descriptor, answer) : __fxstat64(IsArm ? 0 : 1, descriptor, answer);
        }
        catch (EntryPointNotFoundException)
        {
            hasPlainStat = false;
            return __fxstat64(IsArm ? 0 : 1, descriptor, answer);
        }
    }

    private static int OldStatAt(string path, byte* answer) =>
        __fxstatat64(IsArm ? 0 : 1, CurrentFolder, path, answer, NotFollowing);

    private static int fstatat_mac(int folder, string path, byte* answer, int flags) =>
        IsArm ? fstatat(folder, path, answer, flags) : fstatat_inode64(folder, path, answer, flags);

    private static int fstat_mac(int descriptor, byte* answer) =>
        IsArm ? fstat(descriptor, answer) : fstat_inode64(descriptor, answer);

    private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(Library, SetLastError = true)]
    private static partial nint read(int descriptor, byte* into, nuint room);

    [LibraryImport(Library, SetLastError = true)]
    private static partial nint write(int descriptor, byte* from, nuint count);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int ftruncate(int descriptor, long length);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, int argument);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fchmod(int descriptor, int mode);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* answer);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int __fxstatat64(int version, int folder, string path, byte* answer, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int __fxstat64(int version, int descriptor, byte* answer);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int fstatat(int folder, string path, byte* answer, int flags);

    [LibraryImport(Library, EntryPoint = "fstatat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int fstatat_inode64(int folder, string path, byte* answer, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fstat(int descriptor, byte* answer);

    [LibraryImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat_inode64(int descriptor, byte* answer);

    /// <summary>What the file is, in a player's words. Each kind has one number on Linux and macOS.</summary>
    public static string NameOf(Status status) => status.Kind switch
    {
        EntryKind.File => "an ordinary file",
        EntryKind.Link => "a link",
        EntryKind.Folder => "a folder",
        _ => (status.Mode & 0xF000) switch
        {
            0x1000 => "a pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => "of some other kind",
        },
    };

    /// <summary>Whether the call was cut short by a signal, and may simply be made again.</summary>
    public static bool IsInterrupted(int number) => number == 4;
}
