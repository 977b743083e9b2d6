using System.ComponentModel;
using System.Diagnostics;

namespace Ringfall.Game.Services.Net;

/// <summary>The player's web browser.</summary>
public static class Browser
{
    /// <summary>
    /// Opens an https address. It is handed to the system's opener as one argument, never to a shell.
    /// </summary>
    public static void Open(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"Will not open {address}: it is not an https address.");
            return;
        }

        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(new ProcessStartInfo(opener, [address.AbsoluteUri]) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {address}: {failure.Message}");
        }
    }
}
