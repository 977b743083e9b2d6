namespace Ringfall.Game.PlayerShip.Boosters;

// The boosters that change a number of the ship. Each puts it back when it is hidden, however its run ends.

/// <summary>Adds to the damage of every gun.</summary>
public sealed class XDamage() : Weapon(WeaponType.X_DAMAGE)
{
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

/// <summary>Multiplies the score of every kill, and shows by how much in stars.</summary>
public sealed class XPoint() : Weapon(WeaponType.X_POINT)
{
    private static readonly int[] Tiers =
        [WeaponDataCalculator.POINT_X2, WeaponDataCalculator.POINT_X3, WeaponDataCalculator.POINT_X4];

    public required Orbit stars;

    protected override void OnTimerStarted()
    {
        Ship.xPoint = Tiers[Tier];
        stars.Arrange(Ship.xPoint, BoosterLooks.Gold);
    }

    protected override void OnDeactivated() => Ship.xPoint = 1;
}

/// <summary>Holds the main gun at its top level, whatever happens to the ship's health.</summary>
public sealed class MaxWeapon() : Weapon(WeaponType.MAX_WEAPON)
{
    private static ShipBaseWeapon main => Ship.myBaseWeapon;

    public void HandleWeaponDataChanged() => main.GetWeaponData(WeaponDataCalculator.MAX_WEAPON_LEVEL);

    protected override void OnActivated()
    {
        main.WeaponDataChanged += HandleWeaponDataChanged;
        HandleWeaponDataChanged();
    }

    protected override void OnDeactivated()
    {
        main.WeaponDataChanged -= HandleWeaponDataChanged;
        main.GetWeaponData(Ship.power);
    }
}

/// <summary>Pulls coins from across the field.</summary>
public sealed class Magnet() : Weapon(WeaponType.MAGNET)
{
    public const float Radius = 4;

    /// <summary>Rings that close in on the ship from the edge of the pull.</summary>
    public required Particles myPar;

    protected override void OnTimerStarted() => myPar.Play();

    protected override void OnActivated() => Ship.magnetField.Radius = Radius;

    protected override void OnDeactivated() => Ship.magnetField.Radius = Ship.magnetRadius;
}
