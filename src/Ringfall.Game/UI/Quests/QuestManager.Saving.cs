using System.Globalization;

namespace Ringfall.Game.UI.Quests;

// The saved text holds "id_progress_seconds_games@" for each running quest; the last two numbers may be missing.
public static partial class QuestManager
{
    /// <summary>Far beyond any player's reach, and far enough from overflow for the sequence to go on.</summary>
    private const int HighestSavedId = 1_000_000_000;

    public static void SaveQuest() => Prefs.SetString(Const.QUEST, string.Concat(currentQuests.Select(ToEntry)));

    private static string ToEntry(Quest quest) => string.Create(
        CultureInfo.InvariantCulture, $"{quest.id}_{quest.currentValue}_{quest.duration}_{quest.times}@");

    /// <returns>The saved quests, or null when there are none or the text is damaged.</returns>
    private static List<Quest>? LoadQuests()
    {
        if (!Prefs.Has(Const.QUEST))
        {
            return null;
        }

        var entries = Prefs.GetString(Const.QUEST, "").Split('@', StringSplitOptions.RemoveEmptyEntries);
        var quests = entries.Select(FromEntry).OfType<Quest>().ToList();
        var ascending = quests.Zip(quests.Skip(1)).All(pair => pair.First.id < pair.Second.id);
        if (entries.Length == RunningQuests && quests.Count == RunningQuests && ascending)
        {
            return quests;
        }

        Prefs.Discard(Const.QUEST, "it is not a list of three quests");
        return null;
    }

    private static Quest? FromEntry(string entry)
    {
        var fields = entry.Split('_');
        if (fields.Length < 2
            || !SavedText.TryNumber(fields[0], 0, HighestSavedId, out var id)
            || !SavedText.TryNumber(fields[1], 0, int.MaxValue, out var progress))
        {
            return null;
        }

        var quest = BuildQuest(id);
        quest.currentValue = progress;
        var intact = fields.Length != 4
            || (SavedText.TryNumber(fields[2], 0, long.MaxValue, out quest.duration)
                && SavedText.TryNumber(fields[3], 0, int.MaxValue, out quest.times));
        return intact ? quest : null;
    }
}
