namespace Ringfall.Game.Services.OrvelClient;

/// <summary>An answer from the score server.</summary>
public class OrvelResponse
{
    /// <summary>0 is success.</summary>
    public int status { get; set; }

    public virtual void Read(JsonRecord record) => status = record.Int("status");
}

public sealed class PushLeaderboardResponse : OrvelResponse;

public sealed class ReadLeaderboardResponse : OrvelResponse
{
    /// <summary>Null when the answer has none.</summary>
    public List<UserScore>? records { get; set; }

    /// <summary>The player's place, as text.</summary>
    public string rank { get; set; } = "";

    public override void Read(JsonRecord record)
    {
        base.Read(record);
        records = record.Has("records") ? [.. record.Records("records").Select(UserScore.From)] : null;
        rank = record.Text("rank");
    }
}
