namespace Ringfall.Desktop.Windowing;

/// <summary>Turns the time that really passes into a count of the game's frames, which are all 1/60 s long.</summary>
internal sealed class FramePacer
{
    private const double FramesPerSecond = 60;

    /// <summary>A host that falls further behind than this lets the game slow down instead.</summary>
    private const int MostAtOnce = 5;

    /// <summary>
    /// A 60 Hz monitor never ticks exactly on time. Taken at its word it would now and then get two frames and
    /// then none, which shows as a stutter; so an interval within this part of a frame counts as one.
    /// </summary>
    private const double Jitter = 0.08;

    private double framesOwed;

    public int FramesDue(TimeSpan sinceLastAsked)
    {
        var passed = sinceLastAsked.TotalSeconds * FramesPerSecond;
        framesOwed += Math.Abs(passed - 1) < Jitter ? 1 : passed;
        var due = Math.Floor(framesOwed);
        framesOwed -= due;
        return (int)Math.Min(due, MostAtOnce);
    }
}
