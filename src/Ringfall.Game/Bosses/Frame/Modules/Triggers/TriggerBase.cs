using Ringfall.Game.Bosses.Frame.Modules.Phases;

namespace Ringfall.Game.Bosses.Frame.Modules.Triggers;

/// <summary>What an attack can wait for.</summary>
public enum TriggerMonitor
{
    None,

    /// <summary>Nothing watches for this yet: an attack that waits for it never begins.</summary>
    ReachPlayerRange,

    /// <summary>The ship is straight below the body.</summary>
    ReachXPlayer,
}

/// <summary>From a trigger to its module: the moment has come.</summary>
public delegate void OnReachTargetXEvent(AttackConfig atk);

/// <summary>Watches for the moment of an attack.</summary>
public abstract class TriggerBase : ModuleElementBase
{
    public TriggerMonitor triggerType;

    public override string ElementTypeString() => triggerType.ToString();

    public abstract void StartProcess();

    public abstract void EndProcess();
}
