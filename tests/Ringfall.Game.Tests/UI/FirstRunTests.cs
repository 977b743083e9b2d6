/*
 * Plays the first run as a new player would, following the tutorial's hand from button to button,
 * and checks after a restart that it stays away. FollowTheHand is the repeated step: it waits for
 * the hand, checks its aim and the shade, and then presses the button. The other tests tap where a
 * raised tile was after play is pressed, and let a seeded monkey loose on the game.
 */
using Ringfall.Playtest.Verbs;

namespace Ringfall.Game.Tests.UI;

public sealed class FirstRunTests
{
    private static bool HandIsUp => Stage.Find<TutorialPopup>() is not null;

    [Fact]
    public void A_new_player_is_led_to_a_quest_an_upgrade_and_the_gift_and_never_again()
    {
        using var game = GameDriver.Launch();
        Assert.False(HandIsUp || QELPlugins.PopupManager.Instance.HasPopup);
        game.StartMission();
        Assert.True(HandIsUp);
        // A tap anywhere, here at the origin, is enough to dismiss the hand in the mission.
        game.Tap(Vector2.Zero);
        Assert.False(HandIsUp);
        Flight.Play(game);

        game.Press("Home");
        FollowTheHand(game, "Quests");
        game.Press("Close");
        FollowTheHand(game, "Upgrade");
        FollowTheHand(game, "BuyDamage");
        game.Press("Back");
        game.Press("Claim");
        game.Wait(1);

        game.Restart();
        // Level 1 shows that the upgrade bought under the hand's guidance was saved.
        Assert.Equal(1, PlayerData.Instance.shipData[SHIP_TYPE.STING].damageLv);
        Assert.False(HandIsUp || QELPlugins.PopupManager.Instance.HasPopup);
        game.StartMission(introducesBooster: true);
        Assert.False(HandIsUp);
    }

    [Fact]
    public void A_tile_that_the_hand_brought_to_the_front_opens_nothing_once_play_is_pressed()
    {
        using var game = Regular.Launch((Const.TUT_QUEST, 0), (Const.QUEST, "0_9999@1_0@2_0@"));
        game.Wait(1);
        // The position is taken while the tile can still be reached. After Play the tap goes to
        // that bare point, whatever lies there by then.
        var tile = GameDriver.Reachable("Quests")!.Node.Position;
        game.DismissTutorial();

        game.Press("Play");
        game.Tap(tile);

        Assert.Null(GameDriver.Popup<QuestPopup>());
    }

    /// <summary>
    /// The fixed seed makes a failure repeatable. Looking for the game scene in the result keeps a
    /// monkey that never started a mission from passing.
    /// </summary>
    [Fact]
    public void A_monkey_gets_the_game_into_no_trouble() =>
        Assert.Contains(Const.SCENE_GAME, MonkeyVerb.Play(minutes: 12, seed: 1));

    /// <summary>The hand's tip must be on the button, and the shade must keep the pointer from the rest.</summary>
    private static void FollowTheHand(GameDriver game, string button)
    {
        game.WaitUntil(() => HandIsUp, $"the hand at '{button}'");
        // The hand gets a second to arrive before its tip is measured.
        game.Wait(1);
        var tip = Stage.Find<TutorialPopup>()!.pointer.Position;
        Assert.True(GameDriver.Reachable(button)!.Node.Get<Box>()!.ScreenRect.Contains(tip));
        // The ?? yields a button if either one can be reached, so null means that neither can.
        Assert.Null(GameDriver.Reachable("Play") ?? GameDriver.Reachable("TestFlight"));
        game.Press(button);
    }
}
