/*
 * Brings a game from scene creation to running play. OnCreate claims Instance and spawns the ship,
 * then OnFirstFrame subscribes to the bus and prepares what depends on the mission. StartGame,
 * called from there on a retry, runs OnStart, which counts down and ends in RunGame. A tap during
 * PREPARE takes the shorter way through SkipCountDown, so RunGame has two callers and must be
 * reached by just one of them.
 */
namespace Ringfall.Game.Framework.Flow;

// From the ship's creation, through the count-down, to the first second of play.
public sealed partial class GameManager
{
    private const float CountDownSeconds = 2;

    private static readonly Vector2 StartBoosterPoint = new(0, 4);

    /// <summary>
    /// Never set back to null, so it both blocks a second start and gives SkipCountDown something
    /// to stop.
    /// </summary>
    private Routine? startSequence;

    private static int SavedMission => Prefs.GetInt(Const.MISSION, 0);

    /// <summary>
    /// Only the mission that the campaign has reached introduces its booster: no test flight, and no replay.
    /// </summary>
    private static bool IntroducesBooster =>
        Style == GAME_STYLE.MAIN && Mission.id == SavedMission
        && Mission.newBooster >= 0 && Prefs.GetInt(Const.LAST_MISSION, -1) < SavedMission;

    /// <summary>Begins the count-down. A game starts once.</summary>
    public void StartGame()
    {
        if (startSequence is not null)
        {
            return;
        }

        SoundManager.Instance.PlayGameMusic();
        if (isTutorial)
        {
            TutorialManager.Instance.SwipeToPlay();
        }

        startSequence = Run(OnStart());
    }

    public void RunGame()
    {
        Log.Info("Play begins.");
        timePlay = 0;
        state = GAME_STATE.PLAY;
        // The setter also sets the first score cap and announces the phase: an objective of 1000
        // gives a cap of 333.
        phase = GAME_PHASE.PHASE1;
        GameEventManager.Instance.OnGameStart();
        // Ticks until GameOver cancels AddTime.
        Every(1, AddTime, first: 1);
        GlobalEventManager.Instance.OnGameStart();
        if (Style == GAME_STYLE.MAIN)
        {
            GameUIManager.Instance.ShowDailyQuestTracker();
        }

        DropStartBooster();
    }

    protected override void OnCreate()
    {
        // While an earlier manager lives, a second one removes itself before it can replace
        // Instance or spawn another ship.
        if (Instance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        var profile = PlayerData.Instance;
        var ship = Style == GAME_STYLE.TRY_SHIP ? profile.selectedTryShip : profile.selectedShip;
        var template = Const.SHIP + (int)ship;
        if (PopupManager.Instance.scene == SCENE.GAME && Style != GAME_STYLE.NONE && Stage.Catalogue.Has(template))
        {
            player1 = Stage.Spawn(template).Find<Player>()!;
        }
        else
        {
            Log.Error("Error init ship");
        }
    }

    protected override void OnFirstFrame()
    {
        // The display counts up to our score, so we must hear of a kill before it does.
        var bus = GameEventManager.Instance;
        bus.PlayerGetScore += HandlePlayerGetScore;
        bus.PlayerDead += HandlePlayerDead;
        bus.PlayerRevive += HandlePlayerRevive;
        bus.BossDefeated += HandleBossDefeated;
        bus.BossFinishDie += HandleBossFinishDie;
        if (Style == GAME_STYLE.MAIN)
        {
            QuestManager.TrackQuest();
        }

        // Read before the flag is written, so it is true in the first game only.
        // LoadAdvertisements and StartGame rely on it, and so come later.
        isTutorial = Prefs.GetInt(Const.TUT_PLAY, 0) == 0;
        Prefs.SetInt(Const.TUT_PLAY, 1);
        LoadAdvertisements();
        // Mission 4 with ship number 2 gives 4 + 10 + 10 = 24.
        goldPerCoin = Mission.id + 5 * (int)PlayerData.Instance.selectedShip + 10;
        mBoss = MeetBoss.Load(Mission.bossID);
        if (PopupManager.Instance.isRetry)
        {
            // Cleared on use, or the next game would also start by itself.
            PopupManager.Instance.isRetry = false;
            StartGame();
        }
    }

    private static void DropStartBooster()
    {
        var boosters = BonusManager.Instance;
        if (IntroducesBooster)
        {
            // This write turns IntroducesBooster false: with 7 saved and 6 last, 6 < 7 holds, but
            // afterwards 7 < 7 does not. It must wait until here, because OnStart asks the same
            // question for its popup.
            Prefs.SetInt(Const.LAST_MISSION, SavedMission);
            boosters.Drop((NewBooster)Mission.newBooster, StartBoosterPoint);
        }
        else if ((Mission.id == 1 && Rng.Percent() < 50) || (Mission.id == 3 && Rng.Percent() < 25))
        {
            boosters.Drop(boosters.GetRandomBonusType(), StartBoosterPoint);
        }
    }

    private void LoadAdvertisements()
    {
        if (Mission.id > 0)
        {
            AdsManager.Instance.LoadVideoAd();
        }

        if (!isTutorial)
        {
            AdsManager.Instance.LoadInterAd();
        }
    }

    private IEnumerable<Wait> OnStart()
    {
        yield return Wait.EndOfFrame;
        // Mission 0 gets no popup, though DropStartBooster can still drop its booster.
        if (IntroducesBooster && SavedMission > 0)
        {
            // It stops time, and sets PREPARE when it closes.
            NewBoosterPopup.Instance.Show();
        }
        else
        {
            state = GAME_STATE.PREPARE;
        }

        // Game time, unlike the waits after a revive, so the count-down holds while the popup has
        // time stopped.
        yield return Wait.Seconds(0.1f);
        GameUIManager.Instance.RunCountDown();
        GameUIManager.Instance.HudAnim.Enabled = true;
        yield return Wait.Seconds(CountDownSeconds);
        RunGame();
    }

    private void SkipCountDown()
    {
        // Left running, the sequence would call RunGame again, which would reset the time and add
        // a second tick.
        startSequence?.Stop();
        GameUIManager.Instance.StopCountDown();
        // The tap can come before OnStart has got as far as enabling this.
        GameUIManager.Instance.HudAnim.Enabled = true;
        RunGame();
    }
}
