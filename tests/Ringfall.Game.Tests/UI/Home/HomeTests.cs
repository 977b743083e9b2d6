/*
 * Checks the home screen: the back key and daily gift, the choice of ship, the upgrade notice and
 * the way into a mission. Each test launches its own game, with saved values put in place
 * beforehand where the case needs them, and reads HomeManager, ShipContainer or the open popups.
 * The last test counts gameStart events to show that impatient input starts the game only once.
 */
namespace Ringfall.Game.Tests.UI.Home;

public sealed class HomeTests
{
    [Fact]
    public void The_back_key_asks_before_quitting_and_the_gift_waits_for_the_second_visit()
    {
        using var game = GameDriver.Launch();
        Assert.Null(GameDriver.Popup<DailyGiftPopup>());
        game.Back();
        game.Back();
        // After two presses no question is open; the next press has to bring one up for NO to be
        // there.
        Assert.Null(GameDriver.Popup<NotifyPopup>());

        game.Back();
        game.Press("NO");
        Assert.False(game.App.QuitRequested);
        game.Back();
        game.Wait(0.5);
        game.Press("YES");
        Assert.True(game.App.QuitRequested);

        game.Restart();
        Assert.NotNull(GameDriver.Popup<DailyGiftPopup>());
    }

    [Fact]
    public void The_arrows_go_through_the_unlocked_ships_only()
    {
        // With the second ship unlocked by this record, one step goes from the first end of the
        // row to the last, so each arrow is hidden in turn. The saved hpLv of 6 is displayed as 7.
        using var game = GameDriver.Launch(new GameSetup
        {
            Save = () => Prefs.SetRecord(
                nameof(SHIP_TYPE.PINCER), new JsonRecord().Set("unlocked", true).Set("hpLv", 6)),
        });
        Assert.False(HomeManager.Instance.prevShip.IsShown);

        game.Press("NextShip");

        Assert.Equal(SHIP_TYPE.PINCER, PlayerData.Instance.selectedShip);
        Assert.Equal("7", ShipContainer.Instance.currentShip!.healthText.Content);
        Assert.False(HomeManager.Instance.nextShip.IsShown);
    }

    [Fact]
    public void A_saved_choice_of_a_locked_ship_gives_way_to_sting_on_home_and_in_the_game()
    {
        // Home and the mission each have to replace the locked ship, so both are checked.
        using var game = Regular.Launch((Const.SELECTED_SHIP, (int)SHIP_TYPE.SCYTHE));
        Assert.Same(ShipContainer.Instance.ship[(int)SHIP_TYPE.STING], ShipContainer.Instance.currentShip);
        Assert.False(HomeManager.Instance.nextShip.IsShown);

        game.StartMission();

        Assert.Equal(SHIP_TYPE.STING, GameManager.Instance.player1.myShipData.type);
    }

    /// <summary>
    /// Gold and rank are ample and the other three kinds are at their highest levels, so the magnet
    /// alone decides: at 2 it can still be raised, at 3 nothing can.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_upgrade_notice_ignores_kinds_at_their_highest_level(int magnetLevel, bool isLit)
    {
        using var game = GameDriver.Launch(new GameSetup
        {
            Save = () =>
            {
                Prefs.SetInt(Const.GOLD, 10_000_000);
                Prefs.SetInt(Const.RANK, 500);
                Prefs.SetRecord(nameof(SHIP_TYPE.STING), new JsonRecord()
                    .Set("damageLv", 50).Set("hpLv", 30).Set("hpLimitLv", 20).Set("magnetLv", magnetLevel));
            },
        });

        Assert.Equal(isLit, HomeManager.Instance.upgradeNotice.Node.IsShown);
    }

    [Fact]
    public void Once_play_is_pressed_the_intro_runs_to_its_end_once()
    {
        using var game = GameDriver.Launch();
        var starts = 0;
        GlobalEventManager.Instance.gameStart += () => starts++;
        game.Press("Play");
        // Press has left the pointer on the button, so later taps hit the same spot even when the
        // button is out of reach.
        var play = Pointer.Position;

        // Taps and back presses go on until Continue appears; the limit of 10 on the clock keeps a
        // stuck intro from looping for ever.
        while (GameDriver.Reachable("Continue") is null && Clock.RealNow < 10)
        {
            game.Tap(play);
            game.Back();
        }

        // A lone loading popup shows that none of those back presses opened anything else.
        Assert.IsType<LoadingPopup>(Assert.Single(QELPlugins.PopupManager.Instance.popupStacks));
        game.Press("Continue");
        // A second tap in the same place must not start the game again during the six seconds that
        // follow.
        game.Tap(Pointer.Position);
        game.Wait(6);
        Assert.Equal(1, starts);
    }
}
