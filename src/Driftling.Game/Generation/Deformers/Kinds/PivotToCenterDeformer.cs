/*
 * Shifts vertices by the given box's centre, which brings that to the origin.
 */
namespace Warpel.Deformers;

public sealed class PivotToCenterDeformer : VertexDeformer
{
    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds) =>
        vertex - bounds.Center;
}
