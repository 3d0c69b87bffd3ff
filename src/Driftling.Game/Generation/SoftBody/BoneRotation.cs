namespace Driftling.Game.Generation;

/// <summary>Points a bone the way its body moves, as seen from this object.</summary>
public sealed class BoneRotation : Component
{
    private RigidBody? body;

    public required Transform Bone { get; init; }

    protected override void OnStart() => body = GetInParent<RigidBody>();

    protected override void OnLateUpdate()
    {
        if (body is not null)
        {
            Bone.LocalRotation = Quaternion.LookRotation(Transform.InverseTransformDirection(body.Velocity).Normalized);
        }
    }
}
