namespace Ringfall.Engine.Timing;

/// <summary>
/// What a routine yields: when it wants to go on. Only the end of the frame can come in the same frame.
/// </summary>
public readonly struct Wait
{
    private readonly double due;
    private readonly bool realTime;
    private readonly Func<bool>? condition;

    private Wait(double due = 0, bool realTime = false, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        (this.due, this.realTime, this.condition) = (due, realTime, condition);
        IsEndOfFrame = isEndOfFrame;
    }

    /// <summary>The next frame, also at time scale 0.</summary>
    public static Wait NextFrame => new(realTime: true);

    public static Wait EndOfFrame => new(isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver => condition?.Invoke() ?? Clock.HasReached(due, realTime);

    public static Wait Seconds(float seconds) => new(Clock.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.RealNow + seconds, realTime: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
