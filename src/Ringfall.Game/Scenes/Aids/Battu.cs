using System.Globalization;

namespace Ringfall.Game.Scenes.Aids;

/// <summary>The cheat panel: a ship that cannot be hit, and a jump to any mission.</summary>
public sealed class Battu : Script
{
    public required TextField input;

    /// <summary>The scene that a jump loads.</summary>
    public required string nextScene;

    /// <summary>The ship, once the switch has been used.</summary>
    public Node? player;

    public readonly List<Collider> collider2Ds = [];

    /// <summary>Whether those colliders are on.</summary>
    public bool isCheck = true;

    /// <summary>The profile's mission, with the whole panel over it.</summary>
    public static void BuildScene(Node root)
    {
        DeveloperScene.BuildMission(root, PlayerData.Instance.currentMission);
        var panel = AddPanel(root);
        var immortal = panel.Node.AddButton("Immortal", "IMMORTAL", Theme.Secondary, width: 140, Theme.PillHeight);
        immortal.OnClick(panel.SetbatTu).OnClick(() => immortal.Caption().Color = Theme.Good);
    }

    /// <summary>A strip along the bottom that restarts this scene at a typed mission.</summary>
    public static Battu AddPanel(Node root)
    {
        var screen = root.Child("Cheats").Add(new Canvas { Order = DrawOrder.ScreenCanvas + 1 }).Node;
        var row = screen.AddRow("Panel", width: 460, height: 64).Backed("card").At(Anchor.Bottom, 0, Theme.Gap);
        row.AddLabel("MISSION ID", Theme.Caption);
        var well = row.AddWell("MissionField", width: 76, Theme.PillHeight);
        var field = well.Add(new TextField { Display = well.AddLabel("", Theme.Value, width: 64), MaxLength = 4 });
        var panel = row.Add(new Battu { input = field, nextScene = root.Name });
        row.AddButton("Go", "GO", Theme.Primary, width: 72, Theme.PillHeight).OnClick(panel.SetLevet);
        return panel;
    }

    /// <summary>
    /// Flips the ship's hit collider. The first use also hides it, so the ship stays safe from then on.
    /// </summary>
    public void SetbatTu()
    {
        isCheck = !isCheck;
        if (player is null)
        {
            var ship = GameManager.Instance.player1;
            player = ship.Node;
            collider2Ds.Add(ship.body);
            ship.body.Node.Hide();
        }

        collider2Ds.ForEach(collider => collider.Enabled = isCheck);
    }

    /// <summary>Jumps to the typed mission. A text that is no number, or a negative one, changes nothing.</summary>
    public void SetLevet()
    {
        if (!int.TryParse(input.Value, CultureInfo.InvariantCulture, out var mission) || mission < 0)
        {
            return;
        }

        var profile = PlayerData.Instance;
        (profile.currentMission, profile.retryTimes) = (Math.Min(mission, CampaignManager.maxLevel), 0);
        profile.SaveAllData();

        // The strip can be reached during a revive's count-down, when time stands still.
        Clock.Scale = 1;
        Stage.Load(nextScene);
    }
}
