/*
 * Checks what upgrades and ships cost, when they are refused and what a test flight leaves behind.
 * Prices come straight from UpgradeManager without a running game. The other tests launch with
 * chosen gold, rank and mission, press the buttons of the upgrade screen, and often restart to see
 * what was saved. Requirements of ships are read from the ship table where possible, so those
 * tests follow changes to it.
 */
using static Ringfall.Game.Tests.UI.Regular;

namespace Ringfall.Game.Tests.UI;

public sealed class UpgradeTests
{
    private static ShipData Swallow => ShipDataManager.Instance.shipData[SHIP_TYPE.SWALLOW];

    /// <summary>
    /// For Sting, health rises by 2,500 a level, the limit by 2,000 and the magnet by 15,000, while
    /// damage climbs ever faster. The last case shows that NONE costs nothing and doesn't throw.
    /// </summary>
    [Theory]
    [InlineData(SHIP_TYPE.STING, 0, 250, 4_000, 3_500, 25_000)]
    [InlineData(SHIP_TYPE.STING, 1, 750, 6_500, 5_500, 40_000)]
    [InlineData(SHIP_TYPE.STING, 2, 2_000, 9_000, 7_500, 55_000)]
    [InlineData(SHIP_TYPE.SCYTHE, 99, 590_000, 555_000, 342_000, 10_000_000)]
    [InlineData(SHIP_TYPE.NONE, 1, 0, 0, 0, 0)]
    public void Prices_rise_with_the_level(SHIP_TYPE ship, int level, int damage, int health, int limit, int magnet)
    {
        Assert.Equal(damage, UpgradeManager.GetUpgradeDamageCost(ship, level));
        Assert.Equal(health, UpgradeManager.GetUpgradeHPCost(ship, level));
        Assert.Equal(limit, UpgradeManager.GetUpgradeMaxHPCost(ship, level));
        Assert.Equal(magnet, UpgradeManager.GetUpgradeMagnetCost(ship, level));
    }

    [Fact]
    public void An_upgrade_is_paid_for_counts_toward_a_quest_and_is_kept()
    {
        // Exactly enough for two damage upgrades from level 0: 250 + 750. That leaves 0 gold and
        // 1,000 booked on the spending quest.
        using var game = Launch((Const.GOLD, 1_000), (Const.QUEST, "1_0@2_0@3_0@"));
        game.Press("Upgrade");
        game.Press("BuyDamage");
        game.Press("BuyDamage");
        game.Wait(1);
        Assert.Equal("0", UpgradeManager.Instance.totalGoldText.Content);

        game.Restart();
        Assert.Equal((0, 2), (Profile.gold, Profile.shipData[SHIP_TYPE.STING].damageLv));
        var spending = QuestManager.currentQuests.Single(quest => quest.questType == QUEST_TYPE.USE_COIN);
        Assert.Equal(1_000, spending.currentValue);
    }

    /// <summary>
    /// 3,999 is one short of the 4,000 for the first health upgrade. A million is far above the
    /// 25,000 for the magnet, so there only rank can be the reason.
    /// </summary>
    [Theory]
    [InlineData("BuyHealth", 3_999, "NOT ENOUGH GOLD")]
    [InlineData("BuyMagnet", 1_000_000, "TOO LOW RANK")]
    public void A_refusal_says_why_and_the_back_key_closes_it_before_it_leaves(string button, int gold, string title)
    {
        using var game = Launch((Const.GOLD, gold));
        game.Press("Upgrade");
        game.Press(button);
        Assert.Equal(title, GameDriver.Popup<NotifyPopup>()?.title.Content);
        Assert.Equal(gold, Profile.gold);

        // The first press closes the refusal and stays on this screen; the second one leaves for
        // Home.
        game.Back();
        game.Wait(1);
        Assert.Equal(Const.SCENE_UPGRADE, game.SceneName);
        game.Back();
        game.WaitForScene(Const.SCENE_HOME);
    }

    [Fact]
    public void A_kind_at_its_highest_level_is_neither_sold_nor_advertised()
    {
        const string Maxed = """{"damageLv":50,"hpLv":30,"hpLimitLv":20,"magnetLv":3}""";
        // Gold and rank are ample, so the highest level is the only thing left that can stop a
        // sale.
        using var game = Launch((Const.GOLD, 9_000_000), (Const.RANK, 999), ("STING", Maxed));
        Assert.False(HomeManager.CheckUpgrade());
        game.Press("Upgrade");
        game.Wait(1);
        // The pattern matches names that start with "Buy", which the upgrade buttons have.
        Assert.DoesNotContain(GameDriver.ReachableButtons(), button => button.Node.Name is ['B', 'u', 'y', ..]);
    }

