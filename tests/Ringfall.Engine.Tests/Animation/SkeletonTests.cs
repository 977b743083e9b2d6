/*
 * Plays clips on a crab's skeleton and checks the events it raises, the angles its claw takes and
 * the binding of another node to that bone. The constructor writes both events and completions to
 * Heard, so AssertHeard checks their order as well. The claw rests at 10 degrees, and the clips'
 * angles are added to that.
 */
namespace Ringfall.Engine.Tests.Animation;

public sealed class SkeletonTests : EngineTest
{
    private readonly Node claw;
    private readonly Skeleton skeleton;

    public SkeletonTests()
    {
        skeleton = Scene.Child("crab").Add(new Skeleton());
        claw = skeleton.Node.Adopt(new Node("claw", 1, 0) { LocalRotation = 10 });
        skeleton.EventRaised += (_, name) => Heard.Add(name);
        skeleton.Completed += entry => Heard.Add($"{entry.Clip.Name} done");
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void Every_play_through_raises_its_events_and_then_completes(bool loop, int rounds)
    {
        // The events are added in reverse, so they have to be raised by time; and last sits on the
        // clip's very end, where it must still come before the completion.
        skeleton.Add(new Clip("snap", seconds: 0.5f).Event(0.5f, "last").Event(0, "first")).Play(0, "snap", loop);

        Seconds(1.5);

        AssertHeard(
            [.. Enumerable.Repeat<string[]>(["first", "last", "snap done"], rounds).SelectMany(round => round)]);
    }

    [Fact]
    public void A_clip_that_an_event_replaces_raises_no_more()
    {
        // Both stand at the end of slam, the replacing call first, so neither attack nor slam done
        // may follow it.
        var slam =
            new Clip("slam", seconds: 0.1f).At(0.1f, () => skeleton.Play(0, "die", loop: false)).Event(0.1f, "attack");
        skeleton.Add(slam, new Clip("die", seconds: 0.1f)).Play(0, "slam", loop: true);

        Seconds(1);

        AssertHeard("die done");
    }

    [Fact]
    public void Tracks_add_to_the_rest_pose_and_a_new_clip_blends_back_to_it()
    {
        skeleton.Add(Hold("raise", 40), Hold("flinch", 5), new Clip("idle", seconds: 1));
        skeleton.Play(0, "raise", loop: true);
        skeleton.Play(1, "flinch", loop: true);
        Frames(1);
        // This is 10 at rest, 40 from raise and 5 from flinch.
        Assert.Equal(55, claw.LocalRotation);

        skeleton.Play(0, "idle", loop: true);
        Seconds(0.05);
        Assert.InRange(claw.LocalRotation, 20, 50);
        Seconds(0.15);
        Assert.Equal(15, claw.LocalRotation);
    }

    [Theory]
    [InlineData(350, 0)]
    [InlineData(200, 210)]
    public void A_blend_turns_the_shorter_way_round(float from, float to)
    {
        skeleton.Add(Hold("from", from), Hold("to", to)).Play(0, "from", loop: true);

        // No frame has run since the first play, so the blend has to start from that clip's angle
        // and not from rest.
        skeleton.Play(0, "to", loop: true);
        Seconds(0.07);

        Assert.InRange(Geometry.Turn(claw.LocalRotation - 10, to), 1, 9);
    }

    [Fact]
    public void An_object_follows_a_bone_or_takes_it_over_and_gives_it_back()
    {
        var binding = Scene.Child("hand").Add(new BoneBinding { Bone = claw });
        Frames(1);
        AssertNear(new Vector2(1, 0), binding.Node.Position);

        binding.Mode = BindingMode.Override;
        binding.Node.Position = new Vector2(0, -3);
        Frames(1);
        AssertNear(new Vector2(0, -3), claw.Position);

        binding.Mode = BindingMode.Follow;
        // Leaving Override puts the bone back at once, with no frame run.
        AssertNear(new Vector2(1, 0), claw.Position);
    }

    private Clip Hold(string name, float degrees) => new Clip(name, seconds: 1).Rotate(claw, (0, degrees));
}
