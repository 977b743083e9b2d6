namespace Ringfall.Game.Framework.Flow;

// What a finished game leaves in the profile: gold, the best score and the way to the next mission.
public sealed partial class GameManager
{
    /// <summary>How many coins' worth of gold a mission's whole objective pays.</summary>
    private const int CoinsPerObjective = 300;

    private bool isBooked;

    /// <summary>Books the game, once, and shows the result. Those who hear of the end see it already booked.</summary>
    public void GameOver()
    {
        if (isBooked)
        {
            return;
        }

        isBooked = true;
        var profile = PlayerData.Instance;
        profile.retryTimes = int.CreateSaturating(profile.retryTimes + 1L);
        if (phase == GAME_PHASE.BOSS)
        {
            mBoss.CountMeeting(Mission.bossID);
        }

        phase = GAME_PHASE.NONE;
        state = GAME_STATE.GAME_OVER;
        PayGold();
        profile.bestScore = Math.Max(profile.bestScore, score);
        if (gameResult == GAME_RESULT.VICTORY)
        {
            PassMission(profile);
        }

        GameEventManager.Instance.OnGameEnd();
        GlobalEventManager.Instance.OnGameEnd();

        // The end of the game adds to quests, so they are saved after it.
        QuestManager.SaveQuest();
        profile.SaveAllData();
        DailyQuestManager.Instance.SaveQuest();
        GameOverPopup.Instance.Show();
        Cancel(AddTime);
        if (GlobalEventManager.Instance.timePlay is { } today)
        {
            today.prevtimeplay =
                int.CreateSaturating((long)today.prevtimeplay + CircleSpawner.Instance.timeplayontoday);
        }
    }

    private void PayGold()
    {
        var worth = (double)goldPerCoin * CoinsPerObjective * score / Mission.objective;
        bonusCoin = int.CreateSaturating(Math.Ceiling(worth));
        Purse.Earn(int.CreateSaturating((long)coin + bonusCoin), "Campaign");
    }

    private void PassMission(PlayerData profile)
    {
        // A retry after a victory plays the same mission again, which must not count twice.
        if (Mission.id == profile.currentMission)
        {
            profile.currentMission = Math.Min(Mission.id + 1, CampaignManager.maxLevel);
        }

        profile.retryTimes = 0;
        timeAttackBoss = Clock.Now - timeAttackBoss;
        GlobalEventManager.Instance.OnPassCampaign();
        GooglePlayServiceManager.Instance.ReportScore(ServiceSettings.Current.LeaderboardId, profile.currentMission);
    }
}
