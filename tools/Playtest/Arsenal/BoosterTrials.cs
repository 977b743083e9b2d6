/*
 * Maps each booster to a small experiment on a firing range and reports whether the promised
 * effect was seen. A trial puts up a dummy, circle or coin, has the range drop the booster on the
 * ship, and then either polls frame by frame for the effect or checks the state at once. Baselines
 * are read before the step whose effect is measured, so the order of calls within a trial matters.
 * Trials leave their targets standing and boosters running, which is why the caller must provide a
 * clear range each time.
 */
namespace Ringfall.Playtest.Arsenal;

/// <summary>
/// For each booster, a scene in which it must be seen to do what it promises while the main gun fires. The amounts are
/// written out here, and not taken from the game, so that a slip in either shows.
/// </summary>
internal static class BoosterTrials
{
    /// <summary>
    /// Hit points far beyond what gunfire takes off during a trial, so that a death can be put down
    /// to the booster.
    /// </summary>
    private const int Unkillable = 1_000_000_000;

    /// <summary>
    /// Offsets from the ship, since the range adds the ship's position to them.
    /// </summary>
    private static readonly Vector2 Ahead = new(0, 2.5f);
    private static readonly Vector2 Aside = new(2.4f, 0.5f);

    /// <summary>Picks the booster up on a clear range, with no other running, and tells whether it worked.</summary>
    public static bool Works(this FiringRange range, NewBooster booster) => booster switch
    {
        NewBooster.Bomb => Hits(range, booster, Aside, damage: 50),
        NewBooster.Rocket => Hits(range, booster, new Vector2(2, 3) - range.Ship.Node.Position, damage: 50),
        NewBooster.ForceWave => Hits(range, booster, Aside + Ahead, damage: 40),
        NewBooster.HomingMissle => Hits(range, booster, Aside + Ahead, damage: 50),
        NewBooster.CyanLaser => Hits(range, booster, Ahead, damage: 75 * Clock.RealDelta),
        NewBooster.YellowLaser => Hits(range, booster, Ahead, damage: 87.5f * Clock.RealDelta),
        NewBooster.RedLaser => Hits(range, booster, Ahead, damage: 100 * Clock.RealDelta),
        NewBooster.WindCutter => Hits(range, booster, Ahead, damage: 1) && Flies(range, BulletType.Divide30),
        NewBooster.Arrowsprayer => Hits(range, booster, Aside, damage: 1) && Flies(range, BulletType.Divide180),
        NewBooster.HaloOfGod => Hits(range, booster, -Aside, damage: 1) && Flies(range, BulletType.Divide360),
        NewBooster.CyanRotor => Hits(range, booster, -Aside, damage: 2.5f),
        NewBooster.YellowRotor => Hits(range, booster, -Aside, damage: 0.75f),
        NewBooster.RedRotor => Hits(range, booster, -Aside, damage: 0.5f),
        NewBooster.Dam50 => AddsDamage(range, booster, bonus: 0.5f),
        NewBooster.Dam100 => AddsDamage(range, booster, bonus: 1),
        NewBooster.Dam150 => AddsDamage(range, booster, bonus: 1.5f),
        NewBooster.PointX2 => MultipliesScore(range, booster, factor: 2),
        NewBooster.PointX3 => MultipliesScore(range, booster, factor: 3),
        NewBooster.PointX4 => MultipliesScore(range, booster, factor: 4),
        NewBooster.Buzzsaw => Protects(range, booster, Protection.Saw, out var foe) && foe.WasHitFor(1.2f),
        NewBooster.Shield => Protects(range, booster, Protection.Shield, out _),
        NewBooster.ForceChain => Chains(range),
        NewBooster.Slow => Slows(range),
        NewBooster.Magnet => PullsCoins(range),
        NewBooster.MaxWeapon => RaisesFirepower(range),
        NewBooster.PowerUp => Heals(range),
        _ => throw new ArgumentException($"There is no trial for the booster {booster}.", nameof(booster)),
    };

    /// <param name="damage">Of one hit, as a multiple of the ship's damage factor.</param>
    private static bool Hits(FiringRange range, NewBooster booster, Vector2 place, float damage)
    {
        // The dummy stands before the pick-up, so that an effect which strikes at once is not
        // missed. The rocket's trial subtracts the ship's position, which AddDummy adds back, so
        // its dummy is at (2, 3) in the scene wherever the ship is.
        var dummy = range.AddDummy(place, radius: 0.8f);
        range.PickUp(booster);
        return range.Sees(() => dummy.WasHitFor(damage * range.Ship.baseDamage));
    }

