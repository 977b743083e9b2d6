/*
 * Tries the developer scenes and the screen log. Open launches the game straight into a named
 * scene with the tutorial skipped, and the tests then use its buttons and input like a player.
 */
using Ringfall.Game.Scenes.Aids;

namespace Ringfall.Game.Tests.Scenes;

public sealed class DeveloperAidTests
{
    [Theory]
    [InlineData("999", 500)]
    [InlineData("-3", 0)]
    [InlineData("two", 0)]
    [InlineData("", 0)]
    public void The_cheat_panel_jumps_only_to_a_real_mission(string typed, int mission)
    {
        using var game = Open("cheats");
        game.Tap(Stage.Find<Battu>()!.input.Node.Position);
        // Types one character at a time, and the next line steps one frame for each of them.
        typed.ToList().ForEach(game.App.Input.Type);
        game.Step(typed.Length);
        game.Press("Go");

        Assert.Equal((mission, mission), (PlayerData.Instance.currentMission, Prefs.GetInt(Const.MISSION)));
    }

    [Theory]
    [InlineData("cheats", true)]
    [InlineData("watch", false)]
    public void A_protected_ship_outlasts_the_waves_and_fires_only_under_the_cheat_panel(string scene, bool fires)
    {
        using var game = Open(scene);
        game.WaitForPlay();
        if (fires)
        {
            game.Press("Immortal");
        }

        var wounds = 0;
        GameEventManager.Instance.PlayerLostHealth += (_, _) => wounds++;
        game.Wait(seconds: 20);
        // Only a firing ship scores, so in the watch scene the score must still be 0 after twenty
        // seconds.
        Assert.Equal(fires, GameManager.Instance.score > 0);

        // Puts a live circle on the ship before each frame, so that protection is tested by
        // certain contact and not by luck. Nothing is assigned while no circle is live.
        game.BeforeFrame += () => Stage.Root.FindAll<Circle>().FirstOrDefault(circle => circle.IsLive)?.Node.Position =
            GameManager.Instance.player1.Node.Position;
        game.Wait(seconds: 3);
        Assert.Equal(0, wounds);
    }

    [Fact]
    public void The_screen_log_is_silent_until_switched_on_and_then_starts_over_when_full()
    {
        using var game = GameDriver.Launch();
        var logger = ScreenLogger.Instance;
        logger.LogMessage("unheard");
        Assert.Equal("", logger.logMessage);

        logger.enableLog = true;
        for (var line = 1; line <= 31; line++)
        {
            logger.LogMessage($"{line}");
        }

        // Each message is written after a line break. The log empties itself when the thirtieth
        // arrives, so only 30 and 31 remain.
        Assert.Equal("\n30\n31", logger.logMessage);
    }

    private static GameDriver Open(string scene) =>
        GameDriver.Launch(new GameSetup { DeveloperScene = scene, Save = TypicalSave.SkipTutorial });
}
