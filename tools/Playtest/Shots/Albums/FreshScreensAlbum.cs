/*
 * Leads one new player through a single game, from the boot to the upgrade screen. The steps share
 * a ScreenTour and run in a fixed order, because each begins on the screen where the last one
 * ended and relies on the progress made by then. Victories, wrecks and finished quests are brought
 * about directly to save playing time. At the end the sights that the tour has collected are
 * checked against the full list, with none excused.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Every screen and popup as a new player meets it. It fails if one is missing.</summary>
internal static class FreshScreensAlbum
{
    /// <summary>The first mission whose victory is followed by the rating prompt.</summary>
    private const int RatedMission = 3;

    public static void Shoot(Photographer camera)
    {
        using var tour = new ScreenTour(camera);
        ShootFirstHome(tour);
        ShootFirstGame(tour);
        ShootFirstRewards(tour);
        ShootLaterGames(tour);
        ShootUpgradeScreen(tour);
        Sights.RequireAll(tour.Seen);
    }

    private static void ShootFirstHome(ScreenTour tour)
    {
        // Waits for a single Clock.RealDelta, to catch the boot before the home scene takes over.
        tour.Snap("boot", after: Clock.RealDelta);
        tour.Game.WaitForScene(Const.SCENE_HOME);
        tour.Strip("home-opening", secondsApart: 0.22);
        tour.Snap("home");
        // Going back from the home screen itself, with no popup open, asks whether to quit.
        tour.Game.Back();
        tour.Snap("quit");
        tour.Game.Press("NO");
        foreach (var tile in (string[])["Settings", "Leaderboard", "Medals", "Quests"])
        {
            tour.Visit(tile, tile.ToLowerInvariant());
            tour.Game.Back();
        }
    }

    private static void ShootFirstGame(ScreenTour tour)
    {
        var game = tour.Game;
        game.Press("Play");
        tour.Strip("launch", secondsApart: 0.25);
        tour.Snap("intro");
        tour.Visit("Continue", "count-down", after: 1.7);
        game.WaitForPlay();
        // The autopilot flies only until the daily item has been photographed, and is disposed of
        // before the game is paused.
        using (new Autopilot(game))
        {
            game.WaitUntil(() => Stage.Find<DailyItem>()!.IsLive, "a daily item", seconds: 120);
            tour.Snap("hud", after: 0.4);
        }

        game.Press("Pause");
        tour.Visit("Vibrate", "pause");
        tour.Visit("QuestsTab", "pause-quests");
        game.Press("Resume");
        ScreenTour.WreckTheShip();
        tour.Snap("revive-free", after: 3);
        // This run's free revival is used up here, so the wreck in the second mission brings the
        // offer of a video instead.
        game.Press("FreeRevive");
        game.WaitForPlay();
        // Fills the first quest to its target, so that it is ready to pay when the quests are
        // opened from the home screen.
        QuestManager.currentQuests[0].currentValue = QuestManager.currentQuests[0].value;
        // Reaching exactly the objective wins the mission; gold and seconds are only figures for
        // the result.
        ScreenTour.Win(CampaignManager.campaign.objective, gold: 1_284, seconds: 92);
        tour.Strip("result", secondsApart: 0.3);
        tour.Snap("victory");
    }

    private static void ShootFirstRewards(ScreenTour tour)
    {
        // The tutorial leads from the quests to the upgrade screen and back to the gift, so these
        // presses cannot change places.
        tour.Visit("Home", "tutorial-quest", after: 2);
        tour.Visit("Quests", "quests-paying", after: 0.65);
        tour.Strip("quests-replaced", secondsApart: 0.4);
        tour.Visit("Close", "tutorial-upgrade");
        tour.Visit("Upgrade", "tutorial-price");
        tour.Visit("BuyDamage", "upgrade");
        tour.Visit("Back", "gift");
        tour.Game.Press("Claim");
        tour.Game.Wait(1);
    }

    private static void ShootLaterGames(ScreenTour tour)
    {
        var game = tour.Game;
        game.Press("Play");
        game.Press("Continue");
        game.WaitUntil(() => GameDriver.Popup<NewBoosterPopup>() is not null, "the second mission's booster");
        tour.Snap("new-booster");
        // The wait has to be told of the booster popup, which stands between the introduction and
        // play.
        game.WaitForPlay(introducesBooster: true);
        ScreenTour.WreckTheShip();
        tour.Snap("revive-video", after: 4);
        tour.Visit("Revive", "video");
        tour.Visit("CloseAd", "defeat", after: 4.5);

        // Jumps to the mission with the rating prompt instead of winning those before it.
        PlayerData.Instance.currentMission = RatedMission;
        game.Press("Home");
        game.WaitForScene(Const.SCENE_HOME);

        // The campaign moves on in memory only, so the game takes the mission for a replay, which introduces nothing.
        game.StartMission();
        ScreenTour.Win(CampaignManager.campaign.objective, gold: 0, seconds: 120);
        // Leaving the victory for the upgrade screen is what brings up the prompt. Refusing it
        // lets the change of screen go on, and the next method waits for that.
        tour.Visit("Upgrade", "rating");
        game.Press("NO");
    }

    private static void ShootUpgradeScreen(ScreenTour tour)
    {
        tour.Game.WaitForScene(Const.SCENE_UPGRADE);
        (PlayerData.Instance.gold, PlayerData.Instance.rank) = (0, 0);
        // With neither rank nor gold, the magnet is refused for the rank and the health for the
        // gold, so one state serves both popups.
        tour.Visit("BuyMagnet", "too-low-rank");
        tour.Game.Press("OK");
        tour.Visit("BuyHealth", "not-enough-gold");
        tour.Game.Press("OK");
        tour.Visit("NextShip", "locked-ship");
        tour.Visit("TestFlight", "test-flight", after: 1.1);
    }
}
