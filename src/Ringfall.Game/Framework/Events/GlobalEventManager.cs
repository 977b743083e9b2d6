using System.Globalization;

namespace Ringfall.Game.Framework.Events;

/// <summary>
/// The bus for what matters beyond one game. It lives for the whole run, and keeps the day's play time.
/// </summary>
public sealed class GlobalEventManager : SceneSingleton<GlobalEventManager>
{
    /// <summary>Every so many seconds of play earn a gold drop.</summary>
    public const int SectionSeconds = 600;

    /// <summary>Loaded by the first game of a run.</summary>
    public TimePlayGame? timePlay;

    /// <summary>How many gold drops this run has earned.</summary>
    public int section;

    public delegate void QuestEvent(Quest q);
    public delegate void ButtonEvent(string screen, string btnName);
    public delegate void CurrencyEvent(string currencyType, string status, string source, string amount);
    public delegate void AdsEvent(string type, string location, string status);
    public delegate void CampaignEvent();

    public event QuestEvent? QuestComplete;
    public event QuestEvent? NewQuestAdded;
    public event ButtonEvent? ButtonPressed;

    /// <summary>Carries the day and the quest's id, as texts.</summary>
    public event ButtonEvent? DailyQuestCompleted;
    public event CurrencyEvent? currencyChanged;
    public event AdsEvent? watchAds;
    public event CampaignEvent? gameStart;
    public event CampaignEvent? gameEnd;
    public event CampaignEvent? playerGetDailyItem;
    public event CampaignEvent? passCampaign;

    public void OnQuestCompleted(Quest q) => QuestComplete?.Invoke(q);
    public void OnNewQuestAdded(Quest q) => NewQuestAdded?.Invoke(q);
    public void OnButtonPressed(string screen, string btnName) => ButtonPressed?.Invoke(screen, btnName);
    public void OnWatchAds(string type, string location, string status) => watchAds?.Invoke(type, location, status);
    public void OnGameStart() => gameStart?.Invoke();
    public void OnGameEnd() => gameEnd?.Invoke();
    public void OnPlayerGetDailyItem() => playerGetDailyItem?.Invoke();
    public void OnPassCampaign() => passCampaign?.Invoke();

    public void OnDailyQuestCompleted(int day, int id) => DailyQuestCompleted?.Invoke(
        day.ToString(CultureInfo.InvariantCulture), id.ToString(CultureInfo.InvariantCulture));

    public void OnCurrencyChanged(string currencyType, string status, string source, string amount) =>
        currencyChanged?.Invoke(currencyType, status, source, amount);

    protected override void OnAppQuit()
    {
        if (timePlay is null)
        {
            return;
        }

        var uncounted = (long)(Clock.RealNow - (double)section * SectionSeconds);
        timePlay.prevtimeplay = (int)Math.Clamp(timePlay.prevtimeplay + uncounted, 0, int.MaxValue);
        timePlay.totalTime += (long)Clock.RealNow;
        MeasureTimeManager.saveTimePlayGame(timePlay);
    }
}
