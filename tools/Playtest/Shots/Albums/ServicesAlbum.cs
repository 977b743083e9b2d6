/*
 * Photographs the leaderboard, the advertisements and the developer scenes, each part in a game of
 * its own that ends before the next one starts. Shoot runs the parts in turn, and they start
 * through Launch, which keeps the camera's seed and screen size and adds a scene and a save at a
 * given mission. The leaderboard scene is filled by hand before its second picture.
 */
using Ringfall.Game.Services.Leaderboard;
using Ringfall.Game.Services.Service;

namespace Ringfall.Playtest.Shots.Albums;

/// <summary>What stands in for the online services, and the developers' own scenes.</summary>
internal static class ServicesAlbum
{
    /// <summary>
    /// The names run from 2 to 28 characters, which puts both a short and a long one in the rows.
    /// </summary>
    private static readonly string[] Pilots = ["Vega", "Maximiliana von Sternenstaub", "Orion", "Lyra", "Deneb", "Io"];

    public static void Shoot(Photographer camera)
    {
        ShootStandIns(camera);
        ShootLeaderboardScene(camera);
        ShootMission(camera, "cheats");
        ShootMission(camera, "watch");
        ShootTweenTest(camera);
    }

    private static void ShootStandIns(Photographer camera)
    {
        using var game = Launch(camera, scene: null, mission: 0);
        game.CloseHomePopups();
        // Both boards come from one running game: the mission is changed in PlayerData before the
        // button opens the leaderboard anew.
        foreach (var passed in (int[])[0, 137])
        {
            PlayerData.Instance.currentMission = passed;
            game.Press("Leaderboard");
            game.Wait(1.2);
            camera.Snap($"leaderboard-{passed}");
            game.Back();
        }

        AdsManager.Instance.LoadVideoAd();
        AdsManager.Instance.ShowVideoAd();
        game.Wait(1.7);
        camera.Snap("video");
        game.Back();

        // The unit id is put in place before the load, and the load comes before the show.
        ServiceSettings.Current.InterstitialUnitId = "stand-in";
        AdsManager.Instance.LoadInterAd();
        AdsManager.Instance.ShowInterAd();
        game.Wait(0.5);
        camera.Snap("interstitial");
    }

    private static void ShootLeaderboardScene(Photographer camera)
    {
        using var game = Launch(camera, "leaderboard", mission: 40);
        game.Wait(1);
        camera.Snap("scene-leaderboard");

        // As it would look with a backend behind it.
        var screen = Stage.Find<LeaderboardManager>()!;
        screen.loadStatus.Node.Parent!.Hide();
        foreach (var (place, pilot) in Pilots.Index())
        {
            // Places count from 0, so mission falls 500, 417, 334, 251, 168, 85 while rank halves
            // from 320 to 10.
            var statistics = new Dictionary<string, int> { ["mission"] = 500 - 83 * place, ["rank"] = 320 >> place };
            screen.GetUserRank().SetData(new LeaderboardEntry(place, pilot, pilot, "", statistics), showRank: true);
        }

        screen.SetMyInfo(rank: "3");
        screen.InfoPlayer();
        game.Step();
        camera.Snap("scene-leaderboard-filled");
    }

    private static void ShootMission(Photographer camera, string scene)
    {
        using var game = Launch(camera, scene, mission: 0);
        game.WaitForPlay();
        game.Wait(3);
        camera.Snap("scene-" + scene);
    }

    private static void ShootTweenTest(Photographer camera)
    {
        using var game = Launch(camera, "tween", mission: 0);
        game.App.Input.Strike(Key.Space);
        game.Wait(0.7);
        camera.Snap("scene-tween");
        game.Wait(2);
        camera.Snap("screen-log");
    }

    private static GameDriver Launch(Photographer camera, string? scene, int mission) => GameDriver.Launch(
        camera.Setup with { DeveloperScene = scene, Save = () => TypicalSave.Write(mission, SHIP_TYPE.STING) });
}
