/*
 * Picks up boosters on a FiringRange and checks their effects, how long they last, which of them
 * replace each other and what they leave behind. One test runs for every booster; the others take
 * one rule each, with dummies that record hits or circles that can be killed. Time passes only
 * through the range's game, so waits are placed just before and after a booster's end. Most state
 * is read from the ship, the pools and the list of running weapons.
 */
using Ringfall.Game.PlayerShip.Boosters;
using Ringfall.Playtest.Arsenal;

namespace Ringfall.Game.Tests.PlayerShip;

public sealed class BoosterTests : IDisposable
{
    /// <summary>
    /// So many hit points that the few seconds of a test cannot wear them down; what remains shows
    /// the damage done.
    /// </summary>
    private const int Tough = 1_000_000;

    private readonly FiringRange range = FiringRange.Open();

    /// <summary>
    /// Taken from the enum, so a newly added booster is tested without a change here.
    /// </summary>
    public static TheoryData<NewBooster> Boosters => [.. Enum.GetValues<NewBooster>()];

    private Player Ship => range.Ship;

    public void Dispose() => range.Dispose();

    [Theory]
    [MemberData(nameof(Boosters))]
    public void A_booster_does_what_it_promises_and_then_ends(NewBooster booster)
    {
        Ship.health = 15;
        Assert.True(range.Works(booster));

        FiringRange.Clear();
        range.Game.Wait(8);
        Assert.Equal([WeaponType.BASE_WEAPON], range.Running);
        // The resting values differ: the damage bonus goes back to 0, but the point multiplier to
        // 1.
        Assert.Equal((0, 1, Ship.magnetRadius), (Ship.xDamage, Ship.xPoint, Ship.magnetField.Radius));
        Assert.True(Ship.body.IsLive);
        Assert.All(range.Bullets, bullet => Assert.Equal(BulletType.Normal, bullet.type));
    }

    [Fact]
    public void One_gun_and_one_defence_run_at_a_time_beside_any_number_of_others()
    {
        NewBooster[] boosters =
        [
            NewBooster.CyanLaser, NewBooster.Buzzsaw, NewBooster.Magnet, NewBooster.Bomb,
            NewBooster.WindCutter, NewBooster.Shield, NewBooster.Dam50,
        ];
        Array.ForEach(boosters, range.PickUp);
        // WindCutter has replaced the laser, Shield has replaced the saw, and the bomb leaves
        // nothing running. What remains stands in the order of pickup.
        Assert.Equal(
            [WeaponType.MAGNET, WeaponType.DIVIDED_RAY, WeaponType.SHIELD, WeaponType.X_DAMAGE], range.Running);

        // Just past the end of the gun booster: the base weapon returns at the end of the list,
        // and the others run on.
        range.Game.Wait(6.1);
        Assert.Equal(
            [WeaponType.MAGNET, WeaponType.SHIELD, WeaponType.X_DAMAGE, WeaponType.BASE_WEAPON], range.Running);
    }

    [Fact]
    public void A_second_booster_of_a_family_takes_over_with_its_own_tier_and_a_fresh_timer()
    {
        range.PickUp(NewBooster.PointX4);
        range.Game.Wait(3);
        range.PickUp(NewBooster.PointX2);
        // Counted from the second pickup, PointX2 still holds after 7.9 seconds and is gone after
        // 8.1.
        range.Game.Wait(7.9);
        Assert.Equal(2, Ship.xPoint);

        range.Game.Wait(0.2);
        Assert.Equal(1, Ship.xPoint);
    }

    [Fact]
    public void Max_weapon_holds_through_a_hit_and_through_the_end_of_a_laser()
    {
        Ship.health = 11;
        range.PickUp(NewBooster.RedLaser);
        range.Game.Wait(4);
        range.PickUp(NewBooster.MaxWeapon);
        Ship.TakeDamage(1);
        range.Game.Wait(4);
        // Four seconds after the pickup the hit has left 10 health, yet the gun keeps its 15 rays.
        // After 6.1 seconds it has the 3 that belong to that health.
        Assert.Equal(15, Ship.myBaseWeapon.firingData.maxRays);

        range.Game.Wait(2.1);
        Assert.Equal(3, Ship.myBaseWeapon.firingData.maxRays);
    }

