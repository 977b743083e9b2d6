namespace Ringfall.Game.UI.Daily;

/// <summary>Where the player stands in today's chain of quests.</summary>
public enum DAILY_QUEST_STATUS
{
    /// <summary>Items are dropping.</summary>
    ACTIVE,

    /// <summary>All items are in, and the reward waits to be claimed.</summary>
    COMPLETED,

    /// <summary>Claimed; the next quest is not unlocked yet.</summary>
    WAIT,

    /// <summary>Claimed, and it was today's last.</summary>
    OUT_OF_QUEST,
}
