/*
 * Plays the game by drawing weighted random habits until the keeper has watched for long enough,
 * then finishes by finding the way Home. Habits note their deed before they act through the
 * driver, the autopilot or the keeper, which meanwhile checks the game frame by frame. An
 * exception on the way leaves Play wrapped together with the latest deeds, so that the failure can
 * be retraced.
 */
namespace Ringfall.Playtest.Monkeys;

/// <summary>Does at random whatever a player can do, often before the screen has settled from the last thing.</summary>
internal sealed class Monkey
{
    private const int DeedsRemembered = 20;

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Keeper keeper;
    private readonly Queue<string> diary = new();

    /// <summary>Each habit as many times as its weight.</summary>
    private readonly Action[] habits;

    public Monkey(GameDriver game, Dice dice, Keeper keeper)
    {
        (this.game, this.dice, this.keeper) = (game, dice, keeper);
        (Action Habit, int Weight)[] weights =
        [
            (PressAButton, 100), (TapAnywhere, 20), (StrikeBack, 24), (Drag, 14), (Dawdle, 18), (Fly, 14),
            (LookAway, 5), (ComeBackLater, 2), (Restart, 1), (GoHome, 2),
        ];
        // The weights add up to 200, so an even pick presses a button half of the time and
        // restarts once in 200.
        habits = [.. weights.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    public void Play(double seconds)
    {
        try
        {
            // Counts from the keeper's creation, not from this call, and moves on only as frames
            // are watched.
            while (keeper.SecondsWatched < seconds)
            {
                // Once the game has asked to quit, the only sensible deed is to launch it again.
                Action habit = game.App.QuitRequested ? Restart : dice.Pick(habits);
                habit();

                // Half of the time at once: most faults hide in the frames of an opening or a closing.
                game.Step(dice.Below(0, 2) == 0 ? dice.Between(0, 8) : dice.Between(8, 70));
            }

            // Also a check: the keeper throws if Home cannot be reached in time.
            GoHome();
        }
        catch (Exception trouble)
        {
            throw new InvalidOperationException($"{trouble.Message}\nAfter:\n{string.Join('\n', diary)}", trouble);
        }
    }

    private void PressAButton()
    {
        if (GameDriver.ReachableButtons().ToList() is { Count: > 0 } buttons)
        {
            var button = dice.Pick(buttons).Node;
            // The position is read once, so the second tap of a double press lands there even if
            // the first moved or closed the button.
            var (place, times) = (button.Position, dice.Below(0, 5) == 0 ? 2 : 1);
            for (var i = 0; i < times; i++)
            {
                Note($"press {button.Name}");
                game.Tap(place);
            }
        }
    }

    private void TapAnywhere()
    {
        var place = Anywhere();
        Note($"tap {place}");
        game.Tap(place);
    }

    private void StrikeBack()
    {
        Note("back");
        game.Back();
    }

    private void Drag()
    {
        var (from, to, frames) = (Anywhere(), Anywhere(), dice.Between(2, 60));
        Note($"drag {from} to {to}");
        game.App.Input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Step();
            // Over 4 frames the pointer goes to 0.25, 0.5, 0.75 and 1 of the way, so it has
            // arrived before the release.
            game.App.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        game.App.Input.Release(to);
    }

    private void Dawdle()
    {
        Note("dawdle");
        game.Wait(dice.Real(0.5f, 6));
    }

    /// <summary>Without this it would never see a boss fall. It may stop at any moment, or at the game's end.</summary>
    private void Fly()
    {
        Note("fly");
        // Disposal unhooks the pilot and lifts its finger, however the loop ends.
        using var pilot = new Autopilot(game);
        var until = Clock.RealNow + dice.Real(5, 150);
        // Outside a running mission this fails at once, and the habit does nothing more.
        while (Clock.RealNow < until && GameManager.Instance is { IsAlive: true, state: GAME_STATE.PLAY })
        {
            game.Step();
        }
    }

    private void LookAway()
    {
        Note("lose the focus");
        game.App.Input.SetFocus(false);
        game.Step(dice.Between(1, 90));
        game.App.Input.SetFocus(true);
    }

    private void ComeBackLater()
    {
        Note("let hours pass");
        game.Calendar.Advance(TimeSpan.FromHours(dice.Real(0.1f, 30)));
    }

    private void Restart()
    {
        Note("restart");
        keeper.Restart();
    }

    private void GoHome()
    {
        Note("go home");
        keeper.LeadHome();
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Real(-0.5f, 0.5f), dice.Real(-0.5f, 0.5f));

    private void Note(string deed)
    {
        // Written before the deed, so the place is where it began, and a deed that throws is the
        // last entry.
        diary.Enqueue($"  frame {Clock.Frame}, {keeper.Whereabouts}: {deed}");
        if (diary.Count > DeedsRemembered)
        {
            diary.Dequeue();
        }
    }
}
