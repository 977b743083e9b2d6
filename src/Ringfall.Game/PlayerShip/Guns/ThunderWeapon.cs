using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>A narrow fan of bolts; every seventh volley also looses two homing missiles.</summary>
public sealed class ThunderWeapon() : HeavyGun(levelsPerBullet: 10)
{
    public required BulletTemplate<HomingBullet> bullet;

    /// <summary>The left missile's muzzle and the right one's.</summary>
    public required Node gun1, gun2;

    protected override BulletTemplate OwnBullet => bullet;

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Launch(HomingBullet.Bolt, Muzzle, Fanned(i, spacing: 1.5f));
        }

        if (EndsRound(7))
        {
            Launch(HomingBullet.Missile, gun1.Position, facing: 105);
            Launch(HomingBullet.Missile, gun2.Position, facing: 75);
        }
    }

    private void Launch(int type, Vector2 from, float facing) =>
        bullet.Take(from, facing).Init(Speed, percentDamageBonus, damage, type, Muzzle);
}
