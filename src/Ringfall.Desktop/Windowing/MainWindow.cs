using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Ringfall.Desktop.Graphics;
using Ringfall.Desktop.Launch;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Scenes;
using Xna = Microsoft.Xna.Framework;

namespace Ringfall.Desktop.Windowing;

/// <summary>The window, and the loop that runs a game in it.</summary>
internal sealed class MainWindow : Xna.Game
{
    private static readonly TimeSpan LoadingAllowance = TimeSpan.FromMilliseconds(8);

    private readonly BakedAssets assets;
    private readonly Interruption interruption;
    private readonly FramePacer pacer = new();
    private readonly FrameWatch watch = new(TimeProvider.System);
    private App app = null!;
    private Task booting = Task.CompletedTask;
    private Renderer renderer = null!;
    private InputWatcher? input;
    private long lastAsked;
    private volatile bool canDraw;

    public MainWindow(PixelSize size, BakedAssets assets, Interruption interruption)
    {
        this.assets = assets;
        this.interruption = interruption;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };

        // The pacer keeps time, with the focus or without it.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Ringfall";
    }

    /// <summary>Returns when the window is closed, the game asks to quit, or the process is told to end.</summary>
    public void Play(App game)
    {
        app = game;
        booting = Task.Run(Boot);
        try
        {
            Run();
        }
        finally
        {
            watch.Summarise();
            input?.Dispose();
            booting.GetAwaiter().GetResult();
        }
    }

    protected override void LoadContent()
    {
        WindowIcon.Set(Window.Handle, assets);
        renderer = new Renderer(GraphicsDevice, assets, LoadingAllowance);
        renderer.PrepareStates();
        canDraw = true;
        booting.GetAwaiter().GetResult();
        input = new InputWatcher(app.Input, Picture);
        lastAsked = Stopwatch.GetTimestamp();
    }

    protected override void UnloadContent() => renderer.Dispose();

    protected override void Update(Xna.GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        var due = pacer.FramesDue(Stopwatch.GetElapsedTime(lastAsked, now));
        lastAsked = now;
        watch.Begin();
        for (var i = 0; i < due && !app.QuitRequested; i++)
        {
            app.RunFrame();
        }

        if (app.QuitRequested || interruption.IsRequested)
        {
            Exit();
        }
        else if (due == 0)
        {
            SuppressDraw();
            Thread.Sleep(millisecondsTimeout: 1);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        watch.BeginDrawing();
        renderer.Draw(app.Draw(), Picture());
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        watch.End();
    }

    /// <summary>
    /// Has the game to itself while the main thread sets up OpenGL, and takes it as far toward its first screen as that
    /// leaves time for. The picture is thrown away: it is made so that the code which makes it is compiled.
    /// </summary>
    private void Boot()
    {
        do
        {
            app.RunFrame();
        }
        while (!canDraw && !app.QuitRequested && !interruption.IsRequested && Stage.Scene.Name == BootScene.Name);

        app.Draw();
    }

    private Letterbox Picture()
    {
        var window = GraphicsDevice?.PresentationParameters;
        return Letterbox.Fit(Screen.Size, window?.BackBufferWidth ?? 1, window?.BackBufferHeight ?? 1);
    }
}
