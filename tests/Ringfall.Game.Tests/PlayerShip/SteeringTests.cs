/*
 * Drives the ship with a simulated finger in both control styles and across a pause. Press and
 * Move take points of the game world, turn them into screen points and step one frame so that the
 * game reads them.
 */
namespace Ringfall.Game.Tests.PlayerShip;

public sealed class SteeringTests : IDisposable
{
    private readonly FiringRange range = FiringRange.Open();

    public SteeringTests() => range.Ship.Node.Position = Vector2.Zero;

    public void Dispose() => range.Dispose();

    [Fact]
    public void Fixed_steering_copies_the_fingers_motion_within_the_field()
    {
        Press(2, -3);
        AssertShipAt(0, 0);
        Move(1, -1);
        AssertShipAt(-1, 2);
        Move(-3, -1);
        // The finger moved 4 to the left, which would put the ship at -5, so it is held half a
        // unit inside the left edge.
        AssertShipAt(Camera189.gameView.Left + 0.5f, 2);
    }

    [Fact]
    public void Following_glides_to_just_above_the_finger_and_then_sticks()
    {
        PlayerSettingData.Instance.controlStyle = CONTROL_STYLE.FOLLOW;
        Press(0, -3.5f);
        range.Game.Step(29);
        // The goal is half a unit above the finger, at -3. After thirty frames, the one in Press
        // included, the ship has covered 2 of the 3 units.
        AssertShipAt(0, -2);
        range.Game.Step(16);
        Move(2, 2);
        AssertShipAt(2, 2.5f);
    }

    [Fact]
    public void A_finger_that_moved_during_a_pause_does_not_make_the_ship_jump()
    {
        Press(2, -3);
        range.Game.Back();
        Move(0, -4);
        range.Game.Wait(1);
        range.Game.Back();
        range.Game.Wait(1);
        // The finger's move from (2, -3) to (0, -4) during the pause is forgotten, and the next
        // move counts from the new point.
        AssertShipAt(0, 0);
        Move(1, -4);
        AssertShipAt(1, 0);
    }

    private void Press(float x, float y)
    {
        range.Game.App.Input.Press(Camera.ToScreen(new Vector2(x, y)));
        range.Game.Step();
    }

    private void Move(float x, float y)
    {
        range.Game.App.Input.Move(Camera.ToScreen(new Vector2(x, y)));
        range.Game.Step();
    }

    private void AssertShipAt(float x, float y)
    {
        Assert.Equal(x, range.Ship.Node.Position.X, tolerance: 0.001);
        Assert.Equal(y, range.Ship.Node.Position.Y, tolerance: 0.001);
    }
}
