/*
 * Builds the rows of the quest list and gives each one its clips. Build adds the QuestPopupData
 * before it makes the rows, because each row is placed inside that list's node and keeps the list
 * as its manager. Init comes last, once the array is filled, since it goes through the rows to
 * subscribe them to the closing of a row. From then on the clips carry the control: the final
 * event of "move" calls the row's OnClose.
 */
namespace Ringfall.Game.UI.Quests;

/// <summary>The template of the quest list, which the quest popup and the pause popup both hold.</summary>
public static class QuestPanel
{
    /// <summary>
    /// The last card adds its own height rather than a spacing, so three rows would need two
    /// spacings and one card.
    /// </summary>
    private const float Height = ((QuestManager.RunningQuests - 1) * QuestItem.Spacing) + QuestCard.Height;
    /// <summary>
    /// QuestPopupData allows 1.7 seconds for each paid row, which leaves 0.55 for the rows below to
    /// move up. The fade starts at 0.88, so this must stay above that.
    /// </summary>
    private const float LeaveSeconds = 1.15f;

    /// <summary>A detached box with a <see cref="QuestPopupData"/>.</summary>
    public static Node Build()
    {
        var panel = new Node("QuestList");
        panel.Add(new Box { Size = new Vector2(Theme.ContentWidth, Height) });
        var list = panel.Add(new QuestPopupData());
        list.quests = [.. Enumerable.Range(0, QuestManager.RunningQuests).Select(id => AddRow(list, id))];
        list.Init();
        return panel;
    }

    private static QuestItem AddRow(QuestPopupData list, int id)
    {
        // Row 0 is at the top and each later id one spacing lower; the list relies on this when it
        // treats the highest ids as the new rows.
        var slot = list.Node.AddBox($"Quest{id}", Theme.ContentWidth, QuestCard.Height)
            .At(Anchor.Top, 0, -id * QuestItem.Spacing);
        var card = new QuestCard(slot, Theme.Good);
        card.Rank.Content = "+1";
        var row = slot.Add(new QuestItem
        {
            id = id,
            questName = card.Task,
            questProgress = card.Bar,
            questProgText = card.Count,
            rankText = card.Rank,
            goldText = card.Gold,
            kindIcon = card.Picture,
            rim = card.Rim,
            myAnim = slot.AddAnimator(),
            myManager = list,
        });

        var appear = new Clip("start", seconds: 0.35f)
            .Fade(card.Root, (0, 0), (0.2f, 1))
            .Move(card.Root, Ease.OutBack, (0, -70, 0), (0.35f, 0, 0))
            .At(0, () => SoundManager.Instance.PlaySfxOverride(Assets.Sound("ui/whoosh")));
        var leave = new Clip("move", LeaveSeconds)
            .At(0, card.Coins.Play)
            .At(0, () => SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/quest-done")))
            .Scale(card.Root, (0, 1), (0.12f, 1.05f), (0.4f, 1))
            .Scale(card.Picture.Node, (0, 1), (0.15f, 1.5f), (0.5f, 1))
            .Move(card.Root, Ease.InQuad, (0.7f, 0, 0), (0.85f, -14, 0), (LeaveSeconds, 160, 0))
            .Fade(card.Root, (0.88f, 1), (LeaveSeconds, 0))
            .At(LeaveSeconds, row.OnClose);
        // Both added clips last no time: "die" just makes the card transparent, and "idle" changes
        // nothing.
        row.myAnim.Add(appear).Add(leave)
            .Add(new Clip("die", seconds: 0).Fade(card.Root, (0, 0)))
            .Add(new Clip("idle", seconds: 0));
        return row;
    }
}
