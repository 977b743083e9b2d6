using Ringfall.Game.Bosses.Frame.Modules;

namespace Ringfall.Playtest.Bosses;

/// <summary>What every boss must do. A broken promise throws, and says which.</summary>
internal sealed class BossTrial(int bossId, int seed)
{
    private const double WatchSeconds = 180;
    private const double LongestMeanGap = 8;
    private const double LongestLull = 45;
    private const int PhaseDuels = 12;
    private const int HealthFromTheWaves = 10;

    /// <summary>How long to wait for an attack that a boss seldom draws.</summary>
    private const double Patience = 600;

    private static readonly (int, int)[] Screens = [(540, 960), (640, 960), (432, 960)];

    private readonly Dice dice = new(seed * 31 + bossId);

    /// <summary>Watches for three minutes, through a death and a revive, and then kills the boss.</summary>
    public Stamina Endure()
    {
        using var fight = Spar(run: 0);
        var (watch, start) = (fight.Watch, Clock.Now);
        fight.Game.Wait(dice.Real(5, 60));
        fight.DieAndRevive();
        fight.Game.WaitUntil(() => Clock.Now - start >= WatchSeconds, "three minutes to pass", Patience);
        var meanGap = WatchSeconds / watch.Attacks;
        Require(meanGap <= LongestMeanGap, $"attacks only {watch.Attacks} times in three minutes");
        Require(fight.WasHurt, "was never hurt by the ship's shots");
        Require(fight.Attacks.Count > 0, "names no attack");

        while (watch.Unseen.Any() && Clock.Now - start < Patience)
        {
            fight.Game.Wait(1);
        }

        Require(!watch.Unseen.Any(), $"never made its {string.Join(", ", watch.Unseen)}");
        Require(watch.LongestLull <= LongestLull, $"did not attack for {watch.LongestLull:0} s");
        var stamina = new Stamina([.. watch.FirstFrames.Keys], meanGap, watch.LongestLull);
        Finish(fight);
        return stamina;
    }

    /// <summary>
    /// Kills the boss at a random moment. Runs take turns in screen shape, attack and whether the ship dies.
    /// </summary>
    public void Interrupt(int run)
    {
        using var fight = Spar(run);
        if (run % 2 == 0)
        {
            fight.Game.Wait(dice.Real(0, 10));
            fight.DieAndRevive();
        }

        var attack = fight.Attacks[run % fight.Attacks.Count].Name;
        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains(attack), $"its {attack}", Patience);

        // Half of the kills fall inside that attack, and the rest anywhere in what follows: moves and wind-ups too.
        fight.Game.Wait(dice.Real(0, dice.Pick([0.5f, 6])));
        Finish(fight);
    }

    /// <summary>
    /// A real fight: the autopilot with no protection, in a ship that has had a modest run of pick-ups.
    /// </summary>
    public Flight Duel(int run) => Duel(run, prepare: null);

    /// <summary>
    /// Duels with the module boss under one of its two phase rules, until one is won in which the phase changed.
    /// </summary>
    public Flight WinThroughPhaseChange(bool byHitPoints)
    {
        for (var run = 0; run < PhaseDuels; run++)
        {
            var changed = false;
            var flight = Duel(run, fight =>
            {
                var body = (BossController)fight.Body;
                body.HpChangePhase = byHitPoints;
                fight.Game.BeforeFrame += () => changed |= !body.isDead && body.boss.phaseController.phaseIndex > 0;
            });
            if (flight.Won && changed)
            {
                return flight;
            }
        }

        throw new StuckException($"It was never beaten after a change by {(byHitPoints ? "hit points" : "chance")}.");
    }

    private Flight Duel(int run, Action<BossFight>? prepare)
    {
        using var fight = new BossFight(bossId, Setup(run) with { Save = TypicalSave.SkipTutorial });
        GameManager.Instance.player1.health += HealthFromTheWaves;
        prepare?.Invoke(fight);
        return Flight.Play(fight.Game);
    }

    private static void Finish(BossFight fight)
    {
        fight.KillBoss();
        fight.Game.WaitUntil(() => GameManager.Instance.phase == GAME_PHASE.NONE, "the result", seconds: 60);
        fight.Game.Wait(3);
        Require(fight.Appearances == 1, $"appeared {fight.Appearances} times");
        Require(fight.Deaths == 1, $"finished dying {fight.Deaths} times");
        Require(fight.Watch.ShotsAfterDefeat == 0, "went on shooting after its defeat");
        Require(GameManager.Instance.gameResult == GAME_RESULT.VICTORY, "fell without a victory");
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new StuckException($"It {complaint}.");
        }
    }

    private GameSetup Setup(int run) => new() { Seed = seed + 101 * run, ScreenSize = Screens[run % Screens.Length] };

    private BossFight Spar(int run)
    {
        var fight = new BossFight(bossId, Setup(run) with { Save = () => Prefs.SetInt(Const.TUT_REVIVE, 0) }).Spar();
        fight.WaitUntilHittable();
        return fight;
    }

    /// <param name="Attacks">The names of those that were seen.</param>
    /// <param name="MeanGap">Seconds from one attack to the next.</param>
    /// <param name="LongestLull">Seconds with no attack.</param>
    public sealed record Stamina(string[] Attacks, double MeanGap, double LongestLull);
}
