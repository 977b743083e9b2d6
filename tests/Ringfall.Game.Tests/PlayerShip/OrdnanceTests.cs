/*
 * Checks the flight, damage and reuse of each kind of bullet, with the ship's own guns held so
 * that only bullets launched by hand count. A test takes a bullet from its template with Take,
 * gives it speed and damage with Init, lets it fly, and compares the hits recorded by dummies
 * placed around the ship. WaitForReturn marks the end of a bullet's life; firing again after it
 * shows whether the pooled object was properly reset. The test framework creates the class anew
 * for each test, so the range is not shared.
 */
using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.Tests.PlayerShip;

/// <summary>Single bullets, fired by hand from where the ship is.</summary>
public sealed class OrdnanceTests : IDisposable
{
    private readonly FiringRange range = FiringRange.Open();

    public OrdnanceTests() => range.HoldFire();

    private Vector2 Ship => range.Ship.Node.Position;

    public void Dispose() => range.Dispose();

    [Fact]
    public void A_lance_halves_with_each_enemy_and_is_whole_again_in_its_next_life()
    {
        Dummy[] column = [range.AddDummy(new(0, 2)), range.AddDummy(new(0, 4)), range.AddDummy(new(0, 6))];

        for (var life = 0; life < 2; life++)
        {
            Take(Ordnance.Penetration).Init(speed: 10, percentDamage: 50, damage: 8);
            WaitForReturn();
        }

        // The bonus of 50 percent makes 8 into 12, and each enemy passed halves it: 12, 6, 3. The
        // second life must start from 12 again and not go on from 1.5.
        Assert.Equal([[12f, 12f], [6f, 6f], [3f, 3f]], column.Select(dummy => dummy.Hits));
        // One bullet made for two lives proves that the second flight reused the first object.
        Assert.Equal(1, BulletSpawner.Instance.poolBullet[Ordnance.Penetration.id].Made);
    }

    /// <summary>
    /// A fifth of 10 is 2. A fifth of 3 would be 0.6, which is raised to 1, but the minimum never
    /// exceeds the ball's own damage, so 0.5 stays 0.5.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(3, 1)]
    [InlineData(0.5f, 0.5f)]
    public void A_ball_bounces_off_an_enemy_with_a_fifth_of_its_damage(float damage, float second)
    {
        var (ahead, behind) = (range.AddDummy(new Vector2(0, 3)), range.AddDummy(new Vector2(0, -1.2f)));

        Take(Ordnance.Rubber).Init(speed: 10, percentDamage: 0, damage, RubberBullet.Ahead);
        WaitForReturn();

        Assert.Equal([[damage], [second]], [ahead.Hits, behind.Hits]);
    }

    [Theory]
    [InlineData(RubberBullet.ToTheRight, 45)]
    [InlineData(RubberBullet.ToTheLeft, 135)]
    public void A_side_ball_banks_off_its_wall_at_the_top_speed(int type, float facing)
    {
        // Sits straight above the ship, where a ball sent off at 45 or 135 degrees arrives only
        // after banking off the side wall.
        var dummy = range.AddDummy(new Vector2(0, 6.4f), radius: 0.7f);

        Take(Ordnance.Rubber, facing).Init(speed: 10, percentDamage: 0, damage: 10, type);
        WaitForReturn();

        // The wall costs as much as an enemy does: 10 falls to a fifth, 2.
        Assert.Equal([2], dummy.Hits);
    }

    [Fact]
    public void Growing_shots_stop_at_their_full_size_and_start_small_again()
    {
        for (var life = 0; life < 2; life++)
        {
            var (front, blade) = (Take(Ordnance.Growup), Take(Ordnance.Scythe));
            front.Init(speed: 3, damage: 1, percentDamageBonus: 0);
            blade.Init(speed: 3, damage: 1);
            // Runs in both lives, so a pooled shot that kept its full size from the first would
            // fail here in the second.
            Assert.Equal((0.3f, 0.8f), (front.boxColl.Size.Y, blade.myRender.Size.X));

            range.Game.Wait(2);
            Assert.Equal(1.2, front.boxColl.Size.X, tolerance: 0.001);
            Assert.Equal(4.8, blade.myRender.Size.Y, tolerance: 0.001);
            WaitForReturn();
        }
    }

    [Fact]
    public void A_blade_cuts_all_that_it_crosses_once()
    {
        Dummy[] row = [range.AddDummy(new(-1.8f, 4)), range.AddDummy(new(1.8f, 4)), range.AddDummy(new(0, 7))];

        Take(Ordnance.Scythe).Init(speed: 8, damage: 10);
        WaitForReturn();

        // One entry for each dummy shows that a wide blade does not hit again while it passes
        // through; the hit is one and a half times the damage given.
        Assert.All(row, dummy => Assert.Equal([15], dummy.Hits));
    }

    [Fact]
    public void A_curving_bullet_gathers_power_and_after_two_seconds_makes_for_the_boss()
    {
        var bullet = Take(Ordnance.Curve);
        bullet.Init(speed: 1, angleSpeed: 200, percentDamage: 500, damage: 1);

        range.Game.Wait(1.1);
        Assert.Equal((580, false), (bullet.percentDamage, bullet.stopRotate));

        range.Game.Wait(1.5);
        Assert.Equal(650, bullet.percentDamage);
        // Measured from where the bullet is now, since it has curved away from the ship before it
        // turns to the boss.
        var toBoss = CircleSpawner.Instance.boss!.Node.Position - bullet.Node.Position;
        Assert.Equal(toBoss.Angle(), bullet.myBody.Velocity.Angle(), tolerance: 0.1);
    }

