/*
 * Picks a triangle by area and then a point inside it. ExportMesh triangulates the navigation mesh
 * and stores the mesh with one weight per triangle; GenerateRandomPoint draws from that pair,
 * exporting first if there is none. Later changes to the navigation mesh show only after another
 * ExportMesh. The static steps work on their arguments alone, apart from the random draws.
 */
namespace Driftling.Game.Worlds;

// Random points on the navigable surface, each triangle as likely as it is large.
public sealed partial class World
{
    private Mesh? mesh;
    /// <summary>
    /// Entry i belongs to triangle i of the stored mesh, so both fields must be replaced together.
    /// </summary>
    private float[] normalizedAreaWeights = [];

    public static float[] CalculateSurfaceAreas(Mesh mesh)
    {
        float[] areas = new float[mesh.Triangles.Length / 3];
        for (int i = 0; i < areas.Length; i++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, i);
            // The cross product's length is the area of the parallelogram on the two edges, twice
            // the triangle's.
            areas[i] = Vector3.Cross(b - a, c - a).Length() / 2;
        }

        return areas;
    }

    public static float[] NormalizeAreaWeights(float[] surfaceAreas)
    {
        float total = MathExtensions.Sum(surfaceAreas);
        // Areas 1 and 3 become 0.25 and 0.75, in the same order.
        return Array.ConvertAll(surfaceAreas, area => area / total);
    }

    /// <summary>
    /// Walks the running sum: with weights 0.25 and 0.75, a value of 0.5 passes the first and
    /// returns 1.
    /// </summary>
    public static int SelectRandomTriangle(float[] normalizedAreaWeights, float triangleSelectionValue)
    {
        float covered = 0;
        for (int i = 0; i < normalizedAreaWeights.Length; i++)
        {
            covered += normalizedAreaWeights[i];
            if (triangleSelectionValue <= covered)
            {
                return i;
            }
        }

        throw new ArgumentException(
            "Normalized Area Weights were not normalized properly, or triangle selection value was not [0, 1]");
    }

    public static Vector3 GenerateRandomBarycentricCoordinates()
    {
        Vector3 weights;
        // Draws again when all three weights are near zero, since their sum is the divisor below.
        do
        {
            weights = new Vector3(Rng.Value, Rng.Value, Rng.Value);
        }
        while (weights.Length() < Extensions.kEpsilon);

        return weights / Vector3.Sum(weights);
    }

    public static Vector3 ConvertToLocalSpace(Vector3 barycentric, int triangleIndex, Mesh mesh)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, triangleIndex);
        // Weights that sum to 1 keep the point in the triangle's plane; (1, 0, 0) gives corner a.
        return a * barycentric.X + b * barycentric.Y + c * barycentric.Z;
    }

    /// <summary>Takes a copy of the navigable surface as it is now, for <see cref="GenerateRandomPoint"/>.</summary>
    public Mesh ExportMesh()
    {
        (Vector3[] vertices, int[] indices) = NavigationMesh.Triangulate();
        mesh = new Mesh("ExportedNavMesh");
        mesh.SetVertices(vertices);
        mesh.SetTriangles(indices);
        normalizedAreaWeights = NormalizeAreaWeights(CalculateSurfaceAreas(mesh));
        return mesh;
    }

    public Vector3 GenerateRandomPoint()
    {
        // Must come before the selection, because a first export also fills the weights.
        Mesh surface = mesh ?? ExportMesh();
        int triangle = SelectRandomTriangle(normalizedAreaWeights, Rng.Value);
        return ConvertToLocalSpace(GenerateRandomBarycentricCoordinates(), triangle, surface);
    }

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int triangle)
    {
        // Three indices per triangle: triangle 2 reads entries 6 to 8.
        ReadOnlySpan<int> indices = mesh.Triangles.Slice(triangle * 3, 3);
        return (mesh.Vertices[indices[0]], mesh.Vertices[indices[1]], mesh.Vertices[indices[2]]);
    }
}
