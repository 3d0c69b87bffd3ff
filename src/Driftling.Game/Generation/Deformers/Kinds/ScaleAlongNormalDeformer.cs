/*
 * Pushes each vertex along its normal by Amount, so a negative Amount draws the surface inward.
 */
namespace Warpel.Deformers;

/// <summary>Inflates the mesh.</summary>
public sealed class ScaleAlongNormalDeformer : VertexDeformer
{
    public float Amount { get; set; }

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds) =>
        vertex + normal * Amount;
}
