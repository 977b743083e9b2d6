/*
 * Fires each ship's guns on a test range and checks the shape, rhythm, damage and allocation of
 * what comes out. Most tests open a FiringRange for a named gun, tune its level, then either let
 * game time run against dummies or call Volleys to shoot while time stands still. Volleys tells
 * new bullets from old by comparing the range's shots before and after a trigger pull. Two tests
 * launch the whole game instead, to watch ships in the shop, on a test flight and on the home
 * screen.
 */
using Ringfall.Game.PlayerShip.Guns;
using Ringfall.Game.PlayerShip.SideGuns;
using Ringfall.Game.Tests.UI;
using Ringfall.Playtest.Arsenal;

namespace Ringfall.Game.Tests.PlayerShip;

public sealed class GunTests
{
    public static TheoryData<string> Guns => [.. FiringRange.Guns];

    /// <summary>
    /// Reads the keys of the catalogue, so a design added there is tested without a change here.
    /// </summary>
    public static TheoryData<SHIP_TYPE> Ships => [.. ShipCatalogue.Designs.Keys];

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_lands_every_kind_of_hit_that_it_is_known_by(string gun)
    {
        using var range = FiringRange.Open(gun);

        Assert.True(range.Works(gun));
    }

    /// <summary>The bullets' facings, and how far to the right of the ship they start; each in rising order.</summary>
    [Theory]
    [InlineData("SWALLOW", 10, new[] { 88.21, 90, 91.79 }, new[] { 0.0, 0, 0 })]
    [InlineData("PINCER", 13, new[] { 90.0 }, new[] { 0.0 })]
    [InlineData("PINCER", 28, new[] { 90.0, 90, 90, 90 }, new[] { -0.36, -0.12, 0.12, 0.36 })]
    [InlineData("SWARM", 38, new[] { 90.0, 90, 90, 90 }, new[] { -0.3, -0.1, 0.1, 0.3 })]
    [InlineData("THUNDER", 25, new[] { 88.5, 90, 91.5 }, new[] { 0.0, 0, 0 })]
    [InlineData("BOUNCE", 30, new[] { 85.0, 90, 95 }, new[] { 0.0, 0, 0 })]
    [InlineData("PENETRATION", 20, new[] { 89.0, 90, 90, 91 }, new[] { -0.32, 0, 0, 0.32 })]
    [InlineData("ROCKET", 10, new[] { 88.9, 91.1 }, new[] { 0.0, 0 })]
    [InlineData("SCYTHE", 30, new[] { 86.0, 90, 94, 98 }, new[] { 0.0, 0, 0, 0 })]
    [InlineData("commander", 45, new[] { 81.0, 87, 93, 99 }, new[] { 0.0, 0, 0, 0 })]
    public void A_guns_ordinary_volley_has_its_own_shape(string gun, int level, double[] facings, double[] offsets)
    {
        using var range = Open(gun, level);

        // Some guns add bullets to every few volleys, so the smallest of three is taken as the
        // ordinary one. BOUNCE, for example, has one enlarged volley in each three.
        var volley = Volleys(range, count: 3).MinBy(shots => shots.Length)!;

        // Facings and offsets are sorted separately, so this does not check which facing belongs
        // to which offset.
        Assert.Equal(facings, volley.Select(shot => Math.Round(shot.Rotation, 2)).Order());
        Assert.Equal(
            offsets, volley.Select(shot => Math.Round(shot.Position.X - range.Ship.Node.Position.X, 2)).Order());
    }

    [Theory]
    [InlineData("SWARM", 40, 4)]
    [InlineData("THUNDER", 25, 7)]
    [InlineData("BOUNCE", 30, 3)]
    [InlineData("SCYTHE", 20, 3)]
    public void Every_few_volleys_bring_two_more_bullets(string gun, int level, int round)
    {
        using var range = Open(gun, level);

        var sizes = Volleys(range, 2 * round).Select(shots => shots.Length).ToArray();

        // Two rounds hold two enlarged volleys, hence four bullets beyond the ordinary. BOUNCE at
        // level 30 fires 3 as a rule, so its six volleys must total 6 * 3 + 4 = 22.
        Assert.Equal(2 * round * sizes.Min() + 4, sizes.Sum());
        // The total alone would allow all four extra bullets in one round; equal halves prove that
        // the pattern repeats.
        Assert.Equal(sizes[..round], sizes[round..]);
    }

