using System.Runtime.InteropServices;

namespace Driftling.Engine.Graphics;

/// <summary>
/// Indexed triangles whose front faces wind clockwise. Every channel but the positions is optional. Setters copy what
/// they are given; the spans that getters return are good until the next change.
/// </summary>
public sealed partial class Mesh : GraphicsResource
{
    public const int UvChannels = 4;

    private readonly Channel<Vector3> vertices = new();
    private readonly Channel<Vector3> normals = new();
    private readonly Channel<Vector4> tangents = new();
    private readonly Channel<Color> colors = new();
    private readonly Channel<Vector4>[] uvs = [new(), new(), new(), new()];
    private readonly Channel<BoneWeight> boneWeights = new();
    private readonly Channel<Matrix4x4> bindPoses = new();
    private readonly Channel<int> indices = new();
    private readonly List<int> subMeshEnds = [];
    private readonly List<MeshRun> runs = [];
    private readonly List<BlendShape> blendShapes = [];

    /// <summary>The shapes that the mesh had before they were last cleared, to be taken back by name.</summary>
    private readonly List<BlendShape> formerBlendShapes = [];

    public Mesh(string name = "") => Name = name;

    public int VertexCount => vertices.Count;

    public int SubMeshCount => subMeshEnds.Count;

    public int BlendShapeCount => blendShapes.Count;

    public ReadOnlySpan<Vector3> Vertices => vertices.Span;

    public ReadOnlySpan<Vector3> Normals => normals.Span;

    /// <summary>A vector per vertex that turns and scales with the mesh, and one free number.</summary>
    public ReadOnlySpan<Vector4> Tangents => tangents.Span;

    public ReadOnlySpan<Color> Colors => colors.Span;

    public ReadOnlySpan<BoneWeight> BoneWeights => boneWeights.Span;

    /// <summary>Per bone, the matrix from the mesh's space to the bone's space in the pose it was bound in.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses => bindPoses.Span;

    /// <summary>The indices of all sub-meshes, one after the other.</summary>
    public ReadOnlySpan<int> Triangles => indices.Span;

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>Follows the vertices. Set it afterwards when a shader moves them further out.</summary>
    public Bounds Bounds { get; set; }

    public ReadOnlySpan<Vector4> GetUvs(int channel) => uvs[channel].Span;

    public ReadOnlySpan<int> GetTriangles(int subMesh) => indices.Span[SubMeshRange(subMesh)];

    /// <summary>The runs of every sub-mesh that has them, in order.</summary>
    public ReadOnlySpan<MeshRun> Runs => CollectionsMarshal.AsSpan(runs);

