/*
 * Sorts entities into six first-in first-out queues and hands waiting creatures to
 * ProcessCreature, which does nothing until a subclass overrides it. QueueUpdate picks the queue
 * from the entity's state at that moment and adds its token; Drain later takes from each queue up
 * to its budget. RunsWithPhysics decides whether the physics step or the late update drains.
 */
namespace Driftling.Game.Worlds;

/// <summary>
/// Per-creature work that is too heavy to do for everyone in every frame. Creatures wait in six queues, by how much
/// the player would notice them, and each queue has its own budget.
/// </summary>
public abstract class QueueSystemBase : Component
{
    /// <summary>
    /// Array order is drain order, so the player goes first. Budgets are separate: a long queue
    /// delays its own members but takes no turns from the next.
    /// </summary>
    private readonly QueueTokenIterator[] drainOrder;

    protected QueueSystemBase(int visibleBudget = 10, int priorityVisibleBudget = 15)
    {
        drainOrder =
        [
            PlayerQueue = new QueueTokenIterator(2, ProcessCreature),
            VisibleQueue = new QueueTokenIterator(visibleBudget, ProcessCreature),
            PriorityVisibleQueue = new QueueTokenIterator(priorityVisibleBudget, ProcessCreature),
            InvisibleQueue = new QueueTokenIterator(2, ProcessCreature),
            PriorityInvisibleQueue = new QueueTokenIterator(2, ProcessCreature),
            LowPriorityQueue = new QueueTokenIterator(5, ProcessCreature),
        ];
    }

    public QueueTokenIterator PlayerQueue { get; }

    public QueueTokenIterator VisibleQueue { get; }

    public QueueTokenIterator PriorityVisibleQueue { get; }

    public QueueTokenIterator InvisibleQueue { get; }

    public QueueTokenIterator PriorityInvisibleQueue { get; }

    public QueueTokenIterator LowPriorityQueue { get; }

    /// <summary>Drains in every physics step instead of late in every frame.</summary>
    protected virtual bool RunsWithPhysics => false;

    public virtual void QueueUpdate(GameObjectEntity entity) => QueueFor(entity)?.Enqueue(entity.QueueToken);

    protected virtual void ProcessCreature(CreatureBehaviour creature)
    {
    }

    protected sealed override void OnLateUpdate()
    {
        if (!RunsWithPhysics)
        {
            Drain();
        }
    }

    protected sealed override void OnPhysicsStep()
    {
        if (RunsWithPhysics)
        {
            Drain();
        }
    }

    protected virtual void Drain()
    {
        foreach (QueueTokenIterator queue in drainOrder)
        {
            // True lets several physics steps within one frame each spend a full budget; with
            // false, a second drain in the same frame returns at once.
            queue.Proccess(RunsWithPhysics);
        }
    }

    private QueueTokenIterator? QueueFor(GameObjectEntity entity)
    {
        bool visible = entity.Fields.IsVisible;
        bool near = visible || entity.Fields.IsClose;
        if (entity.IsLocalPlayer)
        {
            return PlayerQueue;
        }

        // Visibility chooses the flag, nearness the queue: an unseen but close creature is judged
        // by its PriorityInvisibleQueue flag, yet joins PriorityVisibleQueue.
        if (entity.IsBoss || (visible ? entity.EntityFlags.PriorityQueue : entity.EntityFlags.PriorityInvisibleQueue))
        {
            return near ? PriorityVisibleQueue : PriorityInvisibleQueue;
        }

        if (entity.IsEnemy)
        {
            return near ? VisibleQueue : InvisibleQueue;
        }

        // Closeness does not help here: unseen, such an entity gets null and QueueUpdate drops the
        // request.
        return visible ? LowPriorityQueue : null;
    }
}
