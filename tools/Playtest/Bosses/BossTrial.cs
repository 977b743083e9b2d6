using Ringfall.Game.Bosses.Frame.Modules;

namespace Ringfall.Playtest.Bosses;

/// <summary>What every boss must do. A broken promise throws, and says which.</summary>
internal sealed class BossTrial(int bossId, int seed)
{
    private const double WatchSeconds = 180;
    private const double LongestMeanGap = 8;
    private const double LongestFairLull = 45;
    private const int PhaseDuels = 12;
    private const int HealthFromTheWaves = 10;

    /// <summary>How long to wait for an attack that a boss seldom draws, or the ship seldom dodges.</summary>
    private const double Patience = 1200;

    private static readonly (int, int)[] Screens = [(540, 960), (640, 960), (432, 960)];

    private readonly Dice dice = new(seed * 31 + bossId);

    /// <summary>Runs take turns in screen shape, so this many see them all.</summary>
    public static int ScreenShapes => Screens.Length;

    /// <summary>The longest time with no attack, in seconds, of all the boss's runs so far.</summary>
    public double LongestLull { get; private set; }

    /// <summary>
    /// Watches for three minutes, through a death and a revive, and on until every attack has been dodged. Then it
    /// kills the boss as <see cref="Interrupt"/> does.
    /// </summary>
    public Stamina Endure(int run)
    {
        using var fight = Spar(run);
        var (watch, start) = (fight.Watch, Clock.Now);
        var dodges = new DodgeWatch(watch);
        fight.Game.BeforeFrame += dodges.Look;
        fight.Game.Wait(dice.Real(5, 60));
        fight.DieAndRevive();
        fight.Game.WaitUntil(() => Clock.Now - start >= WatchSeconds, "three minutes to pass", Patience);
        var meanGap = WatchSeconds / watch.Attacks;
        Require(meanGap <= LongestMeanGap, $"attacks only {watch.Attacks} times in three minutes");
        Require(fight.WasHurt, "was never hurt by the ship's shots");

        var undodged = fight.Attacks.Select(attack => attack.Name).Except(dodges.Dodged);
        while (undodged.Any() && Clock.Now - start < Patience)
        {
            fight.Game.Wait(1);
        }

        Require(!watch.Unseen.Any(), $"never made its {string.Join(", ", watch.Unseen)}");
        Require(!undodged.Any(), $"hit the ship with every {string.Join(", ", undodged)}");
        fight.Game.BeforeFrame -= dodges.Look;
        KillInTheAct(fight, run);
        return new Stamina([.. watch.FirstFrames.Keys], [.. watch.Patterns], meanGap);
    }

    /// <summary>Kills the boss at a random moment of a short fight; in half of the runs, after a revive.</summary>
    public void Interrupt(int run)
    {
        using var fight = Spar(run);
        if (run % 4 >= 2)
        {
            fight.Game.Wait(dice.Real(0, 10));
            fight.DieAndRevive();
        }

        KillInTheAct(fight, run);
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

    private void KillInTheAct(BossFight fight, int run)
    {
        // The attacks take turns too, in such a way that each comes up at each screen shape.
        var attack = fight.Attacks[(run / ScreenShapes + run % ScreenShapes) % fight.Attacks.Count].Name;
        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains(attack), $"its {attack}", Patience);

        // Half of the kills fall inside that attack, and the rest anywhere in what follows: moves and wind-ups too.
        fight.Game.Wait(dice.Real(0, dice.Pick([0.5f, 6])));
        LongestLull = Math.Max(LongestLull, fight.Watch.LongestLull);
        Require(LongestLull <= LongestFairLull, $"did not attack for {LongestLull:0} s");
        Require(fight.Warnings.Ambush is null, $"gave no warning of {fight.Warnings.Ambush}");
        Finish(fight);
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
        Require(fight.Attacks.Count > 0, "names no attack");
        fight.WaitUntilHittable();
        return fight;
    }

    /// <param name="Attacks">The names of those that were seen.</param>
    /// <param name="Patterns">The kinds of gun that were fired.</param>
    /// <param name="MeanGap">Seconds from one attack to the next.</param>
    public sealed record Stamina(string[] Attacks, Type[] Patterns, double MeanGap);
}
