namespace Warpel.Deformers;

/// <summary>Draws the mesh toward the sphere around its box.</summary>
public sealed class SpherifyDeformer : VertexDeformer
{
    /// <summary>As a share of half the box's diagonal.</summary>
    public float Radius { get; set; } = 1f;

    public float Strength { get; set; }

    public Vector3 Offset { get; set; }

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds)
    {
        var outward = (vertex - bounds.Center).Normalized * (Radius * 0.5f * bounds.Size.Length());
        return Mathx.LerpUnclamped(vertex, bounds.Center + Offset + outward, Strength);
    }
}
