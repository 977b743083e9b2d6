namespace Ringfall.Game.Framework.Flow;

public enum GAME_STATE
{
    /// <summary>The count-down is running; a tap starts play.</summary>
    PREPARE,
    PLAY,
    PAUSE,
    REVIVE,
    GAME_OVER,

    /// <summary>Before the count-down.</summary>
    NONE,
}

/// <summary>Three waves of circles with a formation after the first two, then the boss.</summary>
public enum GAME_PHASE
{
    PHASE1,
    FORM1,
    PHASE2,
    FORM2,
    PHASE3,
    BOSS,

    /// <summary>After the game.</summary>
    NONE,
}

public enum GAME_RESULT
{
    NONE,

    /// <summary>The ship is out.</summary>
    GREAT,
    VICTORY,
}
