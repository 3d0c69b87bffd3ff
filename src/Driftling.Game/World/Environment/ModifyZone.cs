namespace Driftling.Game.Worlds;

/// <summary>
/// An upright trigger capsule of thick water that slows whoever swims in it. It needs a capsule collider on the same
/// object.
/// </summary>
public sealed class ModifyZone : Component, ITriggerListener
{
    public float Radius { get; init; } = 1;

    public float SlowdownRatio { get; init; } = 0.5f;

    public CapsuleCollider Collider => field ??= Require<CapsuleCollider>();

    public void Apply(CreatureBehaviour? creature) => creature?.Modifiers.SpeedRatio = SlowdownRatio;

    public void Revert(CreatureBehaviour? creature) => creature?.Modifiers.SpeedRatio = 1;

    /// <summary>
    /// Said again at every step: the timed effects rebuild a creature's modifiers now and then, and would otherwise
    /// free it while it is still inside.
    /// </summary>
    public void OnTriggerStay(Collider other) => Apply(SwimmerOf(other));

    public void OnTriggerExit(Collider other) => Revert(SwimmerOf(other));

    protected override void OnStart()
    {
        Collider.IsTrigger = true;
        Collider.Radius = Radius;
        Collider.Axis = CapsuleAxis.Y;
    }

    private static CreatureBehaviour? SwimmerOf(Collider other) =>
        CollisionManager.GetCreatureFromCollider(other) is { IsInanimate: false } creature ? creature : null;
}
