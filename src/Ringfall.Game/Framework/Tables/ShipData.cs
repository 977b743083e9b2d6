namespace Ringfall.Game.Framework.Tables;

/// <summary>What never changes about a ship: its picture and its row of the ship table.</summary>
public sealed class ShipData
{
    public required Sprite sprite;
    public required SHIP_TYPE type;
    public float baseDamage;
    public int baseScore;
    public string shipName = "";

    /// <summary>The id of the mission that must be passed to unlock the ship.</summary>
    public int campaignPassed;

    /// <summary>The price of unlocking it.</summary>
    public int gold;

    /// <summary>The rank needed to unlock it.</summary>
    public int rank;

    // For each kind of upgrade: the levels that need a rank, and the rank that each needs.
    public int[] damageUpgradeLimitLevel = [];
    public int[] damageUpgradeLimitRank = [];
    public int[] hpUpgradeLimitLevel = [];
    public int[] hpUpgradeLimitRank = [];
    public int[] maxHpUpgradeLimitLevel = [];
    public int[] maxHpUpgradeLimitRank = [];
    public int[] magnetUpgradeLimitLevel = [];
    public int[] magnetUpgradeLimitRank = [];

    public int GetRequiredRankForDamage(int currentLevel) =>
        RankAfter(currentLevel, damageUpgradeLimitLevel, damageUpgradeLimitRank);

    public int GetRequiredRankForHp(int currentLevel) =>
        RankAfter(currentLevel, hpUpgradeLimitLevel, hpUpgradeLimitRank);

    public int GetRequiredRankForMaxHp(int currentLevel) =>
        RankAfter(currentLevel, maxHpUpgradeLimitLevel, maxHpUpgradeLimitRank);

    public int GetRequiredRankForMagnet(int currentLevel) =>
        RankAfter(currentLevel, magnetUpgradeLimitLevel, magnetUpgradeLimitRank);

    public void Read(TableRow row)
    {
        shipName = row.Text("name");
        baseDamage = row.Float("damage", min: float.Epsilon);
        baseScore = row.Int("score", min: 0);
        campaignPassed = row.Int("campaign");
        gold = row.Int("gold", min: 0);
        rank = row.Int("rank", min: 0);
        (damageUpgradeLimitLevel, damageUpgradeLimitRank) = ReadLimits(row, "damageUpgrade");
        (hpUpgradeLimitLevel, hpUpgradeLimitRank) = ReadLimits(row, "hpUpgrade");
        (maxHpUpgradeLimitLevel, maxHpUpgradeLimitRank) = ReadLimits(row, "maxHpUpgrade");
        (magnetUpgradeLimitLevel, magnetUpgradeLimitRank) = ReadLimits(row, "magnetUpgrade");
    }

    /// <summary>The rank that the next level needs; 0 when it needs none.</summary>
    private static int RankAfter(int currentLevel, int[] levels, int[] ranks) =>
        Array.IndexOf(levels, currentLevel + 1) is var index and >= 0 ? ranks[index] : 0;

    /// <summary>Reads a cell such as 10_3@20_6: level 10 needs rank 3, and level 20 rank 6.</summary>
    private static (int[] Levels, int[] Ranks) ReadLimits(TableRow row, string column)
    {
        var pieces = row.Text(column).Split('@', StringSplitOptions.RemoveEmptyEntries);
        var pairs = Array.ConvertAll(pieces, piece => row.Pair(column, piece));
        return (Array.ConvertAll(pairs, pair => pair.First), Array.ConvertAll(pairs, pair => pair.Second));
    }
}
