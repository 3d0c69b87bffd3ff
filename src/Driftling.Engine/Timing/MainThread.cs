using System.Collections.Concurrent;

namespace Driftling.Engine.Timing;

/// <summary>The one door through which services and worker threads reach the game.</summary>
public static class MainThread
{
    private static readonly RunScoped<ConcurrentQueue<Action>> Queue = new(() => new());

    /// <summary>Runs the action at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action action) => Queue.Value.Enqueue(action);

    internal static void Deliver()
    {
        ConcurrentQueue<Action> queue = Queue.Value;

        // What these actions post in their turn waits for the next frame.
        for (int due = queue.Count; due > 0 && queue.TryDequeue(out Action? action); due--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
