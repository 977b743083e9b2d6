/*
 * Puts the quest list, the daily quest and an OK button into one popup. Show redraws the rows with
 * PreOpen first, then hands the list's Open to the base class; on the home screen that pays the
 * quests and keeps OK disabled until the replacements are in. Hide stops the list's routine and
 * hands PointAtUpgrades to the base class.
 */
namespace Ringfall.Game.UI.Quests;

/// <summary>The three quests and the daily one. Opening it is what claims those that are complete.</summary>
public sealed class QuestPopup : QELPlugins.SingletonPopup<QuestPopup>
{
    public required QuestPopupData data;

    public static QuestPopup Build()
    {
        var frame = new PopupFrame(nameof(QuestPopup), "QUESTS", hasCloseButton: false);
        var list = frame.Content.Adopt(QuestPanel.Build()).Get<QuestPopupData>()!;
        var daily = frame.Content.AddColumn("Daily", gap: 8);
        daily.AddLabel("DAILY QUEST", Theme.Caption.In(Theme.Gold));
        DailyQuestItem.AddTo(daily);
        list.okButton = frame.Content.AddButton("Close", "OK", Theme.Primary, width: 240);
        var popup = frame.Finish(new QuestPopup { data = list });
        // The list also keeps this button, because its routine switches it off and on again.
        list.okButton.OnClick(popup.OnCloseClick);
        return popup;
    }

    public void Show()
    {
        data.PreOpen();
        Show(overlay: true, data.Open);
    }

    public override void Hide()
    {
        Feedback.Click();
        data.Close();
        Hide(PointAtUpgrades);
    }

    /// <summary>What the quests paid may have bought the player's first upgrade.</summary>
    private static void PointAtUpgrades()
    {
        // What follows belongs to the home screen's manager, so it is skipped in other scenes.
        if (PopupManager.Instance.scene != SCENE.HOME)
        {
            return;
        }

        HomeManager.Instance.UpgradeNotice();
        // An unsaved preference reads as 0, so a new player counts as not having seen this step.
        if (Prefs.GetInt(Const.TUT_UPGRADE, 0) == 0 && HomeManager.CheckUpgrade())
        {
            TutorialManager.Instance.CheckUpgrade();
        }
    }
}
