/*
 * Draws one leaderboard row and fills it from either of two sources. AddTo builds the card with
 * its texts blank and its place unranked, and AddHeadings sets captions to match its columns. One
 * SetData overload takes a backend entry, the other a score server row, and both let ChangeTopIcon
 * choose between medal and number. LeaderboardManager reuses rows that are hidden, so a row counts
 * as free until its node is shown.
 */
using Ringfall.Game.Services.OrvelClient;
using Ringfall.Game.Services.Service;

namespace Ringfall.Game.Services.Leaderboard;

/// <summary>One row of the leaderboard screen.</summary>
public sealed class UIRankUser : Script
{
    public const float Width = 500;

    private const float Height = 64;
    private const string Unranked = "--";

    public required Text nickName;

    /// <summary>Shows the mission reached.</summary>
    public required Text level;

    /// <summary>Shows the player's rank.</summary>
    public required Text playTime;

    /// <summary>Shows the place on the board.</summary>
    public required Text rank;

    /// <summary>Hidden: no service tells a player's country.</summary>
    public required Image flagCountry;

    public required Image topIcon;

    /// <summary>The medals of places 1 to 3.</summary>
    public required Sprite[] topIcons;

    public required Image Avatar;

    public static UIRankUser AddTo(Node parent)
    {
        // In order of place, because ChangeTopIcon uses the place less one as the index.
        var medals = Array.ConvertAll(["first", "second", "third"], place => Assets.Sprite("ui/places/" + place));
        var card = parent.AddCard("Row", Width, Height);
        var player = card.AddRow("Player", gap: 8).At(Anchor.Left, 76);
        // The number and the medal share one spot: 14 + 48 / 2 and 18 + 40 / 2 both centre on 38.
        // ChangeTopIcon shows one of them at a time.
        return card.Add(new UIRankUser
        {
            rank = card.AddLabel(Unranked, Theme.Value.In(Theme.Muted), width: 48).At(Anchor.Left, 14),
            topIcon = card.AddPicture("Medal", medals[0], size: 40).At(Anchor.Left, 18).Hidden(),
            topIcons = medals,
            Avatar = player.AddIcon("user", size: 28, Theme.Muted),
            flagCountry = player.AddIcon("flag", size: 20, Theme.Muted).Hidden(),
            nickName = player.AddLabel("", Theme.Value, width: 190, TextAlign.Left),
            level = card.AddLabel("", Theme.Value.In(Theme.Accent), width: 70).At(Anchor.Right, -105),
            playTime = card.AddLabel("", Theme.Value.In(Theme.Rank), width: 70).At(Anchor.Right, -15),
        });
    }

    /// <summary>The captions over the columns that <see cref="AddTo"/> lays out.</summary>
    public static Node AddHeadings(Node parent)
    {
        var headings = parent.AddBox("Headings", Width, 20);
        headings.AddLabel("PILOT", Theme.Caption).At(Anchor.Left, 76);
        // Wider than its column, yet centred on it: 95 + 90 / 2 and 105 + 70 / 2 both lie 140 from
        // the right edge. Moving a column in AddTo means moving its caption here.
        headings.AddLabel("MISSION", Theme.Caption, width: 90).At(Anchor.Right, -95);
        headings.AddLabel("RANK", Theme.Caption, width: 70).At(Anchor.Right, -15);
        return headings;
    }

    /// <summary>Shows an entry of the backend.</summary>
    public void SetData(LeaderboardEntry entry, bool showRank)
    {
        // Showing the node also marks the row as taken for LeaderboardManager.GetUserRank.
        Node.Show();
        // Position counts from 0. Position 0 asks for the first medal; any other passes 0, which
        // means no medal, so position 4 reads "5" when showRank is set.
        ChangeTopIcon(entry.Position == 0 ? 1 : 0);
        rank.Content = showRank ? Figures.Plain(entry.Position + 1) : Unranked;
        ShowStatistic(entry, LeaderboardName.rank, playTime);
        ShowStatistic(entry, LeaderboardName.mission, level);
        nickName.Content = entry.DisplayName;
        Avatar.Node.Hide();
    }

    /// <summary>Shows a row of the score server.</summary>
    public void SetData(UserScore score, int rank)
    {
        ChangeTopIcon(rank);
        this.rank.Content = rank == 0 ? Unranked : Figures.Plain(rank + 1L);
        nickName.Content = score.name;
        level.Content = Figures.Plain(score.level);
        playTime.Content = Figures.Plain(score.point);
    }

    /// <summary>Places 1 to 3 show a medal instead of their number.</summary>
    public void ChangeTopIcon(int rank)
    {
        // The test also guards the index below: 1 gives topIcons[0] and 3 gives topIcons[2], while
        // 0, a negative rank or 4 brings the number back. The number's text is left to the caller.
        var hasMedal = rank >= 1 && rank <= topIcons.Length;
        topIcon.Node.IsShown = hasMedal;
        this.rank.Node.IsShown = !hasMedal;
        if (hasMedal)
        {
            topIcon.Sprite = topIcons[rank - 1];
        }
    }

    private static void ShowStatistic(LeaderboardEntry entry, LeaderboardName name, Text text)
    {
        // Statistics are keyed by the enum member's name, so renaming a member changes the key
        // looked up. A missing statistic leaves the text as it was, which is blank on a new row.
        if (entry.Statistics.TryGetValue(name.ToString(), out var value))
        {
            text.Content = Figures.Plain(value);
        }
    }
}
