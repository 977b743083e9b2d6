using Ringfall.Desktop.Graphics;
using Ringfall.Desktop.Launch;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Windowing;

/// <summary>The monitor.</summary>
internal static class Display
{
    /// <summary>How much of the desktop's height the window takes; the rest is for its title bar.</summary>
    private const double ShareOfHeight = 0.92;

    /// <exception cref="LaunchException">There is none.</exception>
    public static void Connect()
    {
        // Real pixels on a scaled Windows desktop, rather than a stretched picture.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Left to choose, SDL ends by falling back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
                ? "x11"
                : "x11,wayland");
        }

        if (Sdl.Start(Sdl.VideoSystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
        {
            throw new LaunchException("there is no display to open a window on");
        }
    }

    /// <summary>
    /// The window for the size asked for, if it sits comfortably on the desktop, or else the largest of its shape that
    /// does; without a size, the largest 9:16 one.
    /// </summary>
    public static PixelSize FittedWindow(PixelSize? asked)
    {
        if (Sdl.GetUsableBounds(display: 0, out var desktop) != 0)
        {
            return asked ?? PixelSize.Reference;
        }

        var room = new PixelSize(desktop.Width, (int)(desktop.Height * ShareOfHeight));
        if (asked is not { } size)
        {
            var unit = Math.Min(room.Height / 16, room.Width / 9);
            return new PixelSize(9 * unit, 16 * unit);
        }

        var fitted = size.FittedInto(room);
        if (fitted != size)
        {
            Log.Info($"The monitor has room for {room}, so the window is {fitted} instead of {size}.");
        }

        return fitted;
    }
}
