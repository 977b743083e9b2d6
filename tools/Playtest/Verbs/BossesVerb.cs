/*
 * Runs each chosen boss through long flights, interruptions and duels, and gathers a report for
 * each. Run picks the bosses and hands them to Try, sends the module boss on to TryPhaseRules, and
 * keeps its result apart from the others. Failures in a trial are collected, so the remaining
 * bosses still get their turn. At the end a single failure is enough to replace the whole result
 * with an exception.
 */
using Ringfall.Game.Bosses.Roster;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Playtest.Verbs;

/// <summary>
/// Puts every boss of the roster, and the module boss, through its <see cref="BossTrial"/>, with a line for each on
/// the way.
/// </summary>
internal static class BossesVerb
{
    private const int Duels = 5;

    public static object Run(Arguments arguments)
    {
        var runs = arguments.Int("--runs", fallback: 3);
        int? only = arguments.Text("--only") is null ? null : arguments.Int("--only");
        // Without --only, each Id is compared with itself and the whole roster stays.
        var roster = BossRoster.All.Append(BossRoster.ModuleBoss).Where(boss => boss.Id == (only ?? boss.Id)).ToList();
        if (roster.Count == 0)
        {
            throw new UsageException($"the roster has no boss {only}");
        }

        var reports = new List<Report>();
        var failed = new List<string>();
        ModuleReport? moduleBoss = null;
        foreach (var boss in roster)
        {
            try
            {
                var report = Try(boss, runs, arguments.Seed);
                Console.Error.WriteLine(report);
                if (boss == BossRoster.ModuleBoss)
                {
                    moduleBoss = TryPhaseRules(report, arguments.Seed);
                }
                else
                {
                    reports.Add(report);
                }
            }
            catch (Exception failure)
            {
                // One broken boss must not hide how the others fare.
                failed.Add($"{boss.Name}: {failure.Message}");
                Console.Error.WriteLine($"{boss.Name} FAILED: {failure}");
            }
        }

        // Checked only for the full roster, as one boss alone is not expected to fire every
        // pattern. A boss that failed has no report, so patterns that only it fires are listed as
        // well.
        if (only is null)
        {
            failed.AddRange(UnfiredPatterns(reports).Select(pattern => $"No boss fired a {pattern}."));
        }

        // The cast to double? makes Max give null for an empty list, as when only the module boss
        // ran, and its own lull is used then.
        var longestLull = reports.Max(report => (double?)report.LongestLull) ?? moduleBoss?.Trial.LongestLull;
        return failed.Count > 0
            ? throw new StuckException(string.Join(" ", failed))
            : new { bosses = reports.Count, runs, longestLull, reports, moduleBoss };
    }

    private static Report Try(BossRoster.Entry boss, int runs, int seed)
    {
        var trial = new BossTrial(boss.Id, seed);
        // At least one long flight is made, even for 0 runs, so stamina[0] exists below. Runs
        // beyond ScreenShapes become interruptions: ScreenShapes + 2 runs give two.
        var stamina = Enumerable.Range(0, Math.Clamp(runs, 1, BossTrial.ScreenShapes)).Select(trial.Endure).ToList();
        for (var run = stamina.Count; run < runs; run++)
        {
            trial.Interrupt(run);
        }

        // All five duels are flown, and one win is enough to pass.
        var wins = Enumerable.Range(0, Duels).Select(trial.Duel).Where(flight => flight.Won).ToList();
        return wins.Count == 0
            ? throw new StuckException($"The autopilot lost all {Duels} duels.")
            : new Report(
                boss.Name,
                string.Join(", ", stamina[0].Attacks),
                string.Join(", ", stamina.SelectMany(run => run.Patterns).Distinct().Select(kind => kind.Name)),
                Math.Round(stamina.Max(run => run.MeanGap), 1),
                Math.Round(trial.LongestLull, 1),
                DuelsWon: $"{wins.Count}/{Duels}",
                DuelSeconds: Math.Round(wins.Average(flight => flight.Seconds)));
    }

    /// <summary>
    /// Finds the concrete bullet classes by reflection and takes away the names in the reports. The
    /// separator must match the one with which Try joins Patterns.
    /// </summary>
    private static IEnumerable<string> UnfiredPatterns(List<Report> reports) => typeof(BaseBullet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseBullet)) && !type.IsAbstract)
        .Select(type => type.Name)
        .Except(reports.SelectMany(report => report.Patterns.Split(", ")));

    private static ModuleReport TryPhaseRules(Report report, int seed)
    {
        var trial = new BossTrial(BossRoster.ModuleBoss.Id, seed);
        return new ModuleReport(
            report,
            SecondsToWinByHitPoints: Math.Round(trial.WinThroughPhaseChange(byHitPoints: true).Seconds),
            SecondsToWinByChance: Math.Round(trial.WinThroughPhaseChange(byHitPoints: false).Seconds));
    }

    private sealed record ModuleReport(Report Trial, double SecondsToWinByHitPoints, double SecondsToWinByChance);

    /// <param name="MeanGap">The worst of the long runs.</param>
    private sealed record Report(
        string Boss,
        string Attacks,
        string Patterns,
        double MeanGap,
        double LongestLull,
        string DuelsWon,
        double DuelSeconds);
}
