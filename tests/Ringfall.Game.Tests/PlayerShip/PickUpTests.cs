/*
 * Checks how many pick-ups may be out at once and how drops are chosen, by asking the BonusManager
 * directly on a firing range.
 */
namespace Ringfall.Game.Tests.PlayerShip;

public sealed class PickUpTests : IDisposable
{
    private readonly FiringRange range = FiringRange.Open();

    private static BonusManager PickUps => BonusManager.Instance;

    public void Dispose() => range.Dispose();

    [Fact]
    public void Three_fall_at_a_time_and_each_frees_its_place_however_it_goes()
    {
        var aboveTheField = new Vector2(2.5f, 20);
        PickUps.Drop(NewBooster.Bomb, aboveTheField);
        PickUps.Drop(NewBooster.PowerUp, range.Ship.Node.Position);
        PickUps.GetBonus(NewBooster.Bomb)!.Node.Position = aboveTheField;
        // Two drops and one direct request have taken the three places, so a fourth request gets
        // null.
        Assert.Null(PickUps.GetBonus(NewBooster.Bomb));

        range.Game.Wait(0.1);
        Assert.Equal(1, PickUps.bonusOnScreen);
        Assert.True(range.Sees(() => PickUps.bonusOnScreen == 0, seconds: 10));
    }

    [Fact]
    public void Most_drops_are_power_ups_and_the_rest_are_boosters_already_met()
    {
        var drops = Enumerable.Range(0, 5000).Select(_ => PickUps.GetRandomBonusType()).ToArray();

        // Allows 57 to 63 percent of 5000 draws. The set comparison below also needs each unlocked
        // booster to turn up at least once.
        Assert.InRange(drops.Count(drop => drop == NewBooster.PowerUp), 2850, 3150);
        Assert.Equal(CampaignManager.unlockedBooster.Append(NewBooster.PowerUp).ToHashSet(), drops.ToHashSet());
    }
}
