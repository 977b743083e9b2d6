/*
 * Checks the ship's health, its collisions and the protections that make it untouchable. Contact
 * is tested by placing a circle or dummy right on the ship and letting a few frames or seconds
 * pass; damage by calling TakeDamage directly.
 */
namespace Ringfall.Game.Tests.PlayerShip;

public sealed class PlayerTests : IDisposable
{
    private readonly FiringRange range = FiringRange.Open();

    private Player Ship => range.Ship;

    public void Dispose() => range.Dispose();

    [Fact]
    public void Health_stays_within_its_limits_and_every_change_is_announced()
    {
        Ship.health = 38;
        var heard = new List<string>();
        GameEventManager.Instance.PlayerGainHealth += (_, change) => heard.Add($"gain {change}");
        GameEventManager.Instance.PlayerLostHealth += (_, change) => heard.Add($"lose {-change}");
        GameEventManager.Instance.PlayerHealthChanged += (_, health) => heard.Add($"at {health}");
        GameEventManager.Instance.PlayerDead += () => heard.Add("dead");

        range.PickUp(NewBooster.PowerUp);
        range.PickUp(NewBooster.PowerUp);
        Ship.TakeDamage(0.2f);
        Ship.TakeDamage(1000);
        Ship.TakeDamage(1000);

        // From 38 the first power-up gains only the 2 up to the limit, and the second reports the
        // health but no gain. Damage of 0.2 costs a whole point, 1000 costs just the 39 left, and
        // a dead ship announces nothing more.
        Assert.Equal(["gain 2", "at 40", "at 40", "lose 1", "at 39", "lose 39", "at 0", "dead"], heard);
    }

    [Theory]
    [InlineData(CircleType.NORMAL, 1, 59, true)]
    [InlineData(CircleType.NORMAL, 4_000_000, 10, true)]
    [InlineData(CircleType.HARDEN, 1, 0, false)]
    public void Ramming_a_circle_hurts_both_unless_it_is_armoured(
        CircleType type, int hp, int healthLeft, bool circleDies)
    {
        // The circle must reach the ship unhurt, so the guns are kept from shooting it first.
        range.HoldFire();
        range.Tune(level: 60);
        var circle = range.AddCircle(Vector2.Zero, hp, type: type);
        range.Game.Step(3);

        Assert.Equal((healthLeft, circleDies), (Ship.health, circle.isDead));
    }

    [Fact]
    public void Touching_a_boss_is_fatal()
    {
        Ship.health = Ship.maxHealth;
        range.AddDummy(Vector2.Zero).Node.Tag = Const.TAG_BOSS;
        range.Game.Step(3);

        Assert.Equal(0, Ship.health);
    }

    /// <summary>
    /// Health below 20 is raised to 20, but not above the highest the ship had reached, so a peak
    /// of 15 gives 15. A ship that died with more keeps it.
    /// </summary>
    [Theory]
    [InlineData(12, 35, 20)]
    [InlineData(12, 15, 15)]
    [InlineData(40, 40, 40)]
    public void A_revived_ship_comes_back_in_a_saw_with(int diedAt, int peak, int expected)
    {
        Ship.health = peak;
        Ship.health = diedAt;
        range.DieAndRevive();

        Assert.Equal(expected, Ship.health);
        Assert.Equal([WeaponType.BASE_WEAPON, WeaponType.SAW], range.Running);
    }

    [Fact]
    public void The_ship_is_hittable_only_when_the_last_protection_has_ended()
    {
        Ship.health = 30;
        Ship.Protect(Protection.Armor);
        range.PickUp(NewBooster.Buzzsaw);
        range.AddDummy(Vector2.Zero, contactDamage: 5);
        // Protection stops contact but not a direct call, so this takes 30 to 29 and starts the
        // blink as one more overlapping protection.
        Ship.TakeDamage(1);
        range.Game.Wait(1);
        Ship.Unprotect(Protection.Armor);
        range.PickUp(NewBooster.Shield);
        range.Game.Wait(7.9);
        Assert.Equal(29, Ship.health);

        // The shield ends between 7.9 and 8.05 seconds after its pick-up; only then does the
        // waiting dummy cost its 5, from 29 to 24.
        range.Game.Wait(0.15);
        Assert.Equal(24, Ship.health);
    }

    [Fact]
    public void A_blink_that_ends_after_the_victory_leaves_the_ship_safe()
    {
        Ship.health = 30;
        Ship.TakeDamage(1);
        GameEventManager.Instance.OnBossDefeated();
        range.AddDummy(Vector2.Zero, contactDamage: 5);
        range.Game.Wait(1);

        Assert.Equal(29, Ship.health);
    }
}
