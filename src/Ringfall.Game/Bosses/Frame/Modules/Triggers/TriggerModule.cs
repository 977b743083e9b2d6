/*
 * Takes one attack at a time and keeps it, with its target and callback, for as long as it is
 * retried. StartMonitor stores these and starts a routine that waits a random delay, then sets up
 * the monitor. The monitor reports to OnReachTargetEvent, which either passes the attack on
 * through the callback or begins the wait again. Disarm ends the cycle at whichever stage it has
 * reached.
 */
using Ringfall.Game.Bosses.Frame.Modules.Phases;

namespace Ringfall.Game.Bosses.Frame.Modules.Triggers;

/// <summary>From the trigger module to the manager: begin this attack.</summary>
public delegate void OnTriggerAttackEvent(AttackConfig atk);

/// <summary>Holds an attack back until its trigger has fired and its chance has come up.</summary>
public sealed class TriggerModule : ModuleBase<TriggerBase>
{
    private Node? targetPlayer;
    private AttackConfig config = null!;
    private OnTriggerAttackEvent? OnTriggerAttackEventCallback;

    public void StartMonitor(AttackConfig config, Node targetPlayer, OnTriggerAttackEvent callback)
    {
        (this.config, this.targetPlayer, OnTriggerAttackEventCallback) = (config, targetPlayer, callback);
        CheckStartMonitor();
    }

    public void OnReachTargetEvent(AttackConfig atkConfig)
    {
        if (atkConfig.decidePercentage > Rng.Percent())
        {
            OnTriggerAttackEventCallback?.Invoke(atkConfig);
        }
        else
        {
            // A failed draw costs a fresh delay and a fresh sighting before the next draw.
            CheckStartMonitor();
        }
    }

    public void StartProcess(TriggerMonitor kind) => GetModuleElement(kind.ToString())?.StartProcess();

    public void EndProcess(string kind) => GetModuleElement(kind)?.EndProcess();

    /// <summary>Gives up the attack that is waiting, if there is one.</summary>
    public void Disarm()
    {
        // Both steps are needed: the first ends a delay still running, the second a monitor
        // already watching.
        StopRoutines();
        Array.ForEach(elements, trigger => trigger.EndProcess());
    }

    private void CheckStartMonitor()
    {
        if (config.triggerMonitor != TriggerMonitor.None)
        {
            Log.Debug($"TriggerMonitor:{config.triggerMonitor} Starting...");
        }

        if (config.triggerMonitor == TriggerMonitor.ReachXPlayer)
        {
            Run(WatchBelow());
        }
    }

    private IEnumerable<Wait> WatchBelow()
    {
        // The fields are read again after this wait, so the monitor gets the attack that was
        // stored last.
        yield return Wait.Seconds(Rng.Real(config.minDelay, config.maxDelay));
        if (GetModuleElement(nameof(TriggerMonitor.ReachXPlayer)) is TriggerReachPlayerXRangeMonitor monitor)
        {
            (monitor.target, monitor.atkConfig) = (targetPlayer, config);
            monitor.ReachTargetXEventCallback = OnReachTargetEvent;
            monitor.StartProcess();
        }
    }
}
