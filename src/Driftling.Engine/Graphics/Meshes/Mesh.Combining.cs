namespace Driftling.Engine.Graphics;

/// <summary>One ingredient of a combined mesh, and the matrix that takes it into the new mesh's space.</summary>
public readonly record struct MeshPlacement(Mesh Mesh, Matrix4x4 Matrix);

public sealed partial class Mesh
{
    /// <summary>
    /// Joins meshes in order. A channel that only some of them have is filled with neutral values for the others, and
    /// mirrored pieces keep their front faces outside. Bone weights are carried over as they are; bind poses and blend
    /// shapes are not.
    /// </summary>
    /// <param name="pieces">What to join.</param>
    /// <param name="mergeSubMeshes">False makes each piece a sub-mesh of its own.</param>
    public static Mesh Combine(IEnumerable<MeshPlacement> pieces, bool mergeSubMeshes = true)
    {
        var result = new Mesh();
        result.SetCombined([.. pieces], mergeSubMeshes);
        return result;
    }

    /// <summary>Becomes what <see cref="Combine"/> would make, in the storage that it already has.</summary>
    public void SetCombined(ReadOnlySpan<MeshPlacement> pieces, bool mergeSubMeshes = true)
    {
        Clear();
        ReserveFor(pieces);
        foreach (MeshPlacement piece in pieces)
        {
            Append(piece.Mesh, piece.Matrix);
            if (mergeSubMeshes)
            {
                subMeshEnds.Clear();
            }

            subMeshEnds.Add(indices.Count);
        }

        RecalculateBounds();
    }

    private void ReserveFor(ReadOnlySpan<MeshPlacement> pieces)
    {
        (int vertexCount, int indexCount) = (0, 0);
        foreach ((Mesh piece, _) in pieces)
        {
            vertexCount += piece.VertexCount;
            indexCount += piece.Triangles.Length;
        }

        vertices.Reserve(vertexCount);
        indices.Reserve(indexCount);
    }

    private void Append(Mesh piece, Matrix4x4 matrix)
    {
        int first = VertexCount;
        Span<Vector3> points = vertices.Append(piece.VertexCount);
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(piece.Vertices[i], matrix);
        }

        Matrix4x4 normalMatrix =
            Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref Vector3 normal in Extend(normals, piece.Normals, first, Vector3.UnitY))
        {
            normal = Unit(Vector3.TransformNormal(normal, normalMatrix));
        }

        foreach (ref Vector4 tangent in Extend(tangents, piece.Tangents, first, Vector4.Zero))
        {
            tangent = new Vector4(Vector3.TransformNormal(tangent.AsVector3(), matrix), tangent.W);
        }

        Extend(colors, piece.Colors, first, Color.White);
        Extend(boneWeights, piece.BoneWeights, first, BoneWeight.Rigid(0));
        for (int channel = 0; channel < UvChannels; channel++)
        {
            Extend(uvs[channel], piece.GetUvs(channel), first, Vector4.Zero);
        }

        AppendTriangles(piece.Triangles, first, mirrored: matrix.GetDeterminant() < 0);
    }

    private void AppendTriangles(ReadOnlySpan<int> triangles, int firstVertex, bool mirrored)
    {
        Span<int> added = indices.Append(triangles.Length);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            added[i] = firstVertex + triangles[i];
            added[i + 1] = firstVertex + triangles[mirrored ? i + 2 : i + 1];
            added[i + 2] = firstVertex + triangles[mirrored ? i + 1 : i + 2];
        }
    }

    /// <summary>Brings a channel up to the vertex count, and returns where the piece's own values went.</summary>
    private Span<T> Extend<T>(Channel<T> channel, ReadOnlySpan<T> values, int first, T neutral)
        where T : struct
    {
        if (channel.Count == 0 && values.IsEmpty)
        {
            return default;
        }

        channel.Reserve(vertices.Capacity);
        channel.Append(VertexCount - channel.Count).Fill(neutral);
        Span<T> own = channel.Span.Slice(first, Math.Min(values.Length, VertexCount - first));
        values[..own.Length].CopyTo(own);
        return own;
    }
}
