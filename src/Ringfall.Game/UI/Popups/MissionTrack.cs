namespace Ringfall.Game.UI.Popups;

/// <summary>A bar along which the player's ship flies toward the boss, as far as its score took it.</summary>
public sealed class MissionTrack : Component
{
    private const float MarkerSize = 44;

    public required Box bar;

    /// <summary>The marker. At a local x of 0 it stands on the bar's left end.</summary>
    public required Node shipPos;

    public required Image shipImg;
    public required Image progress;

    /// <summary>The percentage beyond the bar's right end.</summary>
    public required Text proText;

    public static MissionTrack AddTo(Node parent, float width)
    {
        var node = parent.AddBox(nameof(MissionTrack), width, MarkerSize);
        var fill = node.AddBar("Track", width - 106, Theme.Accent);
        var track = fill.Node.Parent!.At(Anchor.Left, 14);
        var marker = track.AddBox("Marker", width: 1, height: 1).At(Anchor.Left);
        marker.AddLight("halo", 1.8f * MarkerSize, Theme.Accent, strength: 0.5f);
        var ship = marker.AddIcon("ship", MarkerSize, Theme.Accent);
        ship.Node.LocalRotation = -90;
        return node.Add(new MissionTrack
        {
            bar = track.Get<Box>()!,
            shipPos = marker,
            shipImg = ship,
            progress = fill,
            proText = node.AddLabel("0%", Theme.Value.In(Theme.Accent), width: 56, TextAlign.Right).At(Anchor.Right),
        });
    }

    /// <summary>The share of the mission's objective that a score makes, up to a limit.</summary>
    public static double Share(long score, double atMost) =>
        Math.Min((double)score / CampaignManager.campaign.objective, atMost);

    /// <summary>Makes the marker the ship of the game in progress.</summary>
    public void ShowPlayersShip()
    {
        if (GameManager.Instance.player1 is { } player)
        {
            shipImg.ShowShip(player.myRender.Sprite);
        }
    }

    /// <summary>Moves the marker and the fill to the game's score, in one second of real time.</summary>
    public Tween FlyToScore() =>
        Tween.Value(Node, 0, (float)Share(GameManager.Instance.score, atMost: 1), seconds: 1, share =>
        {
            progress.Fill = share;
            shipPos.LocalPosition = new Vector2(share * bar.Size.X, 0);
        }).InRealTime();
}
