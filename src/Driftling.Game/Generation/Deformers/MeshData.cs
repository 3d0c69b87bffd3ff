namespace Warpel;

/// <summary>
/// The working copy of a mesh that deformers change in place. Copies of this record share its arrays.
/// </summary>
/// <param name="vertices">The positions as deformed so far.</param>
/// <param name="baseVertices">The positions before any deformer.</param>
/// <param name="normals">One per vertex; zero where the mesh has none.</param>
/// <param name="tangents">One per vertex; zero where the mesh has none.</param>
/// <param name="colors">One per vertex; white where the mesh has none.</param>
public readonly record struct MeshData(
    Vector3[] vertices, Vector3[] baseVertices, Vector3[] normals, Vector4[] tangents, Color[] colors)
{
    public static MeshData Empty { get; } = new([], [], [], [], []);

    public int Size => vertices.Length;
}

public static class MeshDataUtil
{
    public static MeshData GetMeshData(Mesh mesh) => new(
        mesh.Vertices.ToArray(),
        mesh.Vertices.ToArray(),
        PerVertex(mesh.Normals, mesh.VertexCount, Vector3.Zero),
        PerVertex(mesh.Tangents, mesh.VertexCount, Vector4.Zero),
        PerVertex(mesh.Colors, mesh.VertexCount, Color.White));

    /// <summary>As <see cref="GetMeshData"/>, filling <paramref name="reuse"/> when it is of the mesh's size.</summary>
    public static MeshData Load(Mesh mesh, MeshData? reuse)
    {
        if (reuse is not { } data || data.Size != mesh.VertexCount)
        {
            return GetMeshData(mesh);
        }

        mesh.Vertices.CopyTo(data.vertices);
        mesh.Vertices.CopyTo(data.baseVertices);
        Fill(mesh.Normals, data.normals, Vector3.Zero);
        Fill(mesh.Tangents, data.tangents, Vector4.Zero);
        Fill(mesh.Colors, data.colors, Color.White);
        return data;
    }

    public static MeshData ResetVertexData(MeshData data)
    {
        data.baseVertices.CopyTo(data.vertices, 0);
        return data;
    }

    /// <summary>The box around the working vertices and the origin.</summary>
    public static Bounds GetBounds(MeshData data)
    {
        Bounds bounds = default;
        if (data.Size > 0)
        {
            bounds.Encapsulate(Bounds.Around(data.vertices));
        }

        return bounds;
    }

    private static void Fill<T>(ReadOnlySpan<T> channel, T[] into, T missing)
    {
        if (channel.Length == into.Length)
        {
            channel.CopyTo(into);
        }
        else
        {
            Array.Fill(into, missing);
        }
    }

    private static T[] PerVertex<T>(ReadOnlySpan<T> channel, int count, T missing) =>
        channel.Length == count ? channel.ToArray() : [.. Enumerable.Repeat(missing, count)];
}
