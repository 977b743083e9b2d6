using System.Runtime.InteropServices;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// Makes the renames in a folder durable. A save takes the last one's place by a rename, which the disk keeps only once
/// the folder itself is flushed: without it, a power cut soon after quitting could bring back the save before.
/// </summary>
internal static partial class FolderFlush
{
    /// <summary>Flushes the folder where the system allows it, as Linux and macOS do; Windows journals its renames.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Read-only, which is all that a folder may be opened as, and all that flushing it needs.
        var handle = Open(folder, 0);
        if (handle < 0)
        {
            Log.Debug($"Could not open {folder} to flush it: error {Marshal.GetLastPInvokeError()}.");
            return;
        }

        if (Sync(handle) != 0)
        {
            Log.Debug($"Could not flush {folder}: error {Marshal.GetLastPInvokeError()}.");
        }

        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
