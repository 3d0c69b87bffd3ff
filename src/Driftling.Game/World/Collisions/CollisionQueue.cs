namespace Driftling.Game.Worlds;

/// <summary>A bump that the effects service is asked to show. Two are equal whoever took part in them.</summary>
/// <param name="magnitude">The speed at which the two met.</param>
public readonly record struct CollisionQueue(
    CreatureBehaviour source, CreatureBehaviour target, Vector3 position, float magnitude, int frame)
{
    public bool Equals(CollisionQueue other) =>
        position == other.position && magnitude == other.magnitude && frame == other.frame;

    public override int GetHashCode() => HashCode.Combine(position, magnitude, frame);
}
