/*
 * Moves, turns and scales each vertex by one matrix, which PreModify must rebuild before the
 * vertices are visited, since setting a property alone leaves the matrix unchanged.
 */
namespace Warpel.Deformers;

public sealed class TransformDeformer : VertexDeformer
{
    private Matrix4x4 matrix = Matrix4x4.Identity;

    public Vector3 Position { get; set; }

    /// <summary>Euler degrees.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public override void PreModify() => matrix = Matrix4x4.Trs(Position, Quaternion.Euler(Rotation), Scale);

    protected override Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds) =>
        matrix.MultiplyPoint(vertex);
}
