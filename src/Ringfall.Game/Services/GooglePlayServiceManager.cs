using Ringfall.Game.Services.Games;

namespace Ringfall.Game.Services;

/// <summary>
/// The game's side of the games service: signing in, its two screens, and reports. Failures are silent.
/// </summary>
public sealed class GooglePlayServiceManager : Script
{
    /// <summary>
    /// 1 once the player has signed in from the leaderboard button; every launch then signs in by itself.
    /// </summary>
    private const string SignedInBeforeKey = "isAthen";

    private const float Complete = 100;

    public required IGamesService service;
    public bool _authOnStart;

    /// <summary>Whether the sign-in at launch succeeded.</summary>
    public bool isAuth;

    public static GooglePlayServiceManager Instance { get; private set; } = null!;

    public void ShowLeaderBoard()
    {
        Log.Debug("GooglePlayServiceManager ShowLeaderBoard");
        if (isAuth)
        {
            Log.Debug("GooglePlayServiceManager ShowLeaderBoard UI");
            service.ShowLeaderboard();
            return;
        }

        Log.Debug("GooglePlayServiceManager ShowLeaderBoard Authen Fail");
        service.SignIn(OnSuccess(() =>
        {
            Prefs.SetInt(SignedInBeforeKey, 1);
            service.ShowLeaderboard();
        }));
    }

    public void ShowAchievement()
    {
        if (isAuth)
        {
            service.ShowAchievements();
            return;
        }

        service.SignIn(OnSuccess(service.ShowAchievements, otherwise: () => Log.Error("Sign in fail")));
    }

    public void UnlockAchievement(string id, Action? callback = null) =>
        service.ReportProgress(id, Complete, OnSuccess(callback));

    public void ReportScore(string id, int score, Action? callback = null) =>
        service.ReportScore(id, score, OnSuccess(callback));

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        Log.Debug("GooglePlayServiceManager start");
        _authOnStart |= Prefs.GetInt(SignedInBeforeKey) == 1;
        if (_authOnStart)
        {
            service.SignIn(succeeded =>
            {
                Log.Debug($"GooglePlayServiceManager authen success:{succeeded}");
                isAuth = succeeded;
            });
        }
    }

    private static Action<bool> OnSuccess(Action? then, Action? otherwise = null) =>
        succeeded => (succeeded ? then : otherwise)?.Invoke();
}
