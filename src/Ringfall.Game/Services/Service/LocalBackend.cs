/*
 * Answers every backend call from three fields in memory, and runs the callback before the method
 * returns, so a caller must be ready for it at once. The update and set methods write the fields,
 * and both leaderboard reads build their single entry from them. Only LinkSocialAccount can call
 * failed.
 */
namespace Ringfall.Game.Services.Service;

/// <summary>Stands in for a hosted backend: it knows one player, and remembers them until the game closes.</summary>
public sealed class LocalBackend(string titleId) : IGameBackend
{
    private readonly Dictionary<string, int> statistics = [];
    private string displayName = "Guest";
    private string avatarUrl = "";

    public void UpdateStatistics(IReadOnlyDictionary<string, int> statistics, Action done, Action<string> failed)
    {
        foreach (var (name, value) in statistics)
        {
            // The parameter hides the field of the same name, hence "this". Statistics missing
            // from the call keep their earlier values.
            this.statistics[name] = value;
        }

        done();
    }

    public void GetLeaderboard(string statistic, int most, Action<List<LeaderboardEntry>> done, Action<string> failed)
    {
        // The statistics are copied, so a later update does not alter an entry already handed out.
        var player = new LeaderboardEntry(0, $"{titleId}/local", displayName, avatarUrl, statistics.ToDictionary());
        // A statistic that was never posted gives an empty list through done, not a failure.
        done(most > 0 && statistics.ContainsKey(statistic) ? [player] : []);
    }

    public void GetLeaderboardAroundPlayer(
        string statistic, int most, Action<List<LeaderboardEntry>> done, Action<string> failed) =>
        GetLeaderboard(statistic, most, done, failed);

    public void LinkSocialAccount(string token, Action done, Action<string> failed)
    {
        if (token == "")
        {
            failed("The access token is empty.");
            return;
        }

        done();
    }

    public void SetDisplayName(string name, Action done, Action<string> failed)
    {
        displayName = name;
        done();
    }

    public void SetAvatarUrl(string url, Action done, Action<string> failed)
    {
        avatarUrl = url;
        done();
    }
}
