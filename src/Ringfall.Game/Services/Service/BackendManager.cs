namespace Ringfall.Game.Services.Service;

/// <summary>
/// The game's side of a hosted backend: statistics, their leaderboards and the player's name. Nothing is posted until
/// a social account is linked, and the game has no social login, so the backend is never written to.
/// </summary>
public sealed class BackendManager : Script
{
    private const int MostEntries = 100;

    /// <summary>Whether a social account is linked.</summary>
    public static bool isLinkFB;

    /// <summary>The player's id on the backend; empty without a login.</summary>
    public static string backendID = "";

    public required IGameBackend backend;
    public required GlobalServices _service;

    public static BackendManager Instance { get; private set; } = null!;

    /// <summary>Posts the player's mission and rank.</summary>
    public static void PostValue(Action? callback = null)
    {
        if (!isLinkFB)
        {
            return;
        }

        var mission = CampaignManager.campaign.id + 1;
        Log.Debug($"Post {mission}");
        var statistics = new Dictionary<string, int>
        {
            [nameof(LeaderboardName.mission)] = mission,
            [nameof(LeaderboardName.rank)] = PlayerData.Instance.rank,
        };
        Instance.backend.UpdateStatistics(statistics, Posted, failed: Log.Warning);

        void Posted()
        {
            Log.Debug("Post OK");
            callback?.Invoke();
        }
    }

    public static void _LinkFacebook(string token, Action? callback)
    {
        Instance.backend.LinkSocialAccount(token, Linked, failed: Ignore);

        void Linked()
        {
            isLinkFB = true;
            callback?.Invoke();
        }
    }

    /// <summary>Sets whichever of the two is not empty.</summary>
    public static void _UpdateInfoUser(string? name, string? urlAvatar)
    {
        Log.Debug("Name: " + name);
        if (!string.IsNullOrEmpty(name))
        {
            _UpdateTitleDisplayName(name);
        }

        if (!string.IsNullOrEmpty(urlAvatar))
        {
            _UpdateAvatarUrl(urlAvatar);
        }
    }

    public void _GetLeaderBoard(LeaderboardName name, Action<List<LeaderboardEntry>> callback) =>
        backend.GetLeaderboard(name.ToString(), MostEntries, callback, failed: Log.Warning);

    public void _GetLeaderBoardAroundPlayer(LeaderboardName name, Action<List<LeaderboardEntry>> callback) =>
        backend.GetLeaderboardAroundPlayer(name.ToString(), most: 1, callback, failed: Log.Warning);

    public void _LoginError(string error) => Log.Warning("Login Error: " + error);

    public void _LoginWithGoogle() => throw new NotImplementedException("The backend has no such login.");

    // The rest of an account's life, for a build that has accounts.
    public void Init() { }

    public void _Login() { }

    public void _LoginWithDevice() { }

    public void _LoginWithFacebook(string token, Action? callback) { }

    public void _LinkGoogle() { }

    public void _UnLinkFacebook() { }

    public void _UnLinkGoogle() { }

    public void _LoadAds() { }

    public void _PostScore(int score, LeaderboardName name) { }

    protected override void OnCreate() => (Instance, isLinkFB, backendID) = (this, false, "");

    private static void _UpdateTitleDisplayName(string name) => Instance.backend.SetDisplayName(
        name, () => Log.Debug("===================>Update name " + name), failed: Ignore);

    private static void _UpdateAvatarUrl(string url) =>
        Instance.backend.SetAvatarUrl(url, () => Log.Debug("Update avatar: " + url), failed: Ignore);

    private static void Ignore(string error) { }
}
