/*
 * Steps an iterator through the waits that it yields. Begin takes the first step at once, and
 * ResumeIfDue takes a later one when the stored wait is over. Clearing steps ends the routine for
 * good; a changed era or an inactive node also makes IsRunning false.
 */
namespace Ringfall.Engine.Timing;

/// <summary>A method that runs over many frames. It ends when its script's node is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly Script owner;
    private readonly int era;
    private IEnumerator<Wait>? steps;
    private Wait wait;
    private long lastFrame;

    internal Routine(Script owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        era = owner.RoutineEra;
    }

    public bool IsRunning => steps is not null && era == owner.RoutineEra && owner.Node.IsActive;

    public void Stop() => steps = null;

    internal void Begin()
    {
        if (IsRunning)
        {
            Step();
        }
        else
        {
            Stop();
        }
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (!IsRunning || wait.IsEndOfFrame != atEndOfFrame)
        {
            return;
        }

        // After a step in frame 5, Seconds(0) resumes in frame 6 at the earliest; an end-of-frame
        // wait skips that check.
        if (atEndOfFrame || (lastFrame < Clock.Frame && IsDue()))
        {
            Step();
        }
    }

    private bool IsDue()
    {
        try
        {
            return wait.IsOver;
        }
        catch (Exception failure) when (Failures.Survive(failure))
        {
            Stop();
            return false;
        }
    }

    private void Step()
    {
        // Held in a local, since the body may stop its own routine and so clear the field during
        // MoveNext.
        var running = steps!;
        lastFrame = Clock.Frame;
        try
        {
            if (running.MoveNext())
            {
                wait = running.Current;
                return;
            }
        }
        catch (Exception failure) when (Failures.Survive(failure))
        {
        }

        Stop();
    }
}
