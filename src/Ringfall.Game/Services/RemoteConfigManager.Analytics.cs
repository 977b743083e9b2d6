/*
 * Connects the game's global events to handlers, of which HandlePassCampaign alone does any work.
 * ListenTo subscribes them all to the bus; when passCampaign is raised, the handler gathers the
 * fight's figures from the running game, the player's data and the campaign, and appends them to a
 * log.
 */
using System.Globalization;
using Ringfall.Game.Services.Analytics;

namespace Ringfall.Game.Services;

// Where an analytics service would hear of the game. None is connected: only won boss fights are noted, in the save.
public sealed partial class RemoteConfigManager
{
    /// <summary>Would report the player's <see cref="UserProperty"/> values.</summary>
    public void SendUserProperty()
    {
    }

    /// <summary>
    /// Meant to run once for a bus: a second call would subscribe each handler again, and one win
    /// would be logged twice. The handlers are static, so the subscriptions hold no reference to
    /// this manager.
    /// </summary>
    private void ListenTo(GlobalEventManager bus)
    {
        bus.NewQuestAdded += HandleQuestAdded;
        bus.QuestComplete += HandleQuestCompleted;
        bus.DailyQuestCompleted += HandleDailyQuestCompleted;
        bus.ButtonPressed += HandleButtonPressed;
        bus.currencyChanged += HandleCurrencyChanged;
        bus.watchAds += HandleWatchAds;
        bus.gameStart += HandleGameStart;
        bus.gameEnd += HandleGameEnd;
        bus.passCampaign += HandlePassCampaign;
    }

    /// <summary>
    /// Reads live state instead of event arguments, so the boss and the campaign must still be
    /// those of the fight just won when the event is raised.
    /// </summary>
    private static void HandlePassCampaign()
    {
        var game = GameManager.Instance;
        var player = PlayerData.Instance;
        // The upgrade levels are those of the ship selected now, the same one that is logged by
        // name below.
        var levels = player.shipData[player.selectedShip];
        new BossAnalysis(
            boss: game.mBoss.boss_id,
            times: game.mBoss.times,
            damage: levels.damageLv,
            hp: levels.hpLv,
            maxHp: levels.hpLimitLv,
            duration: (float)game.timeAttackBoss,
            ship: player.selectedShip.ToString(),
            level: CampaignManager.campaign.id.ToString(CultureInfo.InvariantCulture),
            version: DataManager.configVersion).AppendToLog();
    }

    /// <summary>
    /// This and the handlers below do nothing, but their parameters must match the events that
    /// ListenTo subscribes them to.
    /// </summary>
    private static void HandleQuestAdded(Quest quest) { }

    private static void HandleQuestCompleted(Quest quest) { }

    private static void HandleDailyQuestCompleted(string day, string id) { }

    private static void HandleButtonPressed(string screen, string btnName) { }

    private static void HandleCurrencyChanged(string currencyType, string status, string source, string amount) { }

    private static void HandleWatchAds(string type, string location, string status) { }

    private static void HandleGameStart() { }

    private static void HandleGameEnd() { }
}
