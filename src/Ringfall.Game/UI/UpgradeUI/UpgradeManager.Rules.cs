namespace Ringfall.Game.UI.UpgradeUI;

// What upgrades and ships cost, and when they can be had. The home screen and the result popup ask as well.
public sealed partial class UpgradeManager
{
    // The highest level of each kind.
    public const int maxDamageUpgradeTime = 50;
    public const int maxHPUpgradeTime = 30;
    public const int maxHPLimitUpgradeTime = 20;
    public const int maxMagnetUpgradeTime = 3;

    /// <summary>For each ship, in <see cref="SHIP_TYPE"/> order: the price at level 0, and what a level adds.</summary>
    private static readonly ShipPrices[] Prices =
    [
        new(Damage: (0, 1_000), Health: (4_000, 2_500), MaxHealth: (3_500, 2_000), Magnet: (25_000, 15_000)),
        new(Damage: (3_500, 1_250), Health: (6_500, 3_000), MaxHealth: (6_000, 2_500), Magnet: (100_000, 100_000)),
        new(Damage: (6_000, 1_500), Health: (9_000, 3_500), MaxHealth: (8_500, 3_000), Magnet: (200_000, 200_000)),
        new(Damage: (8_500, 2_500), Health: (12_500, 4_500), MaxHealth: (11_000, 3_750), Magnet: (400_000, 400_000)),
        new(Damage: (15_000, 3_500), Health: (22_500, 7_500), MaxHealth: (20_000, 7_000), Magnet: (700_000, 700_000)),
        new(Damage: (25_000, 5_000), Health: (26_000, 9_000), MaxHealth: (24_000, 8_000),
            Magnet: (1_000_000, 1_000_000)),
        new(Damage: (30_000, 6_500), Health: (35_000, 11_000), MaxHealth: (33_000, 9_500),
            Magnet: (1_500_000, 1_500_000)),
        new(Damage: (35_000, 9_000), Health: (40_000, 14_000), MaxHealth: (37_000, 12_000),
            Magnet: (2_000_000, 2_000_000)),
        new(Damage: (40_000, 11_000), Health: (45_000, 17_000), MaxHealth: (42_000, 15_000),
            Magnet: (2_500_000, 2_500_000)),
    ];

    /// <summary>The first ship's first two damage levels, priced so that a first game pays for them.</summary>
    private static readonly (int First, int Step) StarterDamage = (250, 500);

    public static int GetUpgradeDamageCost(SHIP_TYPE shipType, int currentLv) => Cost(
        shipType == SHIP_TYPE.STING && currentLv < 2 ? StarterDamage : PricesOf(shipType).Damage,
        currentLv,
        maxDamageUpgradeTime);

    public static int GetUpgradeHPCost(SHIP_TYPE shipType, int currentLv) =>
        Cost(PricesOf(shipType).Health, currentLv, maxHPUpgradeTime);

    public static int GetUpgradeMaxHPCost(SHIP_TYPE shipType, int currentLv) =>
        Cost(PricesOf(shipType).MaxHealth, currentLv, maxHPLimitUpgradeTime);

    public static int GetUpgradeMagnetCost(SHIP_TYPE shipType, int currentLv) =>
        Cost(PricesOf(shipType).Magnet, currentLv, maxMagnetUpgradeTime);

    public static int GetUpgradeDamageRank(SHIP_TYPE ship, int currentLv) =>
        Describe(ship).GetRequiredRankForDamage(currentLv);

    public static int GetUpgradeHPRank(SHIP_TYPE ship, int currentLv) => Describe(ship).GetRequiredRankForHp(currentLv);

    public static int GetUpgradeMaxHPRank(SHIP_TYPE ship, int currentLv) =>
        Describe(ship).GetRequiredRankForMaxHp(currentLv);

    public static int GetUpgradeMagnetRank(SHIP_TYPE ship, int currentLv) =>
        Describe(ship).GetRequiredRankForMagnet(currentLv);

    public static int GetUnlockShipCost(SHIP_TYPE ship) => Describe(ship).gold;

    public static int GetUnlockShipRank(SHIP_TYPE ship) => Describe(ship).rank;

    /// <summary>Whether only gold, if anything, stands between the player and this ship.</summary>
    public static bool CanUnlockShip(SHIP_TYPE ship) =>
        ship is > SHIP_TYPE.STING and <= Const.LAST_SHIP
        && !IsUnlocked(ship)
        && HasPassedMissionFor(ship)
        && IsUnlocked(ship - 1)
        && PlayerData.Instance.rank >= GetUnlockShipRank(ship);

    /// <summary>Asks the profile: the mission last built may be a test flight's, or the one just won.</summary>
    public static bool HasPassedMissionFor(SHIP_TYPE ship) =>
        Describe(ship).campaignPassed < PlayerData.Instance.currentMission;

    public static bool IsUnlocked(SHIP_TYPE ship) => PlayerData.Instance.shipData[ship].unlocked;

    /// <summary>The terms for the next level of one kind, on the ship as the player has it now.</summary>
    public static UpgradeOffer GetOffer(SHIP_TYPE ship, UpgradeType type)
    {
        var levels = PlayerData.Instance.shipData[ship];
        return type switch
        {
            UpgradeType.Damage => At(levels.damageLv, maxDamageUpgradeTime, GetUpgradeDamageCost, GetUpgradeDamageRank),
            UpgradeType.Health => At(levels.hpLv, maxHPUpgradeTime, GetUpgradeHPCost, GetUpgradeHPRank),
            UpgradeType.MaxHealth =>
                At(levels.hpLimitLv, maxHPLimitUpgradeTime, GetUpgradeMaxHPCost, GetUpgradeMaxHPRank),
            _ => At(levels.magnetLv, maxMagnetUpgradeTime, GetUpgradeMagnetCost, GetUpgradeMagnetRank),
        };

        UpgradeOffer At(int level, int highest, Func<SHIP_TYPE, int, int> gold, Func<SHIP_TYPE, int, int> rank) =>
            new(level, highest, gold(ship, level), rank(ship, level));
    }

    internal static ShipData Describe(SHIP_TYPE ship) => ShipDataManager.Instance.shipData[ship];

    private static ShipPrices PricesOf(SHIP_TYPE ship) => Prices.ElementAtOrDefault((int)ship);

    private static int Cost((int First, int Step) price, int level, int highest) =>
        price.First + (price.Step * Math.Clamp(level, 0, highest));

    private readonly record struct ShipPrices(
        (int, int) Damage, (int, int) Health, (int, int) MaxHealth, (int, int) Magnet);
}
