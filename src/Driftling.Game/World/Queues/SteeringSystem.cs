namespace Driftling.Game.Worlds;

/// <summary>Turns creatures' wishes into forces, and holds the wobbles of those that have none of their own.</summary>
public sealed class SteeringSystem : QueueSystemBase
{
    public static SteeringSystem Instance => SceneSingleton<SteeringSystem>.Required;

    public required Curve ShakeCurve { get; init; }

    public required WobbleTemplate DistractWobble { get; init; }

    public required WobbleTemplate AttachesWobble { get; init; }

    public required WobbleTemplate AttachesWobbleChild { get; init; }

    public required WobbleTemplate JitterWobble { get; init; }

    public required WobbleTemplate JitterWobbleSpine { get; init; }

    protected override bool RunsWithPhysics => true;

    protected override void ProcessCreature(CreatureBehaviour creature)
    {
        if (World.IsFrozen || creature.steering is not { } steering)
        {
            return;
        }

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
