namespace Ringfall.Game.UI.Popups;

/// <summary>A bar along which the player's ship flies toward the boss, as far as its score took it.</summary>
/// <param name="Bar">The track.</param>
/// <param name="Marker">Starts at the track's left end, at a local x of 0.</param>
/// <param name="Ship">The picture on the marker.</param>
/// <param name="Fill">The track's fill.</param>
/// <param name="Percent">Beyond the track's right end.</param>
public sealed record MissionTrack(Node Bar, Node Marker, Image Ship, Image Fill, Text Percent)
{
    /// <summary>The most that a game which was not won can show.</summary>
    public const double ShortOfVictory = 0.99;

    private const float MarkerSize = 36;

    public Node Node => Bar.Parent!;

    public static MissionTrack AddTo(Node parent, float width)
    {
        var node = parent.AddBox(nameof(MissionTrack), width, MarkerSize);
        var fill = node.AddBar("Track", width - 88, Theme.Accent);
        var track = fill.Node.Parent!.At(Anchor.Left, 10);
        var marker = track.AddBox("Marker", width: 1, height: 1).At(Anchor.Left);
        marker.AddPiece("disc", MarkerSize, MarkerSize, Theme.Night);
        marker.AddPiece("timer", MarkerSize, MarkerSize, Theme.Accent);
        var ship = marker.AddPicture("Ship", Surfaces.Icon("ship"), MarkerSize - 10);
        ship.Node.LocalRotation = -90;
        var percent = node.AddLabel("0%", Theme.Value.In(Theme.Accent), width: 56, TextAlign.Right).At(Anchor.Right);
        return new MissionTrack(track, marker, ship, fill, percent);
    }

    /// <summary>The share of the mission's objective that a score makes, up to a limit.</summary>
    public static double Share(long score, double atMost) =>
        Math.Min((double)score / CampaignManager.campaign.objective, atMost);

    /// <summary>Shows the ship of the game in progress.</summary>
    public void ShowPlayersShip() => Ship.Sprite = GameManager.Instance.player1?.myRender.Sprite ?? Ship.Sprite;

    /// <summary>Moves the marker and the fill to the game's score, in one second of real time.</summary>
    public Tween FlyToScore() =>
        Tween.Value(Bar, 0, (float)Share(GameManager.Instance.score, atMost: 1), seconds: 1, share =>
        {
            Fill.Fill = share;
            Marker.LocalPosition = new Vector2(share * Bar.Get<Box>()!.Size.X, 0);
        }).InRealTime();
}
