namespace Driftling.Engine.Hosting;

/// <summary>
/// Work that must not hold up a frame but must never be lost, such as putting a save on the disk. Jobs run one at a
/// time, in the order they were handed in, on a thread of their own, so two of them never touch the same file at once.
/// A run waits for all of them as it stops, and whoever reads back what a job writes waits for them first.
/// </summary>
public static class WriteBehind
{
    // A plain object, not a Lock: waiting for the jobs needs the monitor's Wait and Pulse.
    private static readonly object Gate = new();
    private static readonly Queue<Action> Jobs = new();
    private static Thread? writer;
    private static bool isRunningJob;

    /// <summary>Whether a job is waiting or running.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (Gate)
            {
                return Jobs.Count > 0 || isRunningJob;
            }
        }
    }

    /// <summary>Runs <paramref name="job"/> after every job handed in before it. Any thread may call this.</summary>
    public static void Enqueue(Action job)
    {
        lock (Gate)
        {
            Jobs.Enqueue(job);
            StartWriter();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Blocks until every job handed in so far has run. Never call it from a job.</summary>
    public static void WaitForAll()
    {
        lock (Gate)
        {
            while (Jobs.Count > 0 || isRunningJob)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    /// <summary>
    /// Starts the writing thread, once for the process. A run does so as it starts: starting a thread holds its caller
    /// until the thread runs, which on a busy machine took milliseconds, too long for the frame of a first save.
    /// </summary>
    internal static void Start()
    {
        lock (Gate)
        {
            StartWriter();
        }
    }

    /// <summary>Called with the gate held.</summary>
    private static void StartWriter()
    {
        if (writer is null)
        {
            // In the background, so that it does not keep an ended game alive; a run waits for its jobs as it stops.
            writer = new Thread(Run) { Name = "Write-behind", IsBackground = true };
            writer.Start();
        }
    }

    private static void Run()
    {
        while (true)
        {
            Action? job;
            lock (Gate)
            {
                while (!Jobs.TryDequeue(out job))
                {
                    isRunningJob = false;
                    Monitor.PulseAll(Gate);
                    Monitor.Wait(Gate);
                }

                isRunningJob = true;
            }

            try
            {
                job();
            }
            catch (Exception exception)
            {
                // A job reports its own failures; one that throws is a defect, and must not take the others with it.
                Log.Exception(exception);
            }
        }
    }
}
