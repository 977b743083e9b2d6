using Ringfall.Game;

namespace Ringfall.Playtest.Driving;

/// <summary>
/// The headless host: the real game on a fast clock, worked through the pointer and the keys as a player would.
/// Any exception in the game comes out of whichever call was running its frames.
/// </summary>
internal sealed class GameDriver : IDisposable
{
    /// <summary>A restart draws other numbers, and not those of a neighbouring seed.</summary>
    private const int SeedStride = 7919;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly GameSetup setup;
    private PreferenceStore store;
    private int launches;

    private GameDriver(GameSetup setup)
    {
        this.setup = setup;
        store = OpenStore();
        Prefs.Store = store;
        setup.Save?.Invoke();
        App = Start();
    }

    /// <summary>Raised before every frame; a pilot acts here.</summary>
    public event Action? BeforeFrame;

    public App App { get; private set; }

    /// <summary>It runs with the frames, and outlives a restart.</summary>
    public TestCalendar Calendar { get; } = new();

    public string SceneName => Stage.Scene.Name;

    /// <summary>Launches the game and waits for its first screen.</summary>
    public static GameDriver Launch(GameSetup? setup = null)
    {
        var game = new GameDriver(setup ?? new GameSetup());
        game.WaitForFirstScreen();
        return game;
    }

    /// <summary>Launches the game and runs no frame.</summary>
    public static GameDriver Boot(GameSetup setup) => new(setup);

    /// <summary>Launches the game as a player who has reached a mission, and plays on to its first second.</summary>
    public static GameDriver InMission(int mission, SHIP_TYPE? ship = null, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = Launch(setup with { Save = (() => TypicalSave.Write(mission, ship)) + setup.Save });
        game.StartMission(introducesBooster: BringsNewBooster);
        return game;
    }

    /// <summary>
    /// The mission that Home offers comes with a booster that its first flight introduces. The first mission only
    /// hands it over.
    /// </summary>
    public static bool BringsNewBooster => CampaignManager.campaign is { id: > 0, newBooster: >= 0 };

    /// <summary>The popup of a kind, if it is on the screen. Unlike its instance, this never makes one.</summary>
    public static T? Popup<T>()
        where T : QELPlugins.BasePopup => QELPlugins.PopupManager.Instance.popupStacks.OfType<T>().FirstOrDefault();

    /// <summary>Every button that the player could click just now.</summary>
    public static IEnumerable<Button> ReachableButtons() =>
        Stage.Root.FindAll<Button>().Where(button => button.IsReachable);

    public static Button? Reachable(string name) =>
        ReachableButtons().LastOrDefault(button => button.Node.Name == name);

    /// <summary>Quits, and launches again on the same save.</summary>
    public void Restart()
    {
        App.Dispose();
        if (setup.SaveFolder is not null)
        {
            store = OpenStore();
        }

        App = Start();
        WaitForFirstScreen();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            Calendar.Advance(FrameTime);
            App.RunFrame();
        }
    }

    /// <summary>Lets some real time pass.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <param name="what">What is awaited, for the message if it never comes.</param>
    public void WaitUntil(Func<bool> condition, string what, double seconds = 15)
    {
        for (var deadline = Clock.RealNow + seconds; !condition(); Step())
        {
            if (Clock.RealNow > deadline || App.FatalError is not null)
            {
                var buttons = string.Join(", ", ReachableButtons().Select(button => button.Node.Name));
                throw new StuckException(
                    App.FatalError ?? $"Waited in vain for {what} in '{SceneName}' (buttons: {buttons}).");
            }
        }
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => SceneName == name, $"the scene '{name}'");
        Step();
    }

    /// <summary>Clicks at a point of the screen.</summary>
    public void Tap(Vector2 position)
    {
        if (Pointer.IsDown)
        {
            App.Input.Release(Pointer.Position);
            Step();
        }

        App.Input.Press(position);
        App.Input.Release(position);
        Step(2);
    }

    /// <summary>Waits until a button of that name can be reached and has come to rest, and clicks it.</summary>
    public void Press(string name)
    {
        var last = new Vector2(float.NaN);
        WaitUntil(IsSteady, $"the button '{name}'");
        Tap(last);

        bool IsSteady()
        {
            var before = last;
            last = Reachable(name)?.Node.Position ?? new Vector2(float.NaN);
            return Vector2.Distance(before, last) < 1;
        }
    }

    public void Back()
    {
        App.Input.Strike(Key.Back);
        Step();
    }

    /// <summary>Taps the tutorial's pointing hand away, if it is there.</summary>
    public void DismissTutorial()
    {
        if (Stage.Find<TutorialPopup>() is not null)
        {
            Tap(Vector2.Zero);
        }
    }

    /// <summary>Backs out of whatever Home has opened by itself.</summary>
    public void CloseHomePopups()
    {
        for (Step(); QELPlugins.PopupManager.Instance.HasPopup; Wait(1))
        {
            Back();
        }
    }

    /// <summary>From Home, past whatever it has opened and through the intro, to the first second of play.</summary>
    /// <param name="introducesBooster">See <see cref="WaitForPlay"/>.</param>
    public void StartMission(bool introducesBooster = false)
    {
        CloseHomePopups();
        Press("Play");
        Press("Continue");
        WaitForPlay(introducesBooster);
    }

    /// <summary>Sits out the count-down.</summary>
    /// <param name="introducesBooster">
    /// The game must first introduce a new booster, and the introduction is closed. Otherwise an introduction is a
    /// fault of the game, such as a test flight or a replay would make of it, and so is the lack of an expected one.
    /// </param>
    public void WaitForPlay(bool introducesBooster = false)
    {
        WaitUntil(() => IsPlaying() || Popup<NewBoosterPopup>() is not null, "play");
        if (Popup<NewBoosterPopup>() is not null)
        {
            if (!introducesBooster)
            {
                throw new StuckException(
                    $"Mission {CampaignManager.campaign.id + 1} introduced a new booster that nobody expected.");
            }

            Press("Close");
            WaitUntil(IsPlaying, "play");
        }
        else if (introducesBooster)
        {
            throw new StuckException(
                $"Mission {CampaignManager.campaign.id + 1} began without introducing its new booster.");
        }

        static bool IsPlaying() => GameManager.Instance is { IsAlive: true, state: GAME_STATE.PLAY };
    }

    public void Dispose() => App.Dispose();

    private App Start() => RingfallGame.Start(new LaunchOptions
    {
        Assets = setup.Assets,
        Store = store,
        ScreenSize = setup.ScreenSize,
        Seed = setup.Seed + SeedStride * launches++,
        Calendar = Calendar,
        SoundDevice = setup.SoundDevice,
        DataFolder = setup.DataFolder,
        DeveloperScene = setup.DeveloperScene,
        Strict = true,
    });

    private PreferenceStore OpenStore() =>
        setup.SaveFolder is { } folder ? PreferenceStore.Open(folder) : PreferenceStore.InMemory();

    private void WaitForFirstScreen()
    {
        WaitUntil(() => SceneName is not ("" or BootScene.Name), "the first screen");
        Step();
    }
}
