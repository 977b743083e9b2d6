using System.Globalization;

namespace Ringfall.Game.UI.Quests;

/// <summary>One row of the quest table, and how far the player has come with it.</summary>
public sealed partial class Quest
{
    /// <summary>The only kind of reward that is paid out.</summary>
    public const string GoldKey = "gold";

    /// <summary>The quest's place in the one sequence that every player walks through.</summary>
    public readonly int id;
    public readonly QUEST_TYPE questType;
    public readonly string questDescription;

    /// <summary>The target.</summary>
    public readonly int value;

    /// <summary>A second parameter from the table, which no kind uses yet.</summary>
    public readonly int value2;

    /// <summary>The progress, which goes on counting past the target.</summary>
    public int currentValue;

    /// <summary>Seconds of play, over all the games that ended while this quest ran.</summary>
    public long duration;

    /// <summary>How many games ended while this quest ran.</summary>
    public int times;

    public readonly Dictionary<string, int> reward = [];

    /// <summary>What some kinds compare against: where red enemies begin, or the ship's maximum health.</summary>
    public float referValue;

    /// <exception cref="FormatException">The reward text is malformed.</exception>
    public Quest(int id, QUEST_TYPE type, int value, int value2, string rewardText)
    {
        this.id = id;
        questType = type;
        this.value = value;
        this.value2 = value2;
        questDescription = GetDescription();
        ParseReward(rewardText);
    }

    public bool IsComplete => currentValue >= value;

    public int Gold => reward.GetValueOrDefault(GoldKey);

    public string GetDescription() => questType switch
    {
        QUEST_TYPE.PLAY => $"Play {value} games",
        QUEST_TYPE.REVIVE => $"Revive {value} times",
        QUEST_TYPE.COLLIDE => $"Collide with enemies {value} times",
        QUEST_TYPE.COLLIDE_1_GAME => $"Collide with enemies {value} times in one game",
        QUEST_TYPE.COLLIDE_RED => $"Collide with red enemies {value} times",
        QUEST_TYPE.KILL => $"Destroy {value} enemies",
        QUEST_TYPE.KILL_1_GAME => $"Destroy {value} enemies in one game",
        QUEST_TYPE.KILL_RED => $"Destroy {value} red enemies",
        QUEST_TYPE.KILL_ALL => $"Destroy all spawned enemies in first {value}s of a game",
        QUEST_TYPE.SCORE => $"Score total {value} points",
        QUEST_TYPE.COIN => $"Collect {value} gold coins",
        QUEST_TYPE.COIN_1_GAME => $"Collect {value} gold coins in one game",
        QUEST_TYPE.BONUS => $"Get {value} bonuses",
        QUEST_TYPE.BONUS_1_GAME => $"Get {value} bonuses in one game",
        QUEST_TYPE.SURVIVE => $"Survive in first {value}s of a game",
        QUEST_TYPE.MAX_HP => $"Reach your maximum HP {value} times in game",
        QUEST_TYPE.NO_COLLIDE => $"Take no damage in first {value}s of a game",
        QUEST_TYPE.START_HP => $"Start a game with {value} HP or more",
        QUEST_TYPE.GET_HP => $"Have {value} HP or more",
        QUEST_TYPE.USE_COIN => $"Spend {value} gold",
        _ => "Unidentified quest",
    };

    /// <summary>Forgets what an earlier game added to an unfinished quest that must be done in one game.</summary>
    public void ClearOneGameProgress()
    {
        if (!IsComplete && QuestManager.IsOneGameQuest(questType))
        {
            currentValue = 0;
        }
    }

    /// <summary>Reads pairs such as "500_gold", separated by spaces.</summary>
    private void ParseReward(string text)
    {
        foreach (var pair in text.Split(' '))
        {
            if (pair.Split('_') is not [var digits, var key]
                || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                || !reward.TryAdd(key, amount))
            {
                throw new FormatException($"\"{text}\" is not a list of different rewards such as 500_gold");
            }
        }
    }
}
