namespace Driftling.Game.Generation;

/// <summary>Points a bone the way its body moves, as seen from this object.</summary>
public sealed class BoneRotation : Component
{
    /// <summary>Units a second under which a body counts as still.</summary>
    private const float StillSpeed = 0.01f;

    private RigidBody? body;

    public required Transform Bone { get; init; }

    protected override void OnStart() => body = GetInParent<RigidBody>();

    protected override void OnLateUpdate()
    {
        // A body at rest points nowhere, and the bone keeps the way it last pointed.
        if (body is not null && body.Velocity.LengthSquared() > StillSpeed * StillSpeed)
        {
            Bone.LocalRotation = Quaternion.LookRotation(Transform.InverseTransformDirection(body.Velocity).Normalized);
        }
    }
}
