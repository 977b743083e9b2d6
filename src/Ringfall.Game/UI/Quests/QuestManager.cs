namespace Ringfall.Game.UI.Quests;

/// <summary>
/// The three running quests. Each pays gold and one rank, and is then replaced by the next row of the quest table.
/// </summary>
public static partial class QuestManager
{
    public const int RunningQuests = 3;

    /// <summary>Past the table's end, this many of its last rows come round again under rising ids.</summary>
    public const int RepeatedRows = 20;

    /// <summary>In ascending order of id.</summary>
    public static List<Quest> currentQuests { get; private set; } = [];

    /// <summary>The quest table.</summary>
    public static List<TableRow> data { get; private set; } = [];

    /// <summary>The id of the newest quest; the sequence goes on from here.</summary>
    public static int highestQuestID { get; private set; }

    /// <summary>Whether a quest was waiting to be paid at the boot or at the last <see cref="CheckQuest"/>.</summary>
    public static bool hasCompletedQuest { get; private set; }

    /// <summary>Reads the table and the saved quests; whatever an earlier boot left here is replaced.</summary>
    public static void InitQuest()
    {
        ReadData();
        currentQuests = LoadQuests() ?? [.. Enumerable.Range(0, RunningQuests).Select(BuildQuest)];
        highestQuestID = currentQuests[^1].id;
        CheckQuest();
    }

    /// <summary>Reads and checks the whole table, so that a bad row shows at the boot and not weeks later.</summary>
    public static void ReadData()
    {
        data = CSVReader.Read(Const.QUEST_DATA);
        TableException.ThrowIfShort(data, RunningQuests, Const.QUEST_DATA, "quest");
        for (var id = 0; id < data.Count; id++)
        {
            BuildQuest(id);
        }
    }

    public static QUEST_TYPE StringToQuestType(string text) =>
        Enum.GetNames<QUEST_TYPE>().Contains(text) ? Enum.Parse<QUEST_TYPE>(text) : QUEST_TYPE.NONE;

    public static bool IsOneGameQuest(QUEST_TYPE type) =>
        type is QUEST_TYPE.COLLIDE_1_GAME or QUEST_TYPE.KILL_1_GAME or QUEST_TYPE.KILL_ALL or QUEST_TYPE.COIN_1_GAME
            or QUEST_TYPE.BONUS_1_GAME or QUEST_TYPE.SURVIVE or QUEST_TYPE.NO_COLLIDE;

    /// <summary>Between games: clears unfinished one-game progress and notes whether anything can be paid.</summary>
    public static void CheckQuest()
    {
        currentQuests.ForEach(quest => quest.ClearOneGameProgress());
        hasCompletedQuest = currentQuests.Exists(quest => quest.IsComplete);
    }

    /// <summary>Has the running quests listen to the current scene. Call it once in a scene.</summary>
    public static void TrackQuest() => currentQuests.ForEach(quest => quest.TrackQuest());

    /// <summary>Pays every complete quest, fills the list up again and saves.</summary>
    public static void UpdateQuestList()
    {
        hasCompletedQuest = false;
        for (var i = currentQuests.Count - 1; i >= 0; i--)
        {
            if (currentQuests[i].IsComplete)
            {
                Pay(currentQuests[i]);
                currentQuests.RemoveAt(i);
            }
        }

        while (currentQuests.Count < RunningQuests)
        {
            AddQuest();
        }

        SaveQuest();
        PlayerData.Instance.SaveAllData();
    }

    /// <summary>The quest at a place in the sequence, with no progress.</summary>
    public static Quest BuildQuest(int id)
    {
        var repeated = Math.Min(RepeatedRows, data.Count);
        var row = data[id < data.Count ? id : data.Count - repeated + ((id - data.Count) % repeated)];
        var type = StringToQuestType(row.Text("quest"));
        try
        {
            var quest = new Quest(id, type, row.Int("value", 1, int.MaxValue), row.Int("value2"), row.Text("reward"));
            return quest.reward.ContainsKey(Quest.GoldKey) ? quest : throw row.Error("reward", "it has no gold");
        }
        catch (FormatException fault)
        {
            throw row.Error("reward", fault.Message);
        }
    }

    private static void AddQuest()
    {
        var quest = BuildQuest(++highestQuestID);
        currentQuests.Add(quest);
        GlobalEventManager.Instance.OnNewQuestAdded(quest);
    }

    private static void Pay(Quest quest)
    {
        Purse.EarnRank(1);
        Purse.Earn(quest.Gold, "Quest");
        GlobalEventManager.Instance.OnQuestCompleted(quest);
    }
}
