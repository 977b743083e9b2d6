namespace Ringfall.Game.UI.Quests;

/// <summary>The list of running quests. On the home screen it also pays them, and plays their replacement.</summary>
public sealed class QuestPopupData : Script
{
    /// <summary>Long enough for a row to leave and for those below it to move up.</summary>
    private const float SecondsPerPaidRow = 1.7f;
    private const float SecondsPerNewRow = 0.25f;

    /// <summary>The rows, from the top.</summary>
    public QuestItem[] quests = [];

    /// <summary>The button that waits for the replacement to end; the pause popup's list has none.</summary>
    public Button? okButton;

    public delegate void questItemEvent(QuestItem row);

    /// <summary>A paid row has slid away.</summary>
    public event questItemEvent? questClose;

    public void Init()
    {
        foreach (var row in quests)
        {
            row.Init();
            questClose += row.HandleOtherQuestItemClose;
        }
    }

    /// <summary>Shows the quests as they stand.</summary>
    public void PreOpen()
    {
        foreach (var row in quests)
        {
            Redraw(row, isHide: false);
        }
    }

    /// <summary>Pays at once, so that closing the popup in the middle of the show loses nothing.</summary>
    public void Open()
    {
        if (PopupManager.Instance.scene == SCENE.HOME)
        {
            okButton?.IsInteractable = false;
            QuestManager.UpdateQuestList();
            Run(CheckCompletedQuest());
        }
    }

    public void Close() => StopRoutines();

    public void OnQuestClose(QuestItem row) => questClose?.Invoke(row);

    private static void Redraw(QuestItem row, bool isHide)
    {
        row.Reset(isHide);
        row.Init(QuestManager.currentQuests[row.id]);
    }

    private IEnumerable<Wait> CheckCompletedQuest()
    {
        var completed = 0;
        foreach (var row in quests.Where(row => row.isCompleted))
        {
            row.Close();
            completed++;
            yield return Wait.Seconds(SecondsPerPaidRow);
        }

        foreach (var row in quests)
        {
            var isNew = row.id >= quests.Length - completed;
            Redraw(row, isHide: isNew);
            if (isNew)
            {
                row.Open();
                yield return Wait.Seconds(SecondsPerNewRow);
            }
        }

        okButton?.IsInteractable = true;
    }
}
