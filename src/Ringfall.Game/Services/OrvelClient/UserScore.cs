namespace Ringfall.Game.Services.OrvelClient;

/// <summary>One row of the score server's leaderboard.</summary>
public sealed record UserScore
{
    /// <summary>The player's social-network id.</summary>
    public string id { get; set; } = "";

    public string name { get; set; } = "";

    /// <summary>The mission reached, from 1.</summary>
    public int level { get; set; }

    public int point { get; set; }

    /// <summary>What the points count: "medal" for rank.</summary>
    public string type { get; set; } = "";

    public static UserScore From(JsonRecord record) => new()
    {
        id = record.Text("id"),
        name = record.Text("name"),
        level = record.Int("level"),
        point = record.Int("point"),
        type = record.Text("type"),
    };

    public JsonRecord ToRecord() =>
        new JsonRecord().Set("id", id).Set("name", name).Set("level", level).Set("point", point).Set("type", type);
}
