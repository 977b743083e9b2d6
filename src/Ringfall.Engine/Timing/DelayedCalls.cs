using System.Runtime.InteropServices;

namespace Ringfall.Engine.Timing;

/// <summary>
/// Calls that wait for their time. Those due in one frame are made in the order in which they were asked for.
/// </summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> calls = [];

    /// <summary>An <paramref name="interval"/> of 0 makes the call once.</summary>
    public void Add(Script owner, Action action, float delay, float interval, bool realTime) =>
        calls.Add(new Call(owner, owner.CallEra, action, Clock.Read(realTime) + delay, interval, realTime));

    public void Cancel(Script owner, Action action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && call.Action == action)
            {
                call.Action = null;
            }
        }
    }

    public void MakeDueCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsPending && Clock.HasReached(call.Due, call.RealTime))
            {
                calls[i] =
                    call.Interval > 0 ? call with { Due = call.Due + call.Interval } : call with { Action = null };
                Failures.Guard(call.Action!, static action => action());
            }
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    private record struct Call(Script Owner, int Era, Action? Action, double Due, float Interval, bool RealTime)
    {
        public readonly bool IsPending => Action is not null && Era == Owner.CallEra && Owner.IsAlive;
    }
}
