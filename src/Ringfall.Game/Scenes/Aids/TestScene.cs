namespace Ringfall.Game.Scenes.Aids;

/// <summary>A mission to watch: the ship can neither be hit nor fire its main gun.</summary>
public sealed class TestScene : Script
{
    public required int mission;

    /// <summary>The profile's mission, with a strip for choosing another.</summary>
    public static void BuildScene(Node root)
    {
        var mission = PlayerData.Instance.currentMission;
        DeveloperScene.BuildMission(root, mission);
        root.Child(nameof(TestScene)).Add(new TestScene { mission = mission });
        Battu.AddPanel(root);
    }

    protected override void OnCreate()
    {
        PlayerData.Instance.currentMission = mission;
        CampaignManager.ReadData();
        CampaignManager.GetCurrentCampaign();
        QuestManager.InitQuest();
    }

    protected override void OnFirstFrame()
    {
        var ship = GameManager.Instance.player1;
        ship.body.Node.Hide();
        ship.myBaseWeapon.Enabled = false;
    }
}
