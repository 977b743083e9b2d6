namespace Ringfall.Playtest.Careers;

/// <summary>What a player does on Home between games. Each errand starts and ends with nothing open.</summary>
internal sealed class HomeErrands(GameDriver game)
{
    private static bool HasPopup => QELPlugins.PopupManager.Instance.HasPopup;

    /// <summary>Leaves the result, declining to rate the game if asked.</summary>
    public void ReturnFromResult()
    {
        game.Press("Home");
        game.WaitUntil(() => game.SceneName == Const.SCENE_HOME || GameDriver.Popup<NotifyPopup>() is not null, "Home");
        if (game.SceneName != Const.SCENE_HOME)
        {
            game.Press("NO");
        }

        Settle();
    }

    /// <summary>Waits for Home and deals with its greeting: the day's gift, or a pointing hand.</summary>
    public void Settle()
    {
        game.WaitForScene(Const.SCENE_HOME);
        if (GameDriver.Popup<DailyGiftPopup>() is not null)
        {
            game.Press("Claim");
        }

        WaitUntilClear();
    }

    /// <returns>How many of the three running quests were paid. A full daily quest is paid on the same visit.</returns>
    public int ClaimQuests()
    {
        var newest = QuestManager.highestQuestID;
        if (HomeManager.Instance.questNotice.Node.IsShown)
        {
            game.Press("Quests");
            game.WaitUntil(IsAllPaid, "the quests' rewards");
            game.Press("Close");
            WaitUntilClear();
        }

        return QuestManager.highestQuestID - newest;

        static bool IsAllPaid() =>
            !QuestManager.hasCompletedQuest && DailyQuestManager.Instance.status != DAILY_QUEST_STATUS.COMPLETED;
    }

    public void ClaimMedals()
    {
        if (AchievementManager.Instance.CheckAchievement())
        {
            // The one button claims while a medal is due, and then closes.
            for (game.Press("Medals"); GameDriver.Popup<AchievementPopup>() is not null;)
            {
                game.Press("Claim");
            }

            WaitUntilClear();
        }
    }

    private void WaitUntilClear()
    {
        game.WaitUntil(() => !HasPopup, "the popup to close");
        game.Wait(0.5);
        game.DismissTutorial();
    }
}
