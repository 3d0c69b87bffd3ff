namespace Driftling.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider.</summary>
/// <param name="Point">Zero for a collider that a sweep for many hits already overlapped at its start.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider.Body;
}
