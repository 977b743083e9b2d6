/*
 * Fires a fan or a full circle of bullets whose shape and strength come from the booster's tier.
 * When the timer starts, GetWeaponData copies the tier's row into the firing data; BoosterGun then
 * calls SpawnBullet for each volley it claims.
 */
namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>Replaces the main gun with a spray: the Windcutter, the Arrowsprayer or the Halo of God.</summary>
public sealed class DivideWeapon() : BoosterGun(WeaponType.DIVIDED_RAY)
{
    private const float AllRound = 360;

    private static readonly (BulletType Bullet, float Factor, int Rays, float OpenAngle)[] Tiers =
    [
        (BulletType.Divide30, WeaponDataCalculator.DIVIDE_30, Rays: 5, OpenAngle: 30),
        (BulletType.Divide180, WeaponDataCalculator.DIVIDE_180, Rays: 10, OpenAngle: 180),
        (BulletType.Divide360, WeaponDataCalculator.DIVIDE_360, Rays: 20, OpenAngle: AllRound),
    ];

    public float maxOpenAngle;

    /// <summary>Degrees between rays.</summary>
    public float deltaAngle;

    public BulletType bulletType;

    public void GetWeaponData()
    {
        var tier = Tiers[Tier];
        firingData.bulletSpeed = WeaponDataCalculator.superBulletSpeed;
        // An interval in effect: ShareDamage multiplies by it, so it and the ray count must be set
        // before that call.
        firingData.fireRate = WeaponDataCalculator.superFireRate;
        (bulletType, firingData.maxRays, maxOpenAngle) = (tier.Bullet, tier.Rays, tier.OpenAngle);

        // All round, the last ray would fall on the first.
        deltaAngle = maxOpenAngle / (maxOpenAngle == AllRound ? tier.Rays : tier.Rays - 1);
        ShareDamage(tier.Factor);
    }

    public override void SpawnBullet(Vector2 firePos)
    {
        // A fan is centred on straight up: 30 degrees over 5 rays gives steps of 7.5, from 15
        // degrees on one side to 15 on the other.
        var first = maxOpenAngle == AllRound ? StraightUp : StraightUp - maxOpenAngle / 2;
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Fire(bulletType, firePos, first + deltaAngle * i, Color.White);
        }
    }

    protected override void OnTimerStarted() => GetWeaponData();
}
