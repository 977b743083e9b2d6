namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>What its owner can ask of a <see cref="ModuleManager"/>.</summary>
public enum TriggerBossEvent
{
    /// <summary>Make the entrance.</summary>
    StartMoveOut,
    StopMoving,
    ResumeMoving,

    /// <summary>Begin the fight.</summary>
    StartPhase,
    ChangePhase,
}

/// <summary>What a <see cref="ModuleManager"/> reports to its owner.</summary>
public enum BossEvent
{
    MoveOutComplete,

    /// <summary>Kept for a boss whose phases can be broken off; the manager does not report it.</summary>
    PhaseBroken,
    DeathComplete,
    ChangePhaseComplete,
}

/// <summary>A module boss's decisions.</summary>
public enum BOSS_STATE
{
    /// <summary>Stand still for a moment.</summary>
    IDLE,
    ATTACK,

    /// <summary>Move on for a moment.</summary>
    ACTION,
}

public delegate void OnBossStateEvent(BossEvent e);
