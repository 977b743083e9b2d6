namespace Ringfall.Game.UI.Quests;

/// <summary>One row of the quest list.</summary>
public sealed class QuestItem : Script
{
    /// <summary>From the middle of one row to that of the next.</summary>
    public const float Spacing = 118;

    private const float MoveUpSeconds = 0.5f;

    /// <summary>Its place from the top.</summary>
    public required int id;
    public bool isCompleted;
    public required Text questName;
    public required Image questProgress;
    public required Text questProgText;
    public required Text rankText;
    public required Text goldText;
    public required Image kindIcon;

    /// <summary>Lights up around a quest that is complete.</summary>
    public required Image rim;
    public required Animator myAnim;
    public Vector2 originPos;
    public required QuestPopupData myManager;

    /// <summary>Remembers where the row belongs.</summary>
    public void Init() => originPos = Node.LocalPosition;

    public void Init(Quest quest)
    {
        isCompleted = quest.IsComplete;
        questName.Content = quest.questDescription;
        questProgress.Fill = (float)quest.currentValue / quest.value;
        questProgText.Content = isCompleted ? "COMPLETED" : $"{quest.currentValue}/{quest.value}";
        goldText.Content = Figures.Compact(quest.Gold);
        kindIcon.Sprite = Surfaces.Icon(isCompleted ? "check" : IconOf(quest.questType));
        kindIcon.Color = questProgress.Color = isCompleted ? Theme.Good : Theme.Accent;
        questProgText.Color = isCompleted ? Theme.Good : Theme.Muted;
        rim.Enabled = isCompleted;
    }

    /// <summary>Puts the row back in its own place, unseen or at rest.</summary>
    public void Reset(bool isHide)
    {
        Node.KillTweens();
        Node.LocalPosition = originPos;
        myAnim.Trigger(isHide ? AnimConst.die : AnimConst.idle);
    }

    public void Open() => myAnim.Trigger(AnimConst.start);

    /// <summary>Shows the pay-out and slides away; the clip ends in <see cref="OnClose"/>.</summary>
    public void Close() => myAnim.Trigger(AnimConst.move);

    public void Hide() => myAnim.Trigger(AnimConst.die);

    public void OnClose() => myManager.OnQuestClose(this);

    /// <summary>Moves up into the gap that a row above has left.</summary>
    public void HandleOtherQuestItemClose(QuestItem row)
    {
        if (row.id < id)
        {
            Node.MoveYTo(Node.LocalPosition.Y + Spacing, MoveUpSeconds, local: true);
        }
    }

    private static string IconOf(QUEST_TYPE type) => type switch
    {
        QUEST_TYPE.PLAY => "ship",
        QUEST_TYPE.REVIVE => "retry",
        QUEST_TYPE.COLLIDE or QUEST_TYPE.COLLIDE_1_GAME or QUEST_TYPE.COLLIDE_RED => "warning",
        QUEST_TYPE.KILL or QUEST_TYPE.KILL_1_GAME or QUEST_TYPE.KILL_ALL => "target",
        QUEST_TYPE.KILL_RED => "skull",
        QUEST_TYPE.SCORE => "star",
        QUEST_TYPE.COIN or QUEST_TYPE.COIN_1_GAME => "magnet",
        QUEST_TYPE.BONUS or QUEST_TYPE.BONUS_1_GAME => "damage",
        QUEST_TYPE.SURVIVE => "clock",
        QUEST_TYPE.NO_COLLIDE => "max-health",
        QUEST_TYPE.MAX_HP or QUEST_TYPE.START_HP or QUEST_TYPE.GET_HP => "health",
        QUEST_TYPE.USE_COIN => "upgrade",
        _ => "quest",
    };
}
