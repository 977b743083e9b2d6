namespace Ringfall.Game.Framework.Flow;

/// <summary>
/// Runs one game, from the creation of its scene to the result. This file holds its state, phases and clock.
/// </summary>
public sealed partial class GameManager : Script
{
    public required Node wallLeft;
    public required Node wallRight;
    public Player player1 = null!;

    /// <summary>The score at which the current wave ends.</summary>
    public int phaseCap;
    public int score;

    /// <summary>The gold picked up in this game.</summary>
    public int coin;

    /// <summary>The gold that the score is worth at the end.</summary>
    public int bonusCoin;
    public int goldPerCoin;

    /// <summary>A revive has been offered in this game.</summary>
    public bool isRevived;

    /// <summary>This is the player's very first game.</summary>
    public bool isTutorial;
    public MeetBoss mBoss = new();

    /// <summary>When the boss phase began; after a victory, how long it took.</summary>
    public double timeAttackBoss;

    private GAME_PHASE _phase;
    private int _timePlay;

    public delegate void TimeChange(int time);

    public event TimeChange? OnTimeChange;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>GAME_OVER is final: a popup that closes late cannot bring play back.</summary>
    public GAME_STATE state { get; set => field = field == GAME_STATE.GAME_OVER ? field : value; } = GAME_STATE.NONE;

    /// <summary>Once set it stands, so of a ship and a boss that fall together the first decides.</summary>
    public GAME_RESULT gameResult { get; set => field = field == GAME_RESULT.NONE ? value : field; }

    public GAME_PHASE phase
    {
        get => _phase;
        set
        {
            _phase = value;
            phaseCap = value switch
            {
                GAME_PHASE.PHASE1 => Mission.objective / 3,
                GAME_PHASE.PHASE2 => (int)(2L * Mission.objective / 3),
                GAME_PHASE.PHASE3 => Mission.objective,
                _ => phaseCap,
            };
            GameEventManager.Instance.OnGamePhaseChanged(value);
        }
    }

    /// <summary>Whole seconds of play.</summary>
    public int timePlay
    {
        get => _timePlay;
        set
        {
            _timePlay = value;
            OnTimeChange?.Invoke(value);
        }
    }

    private static Campaign Mission => CampaignManager.campaign;

    private static GAME_STYLE Style => PopupManager.Instance.game_style;

    /// <summary>Nothing follows the boss but the end of the game, and nothing follows that.</summary>
    public void NextPhase()
    {
        if (phase >= GAME_PHASE.BOSS)
        {
            return;
        }

        phase++;
        if (phase == GAME_PHASE.BOSS)
        {
            timeAttackBoss = Clock.Now;
        }
    }

    public void AddTime() => timePlay++;

    public void Pause()
    {
        if (state != GAME_STATE.PLAY)
        {
            return;
        }

        SoundManager.Instance.PlayUIButtonClick();
        state = GAME_STATE.PAUSE;
        PausePopup.Instance.Show();
        GlobalEventManager.Instance.OnButtonPressed("Game", "pause");
    }

    protected override void OnFrame()
    {
        if (state == GAME_STATE.PREPARE && Pointer.WasPressed)
        {
            SkipCountDown();
        }

        if (Keyboard.WasStruck(Key.Back))
        {
            HandleBackKey();
        }
    }

    protected override void OnAppPause(bool paused) => Pause();

    protected override void OnDestroyed() => OnTimeChange = null;

    private void HandleBackKey()
    {
        if (state == GAME_STATE.PLAY)
        {
            Pause();
        }
        else if (state is GAME_STATE.PAUSE or GAME_STATE.REVIVE or GAME_STATE.GAME_OVER)
        {
            var anyLeft = QELPlugins.PopupManager.Instance.SequenceHidePopup();
            if (state == GAME_STATE.PAUSE && !anyLeft)
            {
                state = GAME_STATE.PLAY;
            }
        }
    }

    private void HandlePlayerGetScore(Player p, int value)
    {
        // A shot still in the air must not make the result show a score other than the one that was paid.
        if (isBooked)
        {
            return;
        }

        score = int.CreateSaturating((long)score + value);
        if (phase is GAME_PHASE.PHASE1 or GAME_PHASE.PHASE2 or GAME_PHASE.PHASE3 && score >= phaseCap)
        {
            NextPhase();
        }
    }
}
