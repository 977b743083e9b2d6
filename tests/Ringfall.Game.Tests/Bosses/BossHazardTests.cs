using Ringfall.Game.Bosses.Roster.D3;
using Ringfall.Game.Bosses.Roster.Ice;
using Ringfall.Game.Bosses.Roster.Tree;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

/// <summary>The things that Oldroot, Rimeheart and Akagane put on the field, apart from their bodies.</summary>
public sealed class BossHazardTests
{
    private const int Tree = 9, Ice = 12, Samurai = 19;

    [Theory]
    [InlineData(Tree, "gale")]
    [InlineData(Ice, "lances")]
    [InlineData(Samurai, "fireball")]
    public void A_hazard_stops_hurting_the_moment_its_boss_falls(int id, string attack)
    {
        using var fight = Spar(id);
        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains(attack), attack, seconds: 300);
        Assert.NotEmpty(On(Layer.Hazard));

        fight.KillBoss();
        fight.Game.Step();

        Assert.Empty(On(Layer.Hazard));
    }

    [Fact]
    public void The_gale_is_marked_for_a_second_before_it_kills()
    {
        using var fight = Spar(Tree);
        var tree = Stage.Find<TreeBoss>()!;
        fight.Game.WaitUntil(() => tree.isWindAttack, "the gale", seconds: 300);

        fight.Game.Wait(0.9f);
        Assert.Empty(On(Layer.Hazard));
        var marked = Assert.Single(On(Layer.Warning)).Shape.Bounds;

        fight.Game.Wait(0.2f);
        var deadly = Assert.Single(On(Layer.Hazard)).Shape.Bounds;
        Assert.True(marked.Left <= deadly.Left && deadly.Right <= marked.Right);
    }

    [Fact]
    public void Lances_leave_the_middle_free_and_all_withdraw()
    {
        using var fight = Spar(Ice);
        var golem = Stage.Find<IceBoss>()!;
        fight.Game.WaitUntil(() => golem.lancesActive > 0, "the lances", seconds: 300);

        fight.Game.Wait(1.5f);
        Assert.Equal(6, On(Layer.Hazard).Count);
        Assert.All(On(Layer.Hazard), shaft =>
            Assert.True(shaft.Shape.DistanceTo(shaft.Shape.Centre with { X = 0 }) > 0.8f));

        fight.Game.Wait(3.2f);
        Assert.Empty(On(Layer.Hazard));
    }

    [Fact]
    public void A_fireball_thrown_from_beyond_a_wall_enters_the_field_and_rebounds_from_the_other()
    {
        using var fight = Spar(Samurai);
        var ball = Stage.Find<D3Boss>()!.balls.Take(new Vector2(4.5f, 2));
        ball.ThrowBall();

        fight.Game.WaitUntil(() => ball.body.Velocity.X > 0, "a rebound", seconds: 5);

        Assert.InRange(ball.Node.Position.X, -3.4f, -2.8f);
    }

    private static BossFight Spar(int id)
    {
        var fight = new BossFight(id, new GameSetup()).Spar();
        fight.WaitUntilHittable();
        return fight;
    }

    private static List<Collider> On(int layer)
    {
        List<Collider> found = [];
        Colliders.Collect(1 << layer, found);
        return found;
    }
}
