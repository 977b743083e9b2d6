namespace Ringfall.Engine.Hosting;

/// <summary>
/// One run of a game, from launch to quit. A host feeds <see cref="Input"/>, calls <see cref="RunFrame"/> sixty times
/// a second and, if it has a screen, <see cref="Draw"/>. A process has one run at a time, and one thread in it
/// at any moment.
/// </summary>
public sealed class App : IDisposable
{
    private static App? current;

    private readonly Painter painter = new();
    private readonly InputReader inputReader = new();
    private double physicsTime;

    /// <summary>Starts with an empty stage; a run that was still going quits first.</summary>
    public App(AppSettings settings)
    {
        current?.Dispose();
        current = this;
        Settings = settings;
        Contacts = new ContactFinder(settings.Layers);
        Mixer = new Mixer(settings.SoundDevice);
        Prefs.Store = settings.Store;
        Clock.Reset();
        Rng.Seed(settings.Seed);
        Screen.Reset(settings.ScreenSize);
        Pointer.Reset();
        Stage.Reset();
    }

    public static App Current => current ?? throw new InvalidOperationException("No game is running.");

    public AppSettings Settings { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The game has asked its host to end the run.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, in one line for the player; null for an ordinary quit.</summary>
    public string? FatalError { get; private set; }

    /// <summary>Every pool of the current scene.</summary>
    public List<IPool> Pools { get; } = [];

    internal ScriptRunner Scripts { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls Calls { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    internal LiveList<Body> Bodies { get; } = new();

    internal LiveList<ClipPlayer> ClipPlayers { get; } = new();

    internal LiveList<Picture> WatchedPictures { get; } = new();

    internal LiveList<MovingGraphic> MovingGraphics { get; } = new();

    internal LiveList<Canvas> Canvases { get; } = new();

    internal PointerRouter Router { get; } = new();

    internal ContactFinder Contacts { get; }

    internal Mixer Mixer { get; }

    /// <summary>How far this frame lies past the last physics step, from 0 to 1.</summary>
    internal float StepProgress => (float)Math.Clamp((Clock.Now - physicsTime) / Clock.PhysicsStep, 0, 1);

    public void Quit() => QuitRequested = true;

    public void Abort(string reason)
    {
        Log.Error(reason);
        FatalError = reason;
        Quit();
    }

    public void RunFrame()
    {
        // A scene change belongs to the end of the last frame, but must not come between that frame and its drawing.
        Stage.EndFrame();
        Clock.Tick();
        Mixer.Update();
        inputReader.Read(Input, Scripts);
        Router.Route();
        Scripts.StartNewScripts();
        StepPhysics();
        Scripts.StartNewScripts();
        Scripts.CallAll(ScriptCall.Frame);
        Calls.MakeDueCalls();
        Routines.Resume(atEndOfFrame: false);
        Tween.AdvanceAll(Tweens);
        ClipPlayer.AdvanceAll(ClipPlayers);
        Scripts.CallAll(ScriptCall.LateFrame);
        MovingGraphic.AdvanceAll(MovingGraphics);
        Picture.WatchAll(WatchedPictures);
        Routines.Resume(atEndOfFrame: true);
        Canvas.LayOutAll(Canvases);
        Settings.Store.Commit();
    }

    /// <summary>The frame just run. Drawing changes nothing in the game; the list is reused by the next call.</summary>
    public DrawList Draw() => painter.Paint(Stage.Root, StepProgress);

    /// <summary>The quit: scripts hear of it, the stage is cleared and the save is written.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Scripts.CallAll(ScriptCall.AppQuit);
            Stage.Root.TearDown();
        }
        finally
        {
            current = null;
            Settings.Store.Commit();
            Settings.Store.Dispose();
        }
    }

    private void StepPhysics()
    {
        // Clock.PhysicsStep as a double: the float is a little short, and would drift from the clock.
        const double Step = 0.02;
        while (Clock.HasReached(physicsTime + Step, realTime: false))
        {
            physicsTime += Step;
            Scripts.CallAll(ScriptCall.PhysicsStep);
            Body.MoveAll(Bodies);
            Contacts.Step();
        }
    }
}
