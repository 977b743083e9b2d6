namespace Ringfall.Game.Services.Service;

/// <summary>One player on a leaderboard of the backend.</summary>
/// <param name="Position">The player's place, from 0.</param>
public sealed record LeaderboardEntry(
    int Position, string PlayerId, string DisplayName, string AvatarUrl, IReadOnlyDictionary<string, int> Statistics);

/// <summary>A hosted game backend. Each call ends in one of its two callbacks; a failure brings a message.</summary>
public interface IGameBackend
{
    void UpdateStatistics(IReadOnlyDictionary<string, int> statistics, Action done, Action<string> failed);

    void GetLeaderboard(string statistic, int most, Action<List<LeaderboardEntry>> done, Action<string> failed);

    void GetLeaderboardAroundPlayer(
        string statistic, int most, Action<List<LeaderboardEntry>> done, Action<string> failed);

    /// <summary>Links a social account, taking it from any other player who holds it.</summary>
    void LinkSocialAccount(string token, Action done, Action<string> failed);

    void SetDisplayName(string name, Action done, Action<string> failed);

    void SetAvatarUrl(string url, Action done, Action<string> failed);
}
