/*
 * Checks routines and delayed calls, started on a probe, against a clock that moves only when a
 * test calls Seconds, at 60 frames a second. What runs is noted in order, and AssertHeard compares
 * what was noted since the last check.
 */
namespace Ringfall.Engine.Tests.Timing;

public sealed class WaitingTests : EngineTest
{
    private readonly Probe probe;

    public WaitingTests() => probe = Scene.Child("a").Add(new Probe());

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_to_the_frame()
    {
        probe.Run(Steps());
        AssertHeard("0");
        Seconds(1);
        // A wait of 0.3 s ends on frame 18, as 0.3 × 60 = 18; a wait of zero still costs one
        // frame, hence 19.
        AssertHeard("18", "19", "30");

        IEnumerable<Wait> Steps()
        {
            Heard.Add($"{Clock.Frame}");
            yield return Wait.Seconds(0.3f);
            Heard.Add($"{Clock.Frame}");
            yield return Wait.Seconds(0);
            Heard.Add($"{Clock.Frame}");
            yield return Wait.Until(() => Clock.Frame >= 30);
            Heard.Add($"{Clock.Frame}");
        }
    }

    [Fact]
    public void At_time_scale_zero_only_real_time_passes()
    {
        probe.Run(NoteAfter(() => Wait.Seconds(0.1f), "routine"));
        probe.Run(NoteAfter(() => Wait.RealSeconds(0.2f), "real routine"));
        probe.Run(NoteAfter(() => Wait.NextFrame, "next frame"));
        probe.After(0.2f, Note("call"));
        probe.AfterRealTime(0.3f, Note("real call"));

        Clock.Scale = 0;
        Seconds(1);
        AssertHeard("next frame", "real routine", "real call");

        Clock.Scale = 1;
        // The pause counted for nothing, so both still need their full 0.1 s and 0.2 s.
        Seconds(0.2);
        AssertHeard("routine", "call");
    }

    [Fact]
    public void Hiding_a_node_stops_its_routines_for_good_but_not_its_delayed_calls()
    {
        probe.Run(NoteAfter(() => Wait.Seconds(1), "routine"));
        probe.After(0.2f, Note("call"));
        probe.Node.Hide();
        probe.Run(NoteAfter(() => Wait.Seconds(1), "started while hidden"));
        Seconds(0.5);
        probe.Node.Show();

        // Long enough for either one-second wait to end had it gone on after Show, so silence
        // means that both are gone.
        Seconds(1);

        AssertHeard("call");
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_is_cancelled()
    {
        var beats = 0;
        probe.Every(0.11f, Beat, first: 0);
        probe.After(11, Note("other"));
        Seconds(10);

        // The call is found by its delegate, so the other one, due at 11 s, still comes.
        probe.Cancel(Beat);
        Seconds(2);

        // Beats fall at 0, 0.11, 0.22 and so on up to 9.9, which makes 91. Rounding each gap up to
        // 7 whole frames would give only 86.
        Assert.Equal(91, beats);
        AssertHeard("other");

        void Beat() => beats++;
    }
}
