namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>The curve of sixty levels that every main gun climbs, and the numbers that size the boosters.</summary>
public sealed class WeaponDataCalculator : Singleton<WeaponDataCalculator>
{
    public const int MAX_WEAPON_LEVEL = 59;

    // Multiples of the top level's damage per second: the lasers, the sprays and the rotors.
    public const float LASER_CYAN = 1.5f, LASER_YELLOW = 1.75f, LASER_RED = 2;
    public const float DIVIDE_30 = 2, DIVIDE_180 = 4, DIVIDE_360 = 8;
    public const float ROTATE_CYAN = 1, ROTATE_YELLOW = 1.5f, ROTATE_RED = 2;

    // What the damage boosters add, and what the point boosters multiply by.
    public const float POWER_X_2 = 0.5f, POWER_X_3 = 1, POWER_X_4 = 1.5f;
    public const int POINT_X2 = 2, POINT_X3 = 3, POINT_X4 = 4;

    public const float SAW_DPS = 60;

    // Multiples of the ship's damage factor, for one hit of a one-shot booster.
    public const float BARRIER_DPS = 40, BOMB_DAMAGE = 50, ROCKET_DAMAGE = 50, SEEK_DAMAGE = 50, LIGHTNING_DAMAGE = 40;

    // Each of these is for a spray, for the top level and for level 0.
    public const float superFireRate = 0.05f, maxFireRate = 0.08f, minFireRate = 0.25f;
    public const float superBulletSpeed = 15, maxBulletSpeed = 10, minBulletSpeed = 6;

    // The seconds that level 0 and the top level take to destroy a circle of maxCircleHP.
    public const float minFireTime = 12.5f, maxFireTime = 1;
    public const float maxCircleHP = 50;

    public const int maxNumOfBullet = 15;

    private readonly float[] dps = Ramp(maxCircleHP / minFireTime, maxCircleHP / maxFireTime);
    private readonly float[] bulletSpeeds = Ramp(minBulletSpeed, maxBulletSpeed);
    private readonly float[] fireRates = Ramp(minFireRate, maxFireRate);
    private readonly float[] rays = Table(level => RaysAt(level));

    /// <summary>Seconds between volleys.</summary>
    public float FireRate(int level) => At(fireRates, level);

    public float Speed(int level) => At(bulletSpeeds, level);

    public float DPS(int level) => At(dps, level);

    /// <summary>
    /// Bullets in a volley. Each new one comes a level before the damage is shared out to it, as a treat.
    /// </summary>
    public int Rays(int level) => RaysAt(level + 1);

    /// <summary>One bullet's share of <see cref="DPS"/>.</summary>
    public float CalculateBaseDamagePerBullet(int level) => DPS(level) * FireRate(level) / At(rays, level);

    private static int RaysAt(int level) =>
        Math.Clamp(level * maxNumOfBullet / MAX_WEAPON_LEVEL + 1, 1, maxNumOfBullet);

    private static float At(float[] table, int level) => table[Math.Clamp(level, 0, MAX_WEAPON_LEVEL)];

    private static float[] Ramp(float first, float last) =>
        Table(level => first + (last - first) / MAX_WEAPON_LEVEL * level);

    private static float[] Table(Func<int, float> value) =>
        [.. Enumerable.Range(0, MAX_WEAPON_LEVEL + 1).Select(value)];
}
