namespace Warpel.Deformers;

/// <summary>Moves the mesh so that a point of its box lies at the origin.</summary>
public sealed class PivotToBoundsDeformer : VertexDeformer
{
    private Vector3 offset;

    // Each runs from 0 at the box's least corner to 1 at its greatest.
    public float X { get; set; } = 0.5f;
    public float Y { get; set; } = 0.5f;
    public float Z { get; set; } = 0.5f;

    public override void PreModify() =>
        offset = Mathx.LerpUnclamped(Manager.Bounds.Min, Manager.Bounds.Max, new Vector3(X, Y, Z));

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds) =>
        vertex - offset;
}
