/*
 * Checks when a picture is told that it entered the view, left it, or strayed without being seen.
 * Rock makes a listening picture, the tests move or hide it, and AssertHeard compares the calls
 * heard since the last such check.
 */
namespace Ringfall.Engine.Tests.Graphics;

public sealed class VisibilityTests : EngineTest
{
    [Fact]
    public void A_picture_enters_and_leaves_the_view_by_its_edge_and_a_shake_changes_nothing()
    {
        var camera = Scene.Child("camera").Add(new Camera());
        var rock = Rock(y: 5.6f);
        Frames(1);
        AssertHeard();

        rock.Position = new Vector2(0, 5.4f);
        Frames(1);
        // Measured from the moved camera node, the rock at 5.4 would be out of view, yet no
        // LeaveView may come.
        camera.Node.Position = new Vector2(0, -2);
        Frames(1);
        AssertHeard("rock EnterView");

        rock.Position = new Vector2(0, -5.6f);
        Seconds(30);
        AssertHeard("rock LeaveView");
    }

    [Fact]
    public void Hiding_leaves_the_view_at_once_but_only_for_what_was_seen()
    {
        var rock = Rock(y: 0);
        rock.Hide();
        AssertHeard();

        rock.Show();
        Frames(1);
        rock.Hide();
        AssertHeard("rock EnterView", "rock LeaveView");
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(0, 21)]
    public void What_never_comes_into_view_is_told_once_that_it_has_strayed(float speed, float seconds)
    {
        Rock(y: 7).Add(new Body { Velocity = new Vector2(0, speed) });

        // Straying comes by distance or by time: at speed 10 the rock is at 12 now and 22 at the
        // end; standing still, it has waited 10.5 seconds, then 31.5.
        Seconds(seconds / 2);
        AssertHeard();
        Seconds(seconds);
        AssertHeard("rock Strayed");
    }

    private Node Rock(float y)
    {
        var rock = Scene.Child("rock", 0, y).Add(Picture.Of("dot")).Node;
        return Listen(rock, Call.EnterView, Call.LeaveView, Call.Strayed).Node;
    }
}
