namespace Ringfall.Game.UI.Quests;

/// <summary>What a quest asks for. The quest table names a kind as it is spelt here.</summary>
public enum QUEST_TYPE
{
    PLAY,
    REVIVE,
    COLLIDE,
    COLLIDE_1_GAME,
    COLLIDE_RED,
    KILL,
    KILL_1_GAME,
    KILL_RED,
    KILL_ALL,
    SCORE,
    COIN,
    COIN_1_GAME,
    BONUS,
    BONUS_1_GAME,
    SURVIVE,
    MAX_HP,
    NO_COLLIDE,
    START_HP,
    GET_HP,
    USE_COIN,
    NONE,
}
