/*
 * Carries the configuration's texts to and from a JsonRecord. ToRecord writes each value under a
 * key that From reads back, so a key renamed in one must be renamed in the other, and snapshots
 * already saved would still hold the old key.
 */
namespace Ringfall.Game.Services;

/// <summary>A snapshot of the configuration's texts, kept with the saves. It never configures anything.</summary>
public sealed record TempData(
    int server,
    string configVersion,
    string campaign,
    string dailyQuest,
    string ship,
    string[] difficulties,
    string pattern,
    string maxHealth,
    string bossInfo)
{
    /// <summary>
    /// Arguments go by position and most are strings, so two swapped lines would still compile.
    /// </summary>
    public static TempData From(JsonRecord record) => new(
        record.Int("server"),
        record.Text("configVersion"),
        record.Text("campaign"),
        record.Text("dailyQuest"),
        record.Text("ship"),
        record.Texts("difficulties"),
        record.Text("pattern"),
        record.Text("maxHealth"),
        record.Text("bossInfo"));

    public JsonRecord ToRecord() => new JsonRecord()
        .Set("server", server)
        .Set("configVersion", configVersion)
        .Set("campaign", campaign)
        .Set("dailyQuest", dailyQuest)
        .Set("ship", ship)
        .Set("difficulties", difficulties)
        .Set("pattern", pattern)
        .Set("maxHealth", maxHealth)
        .Set("bossInfo", bossInfo);
}
