namespace Ringfall.Game.UI.Daily;

/// <summary>
/// Today's chain of quests, each asking for a number of the day's items. A quest unlocks a cooldown after the one
/// before it began, and the chain starts over on a new day. It lives for the whole run.
/// </summary>
public sealed partial class DailyQuestManager : SceneSingleton<DailyQuestManager>
{
    /// <summary>What <see cref="collected"/> holds once the reward has been claimed.</summary>
    private const int Claimed = -1;
    private const int DaysInLongestMonth = 31;
    private const float SecondsBetweenChecks = 1;

    public delegate void DailyQuestEvent();

    public event DailyQuestEvent? questActivated;

    /// <summary>The item for each day of the month.</summary>
    public readonly Sprite[] dailySprites =
        [.. Enumerable.Range(1, DaysInLongestMonth).Select(day => Assets.Sprite($"progress/daily-items/day-{day}"))];

    public DAILY_QUEST_STATUS status;
    public int objective;
    public int collected;

    /// <summary>The current quest's row in the table.</summary>
    public int currentId;

    /// <summary>The current quest's gold, fixed when it was activated.</summary>
    public int reward;
    public int rankReward;

    /// <summary>Minutes from the current quest's activation until the next may unlock.</summary>
    public int cooldown;

    /// <summary>When the current quest was activated.</summary>
    public DateTime savedDate;

    /// <summary>What a coin was worth at the activation; it keeps the reward in step with the campaign.</summary>
    public int goldPerCoin;

    /// <summary>The chance, in percent, that a destroyed circle drops an item.</summary>
    public int dropChance;

    private readonly Sprite _todaySprite;
    private List<Link> data = [];

    public DailyQuestManager() => _todaySprite = dailySprites[Now.Day - 1];

    /// <summary>The item of the day on which the game was launched.</summary>
    public Sprite todaySprite => _todaySprite;

    public TimeSpan waitTime => TimeSpan.FromMinutes(cooldown);

    public DateTime nextQuestUnlockTime => savedDate + waitTime;

    internal static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    /// <summary>Reads the table and the save, and starts watching the calendar. Call it once, at the boot.</summary>
    public void ReadData()
    {
        var rows = CSVReader.ReadStringData(DataManager.dailyQuest, TableNames.DailyQuest);
        TableException.ThrowIfShort(rows, 1, TableNames.DailyQuest, "value");
        data = rows.ConvertAll(Link.From);
        InitDailyQuest();
        GlobalEventManager.Instance.playerGetDailyItem += HandlePlayerGetDailyItem;
        Every(SecondsBetweenChecks, CheckQuest, first: SecondsBetweenChecks);
    }

    public bool IsNextQuestAvailable() => Now >= nextQuestUnlockTime;

    /// <summary>Claims a full quest, and goes on to the next if its time has come.</summary>
    public void CompleteQuest()
    {
        if (status != DAILY_QUEST_STATUS.COMPLETED)
        {
            return;
        }

        ClaimReward();
        collected = Claimed;
        UpdateStatus();
        ActivateNextIfDue();
        SaveQuest();
    }

    /// <summary>Moves the chain on with the calendar, but never under a game in progress.</summary>
    private void CheckQuest()
    {
        if (PopupManager.Instance.scene == SCENE.GAME)
        {
            return;
        }

        if (savedDate.Date != Now.Date)
        {
            ActivateQuest(0);
        }

        UpdateStatus();
        ActivateNextIfDue();
    }

    private void ActivateNextIfDue()
    {
        if (status == DAILY_QUEST_STATUS.WAIT && IsNextQuestAvailable())
        {
            ActivateQuest(currentId + 1);
        }
    }

    private void ActivateQuest(int id)
    {
        (currentId, collected, savedDate) = (id, 0, Now);
        GetQuestData(id);

        // The profile's mission, since the one last built may be a test flight's from late in the campaign.
        var profile = PlayerData.Instance;
        goldPerCoin = profile.currentMission + (5 * (int)profile.GetHighestShip()) + 10;
        reward = int.CreateSaturating((long)data[id].RewardInCoins * goldPerCoin);
        UpdateStatus();
        questActivated?.Invoke();
        SaveQuest();
    }

    private void GetQuestData(int id) => (objective, cooldown, dropChance, rankReward, _) = data[id];

    private void UpdateStatus() => status = collected switch
    {
        Claimed when currentId >= data.Count - 1 => DAILY_QUEST_STATUS.OUT_OF_QUEST,
        Claimed => DAILY_QUEST_STATUS.WAIT,
        _ when collected >= objective => DAILY_QUEST_STATUS.COMPLETED,
        _ => DAILY_QUEST_STATUS.ACTIVE,
    };

    private void HandlePlayerGetDailyItem()
    {
        if (status == DAILY_QUEST_STATUS.ACTIVE)
        {
            collected++;
            UpdateStatus();
        }
    }

    private void ClaimReward()
    {
        Purse.Earn(reward, "Daily Quest");
        Purse.EarnRank(rankReward);
        GlobalEventManager.Instance.OnDailyQuestCompleted(Now.Day, currentId);
        PlayerData.Instance.SaveAllData();
    }

    /// <summary>One row of the table.</summary>
    private readonly record struct Link(int Items, int Cooldown, int DropChance, int Rank, int RewardInCoins)
    {
        private const int MinutesInADay = 24 * 60;

        public static Link From(TableRow row) => new(
            row.Int("value", 1, int.MaxValue),
            row.Int("cooldown", 0, MinutesInADay),
            row.Int("dropChance", 0, 100),
            row.Int("rank", 0, int.MaxValue),
            row.Int("reward", 0, int.MaxValue));
    }
}
