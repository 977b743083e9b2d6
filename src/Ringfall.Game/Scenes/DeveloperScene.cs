namespace Ringfall.Game.Scenes;

/// <summary>A scene that only <c>--scene</c> opens, after the ordinary boot.</summary>
/// <param name="Name">What follows <c>--scene</c>.</param>
/// <param name="Build">Fills the scene's root.</param>
public sealed record DeveloperScene(string Name, Action<Node> Build)
{
    /// <summary>Its name in the catalogue, apart from those of the game's own scenes.</summary>
    public string SceneName => "Developer/" + Name;

    /// <summary>
    /// Builds the game scene for a mission that starts at once, for a developer scene to add to. It must be the
    /// first thing that scene builds.
    /// </summary>
    public static void BuildMission(Node root, int mission)
    {
        var state = PopupManager.Instance;
        (state.scene, state.game_style, state.isRetry) = (SCENE.GAME, GAME_STYLE.MAIN, true);
        PlayerData.Instance.currentMission = mission;
        CampaignManager.GetCurrentCampaign();
        GameScene.Build(root);
    }

    public void Open() => Stage.Load(SceneName);
}
