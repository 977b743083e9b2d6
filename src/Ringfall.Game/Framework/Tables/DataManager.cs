namespace Ringfall.Game.Framework.Tables;

/// <summary>
/// The texts of the tables, put here by the configuration provider at boot for their readers to parse.
/// </summary>
public static class DataManager
{
    public static string configVersion = "";
    public static string? campaign;
    public static string? dailyQuest;
    public static string? ship;

    /// <summary>One difficulty table for each of the early missions, by mission id.</summary>
    public static string?[] difficulties = [];

    /// <summary>The difficulty table of every later mission.</summary>
    public static string? defaultDifficulty;

    /// <summary>The schedule of timed special objects.</summary>
    public static string? pattern;

    /// <summary>The top of each mission's hit-point scale.</summary>
    public static string? maxHealth;

    public static string? achievement;

    /// <summary>Each boss's "name", "bossImg" and "envID", by boss id.</summary>
    public static List<TableRow> bossInfo = [];

    /// <summary>Reads a boss table whose names may hold spaces.</summary>
    public static void ReadBossInfoLocal(string? data) =>
        bossInfo = CSVReader.ReadStringDataType(data, TableNames.Boss);

    /// <summary>Reads a boss table that writes its spaces as "|".</summary>
    public static void ReadBossInfo(string? data) => bossInfo = CSVReader.ReadStringData(data, TableNames.Boss);
}
