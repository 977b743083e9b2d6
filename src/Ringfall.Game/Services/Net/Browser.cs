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

        // On Windows not explorer.exe, which splits its argument at the '=' of a query.
        string[] opener = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(opener[0], [.. opener[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"Could not open {address}: {failure.Message}");
        }
    }
}
