namespace Driftling.Game.Worlds;

public delegate void ProcessQueueItem(CreatureBehaviour creature);

/// <summary>A first-in first-out queue of creatures that takes each at most once and drains within a budget.</summary>
public sealed class QueueTokenIterator(int maxIterations, ProcessQueueItem processDelegate)
{
    private readonly HashSet<int> tokens = [];
    private readonly Queue<QueueToken> queue = new(maxIterations * 2);
    private int frameProcessFrame = -1;

    /// <summary>The most creatures that one drain processes.</summary>
    public int MaxIterations { get; set; } = maxIterations;

    public int Count => queue.Count;

    public void Enqueue(QueueToken token)
    {
        if (tokens.Add(token.Id))
        {
            queue.Enqueue(token);
        }
    }

    /// <summary>Lets the token's entity be queued again.</summary>
    public void Dequeue(QueueToken token) => tokens.Remove(token.Id);

    /// <summary>
    /// Drains once per frame, or once per physics step. What the budget leaves waits for the next drain.
    /// </summary>
    public void Proccess(bool inPhysicsStep = false)
    {
        if (frameProcessFrame == Clock.Frame && !inPhysicsStep)
        {
            return;
        }

        frameProcessFrame = Clock.Frame;
        for (int taken = 0; taken < MaxIterations && queue.TryDequeue(out QueueToken token); taken++)
        {
            try
            {
                if (token.entity is CreatureBehaviour creature)
                {
                    processDelegate(creature);
                }
            }
            finally
            {
                // Only now, so that a creature cannot queue itself again while it is being processed.
                Dequeue(token);
            }
        }
    }
}
