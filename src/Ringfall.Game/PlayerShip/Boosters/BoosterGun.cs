namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>A booster that fires from the muzzle at a rate of its own, whatever the ship's health.</summary>
public abstract class BoosterGun(WeaponType type) : FiringWeapon(type)
{
    /// <summary>Fires one volley.</summary>
    public abstract void SpawnBullet(Vector2 firePos);

    /// <summary>
    /// Shares out a multiple of the top level's damage per second over the bullets that are now fired.
    /// </summary>
    protected void ShareDamage(float factor)
    {
        var dps = factor * WeaponDataCalculator.Instance.DPS(WeaponDataCalculator.MAX_WEAPON_LEVEL) * Ship.baseDamage;
        damagePerBullet = dps * firingData.fireRate / firingData.maxRays;
    }

    protected void Fire(BulletType bullet, Vector2 from, float facing, Color color) =>
        BulletManager.Instance.PopBullet(bullet).Launch(from, facing, firingData.bulletSpeed, color, damagePerBullet);

    protected override void OnFrame()
    {
        if (ClaimVolley())
        {
            PlaySound(Ship.health);
            SpawnBullet(Ship.firePos.Position);
        }
    }
}
