/*
 * Checks the offer to revive after a death: the free first one, a later one paid for with a video,
 * and an offer refused or left to run out. Die kills the ship, waits for the offer and confirms
 * that the clock stands still. From there a test ends either in AssertRevived, with play running
 * again, or in the result popup with a defeat.
 */
namespace Ringfall.Game.Tests.UI.Popups;

public sealed class RevivePopupTests
{
    private static GameManager Play => GameManager.Instance;

    [Fact]
    public void The_first_revive_is_free_waits_for_ever_and_cannot_be_undone_by_the_back_key()
    {
        using var game = Die(GameDriver.InMission(0));
        // Twenty seconds is well past the 11 within which the unpaid offer below runs out.
        game.Wait(20);

        game.Press("FreeRevive");
        game.Back();

        AssertRevived(game);
        game.Restart();
        // The flag has to outlast the restart, since it marks the free revive as used.
        Assert.Equal(1, Prefs.GetInt(Const.TUT_REVIVE, 0));
    }

    [Fact]
    public void A_later_revive_costs_a_whole_video_during_which_the_offer_does_not_run_out()
    {
        using var game = Die(GameDriver.InMission(1));
        // After nine seconds little of the offer is left, so a countdown that ran on during the
        // video would end it.
        game.Wait(9);

        game.Press("Revive");

        AssertRevived(game);

        // There is no second offer, and the game that it saved is booked for good.
        Play.coin = 500;
        Play.player1.TakeDamage(Play.player1.health);
        game.WaitUntil(() => GameDriver.Popup<GameOverPopup>() is not null, "the result", seconds: 3);
        game.Restart();
        Assert.InRange(PlayerData.Instance.gold, 500, int.MaxValue);
    }

    /// <summary>
    /// With no button the offer must run out by itself, hence the limit of 11 seconds; a refusal or
    /// a video closed early must lead to the result within one.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("Close")]
    [InlineData("Revive", "CloseAd")]
    public void An_offer_that_is_not_taken_ends_in_defeat(params string[] buttons)
    {
        using var game = Die(GameDriver.InMission(1));

        Array.ForEach(buttons, game.Press);
        game.WaitUntil(() => GameDriver.Popup<GameOverPopup>() is not null, "the result", buttons.Length > 0 ? 1 : 11);

        Assert.Equal((GAME_RESULT.GREAT, 1f), (Play.gameResult, Clock.Scale));
    }

    /// <summary>
    /// Hands back the game it was given, so that the caller's using still disposes of it.
    /// </summary>
    private static GameDriver Die(GameDriver game)
    {
        Play.player1.TakeDamage(Play.player1.health);
        game.WaitUntil(() => GameDriver.Popup<RevivePopup>() is not null, "the offer");
        Assert.Equal(0, Clock.Scale);
        return game;
    }

    private static void AssertRevived(GameDriver game)
    {
        game.WaitUntil(() => Play.state == GAME_STATE.PLAY, "play");
        Assert.Equal((GAME_RESULT.NONE, 1f), (Play.gameResult, Clock.Scale));
        Assert.True(Play.player1.health > 0);
    }
}
