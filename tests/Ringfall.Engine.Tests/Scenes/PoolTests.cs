/*
 * Checks that a pool hands out each idle object once, alive and reset. The constructor gives the
 * pool a home node and a factory for saws, which return themselves on leaving the view. Tests then
 * take, spoil, return and take again, comparing the result with the factory's values.
 */
namespace Ringfall.Engine.Tests.Scenes;

public sealed class PoolTests : EngineTest
{
    private readonly Pool<Probe> pool;

    public PoolTests() => pool = new Pool<Probe>(Scene.Child("home"), () =>
    {
        var node = new Node("saw") { Tag = "saw", Layer = ShotLayer };
        node.Add(Picture.Of("dot", order: 3));
        node.Add(new Body { Spin = 90 });
        var probe = node.Add(new Probe());
        // The handler reads the field only when the call comes, by which time the constructor has
        // set it.
        return probe.On(Call.LeaveView, () => pool!.Return(probe));
    });

    [Fact]
    public void An_object_goes_back_once_however_it_is_returned()
    {
        var saw = pool.Take();
        Frames(1);

        Assert.True(pool.Return(saw));
        Assert.False(pool.Return(saw));

        Assert.Equal(1, pool.Idle);
        Assert.Same(saw, pool.Take());
        // Had the second return been counted, the same saw would be handed out twice.
        Assert.NotSame(saw, pool.Take());
    }

    [Fact]
    public void A_new_life_begins_as_the_template_made_it()
    {
        var saw = pool.Take();
        var (node, body) = (saw.Node, saw.Node.Get<Body>()!);
        node.Reparent(Scene.Child("carrier"));
        (node.Scale, node.Opacity, node.Rotation, node.Tag, node.Layer) =
            (new Vector2(3), 0.5f, 45, "spent", TargetLayer);
        (body.Velocity, body.Spin, body.IsDynamic, node.Get<Picture>()!.Order) = (Vector2.One, -500, true, 9);
        body.AddForce(Vector2.One);
        node.MoveTo(Vector2.One, seconds: 0.5f);
        saw.After(0.5f, Note("delayed"));
        saw.Run(NoteAfter(() => Wait.Seconds(0.5f), "routine"));

        pool.Return(saw);
        // The only idle object is the same saw, so the checks below can go on reading node and
        // body's owner.
        pool.Take();
        Seconds(1);

        AssertHeard();
        Assert.Equal(
            (pool.Home, Vector2.Zero, Vector2.One, 1f), (node.Parent, node.Position, node.Scale, node.Opacity));
        Assert.Equal(("saw", ShotLayer, 3), (node.Tag, node.Layer, node.Get<Picture>()!.Order));
        // One second at the factory's spin of 90 gives 90 degrees; a leftover rotation of 45 would
        // give 135.
        Assert.Equal(90, node.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void A_destroyed_object_is_never_handed_out()
    {
        var saw = pool.Take();
        pool.Return(saw);
        saw.Node.Destroy();

        Assert.True(pool.Take().IsAlive);
    }
}
