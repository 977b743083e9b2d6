/*
 * Sweeps one to three rays round the ship by adding to a running angle. GetWeaponData loads the
 * tier when the timer starts and sets the vanes to match; the base class's OnFrame fires the
 * volleys through SpawnBullet.
 */
namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>The rotors: rays of bullets that sweep round the ship, beside the main gun.</summary>
public sealed class Rotate() : BoosterGun(WeaponType.ROTATE)
{
    private static readonly RotorTier[] Tiers =
    [
        new(Color.Cyan, WeaponDataCalculator.ROTATE_CYAN,
            Speed: 6, Interval: 0.05f, Rays: 1, OpenAngle: 0, Spin: 360),
        new(Color.Yellow, WeaponDataCalculator.ROTATE_YELLOW,
            Speed: 10, Interval: 0.02f, Rays: 2, OpenAngle: 30, Spin: 540),
        new(Color.Red, WeaponDataCalculator.ROTATE_RED,
            Speed: 15, Interval: 0.015f, Rays: 3, OpenAngle: 90, Spin: 720),
    ];

    public required Orbit vanes;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    /// <summary>The facing of the first ray.</summary>
    public float currentAngle;

    /// <summary>Degrees between rays.</summary>
    public float deltaAngle;

    public float maxOpenAngle;
    public Color bulletColor;

    public void GetWeaponData()
    {
        var tier = Tiers[Tier];
        (firingData.bulletSpeed, firingData.fireRate, firingData.maxRays) = (tier.Speed, tier.Interval, tier.Rays);
        (currentAngle, maxOpenAngle, rotateSpeed, bulletColor) = (0, tier.OpenAngle, tier.Spin, tier.Color);
        // A single ray has no gap, and the check avoids dividing by zero. Three rays over 90
        // degrees stand 45 apart.
        deltaAngle = tier.Rays > 1 ? maxOpenAngle / (tier.Rays - 1) : 0;
        ShareDamage(tier.Factor);
        // One vane for each ray, turning at the rays' own rate.
        vanes.Arrange(tier.Rays, tier.Color);
        vanes.Spin = tier.Spin;
    }

    public override void SpawnBullet(Vector2 firePos)
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Fire(BulletType.Rotate, firePos, currentAngle + deltaAngle * i, bulletColor);
        }
    }

    protected override void OnTimerStarted() => GetWeaponData();

    protected override void OnFrame()
    {
        base.OnFrame();
        // The angle advances every frame, whether or not a volley was fired, so the sweep follows
        // time: at 360 degrees a second and 0.05 seconds between volleys, they land about 18
        // degrees apart.
        currentAngle += rotateSpeed * Clock.Delta;
    }

    private sealed record RotorTier(
        Color Color, float Factor, float Speed, float Interval, int Rays, float OpenAngle, float Spin);
}
