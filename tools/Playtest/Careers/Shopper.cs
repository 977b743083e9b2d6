namespace Ringfall.Playtest.Careers;

/// <summary>
/// Spends a sensible player's gold. It buys the newest ship its best bargains, saves up when the next ship is close,
/// and changes over once that ship is no step down.
/// </summary>
internal sealed class Shopper(GameDriver game)
{
    /// <summary>What a level of each kind is worth to it, against a level of damage.</summary>
    private static readonly (UpgradeType Kind, double Worth)[] Tastes =
    [
        (UpgradeType.Damage, 1), (UpgradeType.Health, 1), (UpgradeType.MaxHealth, 0.6), (UpgradeType.Magnet, 1),
    ];

    public static bool WantsSomething => CanBuyShip || NextUpgrade is not null;

    private static PlayerData Profile => PlayerData.Instance;

    private static SHIP_TYPE Newest => Profile.GetHighestShip();

    private static bool CanBuyShip =>
        UpgradeManager.CanUnlockShip(Newest + 1) && Profile.gold >= UpgradeManager.GetUnlockShipCost(Newest + 1);

    /// <summary>
    /// It has the rank for the next ship, and has flown all but the last few missions that it asks for. Two defeats
    /// on one of those make it spend after all.
    /// </summary>
    private static bool IsSaving =>
        ShipDataManager.Instance.shipData.TryGetValue(Newest + 1, out var next)
        && Profile.rank >= next.rank
        && Profile.currentMission >= next.campaignPassed * 0.97
        && (Profile.retryTimes < 2 || UpgradeManager.CanUnlockShip(Newest + 1));

    private static UpgradeType? NextUpgrade => IsSaving ? null : (
        from taste in Tastes
        let offer = UpgradeManager.GetOffer(Newest, taste.Kind)
        where !offer.IsMaxed && offer.Rank <= Profile.rank
        orderby offer.Gold / taste.Worth
        select offer.CanBuy ? taste.Kind : (UpgradeType?)null).FirstOrDefault();

    /// <summary>Whether a damage or health level can be bought for a ship, or it has none left to buy.</summary>
    public static bool HasUpgradeInReach(SHIP_TYPE ship)
    {
        var damage = UpgradeManager.GetOffer(ship, UpgradeType.Damage);
        var health = UpgradeManager.GetOffer(ship, UpgradeType.Health);
        return damage.CanBuy || health.CanBuy || (damage.IsMaxed && health.IsMaxed);
    }

    /// <summary>One visit to the upgrade screen, which must be on its way, and back.</summary>
    public void Shop()
    {
        game.WaitForScene(Const.SCENE_UPGRADE);
        game.DismissTutorial();
        while (CanBuyShip)
        {
            Pay(Newest + 1, "Unlock");
        }

        while (NextUpgrade is { } kind)
        {
            Pay(Newest, $"Buy{kind}");
        }

        var best = Profile.shipData.Keys.Where(UpgradeManager.IsUnlocked).MaxBy(Strength);
        if (best != Profile.selectedShip)
        {
            View(best);
            game.Press("Select");
        }

        game.Press("Back");
    }

    /// <summary>Health is also the gun's level, and power-ups add to it as a game goes on.</summary>
    private static double Strength(SHIP_TYPE ship)
    {
        const int HealthPickedUp = 40;
        var levels = Profile.shipData[ship];
        var damage = ShipDataManager.Instance.shipData[ship].baseDamage * (1 + 0.1 * levels.damageLv);

        // Its bullets go on through what they hit, which a glance at its gun shows.
        var hits = ship == SHIP_TYPE.PENETRATION ? 2 : 1;
        return damage * hits * (levels.hpLv + HealthPickedUp);
    }

    private void Pay(SHIP_TYPE ship, string button)
    {
        var gold = Profile.gold;
        View(ship);
        game.Press(button);
        game.WaitUntil(() => Profile.gold < gold, $"'{button}' to take its price");
    }

    private void View(SHIP_TYPE ship)
    {
        if (UpgradeManager.Instance.currentShip != ship)
        {
            game.Press($"View{ship}");
        }
    }
}
