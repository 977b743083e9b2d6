namespace Ringfall.Game.Scenes;

/// <summary>Where a mission is played.</summary>
public static class GameScene
{
    /// <summary>
    /// Scripts have their first frame in the order in which they are added here, and the ship after them all.
    /// </summary>
    public static void Build(Node root)
    {
        root.Adopt(PlayField.BuildCamera());
        var sky = Sky.BuildForMission();
        root.Adopt(sky.Node);
        var walls = PlayField.AddWalls(root);
        root.Child("Bus").Add(new GameEventManager());
        root.Child("Game").Add(new GameManager { wallLeft = walls.Left, wallRight = walls.Right });
        root.Child("Hit registry").Add(new ColliderRef());
        root.Child("Effects").Add(new EffectManager());
        root.Adopt(PlayerSystems.Build());
        root.Adopt(EnemySystems.Build(walls.Top, sky.FarLayer, sky.NearLayer));
        root.Adopt(ProgressSystems.BuildForGame());
        root.Adopt(Hud.Build());
    }
}
