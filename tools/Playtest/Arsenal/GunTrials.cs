namespace Ringfall.Playtest.Arsenal;

/// <summary>
/// For each main gun, the hits by which it is told from the others and from the side guns of its ship. The amounts
/// are written out here, and not taken from the game, so that a slip in either shows.
/// </summary>
internal static class GunTrials
{
    private const int Level = 30;
    private const int DamageLevel = 5;

    /// <summary>What one volley deals at that level, as a multiple of the ship's damage factor.</summary>
    private const float Volley = 4.48f;

    /// <summary>Longer than rockets and blades take to reload.</summary>
    private const double Patience = 8;

    private static readonly Vector2 Ahead = new(0, 2.4f);
    private static readonly Vector2 FarAhead = new(0, 6);
    private static readonly Vector2 FarAside = new(2.6f, 2.6f);
    private static readonly Vector2 Behind = new(0, -1.4f);

    /// <summary>Whether the gun's ordinary bullets arrive, at their full strength.</summary>
    public static bool Fires(this FiringRange range, string gun)
    {
        range.Tune(Level, DamageLevel);
        return range.Lands(Ahead, BulletOf(gun) * range.Ship.baseDamage);
    }

    /// <summary>Whether it <see cref="Fires"/>, and does all else that sets it apart.</summary>
    public static bool Works(this FiringRange range, string gun)
    {
        if (!range.Fires(gun))
        {
            return false;
        }

        var (factor, bareFactor) = (range.Ship.baseDamage, range.Ship.myShipData.baseDamage);
        var bullet = BulletOf(gun) * factor;
        return gun switch
        {
            "SWARM" => range.Lands(FarAside, damage: 6.847f),
            "THUNDER" => range.Lands(FarAside, bullet) && range.Lands(Behind, BulletOf(gun) * bareFactor),
            "BOUNCE" => range.Lands(Behind, Math.Max(bullet / 5, factor / bareFactor), byWayOf: Ahead),
            "PENETRATION" => range.Lands(FarAhead, bullet / 2, byWayOf: Ahead),
            "ROCKET" => range.Lands(FarAhead, 0.5f * factor),
            "SCYTHE" => range.Lands(FarAside, 1.5f * factor),
            "commander" => range.Lands(FarAside, 0.5f * factor),
            _ => true,
        };
    }

    private static float BulletOf(string gun) => gun switch
    {
        "STING" or "SWALLOW" => Volley / 8,
        "PINCER" or "SWARM" or "THUNDER" or "ROCKET" or "SCYTHE" => Volley / 4,
        "BOUNCE" or "commander" => Volley / 3,
        "PENETRATION" or "tornado" => Volley / 2,
        "sine-wave" => 1.712f,
        _ => throw new ArgumentException($"There is no trial for the gun '{gun}'.", nameof(gun)),
    };

    /// <param name="byWayOf">The place of a second dummy, which shots must pierce or bounce off.</param>
    private static bool Lands(this FiringRange range, Vector2 place, float damage, Vector2? byWayOf = null)
    {
        const float Radius = 0.8f;
        var dummy = range.AddDummy(place, Radius);
        if (byWayOf is { } between)
        {
            range.AddDummy(between, Radius);
        }

        var isHit = range.Sees(() => dummy.WasHitFor(damage), Patience);
        FiringRange.Clear();
        return isHit;
    }
}
