namespace Ringfall.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Scene.Child("a");

    [Theory]
    [InlineData("move", 3, 0)]
    [InlineData("linear", 2, 0)]
    [InlineData("delayed", 0, 0)]
    [InlineData("reversed", 1, 0)]
    [InlineData("by speed", 1, 0)]
    [InlineData("reversed by speed", 3, 0)]
    [InlineData("jump", 2, 1)]
    [InlineData("path", 1, 1)]
    public void After_half_a_second_a_node_is_at(string kind, float x, float y)
    {
        var end = new Vector2(4, 0);
        _ = kind switch
        {
            "move" => node.MoveTo(end, seconds: 1),
            "linear" => node.MoveTo(end, seconds: 1).Eased(Ease.Linear),
            "delayed" => node.MoveTo(end, seconds: 1).Delayed(0.5f),
            "reversed" => node.MoveTo(end, seconds: 1).Reversed(),
            "by speed" => node.MoveTo(end, 2).BySpeed().Eased(Ease.Linear),
            "reversed by speed" => node.MoveTo(end, 2).Reversed().BySpeed().Eased(Ease.Linear),
            "jump" => node.JumpTo(end, power: 1, jumps: 1, seconds: 1),
            _ => node.MoveAlong([new(1, 0), new(1, 3)], seconds: 1).Eased(Ease.Linear),
        };

        Seconds(0.5);

        AssertNear(new Vector2(x, y), node.Position);
    }

    [Fact]
    public void Even_a_tween_of_no_length_completes_later_and_once()
    {
        node.MoveTo(Vector2.One, seconds: 0).Then(Note("done"));
        AssertHeard();

        Frames(3);

        AssertHeard("done");
        Assert.Equal(Vector2.One, node.Position);
    }

    [Fact]
    public void A_tween_ends_with_its_node_but_goes_on_while_that_is_hidden()
    {
        foreach (var name in new[] { "destroyed", "killed", "hidden" })
        {
            node.Child(name).FadeTo(0, seconds: 0.1f).Then(Note(name));
        }

        node.Children[0].Destroy();
        node.Children[1].KillTweens();
        node.Children[2].Hide();
        Seconds(1);

        AssertHeard("hidden");
    }

    [Fact]
    public void Only_a_real_time_tween_runs_at_time_scale_zero()
    {
        Clock.Scale = 0;
        node.FadeTo(0, seconds: 0).Then(Note("scaled"));
        node.ScaleTo(2, seconds: 0.5f).InRealTime().Then(Note("real"));

        Seconds(0.5);

        AssertHeard("real");
    }

    [Fact]
    public void Each_step_of_a_sequence_begins_where_and_when_the_last_one_ended()
    {
        Tween.Sequence(node)
            .Append(node.MoveXTo(2, seconds: 0.26f))
            .Pause(0.24f)
            .Call(Note("call"))
            .Append(node.MoveXTo(4, seconds: 1).Eased(Ease.Linear))
            .Then(Note("done"));

        Seconds(1);
        AssertHeard("call");
        AssertNear(new Vector2(3, 0), node.Position);
        Seconds(0.5);
        AssertHeard("done");
    }

    [Fact]
    public void A_step_may_complete_its_own_sequence()
    {
        var sequence = Tween.Sequence(node);
        sequence.Call(sequence.Complete).Append(node.MoveXTo(4, seconds: 9)).Then(Note("done"));

        Frames(1);

        AssertHeard("done");
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void Punches_and_shakes_leave_a_node_as_it_was()
    {
        node.Punch(amount: 0.5f, seconds: 0.4f, swings: 3);
        node.Shake(seconds: 0.4f, strength: 1, jolts: 6);

        Seconds(0.1);
        Assert.True(node.Scale != Vector2.One && node.Position != Vector2.Zero);
        Seconds(0.3);

        AssertNear(Vector2.One, node.Scale);
        AssertNear(Vector2.Zero, node.Position);
    }
}
