namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>The plain gun: a scatter of bullets that widens as there are more of them.</summary>
public class BaseWeapon : ShipGun
{
    /// <summary>The width of the scatter at the most bullets, in degrees.</summary>
    public float limitOpenAngle = 50;

    /// <summary>The width of the scatter at the present level.</summary>
    public float maxOpenAngle;

    public delegate void OnShooting();

    public override void GetWeaponData(int level)
    {
        base.GetWeaponData(level);
        maxOpenAngle = limitOpenAngle * (firingData.maxRays - 1) / (WeaponDataCalculator.maxNumOfBullet - 1);
    }

    protected override int BulletsPerVolley(int level) => Levels.Rays(level);

    protected override float ShareOfDamage(int level) => Levels.CalculateBaseDamagePerBullet(level);

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Fire(Muzzle, StraightUp + Rng.Real(-maxOpenAngle / 2, maxOpenAngle / 2));
        }
    }
}
