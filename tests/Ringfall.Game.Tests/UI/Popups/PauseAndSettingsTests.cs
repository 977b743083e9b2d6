/*
 * Checks that settings changed in either popup are saved, and that pausing and leaving keep the
 * game's state and clock in step. The settings test flips the switches in one visit and reads them
 * after a restart. The pause tests press keys while a popup or scene is still on its way out and
 * then compare the state or popup with Clock.Scale.
 */
namespace Ringfall.Game.Tests.UI.Popups;

public sealed class PauseAndSettingsTests
{
    private static readonly string[] Switches = ["Music", "Sound", "Vibrate", "Graphic", "Touch"];

    /// <summary>
    /// The third row leaves by another tab and never closes the popup, so saving cannot depend on
    /// closing.
    /// </summary>
    [Theory]
    [InlineData("Settings", "Close")]
    [InlineData("Pause", "Resume")]
    [InlineData("Pause", "QuestsTab")]
    public void Every_setting_survives_a_restart(string open, string leave)
    {
        using var game = open == "Pause" ? GameDriver.InMission(1) : GameDriver.Launch();

        Array.ForEach([open, .. Switches, leave], game.Press);
        game.Restart();

        var saved = PlayerSettingData.Instance;
        Assert.Equal(
            (false, false, false, GRAPHIC_QUALITY.LOW, CONTROL_STYLE.FOLLOW),
            (saved.isMusic, saved.isSound, saved.isVibrate, saved.graphic, saved.controlStyle));
    }

    [Fact]
    public void Pausing_again_while_the_pause_popup_closes_gives_a_fresh_one()
    {
        using var game = GameDriver.InMission(1);
        game.Press("Pause");
        game.Back();
        // This press arrives while the first popup is still closing. The end of that closing must
        // not set the clock going under the new popup.
        game.Back();
        game.Wait(1);
        Assert.Equal((GAME_STATE.PAUSE, 0f), (GameManager.Instance.state, Clock.Scale));

        game.Press("Resume");

        Assert.Equal((GAME_STATE.PLAY, 1f), (GameManager.Instance.state, Clock.Scale));
    }

    [Fact]
    public void Leaving_for_home_leaves_nothing_frozen_whatever_key_follows()
    {
        using var game = GameDriver.InMission(1);
        game.Press("Pause");

        game.Press("Home");
        // Pressed during the change of scene, the back key must not open a pause popup that would
        // stop the clock at home.
        game.Back();

        game.WaitForScene(Const.SCENE_HOME);
        Assert.Null(GameDriver.Popup<PausePopup>());
        Assert.Equal(1, Clock.Scale);
    }
}
