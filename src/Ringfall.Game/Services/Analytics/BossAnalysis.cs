namespace Ringfall.Game.Services.Analytics;

/// <summary>One won boss fight, for the log that is kept with the saves.</summary>
/// <param name="times">How many games reached this boss, the winning one included.</param>
/// <param name="damage">The ship's damage level. The next two are upgrade levels too.</param>
/// <param name="duration">The fight's length in seconds.</param>
/// <param name="level">The mission's id.</param>
public sealed record BossAnalysis(
    int boss, int times, int damage, int hp, int maxHp, float duration, string ship, string level, string version)
{
    public const string LogKey = "list_data_meet_boss";

    private const char Separator = '@';

    /// <summary>Every fight so far, oldest first. An entry that cannot be read is left out.</summary>
    public static IEnumerable<BossAnalysis> ReadLog() => Prefs.GetString(LogKey)
        .Split(Separator)
        .Select(entry => JsonRecord.Parse(entry, fault => Prefs.ReportDamage(LogKey, fault)))
        .Where(record => !record.IsEmpty)
        .Select(From);

    public void AppendToLog() =>
        Prefs.SetString(LogKey, string.Concat(ReadLog().Append(this).Select(fight => fight.toString())));

    /// <summary>The fight as an entry of the log.</summary>
    public string toString() => new JsonRecord()
        .Set("boss", boss)
        .Set("times", times)
        .Set("damage", damage)
        .Set("hp", hp)
        .Set("maxHp", maxHp)
        .Set("duration", duration)
        .Set("ship", ship)
        .Set("level", level)
        .Set("version", version)
        .ToString() + Separator;

    private static BossAnalysis From(JsonRecord record) => new(
        record.Int("boss"),
        record.Int("times"),
        record.Int("damage"),
        record.Int("hp"),
        record.Int("maxHp"),
        record.Float("duration"),
        record.Text("ship"),
        record.Text("level"),
        record.Text("version"));
}
