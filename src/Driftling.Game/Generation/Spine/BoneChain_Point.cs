namespace Driftling.Game.Generation.Spine;

/// <summary>The pose of one link of a chain.</summary>
public record struct BoneChain_Point(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Where the point was before its last move.</summary>
    public Vector3 PreviousPosition = Position;

    public static BoneChain_Point At(Transform transform) => new(transform.Position, transform.Rotation);

    public readonly Vector3 TransformDirection(Vector3 direction) => Rotation * direction;
}
