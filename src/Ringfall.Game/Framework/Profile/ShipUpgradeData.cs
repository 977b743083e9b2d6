namespace Ringfall.Game.Framework.Profile;

/// <summary>What the player has bought for one ship.</summary>
public sealed class ShipUpgradeData
{
    /// <summary>Far past any level on sale, and low enough that no stat made from a saved level overflows.</summary>
    private const int HighestCredibleLevel = 1000;

    public int damageLv;

    /// <summary>The level of the health that the ship starts with.</summary>
    public int hpLv;

    /// <summary>The level of the most health that it can hold.</summary>
    public int hpLimitLv;

    public int magnetLv;
    public bool unlocked;

    public static ShipUpgradeData From(JsonRecord record) => new()
    {
        damageLv = Level(record, "damageLv"),
        hpLv = Level(record, "hpLv"),
        hpLimitLv = Level(record, "hpLimitLv"),
        magnetLv = Level(record, "magnetLv"),
        unlocked = record.Bool("unlocked"),
    };

    public JsonRecord ToRecord() => new JsonRecord()
        .Set("damageLv", damageLv)
        .Set("hpLv", hpLv)
        .Set("hpLimitLv", hpLimitLv)
        .Set("magnetLv", magnetLv)
        .Set("unlocked", unlocked);

    public override string ToString() =>
        $"damage level: {damageLv}\nhp level: {hpLv}\nmax hp level: {hpLimitLv}\nmagnet level: {magnetLv}";

    private static int Level(JsonRecord record, string field) => record.Int(field, min: 0, max: HighestCredibleLevel);
}
