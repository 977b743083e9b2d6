/*
 * Starts the game by building the catalogue of scenes and templates, handing it to a new App with
 * the launch options and the layer table, and then loading the boot scene. Each scene is
 * registered under a name together with the method that fills its root, so adding a scene means
 * adding it here or to DeveloperScenes.All.
 */
using Ringfall.Game.Bosses.Roster;

namespace Ringfall.Game;

/// <summary>All that a host needs to know of the game.</summary>
public static class RingfallGame
{
    public static IEnumerable<string> DeveloperScenes => Scenes.DeveloperScenes.All.Select(scene => scene.Name);

    /// <summary>Begins a run; its first frame is the boot scene's.</summary>
    public static App Start(LaunchOptions options)
    {
        var app = new App(new AppSettings(options, BuildCatalogue(), Layer.Table()));
        Stage.Load(BootScene.Name);
        return app;
    }

    private static Catalogue BuildCatalogue()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(BootScene.Name, BootScene.Build);
        catalogue.AddScene(Const.SCENE_HOME, HomeScene.Build);
        catalogue.AddScene(Const.SCENE_GAME, GameScene.Build);
        catalogue.AddScene(Const.SCENE_UPGRADE, UpgradeScene.Build);
        catalogue.AddScene(Const.SCENE_LEADERBOARD, Services.Leaderboard.LeaderboardScene.Build);
        foreach (var scene in Scenes.DeveloperScenes.All)
        {
            // Registered under the prefixed name because DeveloperScene.Open loads that one:
            // "tween" is stored as "Developer/tween".
            catalogue.AddScene(scene.SceneName, scene.Build);
        }

        ShipCatalogue.Register(catalogue);
        EnemyCatalogue.Register(catalogue);
        BossRoster.Register(catalogue);
        PopupCatalogue.Register(catalogue);
        catalogue.Add(TutorialPopup.TemplatePath, TutorialTemplate.Build);
        return catalogue;
    }
}
