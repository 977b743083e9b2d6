using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>Bullets that swing out and curl back across the ship's line, ever more wildly as the level rises.</summary>
public sealed class TornadoWeapon() : HeavyGun(levelsPerBullet: 20)
{
    /// <summary>A bullet leans against its turn by as much as it turns in so many seconds.</summary>
    private const float Lean = 1 / 3.5f;

    public required BulletTemplate<CurveBullet> myBullet;

    /// <summary>The fastest turn at the top level, in degrees a second.</summary>
    public required float limitAngleSpeed;

    /// <summary>The fastest turn at the present level.</summary>
    public float maxAngleSpeed;

    protected override BulletTemplate OwnBullet => myBullet;

    public override void GetWeaponData(int level)
    {
        base.GetWeaponData(level);
        maxAngleSpeed = limitAngleSpeed * level / WeaponDataCalculator.MAX_WEAPON_LEVEL;
    }

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            var turn = Rng.Real(-maxAngleSpeed, maxAngleSpeed);
            myBullet.Take(Muzzle, StraightUp - turn * Lean).Init(Speed, turn, percentDamageBonus, damage);
        }
    }
}
