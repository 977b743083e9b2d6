/*
 * Drives whole games by pressing buttons and photographs the screens on the way. ShootFresh boots
 * without a save and goes from the first frame to a defeat. ShootLargest starts from the save that
 * Veteran writes, fills the heads-up display, loses, and then has ShootRarerPopups win a game of
 * its own. ShootSamples opens the developer scene's popups in turn. The order of the steps
 * matters, because a press needs the screen that the step before it left open.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>
/// Home, the heads-up display and the popups around a game, for a new player and with the largest numbers.
/// </summary>
internal static class ScreensAlbum
{
    private const double Settle = 0.8;

    public static void ShootFresh(Photographer camera)
    {
        using var game = GameDriver.Boot(new GameSetup { ScreenSize = camera.ScreenSize, Seed = camera.Seed });
        // Boot has run no frame yet, so one step gives the camera something to draw before the
        // home scene is awaited.
        game.Step();
        camera.Snap("boot");
        game.WaitForScene(Const.SCENE_HOME);
        camera.Strip("home-opening", () => game.Wait(0.22));
        Snap(camera, game, "home");
        game.Back();
        Snap(camera, game, "quit");
        game.Press("Yes");
        game.Press("Settings");
        Snap(camera, game, "settings");
        game.Press("Close");
        game.Press("Play");
        camera.Strip("launch", () => game.Wait(0.25));
        Snap(camera, game, "intro");
        game.Press("Continue");
        camera.Strip("start", () => game.Wait(0.12));
        // The strip advances nine times between its ten moments, so this picture comes about 9 ×
        // 0.12 + 0.3 = 1.38 s after Continue.
        Snap(camera, game, "count-down", after: 0.3);
        game.WaitForPlay();
        // The autopilot is disposed once the hud picture is taken, so it no longer flies during
        // the pause and the death.
        using (new Autopilot(game))
        {
            Snap(camera, game, "hud", after: 14);
        }

        ShootPause(camera, game);
        Die();
        Snap(camera, game, "revive-free", after: 3);
        game.Press("Close");
        camera.Strip("result", () => game.Wait(0.3));
        Snap(camera, game, "defeat");
    }

    public static void ShootLargest(Photographer camera)
    {
        using var game = GameDriver.Launch(
            new GameSetup { ScreenSize = camera.ScreenSize, Seed = camera.Seed, Save = Veteran });
        game.Wait(1);
        game.Back();
        Snap(camera, game, "home");
        game.Press("Play");
        Snap(camera, game, "intro", after: 3);
        game.Press("Continue");
        game.WaitForPlay();
        ShootBusyHud(camera, game);
        Die();
        Snap(camera, game, "revive-video", after: 4);
        game.Press("Close");
        Snap(camera, game, "defeat-with-tip", after: 4);
        ShootRarerPopups(camera);
    }

    public static void ShootSamples(Photographer camera)
    {
        using var game = GameDriver.Launch(new GameSetup { ScreenSize = camera.ScreenSize, DeveloperScene = "popups" });
        Snap(camera, game, "list");
        foreach (var name in GameDriver.ReachableButtons().Select(button => button.Node.Name).ToList())
        {
            game.Press(name);
            Snap(camera, game, name, after: 0.4);
            game.Back();
        }
    }

    private static void ShootPause(Photographer camera, GameDriver game)
    {
        game.Press("Pause");
        game.Press("Vibrate");
        Snap(camera, game, "pause");
        game.Press("QuestsTab");
        Snap(camera, game, "pause-quests");
        game.Press("Resume");
    }

    /// <summary>
    /// Expects a game in play. The ship is protected throughout and loses that protection at the
    /// end, since the caller goes on to kill it.
    /// </summary>
    private static void ShootBusyHud(Photographer camera, GameDriver game)
    {
        var (play, bus) = (GameManager.Instance, GameEventManager.Instance);
        play.player1.Protect(Protection.Victory);
        (play.coin, play.timePlay) = (999_000, 3595);
        // The boosters are picked up one second apart and must all still run at the hud picture:
        // by then Magnet has had 4 + 1.5 = 5.5 s and Shield 1 + 1.5 = 2.5 s.
        foreach (var booster in new[] { NewBooster.Magnet, NewBooster.PointX2, NewBooster.Dam50, NewBooster.Shield })
        {
            bus.OnPlayerGetBonus(play.player1, booster);
            game.Wait(1);
        }

        GameUIManager.Instance.gold.Content = Figures.Gold(play.coin);
        bus.OnPlayerGetScore(play.player1, 98_000);
        Snap(camera, game, "hud", after: 1.5);
        (play.score, play.phase) = (CampaignManager.campaign.objective, GAME_PHASE.BOSS);
        Snap(camera, game, "boss-warning", after: 1);
        // The bar is awaited by its state and not for a fixed time, so the next picture counts its
        // 5 s from the moment it shows.
        game.WaitUntil(() => GameUIManager.Instance.bossHealthBar.IsShown, "the boss");
        Snap(camera, game, "boss-bar", after: 5);
        play.player1.Unprotect(Protection.Victory);
    }

    /// <summary>A mission that brings a booster, won so that the rating prompt follows.</summary>
    private static void ShootRarerPopups(Photographer camera)
    {
        using var game = GameDriver.Launch(
            new GameSetup { ScreenSize = camera.ScreenSize, Save = () => TypicalSave.Write(3) });
        game.StartMission();
        NewBoosterPopup.Instance.Show();
        Snap(camera, game, "new-booster");
        game.Press("Close");
        var play = GameManager.Instance;
        (play.score, play.coin, play.timePlay) = (CampaignManager.campaign.objective, 1284, 132);
        // The score already equals the campaign's objective and the result is set by hand, so
        // GameOver must come last to end the game with these values.
        play.gameResult = GAME_RESULT.VICTORY;
        WeaponManager.Instance.DeactivateAllWeapons();
        play.player1.MakeSafeForGood();
        play.GameOver();
        Snap(camera, game, "victory", after: 4.5);
        game.Press("Home");
        Snap(camera, game, "rating");
        game.Press("No");
        game.WaitForScene(Const.SCENE_HOME);
        game.Press("Upgrade");
        game.Press("TestFlight");
        Snap(camera, game, "test-flight", after: 1.1);
    }

    /// <summary>
    /// Runs as the Save callback of the setup. TypicalSave goes first, so that the extreme figures
    /// after it are the last ones written.
    /// </summary>
    private static void Veteran()
    {
        TypicalSave.Write(CampaignManager.maxLevel, SHIP_TYPE.BOUNCE);
        Prefs.SetRecord(nameof(SHIP_TYPE.SCYTHE), new JsonRecord().Set("unlocked", true));
        Prefs.SetInt(Const.GOLD, int.MaxValue);
        Prefs.SetInt(Const.RANK, 9999);
        Prefs.SetInt(Const.BEST_SCORE, 99_999);
        new RecommendShipData { level = CampaignManager.maxLevel, times = 9 }.Save();
    }

    private static void Die() => GameManager.Instance.player1.TakeDamage(damage: 1000);

    private static void Snap(Photographer camera, GameDriver game, string name, double after = Settle)
    {
        game.Wait(after);
        camera.Snap(name);
    }
}