    [Theory]
    [InlineData("ROCKET", 2)]
    [InlineData("SCYTHE", 1)]
    public void Rockets_and_blades_leave_about_every_five_seconds(string gun, int atOnce)
    {
        using var range = FiringRange.Open(gun);
        var launches = new List<double>();
        while (launches.Count < 3)
        {
            // Waits for an empty field before it waits for the next launch, otherwise one launch
            // still in flight would be counted twice.
            Assert.True(range.Sees(() => !range.Ordnance.Any()) && range.Sees(() => range.Ordnance.Any(), seconds: 6));
            Assert.Equal(atOnce, range.Ordnance.Count());
            launches.Add(Clock.Now);
        }

        // Zipping the list with itself shifted by one turns three launches into two intervals.
        Assert.All(launches.Zip(launches[1..]), pair => Assert.InRange(pair.Second - pair.First, 5.1, 5.7));
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Upgrades_and_a_damage_booster_add_up_for_every_gun(string gun)
    {
        using var range = Open(gun, level: 5);
        // The helper guns would add hits of their own to the dummy, so they are hidden where the
        // ship has them and only the main gun is measured.
        range.Ship.Node.Find<MiniGun>()?.Node.Hide();
        range.Ship.Node.Find<SubGunCommander>()?.Node.Hide();
        var plain = CommonestHit();

        range.Tune(level: 5, damageLevel: 10);
        range.PickUp(NewBooster.Dam50);

        // The tornado's bullets gain another fifth on their way.
        Assert.Equal(gun == "tornado" ? 2.7 / 1.2 : 2.5, CommonestHit() / plain, tolerance: 0.01);

        // Drops the hits of the first 1.5 seconds, then takes the most frequent damage value of
        // the next four, so that rarer special hits do not sway the result. A gun that never hits
        // makes MaxBy throw on the empty sequence, which fails the test.
        float CommonestHit()
        {
            var dummy = range.AddDummy(new Vector2(0, 3.6f), radius: 0.8f);
            range.Game.Wait(1.5);
            dummy.Hits.Clear();
            range.Game.Wait(4);
            FiringRange.Clear();
            return dummy.Hits.CountBy(hit => hit).MaxBy(count => count.Value).Key;
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void Firing_allocates_next_to_nothing_once_warm(string gun)
    {
        using var range = Open(gun, level: 59);
        // Room for the hits is reserved up front, because growth of this list would otherwise be
        // charged to the gun.
        range.AddDummy(new Vector2(0.5f, 4), radius: 0.6f).Hits.Capacity = 100_000;
        range.Game.Wait(30);

        // The counter covers the current thread only, and it is read after thirty seconds of fire
        // have filled the pools.
        var before = GC.GetAllocatedBytesForCurrentThread();
        range.Game.Wait(6);

        // A pool may still meet a new peak and make a bullet or two; anything for each shot would come to far more.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 15_000);
    }

    [Theory]
    [MemberData(nameof(Ships))]
    public void A_ship_fires_in_the_shop_and_on_its_test_flight(SHIP_TYPE ship)
    {
        using var game = Regular.Launch((Const.RANK, 200), (Const.MISSION, 250));
        game.Press("Upgrade");
        game.Press("View" + ship);
        AssertFires();

        game.Press("TestFlight");
        game.WaitForPlay();
        var onLoan = GameManager.Instance.player1;
        Assert.Equal((31, 60), (onLoan.health, onLoan.maxHealth));
        Assert.Equal(6, onLoan.baseDamage / onLoan.myShipData.baseDamage, tolerance: 0.001);
        Assert.Equal(1.4, onLoan.magnetField.Radius, tolerance: 0.001);
        // The ship on loan has six times the base damage, yet the player's own saved damage level
        // must still be 0.
        Assert.Equal(0, PlayerData.Instance.shipData[ship].damageLv);
        AssertFires();

        void AssertFires()
        {
            game.Wait(2.5);
            // Single also fails the test if two players are active at once, for example if the
            // shop's ship stayed on during the flight.
            var shown = Stage.Scene.FindAll<Player>().Single(player => player.Node.IsActive);
            Assert.Equal(ship, shown.myShipData.type);
            Assert.Contains(
                Stage.Scene.FindAll<Picture>(), picture => picture.IsInView && picture.Sprite == shown.myBullet);
        }
    }

    [Fact]
    public void The_commanders_armour_neither_ends_a_shield_nor_outlasts_its_time_under_a_laser()
    {
        using var range = FiringRange.Open("commander");
        var (ship, gun) = (range.Ship, (CommanderWeapon)range.Ship.myBaseWeapon);
        // The armour protects by switching off the ship's body, so a disabled body is what shows
        // that the ship cannot be hit.
        Assert.True(range.Sees(() => gun.armor.IsActive) && !ship.body.Enabled);

        range.PickUp(NewBooster.Shield);
        // The shield is picked up while the armour is on and must outlast it: the armour goes
        // within 5.1 seconds and the body stays off until the shield ends too.
        Assert.True(range.Sees(() => !gun.armor.IsActive, seconds: 5.1) && !ship.body.Enabled);
        Assert.True(range.Sees(() => ship.body.Enabled, seconds: 4));

        Assert.True(range.Sees(() => gun.armor.IsActive, seconds: 30));
        range.PickUp(NewBooster.RedLaser);
        Assert.True(range.Sees(() => ship.body.Enabled, seconds: 5.1));
    }

    [Fact]
    public void The_side_guns_sweep_out_and_back()
    {
        using var range = FiringRange.Open("commander");
        // Sets the sweep to a known point, so that the facings of the next two volleys can be
        // stated exactly.
        var sweepers = range.Ship.Node.Find<SubGunCommander>()!;
        (sweepers.angle, sweepers.step) = (80, 5);

        // Sorting is done within each volley, so the list still reads volley by volley: 50 and
        // 125, then 50 and 135.
        var facings = Volleys(range, count: 2, sweepers.Shoot)
            .SelectMany(shots => shots.Select(shot => shot.Rotation).Order());

        Assert.Equal([50f, 125f, 50f, 135f], facings);
    }

    [Fact]
    public void The_turret_takes_the_nearest_enemy_first_and_falls_silent_with_the_boss()
    {
        using var range = Open("SWARM", level: 30);
        range.HoldFire();
        var (far, near) = (range.AddDummy(new Vector2(2.5f, 2)), range.AddDummy(new Vector2(-2, -0.5f)));
        var quarter = WeaponDataCalculator.Instance.DPS(30) / 4;

        // The second half is evaluated at the moment the near dummy is first hit, which proves the
        // order and not just that both are hit in the end.
        Assert.True(range.Sees(() => near.WasHitFor(quarter)) && far.Hits.Count == 0);
        near.Node.Hide();
        Assert.True(range.Sees(() => far.WasHitFor(quarter)));

        range.Ship.Node.Find<MiniGun>()!.HandleBossDefeated();
        // Gives bullets already in flight time to leave; a turret still firing would keep the
        // range from being empty.
        range.Game.Wait(2);
        Assert.Empty(range.Bullets);
    }

    [Fact]
    public void The_turret_passes_over_what_cannot_be_hurt()
    {
        using var range = Open("SWARM", level: 30);
        range.HoldFire();
        // The immune dummy is the nearer one, so a turret that went by distance alone would never
        // hit the other.
        range.AddDummy(new Vector2(-1.5f, 0)).IsImmune = true;
        var far = range.AddDummy(new Vector2(2.5f, 2));

        Assert.True(range.Sees(() => far.Hits.Count > 0));
    }

    [Fact]
    public void The_turret_holds_its_fire_on_the_home_screen_to_the_last()
    {
        var setup = new GameSetup { Save = () => TypicalSave.Write(mission: 30, SHIP_TYPE.SWARM) };
        using var game = GameDriver.Launch(setup);
        game.Press("Claim");
        var home = Stage.Scene;
        game.Press("Play");
        // The wait ends on a change of scene or on a bullet at home, whichever comes first. A
        // bullet fired too early leaves the home scene current, and the assertion below fails.
        game.WaitUntil(() => Stage.Scene != home || home.Find<Bullet>() is not null, "the game scene");

        Assert.NotSame(home, Stage.Scene);
    }

    [Fact]
    public void The_hammer_strikes_what_comes_from_behind_for_one_bolt_without_its_bonus()
    {
        using var range = FiringRange.Open(SHIP_TYPE.THUNDER);
        range.Tune(level: 20, damageLevel: 10);
        var dummy = range.AddDummy(new Vector2(0, -1.2f), radius: 0.3f);

        // The ship has ten damage levels, but the expected hit is the weapon's bare damage.
        Assert.True(range.Sees(() => dummy.WasHitFor(range.Ship.myBaseWeapon.damage)));
    }

    /// <summary>
    /// Lets a second pass after tuning, so the range may already hold bullets when a test begins;
    /// Volleys leaves those out.
    /// </summary>
    private static FiringRange Open(string gun, int level)
    {
        var range = FiringRange.Open(gun);
        range.Tune(level);
        range.Game.Wait(1);
        return range;
    }

    /// <summary>Fires volleys while no time passes, and returns the bullets of each.</summary>
    private static List<Node[]> Volleys(FiringRange range, int count, Action? shoot = null)
    {
        // The collection expression runs the lazy query to its end, so the whole count is fired
        // before the method returns.
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            // Shots is evaluated anew on each use, so the earlier bullets must be copied before
            // the gun fires. No time passes in between, so none of them can return to a pool and
            // be fired again unnoticed.
            var earlier = Shots().ToArray();
            (shoot ?? range.Ship.myBaseWeapon.Shoot)();
            return Shots().Except(earlier).ToArray();
        })];

        IEnumerable<Node> Shots() => range.Bullets.Concat<Script>(range.Ordnance).Select(shot => shot.Node);
    }
}
