/*
 * Copies an engine mesh into a vertex buffer and an index buffer and draws its sub-meshes from
 * them. Upload stages the channels end to end in a shared byte buffer while noting where each
 * begins, sends the bytes to the geometry, and only then describes the attributes, since a
 * description refers to the buffer bound at that moment. Draws take their index ranges from the
 * mesh itself. BoneSlots, which the device uses to choose a program for posed draws, is set by
 * Upload, so that must run first.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Driftling.Desktop.OpenGl;

/// <summary>A mesh on the device, its channels one after the other in one buffer.</summary>
internal sealed class GlMesh(GL gl, Mesh mesh) : GlResource
{
    /// <summary>
    /// Shared by all meshes and reset at the start of each upload, so two uploads must never
    /// overlap.
    /// </summary>
    private static readonly ArrayBufferWriter<byte> Staging = new();
    private static readonly List<(VertexAttribute Attribute, int Components, int Offset)> Layout = [];

    private readonly GlGeometry geometry = new(gl);

    /// <summary>1 if every vertex follows one bone, in the first of its slots; else 4.</summary>
    public int BoneSlots { get; private set; }

    public override void Upload()
    {
        Staging.ResetWrittenCount();
        Layout.Clear();
        Stage(VertexAttribute.Position, mesh.Vertices);
        Stage(VertexAttribute.Normal, mesh.Normals);
        Stage(VertexAttribute.Tangent, mesh.Tangents);
        Stage(VertexAttribute.Color, mesh.Colors);
        for (int channel = 0; channel < Mesh.UvChannels; channel++)
        {
            Stage(VertexAttribute.Uv0 + (uint)channel, mesh.GetUvs(channel));
        }

        BoneSlots = SlotsUsed(mesh.BoneWeights);
        StageSkin(VertexAttribute.Bones, static w => new Vector4(w.Bone0, w.Bone1, w.Bone2, w.Bone3));
        StageSkin(VertexAttribute.Weights, static w => new Vector4(w.Weight0, w.Weight1, w.Weight2, w.Weight3));

        geometry.Upload(Staging.WrittenSpan, mesh.Triangles, BufferUsageARB.StaticDraw);
        foreach ((VertexAttribute attribute, int components, int offset) in Layout)
        {
            geometry.Describe(attribute, components, offset);
        }
    }

    public void Draw(int subMesh)
    {
        (int first, int count) = mesh.SubMeshRange(subMesh).GetOffsetAndLength(mesh.Triangles.Length);
        geometry.Draw(first, count);
    }

    /// <summary>Some of a sub-mesh's indices, counted from its first.</summary>
    public void Draw(int subMesh, int first, int count)
    {
        (int start, int length) = mesh.SubMeshRange(subMesh).GetOffsetAndLength(mesh.Triangles.Length);
        // The count is cut at the sub-mesh's end: with 30 indices, a run from 24 asking for 12
        // draws 6.
        geometry.Draw(start + first, Math.Min(count, length - first));
    }

    public override void Dispose() => geometry.Dispose();

    private static int SlotsUsed(ReadOnlySpan<BoneWeight> weights)
    {
        foreach (BoneWeight weight in weights)
        {
            if (weight.Weight1 != 0 || weight.Weight2 != 0 || weight.Weight3 != 0)
            {
                return BoneWeight.Slots;
            }
        }

        return 1;
    }

    /// <summary>
    /// A channel that is shorter than the positions counts as absent, so the driver never reads past it.
    /// </summary>
    private unsafe void Stage<T>(VertexAttribute attribute, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // Counts floats per vertex, so a Vector4 of 16 bytes gives 4. With 0, Describe turns the
        // attribute off and shaders read its default instead.
        int components = values.Length >= mesh.VertexCount ? sizeof(T) / sizeof(float) : 0;
        Layout.Add((attribute, components, Staging.WrittenCount));
        Staging.Write(MemoryMarshal.AsBytes(values));
    }

    private void StageSkin(VertexAttribute attribute, Func<BoneWeight, Vector4> select)
    {
        ReadOnlySpan<BoneWeight> weights = mesh.BoneWeights;
        Vector4[] values = ArrayPool<Vector4>.Shared.Rent(weights.Length);
        for (int i = 0; i < weights.Length; i++)
        {
            values[i] = select(weights[i]);
        }

        // A rented array may be longer than asked for, so only the filled part is staged. Stage
        // copies it, which lets the array go back at once.
        Stage<Vector4>(attribute, values.AsSpan(0, weights.Length));
        ArrayPool<Vector4>.Shared.Return(values);
    }
}
