/*
 * Checks the running of the app: the order of work within a frame, time scale, pausing, failures,
 * quitting and repeatable randomness. Tests hang reactions on a Probe or use Listen and Note to
 * record names, run frames, and compare what was heard. Start begins a new app in place of the
 * running one, which a test uses to make a run lenient, to choose a seed or to bring about a quit.
 */
namespace Ringfall.Engine.Tests.Hosting;

public sealed class AppTests : EngineTest
{
    [Fact]
    public void A_frame_runs_in_its_stated_order()
    {
        // A frame is shorter than a physics step, and the first one runs no step, as the pause
        // test below also shows. Without this frame "a Step" and "a Begin" would be missing.
        Frames(1);
        var node = Scene.Child("a");
        node.Add(Picture.Of("dot"));
        var probe = Listen(node, Call.FirstFrame, Call.Step, Call.Begin, Call.Frame, Call.LateFrame, Call.EnterView);
        node.Layer = ShotLayer;
        node.Add(new CircleCollider { Radius = 1 });
        Scene.Adopt(new Node("target") { Layer = TargetLayer }).Add(new CircleCollider { Radius = 1 });
        // From here on the work is registered in another order than it is expected to run, so the
        // result cannot come from the order of registration.
        probe.Run(NoteAfter(() => Wait.EndOfFrame, "end of frame"));
        node.Add(new Animator()).StartWith(new Clip("idle", seconds: 1).At(0, Note("clip")));
        node.FadeTo(1, seconds: 0).Then(Note("tween"));
        probe.Run(NoteAfter(() => Wait.NextFrame, "routine"));
        probe.After(0, Note("delayed"));

        Frames(1);

        AssertHeard(
            "a FirstFrame", "a Step", "a Begin", "a Frame", "delayed", "routine", "tween", "clip", "a LateFrame",
            "a EnterView", "end of frame");
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void The_time_scale_sets_the_physics_steps_of_a_second_but_not_its_frames(float scale, int steps)
    {
        Listen(Scene.Child("a"), Call.Step, Call.Frame);
        Clock.Scale = scale;

        Seconds(1);

        Assert.Equal((steps, 60), (Heard.Count(call => call == "a Step"), Heard.Count(call => call == "a Frame")));
        Assert.Equal(scale, Clock.Now, precision: 6);
        Assert.Equal(1, Clock.RealNow);
    }

    [Fact]
    public void Nothing_more_happens_in_the_frame_in_which_the_player_pauses()
    {
        var probe = Listen(Scene.Child("a"), Call.Step).On(Call.Pause, () => Clock.Scale = 0);
        Frames(1);
        // The delayed call is due in the coming frame, and so is a physics step. Losing focus
        // calls the pause reaction first, which sets the time scale to zero, and neither may then
        // happen.
        probe.After(0, Note("delayed"));
        App.Current.Input.SetFocus(false);

        Frames(1);

        AssertHeard();
    }

    [Fact]
    public void Each_failure_is_logged_once_and_play_goes_on()
    {
        Start(strict: false);
        var logged = new List<string>();
        Log.Sink = (_, message) => logged.Add(message);
        try
        {
            // Six things fail: the create and first-frame calls, the delayed call, the wait
            // condition, the tween and the clip. Three frames run, so one that was tried again
            // after failing would push the count past six.
            var probe = Scene.Child("bad").Add(new Probe().On(Call.Create, Fail).On(Call.FirstFrame, Fail));
            probe.After(0, Fail);
            probe.Run(NoteAfter(() => Wait.Until(() => throw new InvalidOperationException()), "never"));
            Tween.Value(probe.Node, 0, 1, seconds: 1, _ => Fail());
            probe.Node.Add(new Animator()).StartWith(new Clip("idle", seconds: 1).At(0, Fail));
            Listen(Scene.Child("good"), Call.Frame);
            Frames(3);
        }
        finally
        {
            Log.Sink = null;
        }

        AssertHeard("good Frame", "good Frame", "good Frame");
        Assert.Equal(6, logged.Count);
        Assert.Contains(nameof(Fail), logged[0]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_failure_in_the_first_scene_which_is_the_boot_ends_even_a_lenient_run(int scenes, bool ends)
    {
        Start(strict: false);
        Log.Sink = (_, _) => { };
        try
        {
            // The first loaded scene still counts as the boot, so a failure there ends the run.
            // After a second load the same failure is merely logged.
            for (var scene = 0; scene < scenes; scene++)
            {
                Stage.Load("Next");
                Frames(1);
            }

            Scene.Child("bad").Add(new Probe().On(Call.Frame, Fail));
            Frames(2);
        }
        finally
        {
            Log.Sink = null;
        }

        Assert.Equal(ends, App.Current.QuitRequested);
        Assert.Equal(ends, App.Current.FatalError?.StartsWith("the game could not start: ") ?? false);
    }

    [Fact]
    public void A_failure_ends_a_strict_run()
    {
        Scene.Child("bad").Add(new Probe().On(Call.Frame, Fail));

        Assert.Throws<InvalidOperationException>(() => Frames(1));
    }

    [Fact]
    public void Scripts_hear_of_the_quit_before_they_are_destroyed()
    {
        Listen(Scene.Child("a"), Call.Quit, Call.Deactivated, Call.Destroyed);
        Frames(1);

        // Starting anew quits the running app. The probe listens for Deactivated too, and the
        // check shows that quitting does not send it.
        Start();

        AssertHeard("a Quit", "a Destroyed");
    }

    [Fact]
    public void The_seed_alone_decides_a_game_whatever_is_shown_or_drawn()
    {
        Assert.Equal(Wander(seed: 7, withLooks: false), Wander(seed: 7, withLooks: true));
        Assert.NotEqual(Wander(seed: 7, withLooks: false), Wander(seed: 8, withLooks: false));

        static Vector2 Wander(int seed, bool withLooks)
        {
            Start(seed);
            var body = Scene.Child("walker").Add(new Body { IsDynamic = true });
            // Each physics step takes one number from Rng. If particles, shakes or drawing took
            // numbers from the same sequence, the later forces would change and the walker would
            // end elsewhere.
            body.Node.Add(new Probe().On(Call.Step, () => body.AddForce(new Vector2(Rng.Real(-9, 9), 0))));
            for (var frame = 0; frame < 60; frame++)
            {
                Frames(1);
                if (withLooks)
                {
                    body.Node.Child("sparks").Add(new Particles { Sprite = Assets.Sprite("dot"), Burst = 3 }).Play();
                    Scene.Child("camera").Shake(seconds: 1, strength: 1, jolts: 5);
                    App.Current.Draw();
                }
            }

            return body.Node.Position;
        }
    }

    /// <summary>
    /// The name matters: a test looks for it in the first logged message.
    /// </summary>
    private static void Fail() => throw new InvalidOperationException();
}
