using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// Lances that go through whole columns: a narrow fan from the nose, and one more from each side rail.
/// </summary>
public sealed class PenetrationWeapon() : HeavyGun(levelsPerBullet: 20)
{
    public required BulletTemplate<PenetrationBullet> bullet;

    /// <summary>The side rails.</summary>
    public required Node fire1, fire2;

    protected override BulletTemplate OwnBullet => bullet;

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Launch(Muzzle, Fanned(i, spacing: 2));
        }

        Launch(fire1.Position, StraightUp);
        Launch(fire2.Position, StraightUp);
    }

    private void Launch(Vector2 from, float facing) =>
        bullet.Take(from, facing).Init(Speed, percentDamageBonus, damage);
}
