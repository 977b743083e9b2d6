/*
 * Polls the score once a second, from shortly after the first frame until deactivation, and glides
 * the fill to its share of the current campaign's objective.
 */
namespace Ringfall.Game.UI.HeadsUp;

/// <summary>How much of the mission's objective has been scored. Its notches are where the formations come.</summary>
public sealed class ProgressBar : Script
{
    private const float CheckSeconds = 1;

    public required Node bar;
    public required Image progImage;

    /// <summary>The repeating call.</summary>
    private Action checkScore => CheckScore;

    public static ProgressBar AddTo(Node parent, float width)
    {
        var node = parent.AddBox(nameof(ProgressBar), width, height: 14);
        var length = width - 28;
        var fill = node.AddBar("Track", length, Theme.Accent);
        var track = fill.Node.Parent!.At(Anchor.Left);
        // Measured from the middle of the track, a sixth either way marks one third and two
        // thirds: a track of 300 gets notches at 100 and 200.
        track.AddPiece("solid", width: 2, height: 12, Theme.Line).At(-length / 6, 0);
        track.AddPiece("solid", width: 2, height: 12, Theme.Line).At(length / 6, 0);
        node.AddIcon("skull", size: 22, Theme.Muted).At(Anchor.Right);
        return node.Add(new ProgressBar { bar = track, progImage = fill });
    }

    public void CheckScore()
    {
        // The cast keeps the fraction, so 30 of 120 gives 0.25, and the cap holds a score past the
        // objective at a full bar.
        var share = Math.Min((float)GameManager.Instance.score / CampaignManager.campaign.objective, 1);
        progImage.FillTo(share, seconds: CheckSeconds / 2);
    }

    protected override void OnFirstFrame() => Every(CheckSeconds, checkScore, first: 3);

    protected override void OnDeactivated() => Cancel(checkScore);
}
