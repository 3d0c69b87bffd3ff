/*
 * Copies positions and normals into two texture channels, straight from a plain mesh, or through
 * Blended for a skinned one. Blended works in one static buffer, so its span holds good only until
 * the next call, and two calls must not overlap.
 */
namespace Driftling.Game.Generation;

/// <summary>
/// Stores a mesh's unbent shape in its texture channels, so that a pattern mapped in three planes sticks to it.
/// </summary>
public static class TriplanarMeshUtils
{
    public const int PositionChannel = 2;
    public const int NormalChannel = 3;

    private static Vector3[] scratch = new Vector3[3000];

    public static void UpdateUVs(MeshRenderer renderer)
    {
        if (renderer.Mesh is { } mesh)
        {
            mesh.SetUvs(PositionChannel, mesh.Vertices);
            mesh.SetUvs(NormalChannel, mesh.Normals);
        }
    }

    /// <summary>Takes the shape with the renderer's blend-shape weights worked in.</summary>
    public static void UpdateSkinnedUVs(SkinnedMeshRenderer renderer)
    {
        if (renderer.Mesh is { } mesh)
        {
            mesh.SetUvs(PositionChannel, Blended(renderer, mesh, mesh.Vertices, static frame => frame.PositionDeltas));
            mesh.SetUvs(NormalChannel, Blended(renderer, mesh, mesh.Normals, static frame => frame.NormalDeltas));
        }
    }

    private static ReadOnlySpan<Vector3> Blended(
        SkinnedMeshRenderer renderer, Mesh mesh, ReadOnlySpan<Vector3> rest, Func<BlendShapeFrame, Vector3[]> deltasOf)
    {
        if (scratch.Length < rest.Length)
        {
            scratch = new Vector3[rest.Length];
        }

        rest.CopyTo(scratch);
        for (int shape = 0; shape < mesh.BlendShapeCount; shape++)
        {
            // Only the last frame counts, scaled linearly: a weight of half FullWeight adds half
            // its deltas. A shape without frames would throw here.
            Vector3[] deltas = deltasOf(mesh.BlendShapes[shape].Frames[^1]);
            float share = renderer.GetBlendShapeWeight(shape) / Bulges.FullWeight;
            // Vertices beyond the end of the deltas keep their rest value.
            for (int i = 0; i < Math.Min(deltas.Length, rest.Length); i++)
            {
                scratch[i] += deltas[i] * share;
            }
        }

        // The buffer never shrinks, so the slice cuts off what a larger mesh left behind.
        return scratch.AsSpan(0, rest.Length);
    }
}
