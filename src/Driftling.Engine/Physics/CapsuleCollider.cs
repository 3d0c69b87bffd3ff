namespace Driftling.Engine.Physics;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends. One that is no higher than it is wide is a sphere.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 start;
    private Vector3 span;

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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    /// <summary>The core segment, from one end to the other, in world space.</summary>
    internal Vector3 Span => ((CapsuleCollider)Placed()).span;

    internal override Vector3 ClosestOnCore(Vector3 point) => Geometry.ClosestOnSegment(point, start, span);

    private protected override void Place()
    {
        Vector3 axis = Vector3.Zero.WithElement((int)Axis, 1f);
        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        Vector3 center = Transform.TransformPoint(Center);
        Padding = MathF.Abs(Radius) * (scale - scale * axis).MaxComponent;
        span = Transform.TransformDirection(axis) * MathF.Max(0f, Height * scale[(int)Axis] - 2f * Padding);
        start = center - span * 0.5f;
        CoreBounds = new Bounds(center, Vector3.Abs(span));
    }
}
