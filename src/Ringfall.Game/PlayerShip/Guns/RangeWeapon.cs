using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>A fan of bouncing balls; every third volley banks one more off each wall.</summary>
public sealed class RangeWeapon() : HeavyGun(levelsPerBullet: 15)
{
    public required BulletTemplate<RubberBullet> bullet;

    /// <summary>The right muzzle and the left.</summary>
    public required Node fire1, fire2;

    protected override BulletTemplate OwnBullet => bullet;

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Launch(RubberBullet.Ahead, Muzzle, Fanned(i, spacing: 5));
        }

        if (EndsRound(3))
        {
            Launch(RubberBullet.ToTheRight, fire1.Position, facing: 45);
            Launch(RubberBullet.ToTheLeft, fire2.Position, facing: 135);
        }
    }

    private void Launch(int type, Vector2 from, float facing) =>
        bullet.Take(from, facing).Init(Speed, percentDamageBonus, damage, type);
}
