using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Every main gun among the same few circles, and every ship firing on the upgrade screen.</summary>
internal static class GunAlbum
{
    private static readonly (int Level, int DamageLevel)[] Strengths = [(1, 0), (30, 15), (59, 45)];

    /// <summary>From the ship.</summary>
    private static readonly (Vector2 Place, float Size)[] Circles =
    [
        (new(0.75f, 4.6f), Size: 1.1f),
        (new(-0.7f, 6.9f), Size: 1.5f),
        (new(-2.1f, 4.6f), Size: 1),
        (new(2.2f, 7.2f), Size: 1.2f),
        (new(2.3f, 2.4f), Size: 0.9f),
    ];

    public static void Shoot(Photographer camera)
    {
        foreach (var gun in FiringRange.Guns)
        {
            using var range = FiringRange.Open(gun, camera.Setup);
            foreach (var (level, damageLevel) in Strengths)
            {
                range.Tune(level, damageLevel);
                range.Game.Wait(2);
                WaitForSecondWeapon(range, secondsAhead: 1);
                AddCircles(range, toughness: 4 * WeaponDataCalculator.Instance.DPS(level) * range.Ship.baseDamage);

                // A rocket has gone off by the later of these moments, and is in flight at the earlier.
                range.Game.Wait(level == 30 ? 1.3 : 1.75);
                camera.Snap($"{gun}-{level:00}");
                FiringRange.Clear();
            }
        }
    }

    public static void ShootPreviews(Photographer camera)
    {
        using var game = GameDriver.Launch(camera.Setup with { Save = () => TypicalSave.Write(mission: 230) });
        game.CloseHomePopups();
        game.Press("Upgrade");
        foreach (var ship in ShipCatalogue.Designs.Keys)
        {
            game.Press("View" + ship);

            // The first rockets and blade have just left.
            game.Wait(0.25);
            camera.Snap(ship.ToString());
            game.Wait(2);
        }
    }

    /// <summary>Plays until rockets or a blade are about to leave, if the gun has any.</summary>
    private static void WaitForSecondWeapon(FiringRange range, float secondsAhead)
    {
        const float Reloading = 5;
        if (range.Sees(() => !IsOut(), Reloading) && range.Sees(IsOut, Reloading + 1))
        {
            range.Game.Wait(Reloading + range.Ship.myBaseWeapon.firingData.fireRate - secondsAhead);
        }

        bool IsOut() => range.Ordnance.Any(shot => shot is RocketBullet or ScytheBullet);
    }

    private static void AddCircles(FiringRange range, float toughness)
    {
        CircleSpawner.Instance.maxHP = (int)(2 * toughness);
        foreach (var (place, size) in Circles)
        {
            range.AddCircle(place, (int)(toughness * size), speed: 0.3f, size);
        }
    }
}
