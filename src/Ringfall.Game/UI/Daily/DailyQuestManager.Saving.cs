using System.Globalization;

namespace Ringfall.Game.UI.Daily;

// The saved text is "activation@row@items@gold".
public sealed partial class DailyQuestManager
{
    /// <summary>Long past, so that the first check starts the chain.</summary>
    private const string NeverPlayed = "2018/9/10-11:33:00@0@0@100";

    public void SaveQuest()
    {
        // A boot that failed before the table was read must not write over the player's chain.
        if (data.Count > 0)
        {
            Prefs.SetString(Const.DAILY_QUEST, string.Create(
                CultureInfo.InvariantCulture, $"{savedDate:yyyy/MM/dd-HH:mm:ss}@{currentId}@{collected}@{reward}"));
        }
    }

    protected override void OnDestroyed() => SaveQuest();

    private void InitDailyQuest()
    {
        if (!TryRestore(Prefs.GetString(Const.DAILY_QUEST, NeverPlayed)))
        {
            Prefs.Discard(Const.DAILY_QUEST, "it is not a quest of the daily chain");
            TryRestore(NeverPlayed);
        }

        GetQuestData(currentId);
        UpdateStatus();
    }

    private bool TryRestore(string text) =>
        text.Split('@') is [var activation, var row, var items, var gold]
        && SavedText.TryDate(activation, "yyyy/M/d-H:m:s", out savedDate)
        && savedDate.Year < DateTime.MaxValue.Year
        && SavedText.TryNumber(row, 0, data.Count - 1, out currentId)
        && SavedText.TryNumber(items, Claimed, int.MaxValue, out collected)
        && SavedText.TryNumber(gold, 0, int.MaxValue, out reward);
}
