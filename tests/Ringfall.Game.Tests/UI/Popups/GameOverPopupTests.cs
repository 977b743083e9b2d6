/*
 * Checks the result popup: its count-up, the video that doubles the gold, the ways out, the rating
 * prompt and the advice to change ship. The tests enter a mission and call End, which fixes the
 * score, coins and result before ending the game, so the expected figures can be worked out from
 * GameManager. Gold is compared through PlayerData, after a restart where saving matters.
 */
namespace Ringfall.Game.Tests.UI.Popups;

public sealed class GameOverPopupTests
{
    private static GameManager Play => GameManager.Instance;

    private static GameOverPopup Result => GameDriver.Popup<GameOverPopup>()!;

    /// <summary>
    /// End puts the score 10 above the objective in both rows, so 99% shows that a game not won is
    /// held below the full figure.
    /// </summary>
    [Theory]
    [InlineData(GAME_RESULT.VICTORY, "100%")]
    [InlineData(GAME_RESULT.GREAT, "99%")]
    public void A_tap_shows_the_final_figures_at_once(GAME_RESULT result, string percent)
    {
        using var game = GameDriver.InMission(1);
        End(result);
        // Half a second in, the figures are still counting, so only the tap can have brought them
        // to their end.
        game.Wait(0.5);

        game.Tap(Vector2.Zero);

        Assert.Equal(percent, Result.progress.proText.Content);
        Assert.Equal(Figures.Grouped(Play.coin + Play.bonusCoin), Result.gold.Content);
        Assert.True(Result.highScoreIcon.Node.IsShown);
    }

    [Fact]
    public void The_video_pays_the_games_gold_again_and_saves_it_even_if_asked_for_before_the_count_up()
    {
        using var game = GameDriver.InMission(1);
        // Read before the game ends, so the final sum covers both the ordinary reward and its
        // repeat from the video.
        var before = PlayerData.Instance.gold;
        End(GAME_RESULT.GREAT);
        var doubled = 2 * (Play.coin + Play.bonusCoin);
        game.Wait(0.2);

        // Tapped by position after just 0.2 seconds, before the count-up has had its turn.
        game.Tap(GameDriver.Reachable("DoubleReward")!.Node.Position);
        game.Wait(7);

        Assert.Equal(Figures.Grouped(doubled), Result.gold.Content);
        Assert.Null(GameDriver.Reachable("DoubleReward"));
        game.Restart();
        Assert.Equal(before + doubled, PlayerData.Instance.gold);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_then_or_at_the_next_games_revive()
    {
        using var game = GameDriver.InMission(1);
        End(GAME_RESULT.GREAT);
        // Read after End, when the game's own reward is already in, so any later change would come
        // from the video.
        var gold = PlayerData.Instance.gold;
        game.Press("DoubleReward");
        game.Press("CloseAd");
        game.Press("Retry");
        game.WaitForPlay();

        // The revive video is watched to its end. Were the cancelled doubling still pending, it
        // would be paid here, and the 500 coins make that visible.
        Play.coin = 500;
        Play.player1.TakeDamage(Play.player1.health);
        game.Press("Revive");
        game.WaitForPlay();

        Assert.Equal(gold, PlayerData.Instance.gold);
    }

    [Fact]
    public void The_first_way_out_holds()
    {
        using var game = GameDriver.InMission(1);
        End(GAME_RESULT.GREAT);

        game.Press("Retry");
        // The back key is another way out; pressed after Retry, it must not divert the game from
        // playing again.
        game.Back();

        game.WaitForPlay();
        Assert.False(PopupManager.Instance.isRetry);
    }

    /// <summary>
    /// YES stores 2; NO and the back key, given as null, store 1. All three must go on to the
    /// upgrade scene chosen before the prompt.
    /// </summary>
    [Theory]
    [InlineData("YES", 2)]
    [InlineData("NO", 1)]
    [InlineData(null, 1)]
    public void Every_answer_to_the_rating_prompt_leads_on_and_the_back_key_counts_as_no(string? button, int stored)
    {
        using var game = GameDriver.InMission(3);
        End(GAME_RESULT.VICTORY);
        game.Press("Upgrade");
        game.WaitUntil(() => GameDriver.Popup<NotifyPopup>() is not null, "the prompt");

        (button is null ? game.Back : (Action)(() => game.Press(button)))();

        game.WaitForScene(Const.SCENE_UPGRADE);
        Assert.Equal(stored, Prefs.GetInt(Const.RATE_ASK, 0));
    }

    [Fact]
    public void The_next_ship_is_advised_from_the_fifth_defeat_at_one_mission()
    {
        // Retry stays at the same mission, so the defeats add up: four without advice, then the
        // fifth with it.
        using var game = GameDriver.InMission(100, SHIP_TYPE.STING);
        var advised = new List<bool>();

        for (var defeat = 1; defeat <= 5; defeat++)
        {
            End(GAME_RESULT.GREAT);
            advised.Add(Result.recommendShip.Node.IsShown);
            game.Press("Retry");
            game.WaitForPlay();
        }

        Assert.Equal([false, false, false, false, true], advised);
    }

    /// <summary>
    /// The figures are set first because GameOver works from them. The ship is made safe and the
    /// weapons are switched off so that nothing alters the outcome afterwards.
    /// </summary>
    private static void End(GAME_RESULT result)
    {
        (Play.score, Play.coin, Play.gameResult) = (CampaignManager.campaign.objective + 10, 340, result);
        Play.player1.MakeSafeForGood();
        WeaponManager.Instance.DeactivateAllWeapons();
        Play.GameOver();
    }
}
