using System.Globalization;

namespace Ringfall.Game.Framework.Flow;

// Death and revival, the boss's fall, and the booking of a finished game.
public sealed partial class GameManager
{
    /// <summary>How many coins' worth of gold a mission's whole objective pays.</summary>
    private const int CoinsPerObjective = 300;

    private const float FlyAwayHeight = 10;
    private const float FlyAwaySpeed = 6;

    private bool isBooked;

    /// <summary>Opens the offer.</summary>
    public void Revive()
    {
        state = GAME_STATE.REVIVE;
        RevivePopup.Instance.Show();
    }

    public void GameOverDelay(float delayTime)
    {
        After(delayTime, GameOver);
        state = GAME_STATE.GAME_OVER;
    }

    public void TryShipEnd() => Stage.Load(Const.SCENE_UPGRADE);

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
        PayGold(profile);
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
        if (GlobalEventManager.Instance.timePlay is { } record)
        {
            record.prevtimeplay = int.CreateSaturating((long)record.prevtimeplay + CircleSpawner.Instance.timeplayontoday);
        }
    }

    private void PayGold(PlayerData profile)
    {
        bonusCoin = int.CreateSaturating(Math.Ceiling((double)goldPerCoin * CoinsPerObjective * score / Mission.objective));
        var earned = (long)coin + bonusCoin;
        profile.gold = int.CreateSaturating(profile.gold + earned);
        GlobalEventManager.Instance.OnCurrencyChanged("gold", "earn", "Campaign", earned.ToString(CultureInfo.InvariantCulture));
    }

    private void PassMission(PlayerData profile)
    {
        // A retry after a victory plays the same mission again, which must not count twice.
        if (Mission.id == Math.Clamp(profile.currentMission, 0, CampaignManager.maxLevel))
        {
            profile.currentMission = Math.Min(Mission.id + 1, CampaignManager.maxLevel);
        }

        profile.retryTimes = 0;
        timeAttackBoss = Clock.Now - timeAttackBoss;
        GlobalEventManager.Instance.OnPassCampaign();
        GooglePlayServiceManager.Instance?.ReportScore(ServiceSettings.Current.LeaderboardId, profile.currentMission, null);
    }

    private void HandlePlayerDead()
    {
        if (gameResult != GAME_RESULT.NONE)
        {
            return;
        }

        SoundManager.Instance.PauseMusic();
        var freeReviveIsUsed = Prefs.GetInt(Const.TUT_REVIVE, 0) == 1;
        if (Style is not (GAME_STYLE.MAIN or GAME_STYLE.BONUS))
        {
            After(1, TryShipEnd);
        }
        else if (freeReviveIsUsed && (isRevived || !AdsManager.Instance.rewardBasedVideo.IsLoaded()))
        {
            gameResult = GAME_RESULT.GREAT;
            After(2, GameOver);
        }
        else
        {
            isRevived = true;
            After(1, Revive);
        }
    }

    private void HandlePlayerRevive()
    {
        Run(OnPlayerRevive());
        if (phase == GAME_PHASE.BOSS)
        {
            SoundManager.Instance.PlayBossMusic();
        }
        else
        {
            SoundManager.Instance.PlayGameMusic();
        }
    }

    private IEnumerable<Wait> OnPlayerRevive()
    {
        yield return Wait.RealSeconds(0.2f);
        player1.Revive();
        AdsManager.Instance.LoadVideoAd();
        GameUIManager.Instance.RunCountDown();
        yield return Wait.RealSeconds(CountDownSeconds);
        Clock.Scale = 1;
        state = GAME_STATE.PLAY;
    }

    private void HandleBossDefeated()
    {
        state = GAME_STATE.GAME_OVER;
        if (gameResult != GAME_RESULT.NONE)
        {
            return;
        }

        gameResult = GAME_RESULT.VICTORY;
        Cancel(Revive);
        WeaponManager.Instance.DeactivateAllWeapons();
        player1.MakeSafeForGood();
        player1.magnetField.Enabled = player1.bonusBound.Enabled = false;
        SoundManager.Instance.PauseMusic();
    }

    private void HandleBossFinishDie()
    {
        player1.Node.Get<InputController>()?.Enabled = false;
        player1.Node.MoveYTo(FlyAwayHeight, FlyAwaySpeed).BySpeed().Eased(Ease.InQuad).Then(() =>
        {
            if (Style == GAME_STYLE.MAIN)
            {
                GameOver();
            }
            else if (Style == GAME_STYLE.TRY_SHIP)
            {
                TryShipEnd();
            }
        });
    }
}
