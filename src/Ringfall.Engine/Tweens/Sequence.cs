/*
 * Plays queued tweens in turn within one Spend, handing the time that one leaves over to the next.
 */
namespace Ringfall.Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls, one after another. Each step begins from where the last one left things.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly Node owner;
    private readonly Queue<Tween> steps = new();

    internal Sequence(Node owner)
        : base(owner) => this.owner = owner;

    public Sequence Append(Tween step)
    {
        // AdvanceAll passes over steps, which would otherwise get their time twice.
        step.IsStep = true;
        steps.Enqueue(step);
        return this;
    }

    public Sequence Pause(float seconds) => Append(Value(owner, 0, 0, seconds, static _ => { }));

    public Sequence Call(Action call) => Append(Value(owner, 0, 0, 0, static _ => { }).Then(call));

    private protected override float? Spend(float seconds)
    {
        // Read again on each turn, because a step's call may kill this sequence.
        while (IsRunning && steps.TryPeek(out var step))
        {
            if (!step.IsRunning)
            {
                steps.Dequeue();
                continue;
            }

            // Given 0.05 s, a step that needs 0.02 s more leaves 0.03 s for its successor.
            seconds = step.Advance(seconds);
            if (step.IsRunning)
            {
                return null;
            }
        }

        return seconds;
    }
}
