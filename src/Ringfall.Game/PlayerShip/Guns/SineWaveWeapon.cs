using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// A stream of single bullets that weave up the screen. Its <see cref="FiringWeaponData.fireRate"/> counts shots a
/// second, and is no interval.
/// </summary>
public sealed class SineWaveWeapon : ShipGun
{
    public required BulletTemplate<SineWaveBullet> myBullet;

    /// <summary>The fastest swing at the top level, in degrees a second.</summary>
    public required float limitAngleSpeed;

    /// <summary>How far a bullet's heading swings to either side, in degrees.</summary>
    public required float angleMagnitude;

    /// <summary>The most that <see cref="angleMagnitude"/> counts for.</summary>
    public required float limitAngleMagnitude;

    /// <summary>The fastest swing at the present level.</summary>
    public float maxAngleSpeed;

    /// <summary>Seconds between shots.</summary>
    public float shootDelayTime;

    private float sinceShot;

    protected override bool FiresInPhysicsSteps => true;

    protected override BulletTemplate OwnBullet => myBullet;

    public override void GetWeaponData(int level)
    {
        base.GetWeaponData(level);
        firingData.fireRate = ShotsPerSecond(level);
        shootDelayTime = 1 / firingData.fireRate;
        maxAngleSpeed = limitAngleSpeed * level / WeaponDataCalculator.MAX_WEAPON_LEVEL;
    }

    protected override int BulletsPerVolley(int level) => 1;

    protected override float ShareOfDamage(int level) => Levels.DPS(level) / ShotsPerSecond(level);

    protected override void OnPhysicsStep()
    {
        // Shots come nearly as fast as steps, so the time left over is kept, or a good part of them would be lost.
        sinceShot += Clock.PhysicsStep;
        if (sinceShot >= shootDelayTime)
        {
            sinceShot %= shootDelayTime;
            Shoot();
        }
    }

    protected override void FireVolley()
    {
        // The sign picks the side to start on. As a rate it would turn the bullet away, never to come back.
        var swing = Rng.Real(-maxAngleSpeed, maxAngleSpeed);
        var lean = MathF.Sign(swing) * Math.Min(angleMagnitude, limitAngleMagnitude);
        myBullet.Take(Muzzle, StraightUp)
            .Init(firingData.bulletSpeed, MathF.Abs(swing), lean, myPlayer.bulletColor, damage);
    }

    private static int ShotsPerSecond(int level) => 2 * Levels.Rays(level);
}
