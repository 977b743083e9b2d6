/*
 * Turns game events into enemies on screen. Each change of phase stops the running spawn routine,
 * then starts a new one, shows a formation or brings in the boss. In circle phases, a timed loop
 * and the top-ups after exits both go through Spawn. Spawn raises activeCircles and the exit
 * handlers lower it, which decides when a top-up is due.
 */
namespace Ringfall.Game.Enemies.Waves;

// What is released in each phase: circles, a formation, the boss.
public sealed partial class CircleSpawner
{
    private const float EarlyGameSeconds = 10;
    private const float FirstMissionEarlyGameSeconds = 20;
    private const float BossDelay = 3;
    private const float TopUpDelay = 0.1f;

    /// <summary>For the first seconds, every circle is weak.</summary>
    public bool isEarlyGame = true;

    public int activeCircles;

    /// <summary>With fewer circles than this, each that goes is replaced at once.</summary>
    public int minCircles = 3;

    private Routine? spawning;
    private Action? topUp;

    private static GAME_PHASE Phase => GameManager.Instance.phase;

    private static bool IsCirclePhase => Phase is GAME_PHASE.PHASE1 or GAME_PHASE.PHASE2 or GAME_PHASE.PHASE3;

    public void SpawnCircle() => Spawn(anyType: true);

    public void SpawnAdditionalCircle() => Spawn(anyType: false);

    /// <summary>
    /// Until this timer ends, GetRandomHP draws from 1 to half of h1, or just 1 if that half is
    /// zero.
    /// </summary>
    private void HandleOnGameStart() =>
        After(Mission.id == 0 ? FirstMissionEarlyGameSeconds : EarlyGameSeconds, EndEarlyGame);

    private void EndEarlyGame() => isEarlyGame = false;

    private void OnGameEnd() => spawning?.Stop();

    private void HandleGamePhaseChanged(GAME_PHASE phase)
    {
        // Stopped before the switch, so two loops never overlap and no timed circles fall during
        // formations or the boss.
        spawning?.Stop();
        switch (phase)
        {
            case GAME_PHASE.PHASE1 or GAME_PHASE.PHASE2 or GAME_PHASE.PHASE3:
                // The first number is the percent that fall straight and the second the percent
                // that slant: [60, 30] would leave 10 to zigzag.
                orbitChance = phase switch
                {
                    GAME_PHASE.PHASE1 => Mission.phase1,
                    GAME_PHASE.PHASE2 => Mission.phase2,
                    _ => Mission.phase3,
                };
                spawning = Run(SpawnCircles());
                break;
            case GAME_PHASE.FORM1 or GAME_PHASE.FORM2:
                var formation = phase == GAME_PHASE.FORM1 ? bf1 : bf2;
                formation.Node.Show();
                formation.Init();
                break;
            case GAME_PHASE.BOSS:
                Run(BossAppear());
                break;
        }
    }

    private IEnumerable<Wait> SpawnCircles()
    {
        while (true)
        {
            SpawnCircle();
            // The delay is read afresh each round, so a change made by Ramp counts from the next
            // wait.
            yield return Wait.Seconds(spawnDelayTime);
        }
    }

    private IEnumerable<Wait> BossAppear()
    {
        yield return Wait.Seconds(BossDelay);
        // There is no boss to show when the game style is neither MAIN nor TRY_SHIP.
        boss?.Node.Show();
    }

    private void Spawn(bool anyType)
    {
        // The orbit is drawn first because both speed and position depend on it: a zigzag, for
        // one, has its speed divided by 1.5.
        var orbit = GetRandomOrbit();
        var (hp, size, speed) = (GetRandomHP(), GetRandomSize(), GetRandomSpeed(orbit));
        var position = GetRandomPosition(orbit);
        var type = anyType ? GetRandomCircleType() : CircleType.NORMAL;
        CircleManager.Instance.PopCircle(type, size, position)
            .Init(hp, orbit, speed, hasReward: true, hasCoin: true, hasBonus: true);
        activeCircles++;
    }

    private void HandleCircleExplode(Circle circle) => HandleCircleExit(circle);

    private void HandleCircleExit(Circle circle)
    {
        activeCircles--;
        // The count is already lowered here: with a minimum of 3, going from 4 to 3 adds nothing,
        // while going from 3 to 2 adds one.
        if (IsCirclePhase && activeCircles < minCircles)
        {
            After(TopUpDelay, topUp ??= SpawnAdditionalCircle);
        }
    }
}
