namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>Replaces the main gun with a beam that burns the first thing straight ahead.</summary>
public sealed class Laser() : Weapon(WeaponType.LASER)
{
    /// <summary>Above the top of the tallest screen.</summary>
    private const float Reach = 8;

    private const float CoreShare = 0.4f;
    private const float Flicker = 0.12f;

    private static readonly (float Factor, Color Color, float Width)[] Tiers =
    [
        (WeaponDataCalculator.LASER_CYAN, Color.Cyan, Width: 0.55f),
        (WeaponDataCalculator.LASER_YELLOW, Color.Yellow, Width: 0.7f),
        (WeaponDataCalculator.LASER_RED, Color.Red, Width: 0.9f),
    ];

    public required Particles begin;
    public required Particles end;
    public required Line laser;

    /// <summary>The white heat inside the beam.</summary>
    public required Line core;

    public int mask = 1 << Layer.Enemy;
    public float dps;

    private float width;

    public void GetWeaponData()
    {
        var tier = Tiers[Tier];
        dps = WeaponDataCalculator.Instance.DPS(WeaponDataCalculator.MAX_WEAPON_LEVEL) * tier.Factor * Ship.baseDamage;
        (laser.Color, width) = (tier.Color, tier.Width);
        begin.Tint(tier.Color);
        end.Tint(tier.Color);
    }

    protected override void OnTimerStarted() => GetWeaponData();

    // Late, when the ship has been steered, or the beam would trail a frame behind the nose.
    protected override void OnLateFrame()
    {
        var muzzle = Ship.firePos.Position;
        var sky = muzzle with { Y = Reach };
        var hit = Colliders.LineCast(muzzle, sky, mask);
        var tip = hit?.Point ?? sky;
        (begin.Node.Position, end.Node.Position) = (muzzle, tip);
        laser.Connect(muzzle, tip);
        core.Connect(muzzle, tip);
        if (Clock.Delta == 0)
        {
            return;
        }

        laser.Width = width * (1 + Rng.Cosmetic.Real(-Flicker, Flicker));
        core.Width = laser.Width * CoreShare;
        if (hit is { Collider: var burnt })
        {
            ColliderRef.Instance.GetDamageable(burnt.Id)?.TakeDamage(dps * Clock.Delta);
        }
    }
}
