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
    private static bool isDraining;

    /// <summary>Whether a job is waiting or running.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (Gate)
            {
                return isDraining;
            }
        }
    }

    /// <summary>Runs <paramref name="job"/> after every job handed in before it. Any thread may call this.</summary>
    public static void Enqueue(Action job)
    {
        lock (Gate)
        {
            Jobs.Enqueue(job);
            if (isDraining)
            {
                return;
            }

            isDraining = true;
        }

        // Not a background thread: a process that ends while a file is being written lets the write finish.
        new Thread(Drain) { Name = "Write-behind", IsBackground = false }.Start();
    }

    /// <summary>Blocks until every job handed in so far has run. Never call it from a job.</summary>
    public static void WaitForAll()
    {
        lock (Gate)
        {
            while (isDraining)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    private static void Drain()
    {
        while (true)
        {
            Action job;
            lock (Gate)
            {
                if (!Jobs.TryDequeue(out job!))
                {
                    isDraining = false;
                    Monitor.PulseAll(Gate);
                    return;
                }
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