    public Range SubMeshRange(int subMesh) => (subMesh == 0 ? 0 : subMeshEnds[subMesh - 1])..subMeshEnds[subMesh];

    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Set(vertices, values);
        RecalculateBounds();
    }

    public void SetNormals(ReadOnlySpan<Vector3> values) => Set(normals, values);

    public void SetTangents(ReadOnlySpan<Vector4> values) => Set(tangents, values);

    public void SetColors(ReadOnlySpan<Color> values) => Set(colors, values);

    public void SetBoneWeights(ReadOnlySpan<BoneWeight> values) => Set(boneWeights, values);

    public void SetBindPoses(ReadOnlySpan<Matrix4x4> values) => Set(bindPoses, values);

    public void SetUvs(int channel, ReadOnlySpan<Vector4> values) => Set(uvs[channel], values);

    public void SetUvs(int channel, ReadOnlySpan<Vector3> values)
    {
        Span<Vector4> target = uvs[channel].Resize(values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            target[i] = new Vector4(values[i], 0);
        }

        MarkChanged();
    }

    public void SetUvs(int channel, ReadOnlySpan<Vector2> values)
    {
        Span<Vector4> target = uvs[channel].Resize(values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            target[i] = new Vector4(values[i], 0, 0);
        }

        MarkChanged();
    }

    /// <summary>Makes these triangles the only sub-mesh.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        indices.Clear();
        subMeshEnds.Clear();
        runs.Clear();
        AddSubMesh(triangles);
    }

    /// <summary>
    /// Cuts a sub-mesh into runs of neighbouring triangles of one kind each, which replace the runs it had. A kind is
    /// one of its shader's <see cref="ShaderPass.Kinds"/>, counted from 1, or 0 for a triangle that needs all of it.
    /// </summary>
    /// <param name="subMesh">Which sub-mesh.</param>
    /// <param name="kinds">One a triangle, in the order of the sub-mesh's triangles.</param>
    public void SetRuns(int subMesh, ReadOnlySpan<int> kinds)
    {
        (int _, int length) = SubMeshRange(subMesh).GetOffsetAndLength(indices.Count);
        if (kinds.Length * 3 != length)
        {
            throw new ArgumentException($"{kinds.Length} kinds for a sub-mesh of {length / 3} triangles.");
        }

        int at = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            if (runs[i].SubMesh != subMesh)
            {
                runs[at++] = runs[i];
            }
        }

        runs.RemoveRange(at, runs.Count - at);
        at = 0;
        while (at < runs.Count && runs[at].SubMesh < subMesh)
        {
            at++;
        }

        for (int first = 0; first < kinds.Length;)
        {
            int end = first + 1;
            while (end < kinds.Length && kinds[end] == kinds[first])
            {
                end++;
            }

            runs.Insert(at++, new MeshRun(subMesh, first * 3, (end - first) * 3, kinds[first]));
            first = end;
        }
    }

    /// <summary>Adds triangles that a renderer draws with its next material.</summary>
    public void AddSubMesh(ReadOnlySpan<int> triangles)
    {
        triangles.CopyTo(indices.Append(triangles.Length));
        subMeshEnds.Add(indices.Count);
        MarkChanged();
    }

    /// <summary>Adds a frame to the shape of this name, which is made if it is new.</summary>
    public void AddBlendShapeFrame(
        string name, float weight, ReadOnlySpan<Vector3> positionDeltas, ReadOnlySpan<Vector3> normalDeltas = default)
    {
        int index = IndexOfBlendShape(name);
        if (index < 0)
        {
            index = blendShapes.Count;
            blendShapes.Add(TakeFormerBlendShape(name) ?? new BlendShape(name));
        }

        blendShapes[index].AddFrame(weight, positionDeltas, normalDeltas);
        MarkChanged();
    }

    public int IndexOfBlendShape(string name)
    {
        for (int i = 0; i < blendShapes.Count; i++)
        {
            if (blendShapes[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    public void ClearBlendShapes()
    {
        if (blendShapes.Count > 0)
        {
            formerBlendShapes.Clear();
            formerBlendShapes.AddRange(blendShapes);
            blendShapes.Clear();
        }

        MarkChanged();
    }

    /// <summary>Empties every channel, the triangles and the blend shapes.</summary>
    public void Clear()
    {
        vertices.Clear();
        normals.Clear();
        tangents.Clear();
        colors.Clear();
        boneWeights.Clear();
        bindPoses.Clear();
        indices.Clear();
        subMeshEnds.Clear();
        runs.Clear();
        Array.ForEach(uvs, channel => channel.Clear());
        Bounds = default;
        ClearBlendShapes();
    }

    private BlendShape? TakeFormerBlendShape(string name)
    {
        for (int i = 0; i < formerBlendShapes.Count; i++)
        {
            BlendShape shape = formerBlendShapes[i];
            if (shape.Name == name)
            {
                formerBlendShapes.RemoveAt(i);
                shape.Restart();
                return shape;
            }
        }

        return null;
    }

    private void Set<T>(Channel<T> channel, ReadOnlySpan<T> values)
        where T : struct
    {
        channel.Set(values);
        MarkChanged();
    }
}
