/*
 * Carries one game with an extreme save through home, play, results and upgrade screen, to show
 * whether the longest texts and figures fit. What the save cannot hold is set in the running
 * game's objects just before the picture that needs it. The methods depend on their order: the
 * play ends with the ship unprotected so that the results can begin with its wreck, and the
 * upgrade screen is entered from the victory. The final check excuses the rating prompt and the
 * sights of a first run, which this save does not bring up.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>
/// Every screen and popup with the longest figures and texts that it can hold. It fails if one is missing that a
/// player at the campaign's end can meet.
/// </summary>
internal static class LargestScreensAlbum
{
    private const int HighestRank = 9_999;

    /// <summary>The widest score and the widest sum of gold that are written in full.</summary>
    private const int WidestScore = 99_999, WidestGold = 999_999;

    /// <summary>
    /// Ten seconds short of an hour, shown as minutes and seconds: 59:50.
    /// </summary>
    private const int LongGameSeconds = 3_590;

    public static void Shoot(Photographer camera)
    {
        using var tour = new ScreenTour(camera, WriteSave);
        ShootHome(tour);
        ShootGame(tour);
        ShootResults(tour);
        ShootUpgradeScreen(tour);
        Sights.RequireAll(tour.Seen, excused: [Sights.RatingPrompt, .. Sights.FirstRun]);
    }

    /// <summary>It flies the ship before the one with the longest name, which the result then advises.</summary>
    private static void WriteSave()
    {
        TypicalSave.Write(CampaignManager.maxLevel, SHIP_TYPE.BOUNCE);
        // SCYTHE is unlocked and upgraded too, so the upgrade screen has a second ship with high
        // levels to show.
        Prefs.SetRecord(nameof(SHIP_TYPE.SCYTHE), new JsonRecord()
            .Set("unlocked", true).Set("damageLv", 49).Set("hpLv", 29).Set("hpLimitLv", 19).Set("magnetLv", 2));
        Prefs.SetInt(Const.GOLD, int.MaxValue);
        Prefs.SetInt(Const.RANK, HighestRank);
        Prefs.SetInt(Const.ACHIEVEMENT, HighestRank - 39);
        Prefs.SetInt(Const.BEST_SCORE, WidestScore);
        Prefs.SetString(Const.DAILY_GIFT, "2020/1/1@998");
        Prefs.SetString(Const.DAILY_QUEST, "2026/3/2-8:55:00@3@19@99999");
        new RecommendShipData { level = CampaignManager.maxLevel, times = 9 }.Save();
    }

    private static void ShootHome(ScreenTour tour)
    {
        tour.Game.WaitForScene(Const.SCENE_HOME);
        // The quests are replaced before the first picture, so that later openings of the list
        // show the wordy ones.
        TakeOnTheWordiestQuests();
        tour.Snap("gift", after: 2);
        tour.Visit("Claim", "home");
        foreach (var tile in (string[])["Settings", "Leaderboard", "Medals", "Quests"])
        {
            tour.Visit(tile, tile.ToLowerInvariant());
            tour.Game.Back();
        }

        // Raises the event directly instead of catching an item in play; the daily quest then pays
        // at the next opening, and waits at the one after.
        GlobalEventManager.Instance.OnPlayerGetDailyItem();
        tour.Visit("Quests", "daily-paying");
        tour.Game.Press("Close");
        tour.Visit("Quests", "daily-waiting");
        tour.Game.Calendar.Advance(TimeSpan.FromHours(1));
        tour.Game.Wait(1);
        // The first step back closes the quests, and the second, on the bare home screen, asks
        // whether to quit.
        tour.Game.Back();
        tour.Game.Wait(1);
        tour.Game.Back();
        tour.Snap("quit");
        tour.Game.Press("NO");
    }

    /// <summary>The table's longest task, its highest target and its highest reward, each one short of done.</summary>
    private static void TakeOnTheWordiestQuests()
    {
        // ToList builds each quest once. A quest that leads in two measures therefore stands in
        // two rows as the same object.
        var all = Enumerable.Range(0, QuestManager.data.Count).Select(QuestManager.BuildQuest).ToList();
        Func<Quest, int>[] measures = [each => each.questDescription.Length, each => each.value, each => each.Gold];
        foreach (var (row, measure) in measures.Index())
        {
            // Measure and row go together: the longest text in row 0, the highest target in row 1,
            // the highest reward in row 2. On a tie the first in the table wins.
            var quest = QuestManager.currentQuests[row] = all.MaxBy(measure)!;
            // One short keeps the widest progress without finishing the quest: a target of 500
            // shows 499.
            quest.currentValue = quest.value - 1;
        }
    }

    private static void ShootGame(ScreenTour tour)
    {
        var game = tour.Game;
        // Read before the mission starts, since the wait for play must know whether a booster
        // popup will come between.
        var introducesBooster = GameDriver.BringsNewBooster;
        tour.Visit("Play", "intro", after: 3);
        game.Press("Continue");
        game.WaitForPlay(introducesBooster);
        var (play, bus, ship) = (GameManager.Instance, GameEventManager.Instance, GameManager.Instance.player1);
        // Held until the end of this method, so that the ship outlasts the pictures of play and of
        // the boss.
        ship.Protect(Protection.Victory);
        ShootWordiestBooster(tour);

        (play.coin, play.timePlay) = (WidestGold - 9_999, LongGameSeconds);
        // The coins were assigned directly, so the figure on the screen must be brought up to date
        // by hand: 999,999 less 9,999 is 990,000.
        GameUIManager.Instance.gold.Content = Figures.Gold(play.coin);
        // Adds 97,999 points, which leaves 2,000 below the widest score for what is still earned
        // in play.
        bus.OnPlayerGetScore(ship, WidestScore - 2_000);
        foreach (var booster in (NewBooster[])[NewBooster.Magnet, NewBooster.PointX2, NewBooster.Dam50])
        {
            bus.OnPlayerGetBonus(ship, booster);
        }

        tour.Snap("hud", after: 0.5);
        tour.Visit("Pause", "pause");
        tour.Visit("QuestsTab", "pause-quests");
        game.Press("Resume");
        (play.score, play.phase) = (CampaignManager.campaign.objective, GAME_PHASE.BOSS);
        // With the score at the objective and the phase set to BOSS, the boss comes without the
        // mission being played through.
        tour.Snap("boss-warning", after: 1);
        game.WaitUntil(() => GameUIManager.Instance.bossHealthBar.IsShown, "the boss");
        tour.Snap("boss-bar", after: 5);
        ship.Unprotect(Protection.Victory);
    }

    private static void ShootWordiestBooster(ScreenTour tour)
    {
        var mission = CampaignManager.campaign;
        // Remembered because the mission object is changed in place, and is used again after the
        // popup.
        var brought = mission.newBooster;
        // Picks the booster whose description has the most characters; the cast suits the mission,
        // which keeps it as a number.
        mission.newBooster =
            (int)Enum.GetValues<NewBooster>().MaxBy(booster => BonusManager.Instance.GetBoosterInfo(booster).Length);
        NewBoosterPopup.Instance.Show();
        tour.Snap("new-booster");

        // Closing it starts a game; this one is under way already. The retry must find the mission as it was.
        tour.Game.Press("Close");
        GameManager.Instance.state = GAME_STATE.PLAY;
        mission.newBooster = brought;
    }

    private static void ShootResults(ScreenTour tour)
    {
        ScreenTour.WreckTheShip();
        tour.Snap("revive-video", after: 4);
        tour.Visit("Close", "defeat-with-tip", after: 4);
        tour.Game.Press("Retry");
        tour.Game.WaitForPlay();
        // Three times the objective wins with a wide score, and nine times the widest gold is
        // 8,999,991, beyond the sums written in full.
        ScreenTour.Win(score: 3 * CampaignManager.campaign.objective, gold: 9 * WidestGold, LongGameSeconds);
        tour.Visit("DoubleReward", "video");
        tour.Snap("victory-doubled", after: 7);
    }

    private static void ShootUpgradeScreen(ScreenTour tour)
    {
        var (game, profile) = (tour.Game, PlayerData.Instance);
        game.Press("Upgrade");
        tour.Visit("ViewBOUNCE", "upgrade-maxed");
        tour.Visit("ViewSCYTHE", "upgrade");
        // Lowered only after both ships have been photographed with the largest sum.
        profile.gold = WidestGold;
        tour.Visit("BuyMagnet", "not-enough-gold");
        game.Press("OK");
        // Gold is still short here, yet the rank is what is refused, so the picture of too little
        // gold had to be taken while the rank was high.
        profile.rank = 100;
        tour.Visit("BuyMagnet", "too-low-rank");
        game.Press("OK");
        tour.Visit("ViewROCKET", "locked-ship");
        // Leaves the locked ship for another one before the test flight.
        game.Press("ViewPENETRATION");
        tour.Visit("TestFlight", "test-flight", after: 1.1);
    }
}
