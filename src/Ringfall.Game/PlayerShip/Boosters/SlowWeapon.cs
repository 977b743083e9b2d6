namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>Icy Bullets: harmless shards that halve the speed of every circle they pass.</summary>
public sealed class SlowWeapon() : BoosterGun(WeaponType.SLOW_WEAPON)
{
    public override void Init()
    {
        base.Init();
        firingData.bulletSpeed = 10;
        firingData.fireRate = 0.25f;
    }

    public override void SpawnBullet(Vector2 firePos) => Fire(BulletType.Slow, firePos, StraightUp, Color.White);
}
