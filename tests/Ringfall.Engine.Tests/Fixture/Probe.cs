/*
 * Records behaviour for tests: each engine callback is mapped to one Call value, and React runs
 * whatever On has hung on that value. A callback with nothing hung on it does nothing. The
 * arguments of the contact and pause callbacks are dropped, so a reaction cannot tell which
 * collider was met, nor whether the app paused or resumed.
 */
namespace Ringfall.Engine.Tests.Fixture;

public enum Call
{
    Create,
    Activated,
    Deactivated,
    Destroyed,
    FirstFrame,
    Frame,
    LateFrame,
    Step,
    Begin,
    Stay,
    End,
    EnterView,
    LeaveView,
    Strayed,
    Pause,
    Quit,
}

/// <summary>A script that does whatever a test hangs on its calls.</summary>
public sealed class Probe : Script
{
    private readonly Dictionary<Call, Action?> reactions = [];

    public Probe On(Call call, Action reaction)
    {
        // Adding delegates chains them, so two reactions on the same call both run, in the order
        // they were added. Returning the probe lets calls to On be strung together.
        reactions[call] = reactions.GetValueOrDefault(call) + reaction;
        return this;
    }

    protected override void OnCreate() => React(Call.Create);

    protected override void OnActivated() => React(Call.Activated);

    protected override void OnDeactivated() => React(Call.Deactivated);

    protected override void OnDestroyed() => React(Call.Destroyed);

    protected override void OnFirstFrame() => React(Call.FirstFrame);

    protected override void OnFrame() => React(Call.Frame);

    protected override void OnLateFrame() => React(Call.LateFrame);

    protected override void OnPhysicsStep() => React(Call.Step);

    protected override void OnContactBegin(Collider other) => React(Call.Begin);

    protected override void OnContactStay(Collider other) => React(Call.Stay);

    protected override void OnContactEnd(Collider other) => React(Call.End);

    protected override void OnEnterView() => React(Call.EnterView);

    protected override void OnLeaveView() => React(Call.LeaveView);

    protected override void OnStrayed() => React(Call.Strayed);

    protected override void OnAppPause(bool paused) => React(Call.Pause);

    protected override void OnAppQuit() => React(Call.Quit);

    private void React(Call call) => reactions.GetValueOrDefault(call)?.Invoke();
}
