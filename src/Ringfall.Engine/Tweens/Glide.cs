namespace Ringfall.Engine.Tweens;

/// <summary>
/// A tween from how things are when it begins to how they should be. It eases out unless told otherwise.
/// </summary>
public sealed class Glide : Tween
{
    private readonly Func<(float Distance, Action<float> Apply)> begin;
    private readonly float pace;
    private Action<float>? apply;
    private float distance;
    private double elapsed;
    private Ease ease = Ease.OutQuad;
    private bool bySpeed;
    private bool reversed;

    /// <summary>
    /// <paramref name="begin"/> measures the way, and gives what puts the target at a fraction of it.
    /// </summary>
    internal Glide(Node target, float seconds, Func<(float Distance, Action<float> Apply)> begin)
        : base(target) => (pace, this.begin) = (seconds, begin);

    public Glide Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Reads the number that was given as seconds as units a second instead.</summary>
    public Glide BySpeed()
    {
        bySpeed = true;
        return this;
    }

    /// <summary>Jumps to the given value now, and glides from there to the present one.</summary>
    public Glide Reversed()
    {
        reversed = true;
        var put = Begin();
        put(1);
        return this;
    }

    public Glide Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    private protected override float? Spend(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
        {
            return null;
        }

        var put = Begin();
        var duration = bySpeed && pace > 0 ? distance / pace : pace;
        var isDone = elapsed + Clock.Slack >= duration;
        var progress = isDone ? 1 : ease.Apply((float)(elapsed / duration));
        put(reversed ? 1 - progress : progress);
        return isDone ? (float)Math.Max(elapsed - duration, 0) : null;
    }

    private Action<float> Begin()
    {
        if (apply is null)
        {
            (distance, apply) = begin();
        }

        return apply;
    }
}
