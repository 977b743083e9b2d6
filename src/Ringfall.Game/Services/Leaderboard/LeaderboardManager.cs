using System.Globalization;
using Ringfall.Game.Services.OrvelClient;
using Ringfall.Game.Services.Service;

namespace Ringfall.Game.Services.Leaderboard;

/// <summary>
/// The screen of the backend's leaderboard. It fills only after a social login, which the game lacks, so no other
/// screen leads here: Home's button opens the games service's board instead.
/// </summary>
public sealed class LeaderboardManager : Script
{
    /// <summary>The backend's entries.</summary>
    public List<LeaderboardEntry> ls = [];

    /// <summary>The rows made so far.</summary>
    public readonly List<UIRankUser> lsUserRank = [];

    /// <summary>The column that holds the rows.</summary>
    public required Node trnContent;

    /// <summary>The panel around that column.</summary>
    public required Node Content;

    public required Text goldText;
    public required Text rankText;
    public required Text loadStatus;
    public required UIRankUser myRank;
    public required Button loginButton;
    public required Node myInfoGroup;
    public required ReadLeaderboardBehaviour readLeaderboardBehaviour;

    /// <summary>The local player as a row of the score server.</summary>
    public static UserScore ParseUserData() => new()
    {
        id = Prefs.GetString(Const.FACEBOOK_ID),
        name = Prefs.GetString(Const.FACEBOOK_USERNAME, "Guest"),
        level = PlayerData.Instance.currentMission + 1,
        point = PlayerData.Instance.rank,
        type = "medal",
    };

    public void Back()
    {
        SoundManager.Instance.PlayUIButtonClick();
        Stage.Load(Const.SCENE_HOME);
    }

    /// <summary>Shows the player's own row in place of the login button.</summary>
    public void InfoPlayer()
    {
        myInfoGroup.Show();
        loginButton.Node.Hide();
    }

    /// <summary>A row that is not in use, made if need be.</summary>
    public UIRankUser GetUserRank()
    {
        if (lsUserRank.Find(row => !row.Node.IsShown) is not { } spare)
        {
            lsUserRank.Add(spare = UIRankUser.AddTo(trnContent));
        }

        return spare;
    }

    public void SetMyInfo(string rank) =>
        myRank.SetData(ParseUserData(), int.TryParse(rank, CultureInfo.InvariantCulture, out var place) ? place : -1);

    /// <summary>What follows a login: the player's own entry, from the list or else from the backend.</summary>
    public void ShowOwnEntry()
    {
        loginButton.Node.Hide();
        if (ls.Find(entry => entry.PlayerId == BackendManager.backendID) is { } listed)
        {
            ShowOwnEntry(listed, showRank: true);
            return;
        }

        BackendManager.Instance._GetLeaderBoardAroundPlayer(LeaderboardName.mission, around =>
        {
            if (around.Count > 0)
            {
                ShowOwnEntry(around[0], showRank: false);
            }
        });
    }

    // For a build that has a board to fetch and a network to log in to.
    public void GetLeaderboard() { }

    public void LoginFacebook() { }

    protected override void OnCreate()
    {
        BackendManager.PostValue();
        loadStatus.Content = "loading...";
        PopupManager.Instance.scene = SCENE.LEADERBOARD;
        loginButton.OnClick(() => CustomFacebook.Instance?.LoginFacebook(ShowOwnEntry));
    }

    protected override void OnFirstFrame()
    {
        goldText.Content = Figures.Gold(PlayerData.Instance.gold);
        rankText.Content = Figures.Plain(PlayerData.Instance.rank);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasStruck(Key.Back))
        {
            Back();
        }
    }

    private void ShowOwnEntry(LeaderboardEntry entry, bool showRank)
    {
        myRank.SetData(entry, showRank);
        myInfoGroup.Show();
    }
}
