namespace Ringfall.Game.PlayerShip.Boosters;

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
