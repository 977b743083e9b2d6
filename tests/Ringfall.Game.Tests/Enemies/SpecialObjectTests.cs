/*
 * Checks the special objects by what each does when it is hit, left alone or killed. Most tests
 * use Meet, which releases an object by name and lets the clock run until it has been seen, then
 * damage it directly and wait for the effect. The hit points given at release are not always what
 * the object ends up with: the ice has 150, not 30.
 */
using Ringfall.Playtest.Waves;

namespace Ringfall.Game.Tests.Enemies;

public sealed class SpecialObjectTests : IDisposable
{
    private const string Bouncer = "1", Planet = "2", Frozen = "3", Heart = "4", Puffer = "5", Dandelion = "6";
    private const string Knight = "7", Cell = "8", Medic = "9", Mine = "10", Flask = "13";

    private readonly GameDriver game = FiringRange.OpenUnarmed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_life_of_any_object_leaves_a_trace_on_the_next() =>
        Assert.All(FiringRange.SpecialObjects, name => new SpecialObjectTrial(game, name).Run());

    [Fact]
    public void Armour_turns_hits_away_in_every_other_second()
    {
        var knight = FiringRange.Release(Knight, hp: 30);
        // The half second puts each hit in the middle of a second, at 2.5, 3.5, 4.5 and 5.5, away
        // from the moments when the armour changes.
        game.Wait(1.5);
        var left = new List<double>();
        for (var second = 2; second < 6; second++)
        {
            game.Wait(1);
            knight.TakeDamage(1);
            left.Add(knight.hp);
        }

        // Four hits of one cost only two points, the first and the third.
        Assert.Equal([29, 29, 28, 28], left);
    }

    [Fact]
    public void The_heart_regrows_and_the_medic_heals_its_neighbours_once_a_second()
    {
        var heart = Meet(Heart);
        // Leaves one hit point, which must grow back to the full number.
        heart.TakeDamage((float)heart.hp - 1);
        game.Wait(1.6);
        Assert.Equal(heart.maxHp, heart.hp, tolerance: 1e-6);

        var nearMedic = Meet(Medic).Node.Position + Geometry.Down;
        var patient = CircleManager.Instance.PopCircle(CircleType.NORMAL, size: 1, nearMedic);
        patient.Init(hp: 25, CircleOrbit.NONE, speed: 0, hasReward: false, hasCoin: false, hasBonus: false);
        game.Wait(1);
        // Read after a first second beside the medic, so the next two hold two heals of 2 each.
        var before = patient.hp;
        game.Wait(2);
        Assert.Equal(before + 4, patient.hp);
    }

    [Fact]
    public void The_medic_heals_what_bounces_but_leaves_bare_steel_its_colour()
    {
        var medic = Meet(Medic);
        var (bouncer, shuriken) = (Meet(Bouncer), Meet("shuriken"));
        // Both are stopped, or they would drift away before the medic's next heal.
        bouncer.myBody.Velocity = shuriken.myBody.Velocity = Vector2.Zero;
        bouncer.Node.Position = shuriken.Node.Position = medic.Node.Position + Geometry.Down;
        game.Wait(1.1);

        // Healing may go past the maximum.
        Assert.True(bouncer.hp > bouncer.maxHp);
        Assert.Equal(Color.White, shuriken.myRender.Color);
    }

    [Fact]
    public void Ice_is_slowed_by_its_first_hit_only()
    {
        var ice = Meet(Frozen);
        var speed = ice.myBody.Velocity.Length();
        ice.TakeDamage(1);
        ice.TakeDamage(1);

        Assert.Equal(148, ice.hp);
        // A second slowing would leave a twenty-fifth of the speed instead of a fifth.
        Assert.Equal(speed / 5, ice.myBody.Velocity.Length(), tolerance: 1e-4);
    }

    [Fact]
    public void The_puffer_swells_to_its_limit_and_what_is_drawn_is_what_hurts()
    {
        var puffer = Meet(Puffer);
        puffer.TakeDamage((float)puffer.hp * 0.9f);
        // At its limit already, it must not grow with this hit. Twice the collider's radius has to
        // equal the drawn width.
        puffer.TakeDamage(0.1f);

        Assert.Equal((3f, 3f), (2 * puffer.myCollider.Radius, puffer.myRender.Size.X));
    }

    /// <summary>
    /// The counts are special objects, circles and loose pieces. A cell splits into two, but half a
    /// cell leaves nothing, so the splitting ends there.
    /// </summary>
    [Theory]
    [InlineData(Cell, 2, 0, 0)]
    [InlineData("half_cell", 0, 0, 0)]
    [InlineData("break", 0, 2, 0)]
    [InlineData(Mine, 0, 0, 8)]
    [InlineData(Dandelion, 0, 0, 8)]
    [InlineData(Planet, 0, 0, 0)]
    public void A_death_leaves_behind(string name, int objects, int circles, int pieces)
    {
        var spo = Meet(name);
        spo.Node.Position = Vector2.Zero;
        spo.TakeDamage(100_000);
        // By now the dead object itself has gone and is not counted.
        game.Wait(0.2);

        Assert.Equal(
            (objects, circles, pieces),
            (FiringRange.Active<SpecialObject>().Count, FiringRange.Active<Circle>().Count,
                FiringRange.Active<DummyObject>().Count));
    }

    [Fact]
    public void A_purse_pays_ten_coins_however_it_is_opened()
    {
        var purse = Meet("dropgold");
        var gold = purse.Node.Get<GoldDrop>()!;
        // Keeps the ordinary coin reward out of the count.
        purse.hasCoin = false;
        // The condition does the work: each check scratches the purse until a coin spills. The
        // killing blow then pays what is left, and the total must still be ten.
        game.WaitUntil(() => Tickle() < 10, "a coin to spill");
        purse.TakeDamage(100_000);

        Assert.Equal(10, FiringRange.Active<Coin>().Count);

        int Tickle()
        {
            purse.TakeDamage(0.001f);
            return gold.totalGold;
        }
    }

    [Fact]
    public void A_poison_cloud_hurts_a_ship_inside_it_four_times_in_every_life()
    {
        var ship = GameManager.Instance.player1;
        ship.Unprotect(Protection.Victory);
        // The second round checks that a reused flask and its cloud do as much harm as the first.
        for (var life = 0; life < 2; life++)
        {
            ship.health = 40;
            var flask = Meet(Flask);
            flask.Node.Position = ship.Node.Position + Geometry.Up;
            flask.TakeDamage(100_000);
            game.Wait(6);
            // Four hits of 4 bring 40 down to 24, and the six seconds outlast the cloud.
            Assert.Equal(40 - 4 * 4, ship.health);
        }
    }

    private SpecialObject Meet(string name)
    {
        var spo = FiringRange.Release(name, hp: 30);
        game.WaitUntil(() => spo.wasInScene, "it to be seen");
        return spo;
    }
}
