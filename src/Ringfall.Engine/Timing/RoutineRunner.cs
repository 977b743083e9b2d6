/*
 * Start takes a routine's first step before it returns, and Resume offers the listed ones a
 * further step, then drops those that have ended.
 */
namespace Ringfall.Engine.Timing;

/// <summary>Resumes routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Script owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // Counted beforehand, so that a routine started during this pass waits for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].ResumeIfDue(atEndOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
