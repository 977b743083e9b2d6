/*
 * Runs one animator on a popup through triggers, hiding and changes of pace. The constructor gives
 * it three clips of one second: opening, which leads to open, and closing, which shrinks the popup
 * from full size to nothing. Time passes only as Seconds runs frames.
 */
namespace Ringfall.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Node popup;
    private readonly Animator animator;

    public AnimatorTests()
    {
        popup = Scene.Child("popup");
        animator = popup.Add(new Animator())
            .Add(new Clip("open", seconds: 1), loop: true)
            .Add(new Clip("closing", seconds: 1).Scale(popup, (0, 1), (1, 0)))
            .StartWith(new Clip("opening", seconds: 1), then: "open");
    }

    [Fact]
    public void A_trigger_waits_until_the_animator_is_live()
    {
        animator.Enabled = false;
        animator.Trigger("closing");
        Seconds(2);
        Assert.Equal("opening", animator.State);

        animator.Enabled = true;
        Seconds(2);

        Assert.Equal(("closing", Vector2.Zero), (animator.State, popup.Scale));
    }

    [Fact]
    public void Hiding_and_showing_starts_over_from_the_rest_pose()
    {
        animator.Play("closing");
        Seconds(0.5);

        popup.Hide();
        popup.Show();
        // No frame runs between Show and this check, so the reset has to happen at once; half a
        // second into closing the scale was about 0.5.
        Assert.Equal(("opening", Vector2.One), (animator.State, popup.Scale));
        Seconds(1.5);
        Assert.Equal("open", animator.State);
    }

    [Theory]
    [InlineData(1, 2, false, "open")]
    [InlineData(0, 2, false, "opening")]
    [InlineData(0, 2, true, "open")]
    [InlineData(1, 1, false, "opening")]
    public void Its_pace_is_its_speed_in_its_own_kind_of_time(float scale, float speed, bool inRealTime, string state)
    {
        (Clock.Scale, animator.Speed, animator.InRealTime) = (scale, speed, inRealTime);

        // Half a second at speed 2 plays the whole of opening, at speed 1 half of it.
        Seconds(0.5);

        Assert.Equal(state, animator.State);
    }
}
