namespace Driftling.Game.Core;

/// <summary>
/// A routine that can be paused, stopped and chained. It starts on the next frame, runs on while the game is frozen,
/// and ends silently with its scene.
/// </summary>
public sealed class CoroutineTask
{
    private readonly IEnumerator<Wait> routine;
    private CoroutineTask? next;
    private Action? endAction;
    private bool stopped;

    public CoroutineTask(IEnumerator<Wait> routine, bool autoStart = true)
    {
        this.routine = routine;
        if (autoStart)
        {
            Start();
        }
    }

    /// <summary>Raised when the routine has run to its end. The argument, "stopped", is then always false.</summary>
    public event Action<bool>? Finished;

    public bool Running { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>A running task that waits for <paramref name="seconds"/> of real time.</summary>
    public static CoroutineTask Delay(float seconds) => new(WaitForSecondsRealtime(seconds));

    public static CoroutineTask Run(Action action) => Delay(0).EndWith(action);

    public void Start()
    {
        if (!Running)
        {
            Running = true;
            Runner.InScene.StartRoutine(Drive());
        }
    }

    /// <summary>Ends the task for good, without its successor, its event or its end action.</summary>
    public void Stop()
    {
        stopped = true;
        Running = false;
    }

    public void Pause() => Paused = true;

    public void Unpause() => Paused = false;

    /// <summary>Sets the successor and returns it, so that a chain reads in order.</summary>
    public CoroutineTask ContinueWith(IEnumerator<Wait> successor) => next = new CoroutineTask(successor, false);

    public CoroutineTask EndWith(Action action)
    {
        endAction = action;
        return this;
    }

    private static IEnumerator<Wait> WaitForSecondsRealtime(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    private IEnumerator<Wait> Drive()
    {
        yield return Wait.NextFrame;
        while (Running && (Paused || routine.MoveNext()))
        {
            yield return Paused ? Wait.NextFrame : routine.Current;
        }

        Running = false;
        if (!stopped)
        {
            next?.Start();
            Finished?.Invoke(false);
            endAction?.Invoke();
        }
    }

    private sealed class Runner : Component
    {
        public static Runner InScene =>
            SceneSingleton<Runner>.Current ?? new SceneObject("Task runner").Add<Runner>();
    }
}
