namespace Ringfall.Game.Framework.Missions;

/// <summary>
/// From second <paramref name="time"/> on, the percent chances of four hit-point bands; band 3 has the rest.
/// </summary>
public readonly record struct DifficultyRow(int time, float h1, float h2, float h4, float h5);

/// <summary>How a mission's waves begin and how they harden. The table's first row also holds the settings.</summary>
public sealed class DifficultyTable
{
    /// <summary>Missions past this one share the default table.</summary>
    public const int LastOwnTable = 54;

    private const float ShortestTime = 0.01f;

    public readonly float minSpeed;
    public readonly float maxSpeed;

    /// <summary>Seconds between two circles at the start of the ramp.</summary>
    public readonly float minDelayTime;

    /// <summary>Seconds between two circles at its end.</summary>
    public readonly float maxDelayTime;

    public readonly float bonusDropChance;
    public readonly int specialCircleChance;

    /// <summary>The length of the ramp, in seconds of play.</summary>
    public readonly float estimatedTime;

    public readonly float bonusSpeed;
    public readonly int minHardenChance;
    public readonly int maxHardenChance;

    /// <summary>In order of time; the first is at second 0.</summary>
    public readonly IReadOnlyList<DifficultyRow> rows;

    public DifficultyTable(string? text, string name)
    {
        var table = CSVReader.ReadStringData(text, name);
        TableException.ThrowIfShort(table, 1, name, "time");
        var settings = table[0];
        minSpeed = settings.Float("minSpeed", min: float.Epsilon);
        maxSpeed = settings.Float("maxSpeed", min: minSpeed);
        minDelayTime = settings.Float("minDelayTime", min: ShortestTime);
        maxDelayTime = settings.Float("maxDelayTime", min: ShortestTime);
        bonusDropChance = Percent(settings, "bonusDropChance");
        specialCircleChance = settings.Int("specialCircleChance", min: 0, max: 100);
        estimatedTime = settings.Float("estimatedTime", min: ShortestTime);
        bonusSpeed = settings.Float("bonusSpeed");
        minHardenChance = settings.Int("minHardenChance", min: 0, max: 100);
        maxHardenChance = settings.Int("maxHardenChance", min: 0, max: 100);
        rows = ReadChances(table);
    }

    private static DifficultyRow[] ReadChances(List<TableRow> table)
    {
        var byTime = new SortedDictionary<int, DifficultyRow>();
        foreach (var row in table)
        {
            var time = row.Int("time", min: 0);
            var chances = new DifficultyRow(
                time, Percent(row, "h1"), Percent(row, "h2"), Percent(row, "h4"), Percent(row, "h5"));
            if (!byTime.TryAdd(time, chances))
            {
                throw row.Error("time", $"second {time} has a row already");
            }
        }

        return byTime.ContainsKey(0) ? [.. byTime.Values] : throw table[0].Error("time", "no row is at second 0");
    }

    private static float Percent(TableRow row, string column) => row.Float(column, min: 0, max: 100);
}
