namespace Ringfall.Game.PlayerShip.Boosters;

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
