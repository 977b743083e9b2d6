namespace Ringfall.Desktop.Graphics;

/// <summary>The part of a window, in pixels from its top left corner, that shows the game's screen.</summary>
/// <param name="Screen">The size of the screen in screen units.</param>
internal readonly record struct Letterbox(Vector2 Screen, int Left, int Top, int Width, int Height)
{
    public Vector2 PixelsPerUnit => new Vector2(Width, Height) / Screen;

    /// <summary>The screen as large as it fits in a window, between equal bars.</summary>
    public static Letterbox Fit(Vector2 screen, int windowWidth, int windowHeight)
    {
        var size = Vector2.Round(screen * Math.Min(windowWidth / screen.X, windowHeight / screen.Y));
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        return new Letterbox(screen, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a pixel of the window is in screen units; one on a bar lies beyond the screen's edge.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2(x - Left - Width / 2f, Height / 2f - (y - Top)) / PixelsPerUnit;
}
