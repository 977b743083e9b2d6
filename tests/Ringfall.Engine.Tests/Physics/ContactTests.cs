/*
 * Checks contacts between colliders, line casts and the motion of bodies. Disc makes a listening
 * circle of radius 0.5, and Step runs one frame holding one physics step, so a test can say which
 * calls belong to which step. AssertHeard compares the calls since the last check, in order.
 */
namespace Ringfall.Engine.Tests.Physics;

public sealed class ContactTests : EngineTest
{
    [Fact]
    public void A_contact_begins_stays_and_ends_between_allowed_layers_only()
    {
        // Discs touch when their centres are less than 1 apart. Both neighbours are at 0.9, but
        // two shots do not meet, so the other shot hears nothing. Moving the shot to -0.2 puts the
        // target 1.1 away and ends the contact.
        var shot = Disc("shot", ShotLayer, x: 0);
        Disc("other shot", ShotLayer, x: -0.9f);
        Disc("target", TargetLayer, x: 0.9f);

        Step();
        AssertHeard("shot Begin", "target Begin");
        Step();
        AssertHeard("shot Stay", "target Stay");
        shot.Position = new Vector2(-0.2f, 0);
        Step();
        AssertHeard("shot End", "target End");
    }

    [Fact]
    public void Switching_a_collider_off_and_on_begins_its_contacts_anew()
    {
        var collider = Disc("shot", ShotLayer, x: 0).Get<Collider>()!;
        Disc("target", TargetLayer, x: 0);
        Step();
        Heard.Clear();

        collider.Enabled = false;
        collider.Enabled = true;
        Step();

        // The target alone hears the End, not the collider that was switched off.
        AssertHeard("target End", "shot Begin", "target Begin");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_that_is_spent_on_one_target_spares_the_next(bool isReusedAtOnce)
    {
        var shot = Disc("shot", ShotLayer, x: 0);
        // The reaction runs in the middle of reporting contacts. The second target overlaps the
        // shot as well, but must hear nothing, even when the shot is shown again at once. At x = 5
        // it is clear of both, so the second step begins no new contact.
        shot.Get<Probe>()!.On(Call.Begin, () =>
        {
            shot.Hide();
            (shot.Position, shot.IsShown) = (new Vector2(5, 0), isReusedAtOnce);
        });
        Disc("first", TargetLayer, x: 0.1f);
        Disc("second", TargetLayer, x: 0);

        Step();
        Step();

        AssertHeard("shot Begin", "first Begin", "first End");
    }

    /// <summary>
    /// The bar reaches 2 from its centre and the disc adds 0.5, so they touch at 2.4 but not at
    /// 2.6. Scale 2 moves the limit to 4.5. Turned by 45 degrees the bar points towards (1, 1), so
    /// (1.3, 1.3) lies along it and (1.3, -1.3) well to its side.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2.4f, 0, true)]
    [InlineData(0, 1, 2.6f, 0, false)]
    [InlineData(0, 2, 4.4f, 0, true)]
    [InlineData(90, 1, 2.4f, 0, false)]
    [InlineData(90, 1, 0, 2.4f, true)]
    [InlineData(45, 1, 1.3f, 1.3f, true)]
    [InlineData(45, 1, 1.3f, -1.3f, false)]
    public void A_bar_follows_its_node(float rotation, float scale, float x, float y, bool touches)
    {
        var bar =
            Scene.Adopt(new Node("bar") { Layer = ShotLayer, LocalRotation = rotation, Scale = new Vector2(scale) });
        bar.Add(new BoxCollider { Size = new Vector2(4, 0.2f) });
        Disc("disc", TargetLayer, x).Position = new Vector2(x, y);
        var crate = Scene.Adopt(new Node("crate", x, y) { Layer = TargetLayer });
        crate.Add(new BoxCollider { Size = Vector2.One });
        Listen(crate, Call.Begin);

        Step();

        AssertHeard(touches ? ["disc Begin", "crate Begin"] : []);
    }

    [Fact]
    public void A_line_cast_finds_the_nearest_live_collider_on_the_layers_asked_for()
    {
        // A mask holds one bit for each layer.
        const int Mask = 1 << TargetLayer;
        Disc("far", TargetLayer, x: 6);
        Disc("shot", ShotLayer, x: 1);
        Disc("hidden", TargetLayer, x: 2).Hide();
        var crate =
            Scene.Adopt(new Node("crate", 4, 0) { Layer = TargetLayer }).Add(new BoxCollider { Size = Vector2.One });

        // The crate's faces are at 3.5 and 4.5. The shot is on another layer and the hidden disc
        // does not count. From the other end the far disc comes first, at 6 + 0.5. A line ending
        // at 3 stops short, and one at height 0.6 passes over everything, as nothing reaches above
        // 0.5.
        Assert.Same(crate, Colliders.LineCast(Vector2.Zero, new Vector2(10, 0), Mask)?.Collider);
        AssertNear(new Vector2(3.5f, 0), Colliders.LineCast(Vector2.Zero, new Vector2(10, 0), Mask)!.Value.Point);
        AssertNear(new Vector2(6.5f, 0), Colliders.LineCast(new Vector2(10, 0), Vector2.Zero, Mask)!.Value.Point);
        Assert.Null(Colliders.LineCast(Vector2.Zero, new Vector2(3, 0), Mask));
        Assert.Null(Colliders.LineCast(new Vector2(0, 0.6f), new Vector2(10, 0.6f), Mask));
    }

    [Theory]
    [InlineData(true, 0, 1.6f, 0)]
    [InlineData(true, 0.5f, 1.6f, -4.905f)]
    [InlineData(false, 1, 0, 0)]
    public void A_force_acts_for_one_step_and_gravity_for_all(bool isDynamic, float gravityScale, float x, float y)
    {
        var body = Scene.Child("coin").Add(new Body { IsDynamic = isDynamic, GravityScale = gravityScale });

        // One step of 0.02 seconds turns a force of 80 into a speed of 1.6, which then stays.
        // Gravity acts in all 50 steps: half of -9.81 for a second is -4.905. A body that is not
        // dynamic ignores both.
        body.AddForce(new Vector2(80, 0));
        Seconds(1);

        AssertNear(new Vector2(x, y), body.Velocity);
        Assert.Equal(x, body.Node.Position.X, tolerance: 0.001);
    }

    /// <summary>Runs a frame that is exactly one physics step long.</summary>
    private static void Step()
    {
        // A frame lasts 1/60 second, so a scale of 0.02 * 60 = 1.2 stretches it to one step of
        // 0.02.
        Clock.Scale = Clock.PhysicsStep * Clock.FramesPerSecond;
        Frames(1);
    }

    private Node Disc(string name, int layer, float x)
    {
        var node = Scene.Adopt(new Node(name, x, 0) { Layer = layer });
        node.Add(new CircleCollider { Radius = 0.5f });
        return Listen(node, Call.Begin, Call.Stay, Call.End).Node;
    }
}
