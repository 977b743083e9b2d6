/*
 * Photographs the boosters in turn within one firing range, then three pick-ups falling together,
 * then the offer of a revival. The range stays open throughout, so each round tops up the ship's
 * health, sets out fresh circles, picks up one booster, waits for its best moment and clears up
 * after the picture. The revival comes last because the ship has to die for it.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Every booster at work against the same few circles.</summary>
internal static class BoosterAlbum
{
    /// <summary>From the ship.</summary>
    private static readonly (Vector2 Place, float Size, int Hp)[] Circles =
    [
        (new(0, 5.6f), Size: 1.5f, Hp: 400),
        (new(-2.1f, 4.2f), Size: 1.1f, Hp: 130),
        (new(2.2f, 6.8f), Size: 1.2f, Hp: 240),
    ];

    public static void Shoot(Photographer camera)
    {
        using var range = FiringRange.Open(SHIP_TYPE.STING, camera.Setup);
        CircleSpawner.Instance.maxHP = 600;
        foreach (var booster in Enum.GetValues<NewBooster>())
        {
            // Health is set anew because the same ship flies through all the rounds.
            range.Ship.health = 14;
            range.Game.Wait(9);
            foreach (var (place, size, hp) in Circles)
            {
                range.AddCircle(place, hp, speed: 0.3f, size);
            }

            if (booster == NewBooster.Buzzsaw)
            {
                range.AddCircle(new Vector2(1.1f, 0.8f), hp: 200);
            }

            range.PickUp(booster);
            range.Game.Wait(BestMoment(booster));
            // The enum's value leads the name in at least two digits, so 3 gives "03-" and sorts
            // ahead of "10-".
            camera.Snap($"{(int)booster:00}-{booster}");
            FiringRange.Clear();
        }

        range.Game.Wait(2);
        BonusManager.Instance.Drop(NewBooster.Shield, new Vector2(-2, 4));
        BonusManager.Instance.Drop(NewBooster.RedLaser, new Vector2(0, 3));
        BonusManager.Instance.Drop(NewBooster.PowerUp, new Vector2(2, 4));
        range.Game.Wait(1);
        camera.Snap("pick-ups");

        range.DieAndAskForRevive();
        range.Game.Wait(1.5);
        camera.Snap("revival");
    }

    /// <summary>
    /// Seconds from the pick-up to the picture; a booster without a case of its own gets 0.85.
    /// </summary>
    private static double BestMoment(NewBooster booster) => booster switch
    {
        NewBooster.Bomb or NewBooster.PowerUp => 0.2,
        NewBooster.HomingMissle or NewBooster.CyanLaser or NewBooster.YellowLaser or NewBooster.RedLaser => 0.4,
        NewBooster.ForceWave or NewBooster.Magnet => 1.5,
        _ => 0.85,
    };
}
