namespace Ringfall.Game.Services.Games;

/// <summary>A platform's games service. Each callback is told whether the call succeeded.</summary>
public interface IGamesService
{
    void SignIn(Action<bool> done);

    void ShowLeaderboard();

    void ShowAchievements();

    void ReportScore(string leaderboard, long score, Action<bool> done);

    void ReportProgress(string achievement, float percent, Action<bool> done);
}
