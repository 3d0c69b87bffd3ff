/*
 * Treats the sphere as a point core at its world centre with the scaled radius as padding, so a
 * sweep becomes a ray against one padded point.
 */
namespace Driftling.Engine.Physics;

/// <summary>A sphere. Its radius grows with the largest of its transform's world scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Vector3 ClosestOnCore(Vector3 point) => CoreBounds.Center;

    internal override float? Sweep(in Ray ray, float radius, float maxDistance)
    {
        Vector3 toCenter = CoreBounds.Center - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        float reach = Padding + radius;
        // With a unit direction, a centre 5 along and 3 aside and a reach of 5 leave 25 - 9 = 16,
        // so the hit comes at 5 - 4 = 1.
        float halfChordSquared = reach * reach - (toCenter - ray.Direction * along).LengthSquared();
        if (along <= 0f || halfChordSquared < 0f)
        {
            return null;
        }

        // Would be negative for a start inside the reach, which Sweep.Against settles before it
        // calls this.
        float distance = along - MathF.Sqrt(halfChordSquared);
        return distance <= maxDistance ? distance : null;
    }

    private protected override void Place()
    {
        CoreBounds = new Bounds(Transform.TransformPoint(Center), Vector3.Zero);
        // Absolute values let mirrored scales count by size: radius 0.5 at scale (1, -3, 2) gives
        // 1.5.
        Padding = MathF.Abs(Radius) * Vector3.Abs(Transform.WorldScale).MaxComponent;
    }
}
