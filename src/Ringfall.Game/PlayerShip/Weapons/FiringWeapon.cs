namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>How a weapon fires just now.</summary>
public sealed class FiringWeaponData
{
    /// <summary>Seconds between volleys.</summary>
    public float fireRate;

    /// <summary>Bullets in a volley.</summary>
    public int maxRays;

    public float bulletSpeed;
}

/// <summary>
/// A weapon that fires volleys at an interval. Facings are degrees, 0 to the right and 90 straight up.
/// </summary>
public abstract class FiringWeapon(WeaponType type) : Weapon(type)
{
    protected const float StraightUp = 90;

    public readonly FiringWeaponData firingData = new();
    public double lastFireTime;
    public float damagePerBullet;

    /// <summary>
    /// Whether strictly more than <paramref name="interval"/> has passed since a moment of game time.
    /// </summary>
    public static bool HasElapsed(float interval, double since)
    {
        // Game time is a sum of frames, so an interval that is a whole number of them is off by rounding either way.
        const double Rounding = 1e-5;
        return Clock.Now - since > interval + Rounding;
    }

    public override void Activate()
    {
        base.Activate();
        lastFireTime = Clock.Now;
    }

    /// <summary>
    /// The facing of bullet <paramref name="index"/> of an even fan about straight up, counted from the right.
    /// </summary>
    protected static float FanAngle(int index, int count, float spacing) =>
        StraightUp + (index - (count - 1) / 2f) * spacing;

    /// <summary>True once for every interval; the caller then fires.</summary>
    protected bool ClaimVolley()
    {
        if (!HasElapsed(firingData.fireRate, lastFireTime))
        {
            return false;
        }

        lastFireTime = Clock.Now;
        return true;
    }
}
