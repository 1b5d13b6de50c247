/*
 * Start runs a routine's first step at once and lists it only if it is still running; Resume later
 * steps those that are due.
 */
namespace Tarsk.Engine;

/// <summary>All routines of a world, resumed in the order they first waited.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => routine.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
            routine.Step();

        if (routine.IsRunning)
            routines.Add(routine);

        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is fixed beforehand, so routines appended by a step wait for the next Resume.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(endOfFrame))
                routines[i].Step();
        }
    }
}
