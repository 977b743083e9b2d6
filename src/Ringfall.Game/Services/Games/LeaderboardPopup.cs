/*
 * Builds a popup whose changing parts are refilled at each showing. Build lays out the fixed
 * pictures and captions and hands over the four parts that vary: ship, best, passed and progress.
 * Show(long) writes the selected ship and the record into them, then calls the inherited Show to
 * open the popup. LocalGamesService supplies the count, the larger of the stored score and the
 * current mission.
 */
using Ringfall.Game.UI.QELPlugins;

namespace Ringfall.Game.Services.Games;

/// <summary>The local games service's leaderboard: its one player's ship, on top of the podium.</summary>
public sealed class LeaderboardPopup : SingletonPopup<LeaderboardPopup>
{
    public required Image ship;
    public required Text best;
    public required Text passed;
    public required Image progress;

    public static LeaderboardPopup Build()
    {
        var frame = new PopupFrame(nameof(LeaderboardPopup), "LEADERBOARD");
        var stage = frame.Content.AddBox("Stage", Theme.ContentWidth, 250);
        var winner = stage.AddBox("Winner", 140, 140).At(Anchor.Top, 0, -8);
        winner.AddLight("halo", size: 280, Theme.Gold, strength: 0.3f);
        winner.AddLight("rays", size: 220, Theme.Gold, strength: 0.35f).Node.Spinning(secondsPerTurn: 24);
        var ship = winner.AddPicture("Ship", Surfaces.Icon("ship"), size: 124, Theme.Accent);
        ship.Node.Bobbing(height: 4);
        stage.Child("Podium", 0, -36).Add(new Image { Sprite = Assets.Sprite("ui/places/podium") });

        var row = frame.Content.AddCard("Player", Theme.ContentWidth, 84);
        row.AddPicture("Medal", Assets.Sprite("ui/places/first"), size: 46).At(Anchor.Left, 18);
        row.AddLabel("You", Theme.Heading, width: 120, TextAlign.Left).At(Anchor.Left, 80);
        row.AddLabel("BEST MISSION", Theme.Caption, width: 130, TextAlign.Right).At(Anchor.Right, -108);
        // Blank until Show(long) writes it. It is 80 wide and ends 16 from the right edge, so it
        // reaches in to 96 and stays clear of the caption, which ends at 108.
        var best = row.AddLabel("", Theme.Figure.In(Theme.Gold), width: 80).At(Anchor.Right, -16);

        var campaign = frame.Content.AddColumn("Campaign");
        var progress = campaign.AddBar("Progress", Theme.ContentWidth, Theme.Gold);
        var passed = campaign.AddLabel("", Theme.Body, Theme.ContentWidth);
        campaign.AddLabel("Nothing is online: your record stays on this device.", Theme.Small, Theme.ContentWidth);
        return frame.Finish(new LeaderboardPopup { ship = ship, best = best, passed = passed, progress = progress });
    }

    public void Show(long missionsPassed)
    {
        // Looked up at each showing, so a ship selected since the last one appears.
        ship.ShowShip(ShipDataManager.Instance.shipData[PlayerData.Instance.selectedShip].sprite);
        best.Content = missionsPassed == 0 ? "–" : Figures.Plain(missionsPassed);
        passed.Content = missionsPassed == 0
            ? "Pass a mission to set your first record"
            : $"{missionsPassed} of {CampaignManager.maxLevel} missions passed";
        // The cast comes before the division, since whole-number division would give 0 for a count
        // below maxLevel.
        progress.FillTo((float)missionsPassed / CampaignManager.maxLevel, seconds: 0.8f).InRealTime();
        Show(overlay: true);
    }
}
