/*
 * Models the JSON bodies posted to the score server. Each subclass fixes its type through the
 * constructor and adds its own fields to the base record in ToRecord, which OrvelRequestBehaviour
 * turns into text when it posts.
 */
namespace Ringfall.Game.Services.OrvelClient;

public enum OrvelRequestType
{
    /// <summary>
    /// These numbers are what is sent, so renumbering a member changes the request.
    /// </summary>
    PING = 1,
    PUSH_LEADERBOARD = 2,
    READ_LEADERBOARD = 3,
}

/// <summary>A request to the score server. Its JSON is the body of the POST.</summary>
public class OrvelRequest(OrvelRequestType type)
{
    public OrvelRequestType type { get; set; } = type;

    public virtual JsonRecord ToRecord() => new JsonRecord().Set("type", (int)type);
}

public sealed class PushLeaderboardRequest(UserScore? score = null) : OrvelRequest(OrvelRequestType.PUSH_LEADERBOARD)
{
    public UserScore? score { get; set; } = score;

    /// <summary>
    /// Without a score the field is left out rather than sent as null, leaving just the type, 2.
    /// </summary>
    public override JsonRecord ToRecord() =>
        score is null ? base.ToRecord() : base.ToRecord().Set("score", score.ToRecord());
}

public sealed class ReadLeaderboardRequest() : OrvelRequest(OrvelRequestType.READ_LEADERBOARD)
{
    public string id { get; set; } = "";

    /// <summary>How many rows are wanted.</summary>
    public int size { get; set; }

    public override JsonRecord ToRecord() => base.ToRecord().Set("id", id).Set("size", size);
}
