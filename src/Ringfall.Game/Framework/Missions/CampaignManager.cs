using System.Globalization;

namespace Ringfall.Game.Framework.Missions;

/// <summary>
/// Builds the mission about to be played from the tables. Missions past <see cref="maxId"/> reuse the table's rows,
/// with an objective and a boss that keep growing.
/// </summary>
public static class CampaignManager
{
    /// <summary>The last mission that has a row of its own.</summary>
    public const int maxId = 149;

    /// <summary>The last mission.</summary>
    public const int maxLevel = 500;

    private const int RowsSkippedEachLap = 10;
    private const int ObjectiveGrowth = 1000;
    private const int BossHpGrowth = 150_000;

    /// <summary>The mission last built by <see cref="GetCurrentCampaign"/>.</summary>
    public static Campaign campaign = new();

    /// <summary>What a random drop may give in that mission. A booster listed twice drops twice as often.</summary>
    public static NewBooster[] unlockedBooster = [];

    /// <summary>The mission table.</summary>
    public static List<TableRow> data = [];

    /// <summary>The schedule table: a row of the mission table, to its timed special objects.</summary>
    public static Dictionary<string, string> pData = [];

    public static List<TableRow> maxHealthData = [];

    private static readonly NewBooster[] FirstBoosters =
        [NewBooster.Bomb, NewBooster.Magnet, NewBooster.Slow, NewBooster.PointX2, NewBooster.Dam50];

    /// <summary>
    /// Parses the tables and tries every row, so that a fault shows at boot and not hours into the game.
    /// </summary>
    /// <exception cref="TableException">A table is malformed.</exception>
    public static void ReadData()
    {
        data = CSVReader.ReadStringData(DataManager.campaign, TableNames.Campaign);
        pData = CSVReader.ReadKeyValue(DataManager.pattern);
        maxHealthData = CSVReader.ReadStringData(DataManager.maxHealth, TableNames.MaxHp);
        campaign = new Campaign();
        unlockedBooster = FirstBoosters;
        MissionTableCheck.Run();
    }

    /// <summary>Builds and publishes the mission that the profile and the kind of game select.</summary>
    public static void GetCurrentCampaign() => Publish(PopupManager.Instance.game_style switch
    {
        GAME_STYLE.MAIN or GAME_STYLE.BONUS => PlayerData.Instance.currentMission,
        GAME_STYLE.TRY_SHIP => PlayerData.Instance.tryMission,
        _ => 0,
    });

    /// <summary>Builds and publishes a mission; an id past either end of the campaign gives that end.</summary>
    public static void Publish(int id)
    {
        campaign = Build(Math.Clamp(id, 0, maxLevel));
        var row = RowOf(campaign.id);
        HandeListPattern(pData.GetValueOrDefault(row.ToString(CultureInfo.InvariantCulture)));
        var introduced = data.Take(row + 1).Select(NewBoosterOf).Where(booster => booster >= 0);
        unlockedBooster = [.. FirstBoosters, .. introduced.Select(booster => (NewBooster)booster)];
    }

    /// <summary>Gives the published mission its schedule, unless the text is empty.</summary>
    public static void HandeListPattern(string? pattern)
    {
        if (!string.IsNullOrEmpty(pattern))
        {
            campaign.lstPattern = PatternInLevel.ReadSchedule(pattern, $"{RowOf(campaign.id)}");
        }
    }

    /// <summary>The top of a mission's hit-point scale.</summary>
    public static int GetMaxHp(int id) => maxHealthData[id].Int("maxHp", min: 1);

    public static DifficultyTable GetDifficulty(int id) => id <= DifficultyTable.LastOwnTable
        ? new DifficultyTable(DataManager.difficulties.ElementAtOrDefault(id), TableNames.Difficulty(id))
        : new DifficultyTable(DataManager.defaultDifficulty, TableNames.DefaultDifficulty);

    /// <summary>The row that gives a mission its waves, formations, boss and schedule.</summary>
    internal static int RowOf(int id) => id <= maxId ? id : (id % maxId) + (RowsSkippedEachLap * ((id / maxId) - 1));

    internal static int NewBoosterOf(TableRow row) => row.Int("newBooster", min: -1, max: (int)NewBooster.PowerUp);

    internal static Campaign Build(int id)
    {
        var layout = data[RowOf(id)];
        var scale = data[Math.Min(id, maxId)];
        var growth = Math.Max(0, id - maxId);
        var boss = layout.Int("boss", min: 0, max: DataManager.bossInfo.Count - 1);
        return new Campaign
        {
            id = id,
            phase1 = OrbitsOf(layout, "phase1"),
            phase2 = OrbitsOf(layout, "phase2"),
            phase3 = OrbitsOf(layout, "phase3"),
            form1ID = layout.Int("form1", min: 0),
            form2ID = layout.Int("form2", min: 0),
            bossID = boss,
            envID = DataManager.bossInfo[boss].Int("envID", min: 0),
            objective = Grow(scale, "objective", growth * ObjectiveGrowth),
            bossHp = Grow(scale, "bossHp", growth * BossHpGrowth),
            newBooster = growth == 0 ? NewBoosterOf(scale) : -1,
        };
    }

    private static int Grow(TableRow row, string column, int by) =>
        row.Int(column, min: 1, max: int.MaxValue - by) + by;

    private static int[] OrbitsOf(TableRow row, string column)
    {
        var (straight, slanting) = row.Pair(column);
        return [straight, slanting];
    }
}
