using Ringfall.Playtest.Arsenal;

namespace Ringfall.Playtest.Verbs;

/// <summary>
/// Flies every main gun with every booster, and through a death and a revival while each booster runs.
/// </summary>
internal static class ArsenalVerb
{
    private const int DamageLevel = 5;
    private const int Health = 15;

    /// <summary>Longer than any booster lasts and any shot flies.</summary>
    private const double Aftermath = 9;

    /// <summary>For each main gun, a way to start a game with it.</summary>
    private static readonly Func<GameSetup, FiringRange>[] Guns =
    [
        .. ShipCatalogue.Designs.Keys.Select(OnShip),
    ];

    public static object Run(Arguments arguments)
    {
        var guns = new HashSet<Type>();
        var boosters = Enum.GetValues<NewBooster>().ToHashSet();
        var failed = new List<string>();
        foreach (var open in Guns)
        {
            using var range = open(new GameSetup { Seed = arguments.Seed });
            range.Ship.myShipUpgradeData.damageLv = DamageLevel;
            range.Ship.xDamage = 0;
            var gun = range.Ship.myBaseWeapon.GetType();
            if (GunHits(range))
            {
                guns.Add(gun);
            }
            else
            {
                failed.Add(gun.Name);
            }

            foreach (var booster in Enum.GetValues<NewBooster>())
            {
                if (!FlyWith(range, booster))
                {
                    boosters.Remove(booster);
                    failed.Add($"{gun.Name} with {booster}");
                }
            }

            CheckPools(range);
        }

        return new { guns = guns.Count, boosters = boosters.Count, flights = Guns.Length, failed };
    }

    private static Func<GameSetup, FiringRange> OnShip(SHIP_TYPE ship) => setup => FiringRange.Open(ship, setup);

    private static bool GunHits(FiringRange range)
    {
        var dummy = range.AddDummy(new Vector2(0, 3), radius: 1);
        var hits = range.Sees(() => dummy.Hits.Sum() > 0);
        range.Clear();
        return hits;
    }

    private static bool FlyWith(FiringRange range, NewBooster booster)
    {
        range.Ship.health = Health;
        var works = range.Works(booster);
        Settle(range, $"after {booster}");

        range.AddCircle(new Vector2(2, 6), hp: 1_000_000);
        range.PickUp(booster);
        range.Game.Wait(0.3);
        range.DieAndRevive();
        Settle(range, $"after dying with {booster}");
        return works;
    }

    /// <summary>Lets everything run out, and insists that the ship is then as it was at the start.</summary>
    private static void Settle(FiringRange range, string when)
    {
        range.Clear();
        range.Game.Wait(Aftermath);
        var ship = range.Ship;
        var isPlain = range.Running.SequenceEqual([WeaponType.BASE_WEAPON])
            && (ship.xDamage, ship.xPoint, ship.magnetField.Radius) == (0, 1, ship.magnetRadius)
            && (ship.body.IsLive || ship.Protections == Protection.Armor);
        if (!isPlain || !GunHits(range))
        {
            throw new StuckException($"The ship with {ship.myBaseWeapon.GetType().Name} is not itself {when}.");
        }
    }

    private static void CheckPools(FiringRange range)
    {
        range.Ship.Node.Hide();
        range.Game.Wait(Aftermath);
        if (range.Game.App.Pools.SelectMany(pool => pool.Out).FirstOrDefault() is { } lost)
        {
            throw new StuckException($"'{lost.Node}' never went back to its pool.");
        }
    }
}