    /// <summary>
    /// Runs after a hit has been seen, so the window is short: such a bullet must be in flight then
    /// or within 0.2 seconds.
    /// </summary>
    private static bool Flies(FiringRange range, BulletType type) =>
        range.Sees(() => range.Bullets.Any(bullet => bullet.type == type), seconds: 0.2);

    private static bool AddsDamage(FiringRange range, NewBooster booster, float bonus)
    {
        var dummy = range.AddDummy(Ahead, radius: 1);
        range.Game.Wait(1.5);
        // Copied into an array because the hits are cleared below, and a lazy query would then
        // find none.
        var plainHits = dummy.Hits.Distinct().ToArray();
        // The bonus is added to the upgrades' share, not multiplied with it. At damage level 5 a
        // bonus of 0.5 takes the factor from 1.5 to 2, so hits grow by 1 + 0.5 / 1.5 = 1.33.
        var growth = 1 + bonus / (1 + 0.1f * range.Ship.myShipUpgradeData.damageLv);
        dummy.Hits.Clear();
        range.PickUp(booster);
        return range.Sees(() => plainHits.Any(hit => dummy.WasHitFor(hit * growth)));
    }

    private static bool MultipliesScore(FiringRange range, NewBooster booster, int factor)
    {
        range.PickUp(booster);
        // Read after the pick-up, so that only the circle's points count. With a score of 10, 2
        // points a circle and a factor of 3, exactly 16 must appear.
        var expected = GameManager.Instance.score + factor * range.Ship.shipXPoint;
        range.AddCircle(Ahead, hp: 1, size: 2);
        return range.Sees(() => GameManager.Instance.score == expected);
    }

    private static bool Protects(FiringRange range, NewBooster booster, Protection protection, out Dummy foe)
    {
        range.PickUp(booster);
        var health = range.Ship.health;
        // Placed on the ship itself, so that it touches at once; its contact must cost no health
        // for a second.
        foe = range.AddDummy(Vector2.Zero, contactDamage: 5);
        range.Game.Wait(1);
        return range.Ship.health == health && range.Ship.Protections.HasFlag(protection);
    }

    private static bool Chains(FiringRange range)
    {
        var circle = range.AddCircle(Aside + Ahead, Unkillable, speed: 1);
        range.PickUp(NewBooster.ForceChain);
        // The circle must already stand still when the pick-up has been collected, and then die
        // despite its hit points.
        return circle.myBody.Velocity == Vector2.Zero && range.Sees(() => circle.isDead);
    }

    private static bool Slows(FiringRange range)
    {
        var circle = range.AddCircle(2 * Ahead, Unkillable, speed: 1);
        range.PickUp(NewBooster.Slow);
        // Half of the speed of 1 that the circle was given.
        return range.Sees(() => circle.myBody.Velocity.Length() == 0.5f);
    }

    private static bool PullsCoins(FiringRange range)
    {
        range.PickUp(NewBooster.Magnet);
        // Read before the coin is put out, so that its collection shows as a rise.
        var before = GameManager.Instance.coin;
        var coin = CoinManager.Instance.PopCoin();
        coin.Node.Position = range.Ship.Node.Position + Aside;
        coin.Init();
        return range.Sees(() => GameManager.Instance.coin > before);
    }

    private static bool RaisesFirepower(FiringRange range)
    {
        var dummy = range.AddDummy(Ahead, radius: 1.5f);
        var plain = HitsInTwoSeconds();
        range.PickUp(NewBooster.MaxWeapon);
        // Compares the number of hits, not their strength: 20 before calls for at least 31 after.
        return HitsInTwoSeconds() > 1.5 * plain;

        int HitsInTwoSeconds()
        {
            // Lets the fire settle after a change, before the count starts from nothing.
            range.Game.Wait(0.5);
            dummy.Hits.Clear();
            range.Game.Wait(2);
            return dummy.Hits.Count;
        }
    }

    private static bool Heals(FiringRange range)
    {
        var before = range.Ship.health;
        range.PickUp(NewBooster.PowerUp);
        // No waiting is needed, as PickUp returns only once the booster has been collected.
        return range.Ship.health == before + 3;
    }
}
