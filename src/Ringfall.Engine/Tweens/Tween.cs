namespace Ringfall.Engine.Tweens;

/// <summary>
/// A change spread over time. It starts by itself, never completes in the call that made it, goes on while its node is
/// hidden, and ends with the node or with <see cref="Node.KillTweens"/>. <see cref="NodeTweens"/> has the usual ones.
/// </summary>
public abstract class Tween
{
    private readonly Node target;
    private readonly int era;
    private bool isOver;
    private bool inRealTime;
    private Action? completed;

    private protected Tween(Node target)
    {
        this.target = target;
        era = target.TweenEra;
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning => !isOver && target.IsAlive && era == target.TweenEra;

    public bool IsPaused { get; set; }

    /// <summary>Set on the steps of a sequence, which gives them their time.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Hands <paramref name="set"/> every value on the way; a count-up, for one.</summary>
    public static Glide Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => (MathF.Abs(to - from), t => set(float.Lerp(from, to, t))));

    public static Sequence Sequence(Node owner) => new(owner);

    /// <summary>Goes on at time scale 0.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Makes a call on completion, but not if the tween is killed.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    public void Kill() => isOver = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => Advance(float.MaxValue);

    internal static void AdvanceAll(List<Tween> tweens)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].AdvanceOneFrame();
            }
            catch (Exception failure) when (Failures.Survive(failure))
            {
                // Or it would fail again in every frame, and never end.
                tweens[i].Kill();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning || tween.IsStep);
    }

    /// <summary>Returns the time that was left over.</summary>
    internal float Advance(float seconds)
    {
        if (!IsRunning)
        {
            return seconds;
        }

        if (Spend(seconds) is not { } left || !IsRunning)
        {
            return 0;
        }

        isOver = true;
        completed?.Invoke();
        return left;
    }

    /// <summary>Moves on; once the end is reached, returns the time that was not needed.</summary>
    private protected abstract float? Spend(float seconds);

    private void AdvanceOneFrame()
    {
        var seconds = inRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsStep && !IsPaused && seconds > 0)
        {
            Advance(seconds);
        }
    }
}
