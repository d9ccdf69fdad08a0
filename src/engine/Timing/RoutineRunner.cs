/*
 * Starts each routine at once, up to its first wait, then resumes the unfinished ones at a given
 * point of the frame and drops those that are done.
 */
namespace Pacifolium.Engine;

/// <summary>Keeps the running routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.IsAlive || !host.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Host, host))
                routine.Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken first, so a routine that a step starts during this pass is appended
        // but not resumed until a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!routines[i].IsDone)
                routines[i].Resume(point);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
