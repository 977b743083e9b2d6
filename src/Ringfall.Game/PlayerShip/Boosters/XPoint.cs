namespace Ringfall.Game.PlayerShip.Boosters;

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
