using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Windowing;

/// <summary>Gives a window the game's icon, which is baked like any other picture.</summary>
internal static class WindowIcon
{
    private const int BytesPerPixel = 4;

    public static unsafe void Set(nint window, BakedAssets assets)
    {
        var icon = assets.Sprite("window/icon");
        var size = new Vector2(icon.Sheet.Width, icon.Sheet.Height);
        var pitch = icon.Sheet.Width * BytesPerPixel;
        var pixels = new byte[pitch * icon.Sheet.Height];
        using (var stream = assets.OpenPixels(icon.Sheet))
        {
            stream.ReadExactly(pixels);
        }

        // The icon is an opaque tile, so its premultiplied pixels differ from plain ones only along its corners.
        var (corner, extent) = (Vector2.Round(icon.Texels.Min * size), Vector2.Round(icon.Texels.Size * size));
        fixed (byte* first = &pixels[(int)corner.Y * pitch + (int)corner.X * BytesPerPixel])
        {
            var surface = Sdl.CreateSurface(first, (int)extent.X, (int)extent.Y, depth: 32, pitch, Sdl.RgbaPixels);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
