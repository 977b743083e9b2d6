using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Graphics;

/// <summary>Helps Mesa's software renderer, which is what a Linux machine without a graphics card draws with.</summary>
internal static class SoftwareGl
{
    /// <summary>M_TRIM_THRESHOLD, for glibc's mallopt.</summary>
    private const int TrimThreshold = -1;

    private const int BytesKept = 32 << 20;

    /// <summary>
    /// The renderer allocates a block for every change of sheet and frees them all after each frame. Left alone, the
    /// C library gives that memory back to the system and faults it in again, which takes 7 ms of a busy frame.
    /// </summary>
    public static unsafe void KeepScratchMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, BytesKept);
        }
    }
}
