using static System.Runtime.InteropServices.CollectionsMarshal;

namespace Driftling.Content.BodyParts;

/// <summary>Where a sketch goes in a mesh's x-z plane.</summary>
/// <param name="Origin">Of its root.</param>
/// <param name="Scale">Mesh units per body radius.</param>
/// <param name="Degrees">Turns it toward the snout.</param>
/// <param name="Mirrored">For the left flank.</param>
/// <param name="Phase">Delays its sway, in radians.</param>
internal readonly record struct SketchPlacement(
    Vector2 Origin, float Scale, float Degrees, bool Mirrored = false, float Phase = 0);

/// <summary>Gathers placed sketches into one mesh, in the form that the part shader reads.</summary>
internal sealed class SketchMesher
{
    /// <summary>In body radii: what trails this far behind its root is swept aside as far as it is long.</summary>
    private const float TrailLength = 8;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> swayDirections = [];
    private readonly List<Vector4> surfaces = [];
    private readonly List<Vector4> sways = [];
    private readonly List<BoneWeight> weights = [];
    private readonly List<int> triangles = [];

    public void Add(Sketch sketch, in SketchPlacement placement, BoneWeight? weight = null)
    {
        SketchGeometry geometry = sketch.Geometry;
        foreach (int corner in geometry.Triangles)
        {
            triangles.Add(positions.Count + corner);
        }

        Matrix3x2 turn = Matrix3x2.CreateRotation(placement.Degrees * Mathx.Deg2Rad)
            * Matrix3x2.CreateScale(placement.Mirrored ? -1 : 1, 1);
        foreach ((Vector2 position, Vector4 surface, Sway sway) in geometry.Vertices)
        {
            float reach = sway.Reach.Length();
            float behind = reach > 0 ? MathF.Max(0, -position.Y) : 0;
            float trail = behind * MathF.Min(1, behind / TrailLength);
            positions.Add((placement.Origin + Vector2.Transform(position, turn) * placement.Scale).ToXZ());
            swayDirections.Add(reach > 0 ? Vector2.Transform(sway.Reach / reach, turn).ToXZ() : Vector3.Up);
            surfaces.Add(surface);
            sways.Add(
                new Vector4(new Vector2(reach, trail) * placement.Scale, sway.Phase + placement.Phase, sway.Beat));
            if (weight is { } bound)
            {
                weights.Add(bound);
            }
        }
    }

    /// <summary>Replaces the mesh's contents, and leaves this empty for the next one.</summary>
    public void WriteTo(Mesh mesh)
    {
        mesh.Clear();
        mesh.SetVertices(AsSpan(positions));
        mesh.SetNormals(AsSpan(swayDirections));
        mesh.SetUvs(0, AsSpan(surfaces));
        mesh.SetUvs(PartShading.SwayChannel, AsSpan(sways));
        mesh.SetBoneWeights(AsSpan(weights));
        mesh.SetTriangles(AsSpan(triangles));

        positions.Clear();
        swayDirections.Clear();
        surfaces.Clear();
        sways.Clear();
        weights.Clear();
        triangles.Clear();
    }
}
