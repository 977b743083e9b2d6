namespace Ringfall.Playtest.Careers;

/// <summary>The figures that a campaign is judged by.</summary>
internal sealed class CareerReport
{
    /// <summary>When so many games finish none of the three running quests, they count as unfinishable.</summary>
    private const int HopelessQuestGames = 20;

    public CareerReport(IReadOnlyList<GameRecord> games, PlayerData profile)
    {
        var tries = games.CountBy(game => game.Loadout.Mission).ToList();
        var wins = games.Select(game => game.Flight).Where(flight => flight.Won).ToList();
        Reached = profile.currentMission;
        Ships = profile.shipData.Values.Count(ship => ship.unlocked);
        Rank = profile.rank;
        Games = games.Count;
        MeanTries = Math.Round(tries.Average(mission => mission.Value), 2);
        (HardestMission, MaxTries) = tries.MaxBy(mission => mission.Value);
        FirstFiveTries = [.. tries.Take(5).Select(mission => mission.Value)];
        WinsOf1To4Minutes = Share(wins, flight => flight.Seconds is >= 60 and <= 240);
        BossFightsOf15To120Seconds = Share(wins, flight => flight.BossSeconds is >= 15 and <= 120);
        MostGamesWithoutUpgrade = LongestRun(games, game => !game.UpgradeInReach);
        MostGamesWithoutQuest = LongestRun(games, game => game.QuestsPaid == 0);
    }

    public int Reached { get; }

    public double MeanTries { get; }

    public int MaxTries { get; }

    /// <summary>How many are unlocked.</summary>
    public int Ships { get; }

    public int Rank { get; }

    public int Games { get; }

    /// <summary>The first mission that took <see cref="MaxTries"/>.</summary>
    public int HardestMission { get; }

    public int[] FirstFiveTries { get; }

    /// <summary>A share of the won missions, from 0 to 1.</summary>
    public double WinsOf1To4Minutes { get; }

    /// <summary>A share of the won missions, from 0 to 1.</summary>
    public double BossFightsOf15To120Seconds { get; }

    /// <summary>Games in a row after which no damage or health level could be bought, though one was left.</summary>
    public int MostGamesWithoutUpgrade { get; }

    /// <summary>Games in a row that finished no quest.</summary>
    public int MostGamesWithoutQuest { get; }

    public bool BlockedByQuests => MostGamesWithoutQuest >= HopelessQuestGames;

    private static double Share(List<Flight> flights, Func<Flight, bool> test) =>
        Math.Round((double)flights.Count(test) / flights.Count, 3);

    private static int LongestRun(IEnumerable<GameRecord> games, Func<GameRecord, bool> test)
    {
        var (run, longest) = (0, 0);
        foreach (var game in games)
        {
            run = test(game) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }
}
