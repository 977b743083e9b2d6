namespace Ringfall.Game.Services.Games;

/// <summary>Stands in for a games service. It knows one player, and keeps their best reports with the saves.</summary>
public sealed class LocalGamesService : IGamesService
{
    private const string ScoresKey = "local_scores";
    private const string AchievementsKey = "local_achievements";

    public static long BestScore(string leaderboard) => Prefs.GetRecord(ScoresKey).Long(leaderboard, min: 0);

    public void SignIn(Action<bool> done) => done(true);

    /// <summary>
    /// The profile counts too, so that a renamed leaderboard does not forget what the player has done.
    /// </summary>
    public void ShowLeaderboard() => LeaderboardPopup.Instance.Show(
        Math.Max(BestScore(ServiceSettings.Current.LeaderboardId), PlayerData.Instance.currentMission));

    /// <summary>The game's own medals are the only achievements there are.</summary>
    public void ShowAchievements() => AchievementPopup.Instance.Show();

    public void ReportScore(string leaderboard, long score, Action<bool> done)
    {
        var best = Math.Max(score, BestScore(leaderboard));
        Prefs.SetRecord(ScoresKey, Prefs.GetRecord(ScoresKey).Set(leaderboard, best));
        done(true);
    }

    public void ReportProgress(string achievement, float percent, Action<bool> done)
    {
        var progress = Prefs.GetRecord(AchievementsKey);
        Prefs.SetRecord(AchievementsKey, progress.Set(achievement, Math.Max(percent, progress.Float(achievement))));
        done(true);
    }
}
