namespace Driftling.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider toward our own.</param>
/// <param name="RelativeVelocity">The other body's velocity less our own, before the step resolved the touch.</param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>None for a static collider.</summary>
    public RigidBody? OtherBody => Other.Body;

    /// <summary>The other body's object, or a static collider's own.</summary>
    public SceneObject OtherObject => OtherBody?.SceneObject ?? Other.SceneObject;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
