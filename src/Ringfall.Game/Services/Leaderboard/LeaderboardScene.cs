/*
 * Builds the node tree of the leaderboard screen and wires it to its LeaderboardManager. The
 * camera and sky go in first, then a screen with a top bar, a list and a bottom bar. The texts,
 * boxes and buttons made along the way are kept in locals, because the manager's required members
 * must be set when it is created. From then on the manager fills and switches them.
 */
using Ringfall.Game.Services.OrvelClient;

namespace Ringfall.Game.Services.Leaderboard;

/// <summary>Lays out the scene "Leaderboard".</summary>
public static class LeaderboardScene
{
    private const float TopHeight = 130;
    private const float BottomHeight = 120;

    public static void Build(Node root)
    {
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());
        var screen = root.Adopt(Layout.NewScreen("Screen"));

        var top = screen.AddBox("Top", UIRankUser.Width, TopHeight).At(Anchor.Top);
        var (gold, rank) = top.AddBox("Wallet", UIRankUser.Width, Theme.PillHeight).At(Anchor.Top, 0, -Theme.Margin)
            .AddWallet();
        var heading = top.AddBox("Heading", UIRankUser.Width, 48).At(Anchor.Bottom);
        var back = heading.AddIconButton("Back", "back").At(Anchor.Left);
        heading.AddLabel("LEADERBOARD", Theme.Title);

        var board = screen.AddColumn("Board", Theme.Gap).At(0, -8);
        UIRankUser.AddHeadings(board);
        // Room for seven rows of 64 with gaps of 6: six between the rows, one above and one below,
        // so 448 + 48 = 496. The row height and the gap of the Rows column must change together
        // with this.
        var list = board.AddWell("List", UIRankUser.Width + Theme.Gap, height: 7 * 64 + 8 * 6);
        var waiting = list.AddColumn("Status");
        waiting.AddIcon("leaderboard", size: 96, Theme.Line);
        var status = waiting.AddLabel("", Theme.Body.In(Theme.Muted));

        var bottom = screen.AddBox("Bottom", UIRankUser.Width, BottomHeight).At(Anchor.Bottom);
        // Hidden at first, as the login button occupies the same bar; the manager shows this box
        // when it hides the button.
        var mine = bottom.AddBox("Mine", UIRankUser.Width, Theme.ButtonHeight).Hidden();
        var myRank = UIRankUser.AddTo(mine);
        mine.AddLayer("Outline").Backed("outline", Theme.Accent);

        var manager = screen.Add(new LeaderboardManager
        {
            trnContent = list.AddColumn("Rows", gap: 6).At(Anchor.Top, 0, -6),
            Content = list,
            goldText = gold,
            rankText = rank,
            loadStatus = status,
            myRank = myRank,
            myInfoGroup = mine,
            loginButton = bottom.AddButton("Login", "LOG IN", Theme.Primary, width: 280, icon: "user"),
            readLeaderboardBehaviour = screen.Add(new ReadLeaderboardBehaviour()),
        });
        // Wired here because the handler needs the manager, which is created after the button.
        back.OnClick(manager.Back);
        FitUIManager.Attach(screen, SCENE.LEADERBOARD, top, bottom);
        screen.AddCurtain();
    }
}
