/*
 * Drives an iterator of waits across frames. Advance takes steps until one has to wait for a later
 * phase, and ResumeIfDue goes on when that phase comes and the delays have passed. Nested steps
 * take the iterator's place while their caller waits on a stack. An exception from a step or a
 * condition is logged and ends the whole routine, callers included.
 */
namespace Driftling.Engine.Timing;

/// <summary>A procedure that spans frames. It ends when its owner is destroyed or its object is switched off.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private double gameDeadline;
    private double realDeadline;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        // The owner's count goes down once per routine, however often this is called.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RunningRoutines--;
        }
    }

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsRunning && wait.Phase == phase && HasWaitedLongEnough())
        {
            Advance();
        }
    }

    internal void Advance()
    {
        try
        {
            // Read again after each step, because a step may stop its own routine.
            while (IsRunning && !IsHeldUp())
            {
                if (!steps.MoveNext())
                {
                    ReturnToCaller();
                }
                else if (BeginWait(steps.Current))
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private bool HasWaitedLongEnough() =>
        wait.Phase != RoutinePhase.Frame
        || (Clock.Frame > waitFrame && Clock.PreciseTime >= gameDeadline && Clock.PreciseRealTime >= realDeadline);

    /// <summary>
    /// Nested steps hold nothing up, as they are by now the iterator being run.
    /// </summary>
    private bool IsHeldUp() => wait.Awaited switch
    {
        Routine other => other.IsRunning,
        Func<bool> condition => !condition(),
        _ => false,
    };

    /// <summary>Returns whether the routine has to give up the rest of this phase.</summary>
    private bool BeginWait(Wait next)
    {
        wait = next;
        waitFrame = Clock.Frame;
        // Half a second asked for at game time 2 gives 2.5. A delay of 0 is met at once, and the
        // frame check alone holds the routine.
        gameDeadline = Clock.PreciseTime + next.GameDelay;
        realDeadline = Clock.PreciseRealTime + next.RealDelay;
        if (next.Awaited is IEnumerator<Wait> nested)
        {
            (callers ??= new()).Push(steps);
            steps = nested;
        }

        // With something awaited the loop goes on and asks IsHeldUp, so nested steps, an ended
        // routine or a condition already true cost no frame.
        return next.Awaited is null;
    }

    private void ReturnToCaller()
    {
        // Drops the last wait of the finished steps, so its condition is not asked again and the
        // caller goes on in the same loop.
        wait = Wait.NextFrame;
        if (callers is { Count: > 0 })
        {
            steps = callers.Pop();
        }
        else
        {
            Stop();
        }
    }
}
