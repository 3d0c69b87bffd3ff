namespace Driftling.Game.Worlds;

/// <summary>Turns creatures' wishes into forces, and holds the wobbles of those that have none of their own.</summary>
public sealed class SteeringSystem : QueueSystemBase
{
    private readonly List<(CreatureBehaviour Creature, bool WishedToMove)> lastSteered = [];
    private int lastDrainFrame = -1;

    public static SteeringSystem Instance => SceneSingleton<SteeringSystem>.Required;

    public required Curve ShakeCurve { get; init; }

    public required WobbleTemplate DistractWobble { get; init; }

    public required WobbleTemplate AttachesWobble { get; init; }

    public required WobbleTemplate AttachesWobbleChild { get; init; }

    public required WobbleTemplate JitterWobble { get; init; }

    public required WobbleTemplate JitterWobbleSpine { get; init; }

    protected override bool RunsWithPhysics => true;

    /// <summary>
    /// Creatures queue and wish once a frame, but a slow frame holds several steps. A wish stands for all of them, or
    /// everything would swim slower at a lower frame rate.
    /// </summary>
    protected override void Drain()
    {
        bool isSameFrame = lastDrainFrame == Clock.Frame;
        foreach ((CreatureBehaviour creature, bool wishedToMove) in lastSteered)
        {
            if (isSameFrame && creature.steering is { IsActiveAndEnabled: true })
            {
                creature.Fields.MoveEvent |= wishedToMove;
                QueueUpdate(creature);
            }
        }

        lastSteered.Clear();
        lastDrainFrame = Clock.Frame;
        base.Drain();
    }

    protected override void ProcessCreature(CreatureBehaviour creature)
    {
        if (World.IsFrozen || creature.steering is not { } steering)
        {
            return;
        }

        lastSteered.Add((creature, creature.Fields.MoveEvent));
        creature.LastSteeringUpdate = Clock.Time;
        if (creature.CreatureFlags.CanSlide)
        {
            steering.Slide();
        }

        if (!creature.Fields.IsDead)
        {
            steering.Jitter();
            steering.MoveRotate();
            steering.Stick();
        }
    }
}
