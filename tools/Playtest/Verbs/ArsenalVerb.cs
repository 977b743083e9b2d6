/*
 * Opens a firing range for each gun, measures its firepower at three levels, and then tries it
 * alone and with each booster. FlyWith tests a booster in normal flight and again through a death,
 * and Settle checks the ship after both. A gun or booster that does not work is noted in the
 * report and the run goes on, while a ship that stays changed or an object that stays out of its
 * pool throws and ends it.
 */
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

    private static readonly int[] MeasuredLevels = [10, 30, 59];

    public static object Run(Arguments arguments)
    {
        var guns = new HashSet<Type>();
        // Starts full and loses a booster as soon as it fails with any gun.
        var boosters = Enum.GetValues<NewBooster>().ToHashSet();
        var failed = new List<string>();
        var firepower = new Dictionary<string, double[]>();
        foreach (var name in FiringRange.Guns)
        {
            using var range = FiringRange.Open(name, new GameSetup { Seed = arguments.Seed });
            firepower[name] = [.. MeasuredLevels.Select(level => Firepower(range, level))];
            var gun = range.Ship.myBaseWeapon.GetType();
            if (!range.Works(name))
            {
                failed.Add(gun.Name);
                continue;
            }

            guns.Add(gun);
            foreach (var booster in Enum.GetValues<NewBooster>())
            {
                if (!FlyWith(range, name, booster))
                {
                    boosters.Remove(booster);
                    failed.Add($"{gun.Name} with {booster}");
                }
            }

            // Comes last for this range, because it hides the ship.
            CheckPools(range);
        }

        // If no gun worked, no booster was tried and the set is still full, so the count is given
        // as 0.
        return new { guns = guns.Count, boosters = guns.Count > 0 ? boosters.Count : 0, failed, firepower };
    }

    private static double Firepower(FiringRange range, int level)
    {
        range.Tune(level, DamageLevel);
        return Math.Round(range.MeasureFirepower(), digits: 1);
    }

    private static bool FlyWith(FiringRange range, string gun, NewBooster booster)
    {
        range.Ship.health = Health;
        var works = range.Works(booster);
        Settle(range, gun, $"after {booster}");

        range.AddCircle(new Vector2(2, 6), hp: 1_000_000);
        range.PickUp(booster);
        range.Game.Wait(0.3);
        range.DieAndRevive();
        Settle(range, gun, $"after dying with {booster}");
        return works;
    }

    /// <summary>Lets everything run out, and insists that the ship is then as it was at the start.</summary>
    private static void Settle(FiringRange range, string gun, string when)
    {
        FiringRange.Clear();
        range.Game.Wait(Aftermath);
        var ship = range.Ship;
        // Plain means that the base weapon alone runs, with no extra damage, single points and the
        // usual magnet radius. The body may be off only while Armor is the sole protection.
        var isPlain = range.Running.SequenceEqual([WeaponType.BASE_WEAPON])
            && (ship.xDamage, ship.xPoint, ship.magnetField.Radius) == (0, 1, ship.magnetRadius)
            && (ship.body.IsLive || ship.Protections == Protection.Armor);
        if (!isPlain || !range.Fires(gun))
        {
            throw new StuckException($"The ship with {ship.myBaseWeapon.GetType().Name} is not itself {when}.");
        }
    }

    private static void CheckPools(FiringRange range)
    {
        range.Ship.Node.Hide();
        range.Game.Wait(Aftermath);
        // With the ship hidden and the wait over, whatever is still out counts as lost.
        if (range.Game.App.Pools.SelectMany(pool => pool.Out).FirstOrDefault() is { } lost)
        {
            throw new StuckException($"'{lost.Node}' never went back to its pool.");
        }
    }
}