    /// <summary>
    /// Numbers are offsets from Swallow's own requirements. Standing at its mission is not enough,
    /// the player must be one past it; the rank needs only to be met, and one below it is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, -1, false)]
    [InlineData(1, 0, true)]
    public void A_ship_needs_its_mission_its_rank_and_the_ship_before_it(int missionsBeyond, int ranksBeyond, bool can)
    {
        using var game = Launch();
        (Profile.currentMission, Profile.rank) = (Swallow.campaignPassed + missionsBeyond, Swallow.rank + ranksBeyond);
        Assert.Equal(can, UpgradeManager.CanUnlockShip(SHIP_TYPE.SWALLOW));

        (Profile.currentMission, Profile.rank) = (500, 999);
        // Mission and rank are more than enough here, so the refusal comes from Swallow, the ship
        // before it, not being unlocked.
        Assert.False(UpgradeManager.CanUnlockShip(SHIP_TYPE.PINCER));
    }

    [Fact]
    public void A_test_flight_returns_to_its_ship_which_can_then_be_unlocked_for_good()
    {
        using var game = Launch((Const.GOLD, 9_000_000), (Const.RANK, 50), (Const.MISSION, 40));
        // Copies the list but not the quests, so progress made during the flight would show in
        // these same objects.
        var quests = QuestManager.currentQuests.ToList();
        game.Press("Upgrade");
        game.Press("TestFlight");
        game.WaitForPlay();
        Assert.Equal(SHIP_TYPE.SWALLOW, GameManager.Instance.player1.myShipData.type);
        game.Wait(5);
        GameManager.Instance.player1.TakeDamage(1_000);
        game.WaitForScene(Const.SCENE_UPGRADE);
        // A test flight must not advance quests or count as a game played.
        Assert.All(quests, quest => Assert.Equal((0, 0), (quest.currentValue, quest.times)));

        game.Press("Unlock");
        game.Restart();
        // Only the unlock is paid for; the flight itself was free.
        Assert.Equal((SHIP_TYPE.SWALLOW, 9_000_000 - Swallow.gold), (Profile.selectedShip, Profile.gold));
        Assert.True(Profile.shipData[SHIP_TYPE.SWALLOW].unlocked);
        var advice = RecommendShipData.Load()!;
        var pincer = ShipDataManager.Instance.shipData[SHIP_TYPE.PINCER];
        // Unlocking moves the advice on to the next ship: Pincer's mission plus one, with level at
        // the player's mission, 40, and times at zero.
        Assert.Equal((pincer.campaignPassed + 1, 40, 0), (advice.recommend, advice.level, advice.times));
    }

    [Fact]
    public void A_test_flight_leaves_the_introduction_of_a_new_booster_to_the_campaign()
    {
        // Pincer's test flight is made to play mission 12, the campaign's next, which brings a booster.
        using var installed = new Installation()
            .WithTable("ship", text => text.Replace("Pincer;9;45;21;", "Pincer;9;45;22;", StringComparison.Ordinal));
        // Mission 12 is next and 11 the last one played, so the introduction of the booster is
        // still to come.
        var game = installed.Launch(Save((Const.MISSION, 12), (Const.LAST_MISSION, 11)));
        game.Press("Upgrade");
        game.Press("NextShip");
        game.Press("NextShip");
        game.Press("TestFlight");

        game.WaitForPlay();
        var flown = GameManager.Instance.player1.myShipData.type;
        // Also guards the setup: if the table row had not matched, Replace would have changed
        // nothing and another mission would be flown.
        Assert.Equal((SHIP_TYPE.PINCER, 12), (flown, CampaignManager.campaign.id));
        // Without a booster in this mission the checks on LAST_MISSION would prove nothing.
        Assert.True(CampaignManager.campaign.newBooster >= 0);
        // Still 11 in mid-flight, so the campaign will treat mission 12 as new.
        Assert.Equal(11, Prefs.GetInt(Const.LAST_MISSION));

        GameManager.Instance.player1.TakeDamage(1_000);
        game.WaitForScene(Const.SCENE_UPGRADE);
        game.Press("Back");
        game.WaitForScene(Const.SCENE_HOME);
        // Started from Home, the same mission does introduce the booster, and only then does
        // LAST_MISSION move to 12.
        game.StartMission(introducesBooster: true);
        Assert.Equal(12, Prefs.GetInt(Const.LAST_MISSION));
    }
}
