using System.Runtime.InteropServices;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// Makes the renames in a folder durable. A save takes the last one's place by a rename, which the disk keeps only once
/// the folder itself is flushed: without it, a power cut soon after quitting could bring back the save before.
/// </summary>
internal static unsafe class FolderFlush
{
    /// <summary>Flushes the folder where the system allows it, as Linux and macOS do; Windows journals its renames.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "fsync", out var address))
        {
            return;
        }

        using var handle = OrdinaryFile.OpenWithoutWaiting(folder, toWrite: false, out var error);
        if (handle is null || ((delegate* unmanaged<int, int>)address)((int)handle.DangerousGetHandle()) != 0)
        {
            error = handle is null ? error : Marshal.GetLastSystemError();
            Log.Debug($"Could not flush {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }
}
