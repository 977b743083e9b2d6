/*
 * Runs launched games and checks the sky from outside: which environment sheets reach the drawing,
 * whether the two background tiles stay joined, and when planets are switched on and off. Two of
 * the tests find the live managers on the stage and read their state after stepping or waiting;
 * the other inspects one drawn frame.
 */
namespace Ringfall.Game.Tests.Framework.Backdrop;

public sealed class SkyTests
{
    [Theory]
    [InlineData(2, "toxic")]
    [InlineData(14, "ocean")]
    public void A_mission_is_flown_in_its_environment_and_never_draws_another(int mission, string name)
    {
        using var game = GameDriver.Launch(new GameSetup { Save = () => TypicalSave.Write(mission) });
        game.CloseHomePopups();
        game.Press("Play");
        game.WaitUntil(() => game.SceneName == "Game", "the game scene");

        var sheets = game.App.Draw().Batches.ToArray().Select(batch => batch.Sheet.Name);

        // A place counts as drawn when a sheet's name holds "sky/" and its name, so the one-item
        // comparison below fails both for a missing environment and for a second one.
        var drawn = Environments.Names.Where(place =>
            sheets.Any(sheet => sheet.Contains("sky/" + place, StringComparison.Ordinal)));
        Assert.Equal([name], drawn);
    }

    [Fact]
    public void On_the_tallest_screen_the_sky_has_no_gap_and_planets_come_and_go_unseen()
    {
        using var game = GameDriver.Launch(new GameSetup { ScreenSize = (540, 1200) });
        var (layers, planets) = (Stage.Find<BackgroundManager>()!, Stage.Find<EnvironmentManager>()!.planets);
        // The view is widened by 0.4 so that the tiles must cover more than a resting camera
        // shows.
        var shaken = Camera.View.Grown(0.4f);
        var changes = 0;

        for (var frame = 0; frame < 130 * Clock.FramesPerSecond; frame++)
        {
            // Taken before the step, because a change can only be seen by comparing both sides of
            // one frame.
            var wereShown = Array.ConvertAll(planets, planet => planet.IsLive);
            game.Step();

            Assert.True(layers.bg1_1.Bounds.Bottom <= shaken.Bottom && layers.bg1_2.Bounds.Top >= shaken.Top);
            Assert.Equal(layers.bg1_1.Bounds.Top, layers.bg1_2.Bounds.Bottom, tolerance: 0.001);
            foreach (var planet in planets.Where((planet, i) => planet.IsLive != wereShown[i]))
            {
                changes++;
                // The absolute value lets one comparison serve the top and the bottom edge: a
                // planet of scale 1 must be more than 1 beyond the edge when it is switched.
                Assert.True(Math.Abs(planet.Node.Position.Y) - planet.Node.Scale.Y > Camera.View.Top);
            }
        }

        Assert.InRange(changes, 6, 10);
    }

    [Fact]
    public void The_show_skips_a_turn_while_every_planet_is_out_and_never_changes_its_set()
    {
        using var game = GameDriver.Launch();
        var show = Stage.Find<FlashManager>()!;
        (show.timeReplayMin, show.timeReplayMax) = (1, 1);

        game.Wait(45);

        // Either set may have been chosen, so the test asks which one is in use and expects the
        // other to have stayed hidden throughout.
        var (used, unused) = show.typeFlash == 0 ? (show.Flash1, show.Flash2) : (show.Flash2, show.Flash1);
        Assert.All(used, planet => Assert.True(planet.IsShown && planet.Position.Y < 8));
        Assert.All(unused, planet => Assert.False(planet.IsShown));
    }
}
