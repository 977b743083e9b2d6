using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// Opens the launcher's own files in the data folder, the lock and the log, on Linux and macOS, where a folder can hold
/// a pipe or a link to a device in their place. Opening a pipe waits for someone at its other end, so the start would
/// hang with no window and no word. Nothing here opens in a way that can wait, and only an ordinary file, or a link to
/// one, is kept, as its handle tells, so that nothing put in its place between a look and the open can slip through.
/// </summary>
internal static unsafe class OrdinaryFile
{
    // The same on Linux and macOS.
    public const int NotPermitted = 1, NoEntry = 2, Denied = 13;
    private const int Interrupted = 4, NoDevice = 6, IsFolder = 21;
    private const int WriteOnly = 1, ExclusiveLock = 2, WithoutWaiting = 4;
    private const int KindMask = 0xF000, Pipe = 0x1000, Device = 0x2000, Folder = 0x4000, BlockDevice = 0x6000;
    private const int Ordinary = 0x8000, Socket = 0xC000;

    // Linux's statx, asked of the handle itself and for its kind only, lays its answer out alike on every processor;
    // macOS's fstat is the one with 64-bit inodes.
    private const int OfTheHandleItself = 0x1000, ModeOnLinux = 28, ModeOnMac = 4;
    private const uint KindOnly = 1;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    // Not waiting for the other end of a pipe or a line, not becoming the terminal, and not passed on to children.
    private static readonly int Flags = IsMac ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;
    private static readonly int WouldWait = IsMac ? 35 : 11;

    private static readonly nint Program = NativeLibrary.GetMainProgramHandle();
    private static readonly delegate* unmanaged<byte*, int, int> open =
        (delegate* unmanaged<byte*, int, int>)NativeLibrary.GetExport(Program, "open");

    private static readonly delegate* unmanaged<int, int, int> flock =
        (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(Program, "flock");

    private static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> statx =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Export(IsMac ? null : "statx");

    private static readonly delegate* unmanaged<int, byte*, int> fstat = (delegate* unmanaged<int, byte*, int>)Export(
        !IsMac ? null : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "fstat$INODE64" : "fstat");

    /// <summary>
    /// The ordinary file at the path, or the one a link leads to, made empty if nothing is there. Otherwise null, and
    /// either what stands there instead, such as "a pipe", or the system's error when nothing could be opened.
    /// </summary>
    public static SafeFileHandle? Open(string path, bool toWrite, out string? instead, out int error)
    {
        var handle = OpenWithoutWaiting(path, toWrite, out error);
        if (handle is null && error == NoEntry)
        {
            MakeEmpty(path);
            handle = OpenWithoutWaiting(path, toWrite, out error);
        }

        instead = handle is null
            ? error switch
            {
                NoEntry when new FileInfo(path).LinkTarget is not null => "a link to nothing",
                NoDevice => "a socket, a pipe or a device",
                IsFolder => "a folder",
                _ => null,
            }
            : KindOf(handle);
        if (instead is not null)
        {
            handle?.Dispose();
            return null;
        }

        return handle;
    }

    /// <summary>False if another holds the lock. A disk that cannot lock at all is let be, as .NET does.</summary>
    public static bool TryLock(SafeFileHandle handle) =>
        flock(Descriptor(handle), ExclusiveLock | WithoutWaiting) == 0 || Marshal.GetLastSystemError() != WouldWait;

    /// <summary>Whatever stands at the path, opened so that it cannot wait; null, and the system's error, if nothing.</summary>
    public static SafeFileHandle? OpenWithoutWaiting(string path, bool toWrite, out int error)
    {
        var name = Encoding.UTF8.GetBytes(path + '\0');
        int handle;
        fixed (byte* start = name)
        {
            do
            {
                handle = open(start, Flags | (toWrite ? WriteOnly : 0));
                error = handle < 0 ? Marshal.GetLastSystemError() : 0;
            }
            while (error == Interrupted);
        }

        return handle < 0 ? null : new SafeFileHandle(handle, ownsHandle: true);
    }

    /// <summary>
    /// Makes an empty file at the path, or where the link at it leads. A new file neither follows a link nor opens what
    /// is already there, so making one cannot wait.
    /// </summary>
    private static void MakeEmpty(string path)
    {
        try
        {
            var target = new FileInfo(path).LinkTarget is null
                ? path
                : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
            File.Open(target, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Something was there after all, or the disk takes nothing: the second look tells which.
        }
    }

    /// <summary>Null for an ordinary file, or for one whose kind the system will not tell.</summary>
    private static string? KindOf(SafeFileHandle handle)
    {
        var answer = stackalloc byte[256];
        byte noName = 0;
        var failed = IsMac
            ? fstat == null || fstat(Descriptor(handle), answer) != 0
            : statx == null || statx(Descriptor(handle), &noName, OfTheHandleItself, KindOnly, answer) != 0;
        if (failed)
        {
            return null;
        }

        return (*(ushort*)(answer + (IsMac ? ModeOnMac : ModeOnLinux)) & KindMask) switch
        {
            Ordinary => null,
            Pipe => "a pipe",
            Folder => "a folder",
            Socket => "a socket",
            Device or BlockDevice => "a device",
            _ => "of some other kind",
        };
    }

    private static int Descriptor(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    /// <summary>Zero for a function that this system's C library lacks, such as statx before 2018.</summary>
    private static nint Export(string? name) =>
        name is not null && NativeLibrary.TryGetExport(Program, name, out var function) ? function : 0;
}
