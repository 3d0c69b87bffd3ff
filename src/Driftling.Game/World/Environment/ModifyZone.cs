namespace Driftling.Game.Worlds;

/// <summary>An upright trigger capsule of thick water. It needs a capsule collider on the same object.</summary>
public sealed class ModifyZone : Component
{
    public float Radius { get; init; } = 1;

    public float SlowdownRatio { get; init; } = 0.5f;

    public CapsuleCollider Collider => field ??= Require<CapsuleCollider>();

    public void Apply(CreatureBehaviour? creature) => creature?.Modifiers.SpeedRatio = SlowdownRatio;

    public void Revert(CreatureBehaviour? creature) => creature?.Modifiers.SpeedRatio = 1;

    protected override void OnStart()
    {
        Collider.IsTrigger = true;
        Collider.Radius = Radius;
        Collider.Axis = CapsuleAxis.Y;
    }
}
