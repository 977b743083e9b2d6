/*
 * Builds small node trees in a test scene and checks which lifecycle calls reach them, and in what
 * order. Listen puts a probe on a node for the named calls, Frames and Seconds move the game on,
 * and AssertHeard compares what was noted since the previous check. An AssertHeard with no
 * arguments therefore demands silence. Order matters throughout: some calls must come at once,
 * others only with the next frame.
 */
namespace Ringfall.Engine.Tests.Scenes;

public sealed class LifeTests : EngineTest
{
    [Fact]
    public void A_component_is_created_when_its_node_is_first_active_and_starts_once()
    {
        var node = new Node("a") { IsShown = false };
        Listen(node, Call.Create, Call.Activated, Call.Deactivated, Call.FirstFrame, Call.Frame);
        Scene.Adopt(node);
        Frames(2);
        AssertHeard();

        // Show itself raises both calls, before any frame runs; FirstFrame waits for the next one.
        node.Show();
        AssertHeard("a Create", "a Activated");
        Frames(1);
        AssertHeard("a FirstFrame", "a Frame");

        node.Hide();
        Frames(1);
        node.Show();
        Frames(1);
        // The second showing brings neither Create nor FirstFrame again.
        AssertHeard("a Deactivated", "a Activated", "a Frame");
    }

    [Fact]
    public void Scripts_start_in_the_order_of_their_tree_and_ahead_of_what_they_create()
    {
        var tree = new Node("tree");
        // "made" joins the scene while "a" is being created, yet must start after "b".
        Listen(tree.Child("a"), Call.FirstFrame).On(Call.Create, () => Listen(Scene.Child("made"), Call.FirstFrame));
        Listen(tree.Child("b"), Call.FirstFrame, Call.Frame);
        Scene.Adopt(tree);

        Frames(1);

        AssertHeard("a FirstFrame", "b FirstFrame", "made FirstFrame", "b Frame");
    }

    [Fact]
    public void A_destroyed_tree_is_dead_at_once_and_leaves_nothing_on_the_stage()
    {
        var boss = Scene.Child("boss");
        var piece = Listen(boss.Child("piece"), Call.Frame, Call.Destroyed);
        // Leaving the tree in the midst of its destruction must not save the piece.
        piece.On(Call.Deactivated, () => piece.Node.Reparent(null));

        boss.Destroy();
        Assert.False(piece.IsAlive);
        Assert.Null(Stage.Find<Probe>());
        Frames(1);

        AssertHeard("piece Destroyed");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void Unloading_a_scene_ends_all_that_it_started_and_raises_no_other_calls()
    {
        var shot = Scene.Adopt(new Node("shot") { Layer = ShotLayer });
        var target = Scene.Adopt(new Node("target") { Layer = TargetLayer });
        foreach (var node in Scene.Children)
        {
            node.Add(Picture.Of("dot"));
            node.Add(new CircleCollider { Radius = 1 });
            Listen(node, Call.LeaveView, Call.End, Call.Deactivated, Call.Destroyed);
        }

        // Hiding the target while the scene unloads would normally raise its Deactivated, which
        // must stay unheard.
        var probe = shot.Get<Probe>()!.On(Call.Destroyed, target.Hide);
        probe.After(1, Note("delayed"));
        probe.Run(NoteAfter(() => Wait.Seconds(1), "routine"));
        shot.FadeTo(0, seconds: 1).Then(Note("tween"));
        var hum = shot.Add(new SoundSource { Clip = Assets.Sound("hum"), Loop = true });
        hum.Play();
        var keeper = Listen(Scene.Child("keeper"), Call.Destroyed);
        keeper.Node.KeepAcrossScenes();
        keeper.After(1, Note("kept"));
        Frames(5);

        var load = Stage.LoadInBackground("Next");
        Frames(1);
        Assert.False(load.IsDone);
        Seconds(2);

        // "kept" shows that enough time passed for the other delayed notes to have come too.
        AssertHeard("shot Destroyed", "target Destroyed", "kept");
        Assert.Equal((true, "Next", false), (load.IsDone, Scene.Name, hum.IsPlaying));
    }

    [Fact]
    public void A_node_that_changes_its_parent_stays_where_it_is_on_the_screen()
    {
        var arm = Scene.Adopt(new Node("arm", 1, 1) { LocalRotation = 90, Scale = new Vector2(2) });
        var hand = arm.Child("hand", 1, 0);
        // (1, 0) doubled is (2, 0), turned by 90 degrees (0, 2), and moved by (1, 1) it is (1, 3).
        AssertNear(new Vector2(1, 3), hand.Position);
        arm.LocalPosition = Vector2.Zero;

        hand.Reparent(null);

        AssertNear(new Vector2(0, 2), hand.LocalPosition);
        Assert.Equal((90, new Vector2(2)), (hand.LocalRotation, hand.Scale));
    }
}
