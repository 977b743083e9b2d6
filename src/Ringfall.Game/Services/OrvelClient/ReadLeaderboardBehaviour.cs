/*
 * Requests leaderboard rows and passes them to a callback. ReadLeaderboard stores the callback and
 * posts through the base class, which calls Process once a readable answer arrives. A failed call
 * or unreadable body goes to OnError instead, and the callback is not invoked.
 */
namespace Ringfall.Game.Services.OrvelClient;

/// <summary>Reads the top of the score server's leaderboard.</summary>
public sealed class ReadLeaderboardBehaviour : OrvelRequestBehaviour<ReadLeaderboardRequest, ReadLeaderboardResponse>
{
    private const int Rows = 50;
    private const int TimeoutSeconds = 10;

    /// <summary>Given the rows, and the player's place as text.</summary>
    public Action<List<UserScore>, string>? OnReceivedData;

    public void ReadLeaderboard(Action<List<UserScore>, string> callback)
    {
        // Stored before posting, so it is in place when the answer comes; a later call replaces
        // it.
        OnReceivedData = callback;
        var request = new ReadLeaderboardRequest { id = ServiceSettings.Current.ScoreReaderId, size = Rows };
        PostRequest(request, TimeoutSeconds);
    }

    protected override void Process(ReadLeaderboardResponse response)
    {
        // An empty list still reaches the callback; null means that the answer had no records
        // field.
        if (response.status != 0 || response.records is null)
        {
            Log.Warning("Error Data or records is null");
            return;
        }

        Log.Debug("rank: " + response.rank);
        Log.Debug("records: " + string.Join(", ", response.records));
        OnReceivedData?.Invoke(response.records, response.rank);
    }
}
