/*
 * Starts routines, running their first steps at once, and resumes them phase by phase. Stopped
 * ones stay in the list until the end-of-frame phase sweeps them out.
 */
namespace Driftling.Engine.Timing;

/// <summary>Holds the run's routines and resumes them in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private static readonly RunScoped<RoutineScheduler> Scoped = new(() => new());

    private readonly List<Routine> routines = [];

    public static RoutineScheduler Current => Scoped.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Counted before the check below, because Stop counts down again even for a routine that
        // is refused.
        owner.RunningRoutines++;
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so StopAllOf can find it and any routine those steps
        // start comes after it.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        for (int i = 0; i < routines.Count && owner.RunningRoutines > 0; i++)
        {
            if (routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        // Routines started during the walk are left out, having just taken their first steps.
        int waiting = routines.Count;
        for (int i = 0; i < waiting; i++)
        {
            routines[i].ResumeIfDue(phase);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
