/*
 * Turns the booster's tier into a damage bonus on the ship when the timer starts, with a ring of
 * barbs to match, and clears the bonus on deactivation.
 */
namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>Adds to the damage of every gun.</summary>
public sealed class XDamage() : Weapon(WeaponType.X_DAMAGE)
{
    /// <summary>
    /// Tier is the index, counted from 0: tier 1 gives POWER_X_3 and six barbs.
    /// </summary>
    private static readonly (float Bonus, int Barbs, Color Color)[] Tiers =
    [
        (WeaponDataCalculator.POWER_X_2, Barbs: 4, Color.Hex(0xffa14a)),
        (WeaponDataCalculator.POWER_X_3, Barbs: 6, Color.Hex(0xff6a3c)),
        (WeaponDataCalculator.POWER_X_4, Barbs: 9, Color.Hex(0xff3c5a)),
    ];

    public required Orbit barbs;

    protected override void OnTimerStarted()
    {
        var tier = Tiers[Tier];
        Ship.xDamage = tier.Bonus;
        barbs.Arrange(tier.Barbs, tier.Color);
    }

    protected override void OnDeactivated() => Ship.xDamage = 0;
}
