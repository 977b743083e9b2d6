/*
 * Exercises the services that work without a score server: the fight log, the local leaderboard,
 * the leaderboard scene and the Android reminder. The first two tests run the game through
 * GameDriver, put saved values in place through the setup's Save callback, and read the outcome
 * from the log, a popup or the scene. The reminder test needs only a launched Installation, whose
 * logged lines show what reached the plug-in.
 */
using Ringfall.Game.Services.Analytics;
using Ringfall.Game.Services.Android;
using Ringfall.Game.Services.Games;
using Ringfall.Game.Services.Leaderboard;
using Ringfall.Game.Services.Service;

namespace Ringfall.Game.Tests.Services;

public sealed class LocalServiceTests
{
    [Fact]
    public void A_won_mission_reaches_the_fight_log_and_the_leaderboard()
    {
        var earlier = new BossAnalysis(
            boss: 3, times: 2, damage: 5, hp: 3, maxHp: 2, duration: 41.5f, ship: "STING", level: "4", version: "0.9");
        // The saved log holds one whole entry and then a broken one, so reading it must drop the
        // second without losing the first.
        using var game = GameDriver.InMission(0, SHIP_TYPE.STING, new GameSetup
        {
            Save = () => Prefs.SetString(BossAnalysis.LogKey, earlier.toString() + "{broken@"),
        });
        GameManager.Instance.phase = GAME_PHASE.PHASE3;
        GameEventManager.Instance.OnPlayerGetScore(GameManager.Instance.player1, CampaignManager.campaign.objective);
        // These two seconds in the third phase are the duration expected in the log below, within
        // 0.1.
        game.Wait(2);
        GameManager.Instance.gameResult = GAME_RESULT.VICTORY;
        GameManager.Instance.GameOver();
        game.Restart();

        var fights = BossAnalysis.ReadLog().ToList();
        // Putting the last entry into the expected list makes this a check of count and order: the
        // earlier fight, then one new one.
        Assert.Equal([earlier, fights[^1]], fights);
        Assert.Equal(("0", "STING", 1), (fights[1].level, fights[1].ship, fights[1].times));
        Assert.Equal(2, fights[1].duration, tolerance: 0.1);
        Assert.Equal(1, LocalGamesService.BestScore(ServiceSettings.Current.LeaderboardId));

        game.CloseHomePopups();
        game.Press("Leaderboard");
        Assert.Equal("1", GameDriver.Popup<LeaderboardPopup>()!.best.Content);
        Assert.False(GooglePlayServiceManager.Instance.isAuth);
        game.Restart();
        Assert.True(GooglePlayServiceManager.Instance.isAuth);
    }

    [Fact]
    public void The_leaderboard_scene_survives_its_login_button_and_shows_a_linked_player()
    {
        using var game = GameDriver.Launch(
            new GameSetup { DeveloperScene = "leaderboard", Save = () => Prefs.SetInt(Const.RANK, 12) });
        var screen = Stage.Find<LeaderboardManager>()!;
        game.Press("Login");
        // No player is linked yet, so asking for the own entry must leave its group hidden.
        screen.ShowOwnEntry();
        Assert.False(screen.myInfoGroup.IsShown);

        // The score is posted from the link's callback and the entry shown from the post's. No
        // frame is stepped before the assertion, so the whole chain must finish within this call.
        BackendManager._LinkFacebook("token", () => BackendManager.PostValue(screen.ShowOwnEntry));
        Assert.True(screen.myInfoGroup.IsShown);
        // The 12 saved under Const.RANK comes out in the playTime field.
        Assert.Equal(("1", "12"), (screen.myRank.level.Content, screen.myRank.playTime.Content));

        game.Back();
        game.WaitForScene(Const.SCENE_HOME);
    }

    [Fact]
    public void A_reminder_reaches_the_plug_in_with_its_arguments_in_order()
    {
        using var installed = new Installation();
        installed.Launch();
        // Lines from the launch would otherwise be counted by Assert.Single below.
        installed.Logged.Clear();

        AndroidQelExtension.SetNotification(id: 7, "Gift", "Come back", AndroidQelExtension.TIME_TYPE.MINUTE, time: 30);
        // The second call must log nothing, as two lines would fail Assert.Single. The first shows
        // the reordering: time moves from last place to second, ahead of the two texts.
        AndroidQelExtension.SetNotification(id: 8, "Never", "Never", (AndroidQelExtension.TIME_TYPE)9, time: 30);

        Assert.EndsWith(".SetAlarmAfterMinute(7, 30, Gift, Come back, ringfall)", Assert.Single(installed.Logged));
    }
}
