namespace Ringfall.Game.Services.Analytics;

/// <summary>The names by which an analytics service would know the game's events. None is connected.</summary>
public static class AnalyticsEvent
{
    public const string questComplete = "QuestCompleted";
    public const string dailyQuestComplete = "DailyQuestCompleted";
    public const string questAdded = "QuestAdded";
    public const string buttonPressed = "ButtonPressed";
    public const string currencyChanged = "CurrencyChanged";
    public const string campaignStart = "CampaignStart";
    public const string campaignEnd = "CampaignEnd";
    public const string watchVideoAds = "WatchVideoAds";
    public const string bossAnalysis = "BossAnalysis";
}