    [Fact]
    public void A_laser_stops_at_the_first_thing_in_its_way()
    {
        var (near, far) = (range.AddDummy(new Vector2(0, 2)), range.AddDummy(new Vector2(0, 4)));
        range.PickUp(NewBooster.RedLaser);
        range.Game.Wait(1);

        // One second of the laser is worth about 100 times the base damage, and all of it must
        // land on the nearer dummy.
        Assert.Equal(100, near.Hits.Sum() / Ship.baseDamage, tolerance: 4);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void The_saw_grinds_sixty_hit_points_a_second_and_only_ten_off_a_boss()
    {
        range.HoldFire();
        var boss = (BaseBoss)CircleSpawner.Instance.boss!;
        boss.hp = Tough;
        // Makes the left dummy's collider stand for the boss, so what the saw does there is taken
        // from the boss's hit points.
        ColliderRef.Instance.Register(range.AddDummy(Geometry.Left).Collider, boss);
        var dummy = range.AddDummy(Geometry.Right);
        range.PickUp(NewBooster.Buzzsaw);
        range.Game.Wait(2);

        // Two seconds at 60 a second give 120 here, and at 10 a second 20 for the boss.
        Assert.Equal(120, dummy.Hits.Sum(), tolerance: 3);
        Assert.Equal(20, Tough - boss.hp, tolerance: 0.5);
    }

    [Fact]
    public void The_rocket_passes_through_everything_and_leaves_a_clean_bullet_behind()
    {
        range.HoldFire();
        // Leaves a collider in the rocket's path that belongs to no target; the rocket must
        // neither stop at it nor fail.
        ColliderRef.Instance.Unregister(range.AddDummy(new Vector2(0, 2)).Collider);
        // Dummies are placed relative to the ship, so subtracting its position puts this one at
        // the point (3, 4) of the field.
        var besideTheGoal = range.AddDummy(new Vector2(3, 4) - Ship.Node.Position);
        range.PickUp(NewBooster.Rocket);
        var rocket = range.Bullets.Single(bullet => bullet.type == BulletType.Rocket);
        Assert.True(range.Sees(() => besideTheGoal.WasHitFor(50 * Ship.baseDamage)));

        // The pool must hand back the very same object, or the checks of its scale, collider and
        // exhaust would prove nothing about the cleaning up.
        Assert.Same(rocket, BulletManager.Instance.PopBullet(BulletType.Normal));
        Assert.Equal((Vector2.One, true, false), (rocket.Node.Scale, rocket.myCollider.IsLive, rocket.exhaust.IsLive));
    }

    [Fact]
    public void The_force_wave_rumbles_only_while_it_moves()
    {
        range.PickUp(NewBooster.ForceWave);
        var rumble = SoundManager.Instance.Node.FindAll<SoundSource>()
            .Single(source => source.Clip?.Name == "boosters/force-wave");
        Assert.True(rumble.IsPlaying);

        // The first press of the back key pauses the game and the second one resumes it.
        range.Game.Back();
        range.Game.Wait(1);
        Assert.False(rumble.IsPlaying);

        range.Game.Back();
        range.Game.Wait(1);
        Assert.True(rumble.IsPlaying);

        range.Game.Wait(5);
        Assert.Equal((false, 0), (rumble.IsPlaying, CameraShake.Instance.shakeDuration));
    }

    [Fact]
    public void A_chain_holds_three_circles_for_a_second_and_kills_each_once()
    {
        range.HoldFire();
        var circles = Enumerable.Range(-2, 5).Select(x => range.AddCircle(new Vector2(x, 6), Tough)).ToArray();
        var kills = 0;
        GameEventManager.Instance.CircleExplode += _ => kills++;
        range.PickUp(NewBooster.ForceChain);
        // Five circles are in reach and three are held; the second pickup must not catch the other
        // two, or more than three would die.
        range.PickUp(NewBooster.ForceChain);

        // One is killed by something else and is in play again, as another circle, before the chain hears of it.
        var first = circles.First(circle => circle.isAffected);
        first.Die();
        // The pool gives the dead circle out again as a new one while the chain still has it on
        // its list.
        Assert.Same(first, range.AddCircle(new Vector2(0, 3), Tough));
        // Shorter than the second for which a chain holds, so the only kill so far is the one made
        // by hand.
        range.Game.Wait(0.8);
        Assert.Equal(1, kills);

        range.Game.Wait(2);
        // The kill by hand and the two circles still held make three; the reused circle must be
        // left alive.
        Assert.Equal(3, kills);
        Assert.False(first.isDead);
    }

    [Fact]
    public void A_chain_also_stops_a_circle_that_a_boss_pattern_flies()
    {
        var circle = range.AddCircle(new Vector2(2, 6), Tough);
        circle.Node.Add(new BulletMover()).Launch(new LineBullet(), speed: 3, angle: 180, swinging: default);
        range.PickUp(NewBooster.ForceChain);
        var caughtAt = circle.Node.Position;
        // At speed 3 a free circle would travel about 2.7 in this time, far more than the
        // tolerance below.
        range.Game.Wait(0.9);

        Assert.Equal(caughtAt.Y, circle.Node.Position.Y, tolerance: 0.06);
    }

    [Fact]
    public void Dying_during_a_chain_does_not_spoil_the_next()
    {
        range.AddCircle(new Vector2(2, 6), Tough);
        range.PickUp(NewBooster.ForceChain);
        range.DieAndRevive();

        // A flag left set by the interrupted chain would outlive the death, so it is checked
        // before a whole new chain is tried.
        Assert.False(Ship.Node.Find<OneShot>()!.isChaining);
        Assert.True(range.Works(NewBooster.ForceChain));
    }
}
