namespace Ringfall.Game.Enemies.Waves;

/// <summary>
/// The wave controller: it prepares a mission's enemies, releases them as the phases go by, and raises the difficulty
/// every second. Whatever makes enemies of its own sizes them by its hit-point bands.
/// </summary>
public sealed partial class CircleSpawner : SceneSingleton<CircleSpawner>
{
    private const int TestFlightBoss = 7;

    public Node wallTop = null!;

    // The sky's two layers, which scroll faster as the game goes on.
    public Animator? bgLayer1;
    public Animator? bgLayer2;

    // The limits of the five hit-point bands, from the weakest.
    public int minHP;
    public int h1;
    public int h2;
    public int h3;
    public int h4;
    public int maxHP;

    /// <summary>The mission's first formation.</summary>
    public BaseFormation bf1 = null!;

    /// <summary>The mission's second formation.</summary>
    public BaseFormation bf2 = null!;

    /// <summary>The mission's boss, hidden until its phase.</summary>
    public Damageable? boss;

    private static Campaign Mission => CampaignManager.campaign;

    protected override void OnFirstFrame()
    {
        ReadDifficultyData();
        ReadTimeLineData();
        spawnPos = BuildSpawnPoints();

        var events = GameEventManager.Instance;
        events.GameStart += HandleOnGameStart;
        events.GameEnd += OnGameEnd;
        events.GamePhaseChanged += HandleGamePhaseChanged;
        events.CircleExit += HandleCircleExit;
        events.CircleExplode += HandleCircleExplode;
        GameManager.Instance.OnTimeChange += IncreaseDifficultyByTime;

        bf1 = LoadFormation(Mission.form1ID);
        bf2 = LoadFormation(Mission.form2ID);
        boss = PopupManager.Instance.game_style switch
        {
            GAME_STYLE.MAIN => LoadBoss(Mission.bossID),
            GAME_STYLE.TRY_SHIP => LoadBoss(TestFlightBoss),
            _ => null,
        };
        Ramp(time: 0);
        PrepareNewPattern();
    }

    private static BaseFormation LoadFormation(int id) => Stage.Spawn(Const.FORMATION + id).Get<BaseFormation>()!;

    private static Damageable LoadBoss(int id)
    {
        Log.Debug(Const.BOSS + id);
        var body = Stage.Spawn(Const.BOSS + id).Get<Damageable>()!;
        body.maxHp = Mission.bossHp;
        return body;
    }
}
