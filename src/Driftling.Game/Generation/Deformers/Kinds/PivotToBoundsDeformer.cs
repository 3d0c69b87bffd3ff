namespace Warpel.Deformers;

/// <summary>Moves the mesh so that a point of its box lies at the origin.</summary>
public sealed class PivotToBoundsDeformer : VertexDeformer
{
    private Vector3 offset;

    /// <summary>From 0 at the box's least corner to 1 at its greatest.</summary>
    public Vector3 Pivot { get; set; } = new(0.5f);

    public override void PreModify() => offset = Vector3.Lerp(Manager.Bounds.Min, Manager.Bounds.Max, Pivot);

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds) =>
        vertex - offset;
}
