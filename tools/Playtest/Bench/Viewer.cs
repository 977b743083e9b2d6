using Ringfall.Desktop.Graphics;

namespace Ringfall.Playtest.Bench;

/// <summary>Draws the running game through the real renderer at 540 by 960, and waits for the pixels.</summary>
internal sealed class Viewer : IDisposable
{
    private static readonly PixelSize Size = PixelSize.Reference;

    private readonly OffscreenRenderer renderer = new(BakedAssets.Installed);
    private readonly uint[] pixels = new uint[Size.Width * Size.Height];

    /// <summary>Null, after a word of explanation, on a machine that has no OpenGL.</summary>
    public static Viewer? TryOpen()
    {
        try
        {
            return new Viewer();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"Nothing is drawn: {error.Message}");
            return null;
        }
    }

    public void Draw() => renderer.Render(App.Current.Draw(), Screen.Size, Size, pixels);

    public void Dispose() => renderer.Dispose();
}
