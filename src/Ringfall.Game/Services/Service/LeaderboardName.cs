namespace Ringfall.Game.Services.Service;

/// <summary>The backend's statistics, each of which has a leaderboard.</summary>
public enum LeaderboardName
{
    mission,
    rank,
}
