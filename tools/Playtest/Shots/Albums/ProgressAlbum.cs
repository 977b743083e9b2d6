/*
 * Covers the screens of progress in two games, one without a save and one with the largest
 * numbers, and shoots the hangar in a third through its own entry point. Each game is launched
 * with its own save and walked through by pressing buttons in a fixed order, as each press needs
 * the screen left by the one before. Pictures go through the local Snap, which lets the screen
 * settle first.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>The upgrade screen, quests, gift, medals and tutorial: new, and with the largest numbers.</summary>
internal static class ProgressAlbum
{
    public static void Shoot(Photographer camera)
    {
        ShootFirstRun(camera);
        ShootLargestNumbers(camera);
    }

    /// <summary>Every ship on the upgrade screen, and a purchase as it happens.</summary>
    public static void ShootHangar(Photographer camera)
    {
        using var game = Launch(camera, () =>
        {
            TypicalSave.Write(mission: 12, SHIP_TYPE.STING);
            Prefs.SetInt(Const.GOLD, 90_000);
            // The date lies far ahead, and the steps below go straight to the upgrade screen with
            // no gift to claim first.
            Prefs.SetString(Const.DAILY_GIFT, "2100/1/1@1");
        });
        game.Press("Upgrade");
        for (var ship = SHIP_TYPE.STING; ship < SHIP_TYPE.NONE; ship++)
        {
            game.Press($"View{ship}");
            Snap(camera, game, ship.ToString());
        }

        // SWALLOW must be unlocked before its upgrades are bought, so the order of the buttons
        // matters.
        game.Press("ViewSWALLOW");
        foreach (var button in (string[])["Unlock", "BuyDamage", "BuyHealth", "BuyMaxHealth"])
        {
            game.Press(button);
            // The short wait shows the purchase under way, and the second after it lets the effect
            // end before the next press.
            Snap(camera, game, button, after: 0.25);
            game.Wait(1);
        }
    }

    private static void ShootFirstRun(Photographer camera)
    {
        using var game = Launch(camera, save: null);
        game.Press("Play");
        game.Press("Continue");
        Snap(camera, game, "tutorial-swipe", after: 1.7);
        game.WaitForPlay();
        // Disposed of before Flight.Play starts, so that the autopilot flies only until the daily
        // item is caught on camera.
        using (new Autopilot(game))
        {
            game.WaitUntil(() => Stage.Find<DailyItem>()!.IsLive, "a daily item", seconds: 120);
            Snap(camera, game, "daily-item", after: 0.4);
        }

        Flight.Play(game);
        game.Press("Home");
        Snap(camera, game, "tutorial-quest");
        game.Press("Quests");
        // Taken early, while the finished quest is paying; the strip then follows its replacement
        // at steps of 0.4 seconds, and the last picture waits three seconds for the list to come
        // to rest.
        Snap(camera, game, "quests-paying", after: 0.65);
        camera.Strip("quests-replaced", () => game.Wait(0.4));
        Snap(camera, game, "quests", after: 3);
        game.Press("Close");
        Snap(camera, game, "tutorial-upgrade");
        game.Press("Upgrade");
        Snap(camera, game, "tutorial-price");
        game.Press("BuyDamage");
        Snap(camera, game, "upgrade");
        game.Press("BuyMagnet");
        Snap(camera, game, "upgrade-refused");
        // Answers the popup of the refused purchase, which would otherwise stand in the way of
        // going back.
        game.Press("Yes");
        game.Press("Back");
        Snap(camera, game, "gift", after: 1.3);
        game.Press("Claim");
        game.Press("Medals");
        Snap(camera, game, "medals");
    }

    private static void ShootLargestNumbers(Photographer camera)
    {
        using var game = Launch(camera, () =>
        {
            TypicalSave.Write(CampaignManager.maxLevel, SHIP_TYPE.SCYTHE);
            Prefs.SetRecord(nameof(SHIP_TYPE.ROCKET), new JsonRecord().Set("damageLv", 49).Set("unlocked", true));
            // The largest int, 2,147,483,647, is the longest sum that the save can hold.
            Prefs.SetInt(Const.GOLD, int.MaxValue);
            Prefs.SetInt(Const.RANK, 9_999);
            Prefs.SetInt(Const.ACHIEVEMENT, 9_960);
            Prefs.SetString(Const.QUEST, "349_99@356_99999@357_99@");
            Prefs.SetString(Const.DAILY_GIFT, "2020/1/1@998");
            Prefs.SetString(Const.DAILY_QUEST, "2026/3/2-8:55:00@2@15@275000");
        });
        Snap(camera, game, "largest-gift", after: 2);
        // The gift opens over the home screen and must be claimed before the medals can be
        // reached.
        game.Press("Claim");
        game.Press("Medals");
        Snap(camera, game, "largest-medals");
        game.Press("Close");
        game.Press("Quests");
        Snap(camera, game, "largest-quests", after: 0.9);
        game.Press("Close");
        // Opened a second time because the daily quest shows its waiting state only after the
        // first visit.
        game.Press("Quests");
        Snap(camera, game, "daily-waiting");
        game.Press("Close");
        game.Press("Upgrade");
        // The screen opens on the ship that the save flies, SCYTHE; the step to the previous ship
        // then gives the second picture.
        Snap(camera, game, "largest-upgrade-maxed");
        game.Press("PrevShip");
        Snap(camera, game, "largest-upgrade");
    }

    /// <summary>
    /// Builds a new setup that takes only the screen size and the seed from the camera, so other
    /// settings in camera.Setup do not reach these games. A null save writes nothing beforehand, as
    /// the first run needs.
    /// </summary>
    private static GameDriver Launch(Photographer camera, Action? save) =>
        GameDriver.Launch(new GameSetup { ScreenSize = camera.ScreenSize, Seed = camera.Seed, Save = save });

    /// <summary>
    /// The wait comes before the picture, so after counts from the last press; 1.5 seconds is the
    /// usual time for a screen to settle.
    /// </summary>
    private static void Snap(Photographer camera, GameDriver game, string name, double after = 1.5)
    {
        game.Wait(after);
        camera.Snap(name);
    }
}
