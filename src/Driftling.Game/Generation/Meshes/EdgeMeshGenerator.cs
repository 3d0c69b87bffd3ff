namespace Driftling.Game.Generation;

/// <summary>One side of a triangle, with the place of that triangle's first index.</summary>
public readonly record struct Edge(int v1, int v2, int triangleIndex);

/// <summary>Strews copies of a small mesh along the edges of another, each facing one point.</summary>
public sealed class EdgeMeshGenerator : Component
{
    private Mesh? source;

    public bool Active { get; set; } = true;

    public SurfaceRenderer? SourceMeshRender { get; set; }

    public Mesh? MeshToRender { get; set; }

    /// <summary>The step between copies, as a percentage of the edges.</summary>
    public float Simplification { get; set; } = 1;

    /// <summary>Scales the source's positions.</summary>
    public float Offset { get; set; } = 1;

    public float MinDistance { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>A direction whose look rotation is added to each copy's.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>Scales each copy's facing direction, axis by axis.</summary>
    public Vector3 RotationEdge { get; set; } = Vector3.One;

    /// <summary>The world point that the copies face.</summary>
    public Vector3 RotationTarget { get; set; }

    public List<Edge> Edges { get; private set; } = [];

    public static List<Edge> GetEdges(ReadOnlySpan<int> triangles)
    {
        List<Edge> edges = new(triangles.Length);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            edges.AddRange(new Edge(a, b, i), new Edge(b, c, i), new Edge(c, a, i));
        }

        return edges;
    }

    /// <summary>Every edge counts: the meshes that this follows are closed and have no open boundary.</summary>
    public static List<Edge> FindBoundary(List<Edge> edges) => [.. edges];

    /// <summary>Chains the edges end to start wherever the mesh allows.</summary>
    public static List<Edge> SortEdges(List<Edge> edges)
    {
        List<Edge> sorted = [.. edges];
        for (int i = 0; i < sorted.Count - 2; i++)
        {
            int next = IndexOfStart(sorted, i + 1, sorted[i].v2);
            if (next >= 0)
            {
                (sorted[i + 1], sorted[next]) = (sorted[next], sorted[i + 1]);
            }
        }

        return sorted;
    }

    /// <summary>The first edge from <paramref name="from"/> on that starts at the vertex.</summary>
    private static int IndexOfStart(List<Edge> edges, int from, int vertex)
    {
        for (int i = from; i < edges.Count; i++)
        {
            if (edges[i].v1 == vertex)
            {
                return i;
            }
        }

        return -1;
    }

    public bool MinDistanceFromEdge(int index) =>
        Vector3.Distance(Point(Edges[index].v2), Point(Edges[(index + 1) % Edges.Count].v2)) >= MinDistance;

    public void Initialize()
    {
        source = Active ? SourceMeshRender?.Mesh : null;
        if (source == null)
        {
            return;
        }

        Edges = SortEdges(FindBoundary(GetEdges(source.Triangles)));
        if (MeshToRender is not { } piece)
        {
            return;
        }

        int step = Math.Max(1, Mathx.RoundToInt(Simplification * Edges.Count / 100));
        Mesh tails = Mesh.Combine(Enumerable.Range(0, Edges.Count)
            .Where(index => index % step == 0 && MinDistanceFromEdge(index))
            .Select(index => new MeshPlacement(piece, PlacementAt(Point(Edges[index].v1)))));
        tails.Name = "Tails";
        tails.RecalculateNormals();
        Require<MeshRenderer>().Mesh = tails;
    }

    protected override void OnStart() => Initialize();

    private Vector3 Point(int vertex) => source == null ? Vector3.Zero : source.Vertices[vertex] * Offset;

    private Matrix4x4 PlacementAt(Vector3 point)
    {
        Vector3 facing = (RotationTarget - Transform.TransformPoint(point)).Normalized * RotationEdge;
        Quaternion rotation = Quaternion.LookRotation(facing) * Quaternion.LookRotation(Rotation);
        return Matrix4x4.Trs(Transform.InverseTransformPoint(point), rotation, Scale) * Transform.LocalToWorld;
    }
}