    [Fact]
    public void A_waving_bullet_swings_to_both_sides_and_no_further()
    {
        var bullet = Take(Ordnance.SineWave);
        bullet.Init(speed: 3, angleSpeed: 200, rotate: 30, Color.White, damage: 1);
        var headings = new List<float>();
        range.Game.BeforeFrame += () => headings.Add(bullet.myBody.Velocity.Angle());

        range.Game.Wait(2);

        // The bullet starts at 90 degrees and swings 30 to either side, so the limits are 60 and
        // 120, with up to five degrees allowed beyond them.
        Assert.InRange(headings.Min(), 55, 60);
        // Leaves out the first thirty frames, so the upper limit has to be reached later in the
        // swing.
        Assert.InRange(headings[30..].Max(), 120, 125);
    }

    [Fact]
    public void A_missile_whose_target_is_gone_takes_the_next_nearest()
    {
        var (far, near) = (range.AddDummy(new Vector2(2.5f, 6)), range.AddDummy(new Vector2(-2, 4)));
        var missile = FireMissile();
        Assert.Same(near.Node, missile.target);

        near.Node.Hide();
        WaitForReturn();

        Assert.Equal([1], far.Hits);
    }

    [Fact]
    public void Nothing_that_seeks_a_target_takes_one_that_cannot_be_hurt()
    {
        range.AddDummy(new Vector2(2.5f, 4)).IsImmune = true;
        var rocket = Take(Ordnance.Rocket);
        rocket.Init(speed: 10, damage: 10);
        range.PickUp(NewBooster.HomingMissle);

        Assert.Null(FireMissile().target);
        // With only an immune dummy about, the rocket falls back to a point in the upper field, as
        // it does when there is nothing to aim at.
        Assert.InRange(rocket.target.Y, 2, 3);
        Assert.DoesNotContain(range.Bullets, bullet => bullet.type == BulletType.Rocket);
    }

    [Fact]
    public void A_missile_aims_at_a_weak_spot_and_not_at_the_middle_of_its_owner()
    {
        var node = new Node("Body", Ship + new Vector2(-2, 5));
        // The arm stands 2 to the right of the body and its collider 2 further, so the weak spot
        // lies 4 from the body's middle. A missile aimed at the middle of body or arm would miss
        // it.
        var spot = node.Child("Arm", x: 2, y: 0).Add(new CircleCollider { Radius = 0.3f, Offset = new Vector2(2, 0) });
        spot.Node.Layer = Layer.Enemy;
        var body = Stage.Scene.Adopt(node.Add(new Jointed(spot)));
        // Links the collider to its owner, so that a hit on the spot reaches the body's
        // TakeDamage.
        ColliderRef.Instance.Register(spot, body);

        FireMissile();
        WaitForReturn();

        Assert.Equal(-1, body.hp);
    }

    [Fact]
    public void A_spent_missile_comes_back_as_a_bolt_that_flies_straight()
    {
        range.AddDummy(new Vector2(-2, 2));
        var missile = FireMissile();
        WaitForReturn();

        Take(Ordnance.Homing).Init(speed: 2, percentDamage: 0, damage: 1, HomingBullet.Bolt, Ship);
        range.Game.Wait(3.5);

        // The old reference is live again because the pool handed the same object back. Its tail
        // and target must be gone, or the bolt would bend towards the dummy on the left.
        Assert.True(missile.IsLive && !missile.tail.Enabled && missile.dummyTarget is null);
        Assert.Equal(Ship.X, missile.Node.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void A_rocket_passes_what_is_low_in_the_field_and_blasts_what_is_high()
    {
        var (low, high) = (range.AddDummy(new Vector2(0, 1.2f)), range.AddDummy(new Vector2(1.5f, 7)));

        for (var life = 0; life < 2; life++)
        {
            Take(Ordnance.Rocket).Init(speed: 10, damage: 10);
            WaitForReturn();
        }

        // The low dummy is right in the rocket's path and must stay unhurt in both lives; the high
        // one takes half of the rocket's 10 each time.
        Assert.Equal([[], [5f, 5f]], [low.Hits, high.Hits]);
    }

    [Fact]
    public void A_rocket_with_nothing_to_aim_at_flies_to_the_upper_field()
    {
        var rocket = Take(Ordnance.Rocket);
        rocket.Init(speed: 10, damage: 10);

        Assert.InRange(rocket.target.Y, 2, 3);
        WaitForReturn();
    }

    /// <summary>
    /// Returns the bullet before it has speed or damage, so each caller must call Init. Prepare may
    /// run before each take without filling the pool again.
    /// </summary>
    private T Take<T>(BulletTemplate<T> template, float facing = 90)
        where T : Game.PlayerShip.NewBullet.Bullet
    {
        template.Prepare();
        return template.Take(Ship, facing);
    }

    private HomingBullet FireMissile()
    {
        var missile = Take(Ordnance.Homing);
        missile.Init(speed: 8, percentDamage: 0, damage: 1, HomingBullet.Missile, Ship);
        return missile;
    }

    /// <summary>
    /// Waits until no hand-fired bullet is left in flight, with a limit of five seconds, so a
    /// bullet that never returns fails its test.
    /// </summary>
    private void WaitForReturn() =>
        range.Game.WaitUntil(() => !range.Ordnance.Any(), "the bullets' return", seconds: 5);

    /// <summary>
    /// A target that can be hit only at the given spot. It never dies, so hp just counts down from
    /// 0 and -1 means a single hit of 1.
    /// </summary>
    private sealed class Jointed(Collider spot) : Damageable
    {
        public override bool CanBeHurt => true;

        public override IReadOnlyList<Collider> WeakSpots => [spot];

        public override void TakeDamage(float damage) => hp -= damage;
    }
}
