using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Xna = Microsoft.Xna.Framework;

namespace Ringfall.Desktop.Graphics;

/// <summary>The game's own renderer, drawing into memory: for screenshots and for timing.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly Xna.Game context;
    private readonly Renderer renderer;
    private RenderTarget2D? target;

    public OffscreenRenderer(BakedAssets assets)
    {
        // Linux can draw without a display.
        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        }

        context = new Xna.Game();
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(context)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = 16,
            PreferredBackBufferHeight = 16,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.CreateDevice();
        renderer = new Renderer(context.GraphicsDevice, assets, loadingAllowance: TimeSpan.MaxValue);
    }

    internal GraphicsDevice Device => context.GraphicsDevice;

    /// <summary>Draws a frame and waits for it.</summary>
    /// <param name="screen">The size of the screen in screen units.</param>
    /// <param name="pixels">Receives the picture as RGBA, red in the lowest byte, the top row first.</param>
    public void Render(DrawList list, Vector2 screen, PixelSize size, uint[] pixels)
    {
        var device = context.GraphicsDevice;
        if (target is null || (target.Width, target.Height) != (size.Width, size.Height))
        {
            target?.Dispose();
            target = new RenderTarget2D(device, size.Width, size.Height);
        }

        device.SetRenderTarget(target);
        renderer.Draw(list, new Letterbox(screen, Left: 0, Top: 0, size.Width, size.Height));
        target.GetData(pixels);

        // Nobody sees the window, but MonoGame frees dropped textures only when it presents a frame.
        device.SetRenderTarget(null);
        device.Present();
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer.Dispose();
        context.Dispose();
    }
}
