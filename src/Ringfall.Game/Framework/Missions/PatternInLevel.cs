using System.Globalization;

namespace Ringfall.Game.Framework.Missions;

/// <summary>
/// An entry of a mission's schedule: at second <paramref name="time"/>, from <paramref name="min"/> up to but not
/// including <paramref name="max"/> special objects of that <paramref name="name"/>.
/// </summary>
public sealed record PatternInLevel(string name, int time, int min, int max)
{
    /// <summary>
    /// Reads a text such as (a,30,2,4)(b,60,1,2), keyed by second. An entry whose second is taken moves to the next
    /// free one. <paramref name="key"/> names the table's row in an error.
    /// </summary>
    public static Dictionary<int, PatternInLevel> ReadSchedule(string text, string key)
    {
        var schedule = new Dictionary<int, PatternInLevel>();
        foreach (var piece in text.Split(")("))
        {
            var entry = Parse(piece.Replace('(', ' ').Replace(')', ' ').Trim())
                ?? throw Error(key, $"\"{piece}\" is not name,time,min,max with min at most max");
            var second = entry.time;
            while (!schedule.TryAdd(second, entry))
            {
                second++;
            }
        }

        return schedule;
    }

    internal static TableException Error(string key, string fault) => new(TableNames.Schedule, key, "pattern", fault);

    private static PatternInLevel? Parse(string text) =>
        text.Split(',', StringSplitOptions.TrimEntries) is [{ Length: > 0 } name, var second, var least, var most]
        && IsCount(second, out var time) && IsCount(least, out var min) && IsCount(most, out var max) && min <= max
            ? new PatternInLevel(name, time, min, max)
            : null;

    private static bool IsCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
