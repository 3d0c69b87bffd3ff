using System.Buffers;

namespace Driftling.Game.Generation;

/// <summary>What the shader of body parts is told, by the renderer and by the mesh.</summary>
public static class PartShading
{
    /// <summary>The texture channel whose x and y are how far a vertex sways and trails, in the mesh's units.</summary>
    public const int SwayChannel = 1;

    /// <summary>The texture channel whose w is what a vertex is made of, as the shader numbers it.</summary>
    public const int TissueChannel = 0;

    /// <summary>
    /// The one tissue that lies on the skin: eyes. The renderer's first material draws all else before the skin, and its
    /// second draws these after it.
    /// </summary>
    public const int OnSkinTissue = 6;

    /// <summary>The tissues up to this one are all drawn as strands.</summary>
    public const int LastStrandTissue = 2;

    public const int WebTissue = 3;

    /// <summary>
    /// The kinds of run that the drawing under the skin tells apart (<see cref="MeshRun"/>): triangles wholly of
    /// strands, and triangles wholly of web. Every other triangle is of kind 0.
    /// </summary>
    public const int StrandRun = 1;

    public const int WebRun = 2;

    /// <summary>One bit each for x, y and z.</summary>
    private const float EveryAxis = 7;

    private static readonly ShaderProperty WaveDistortionAxis = "_WaveDistortionAxis";

    /// <summary>Colours the renderer like the skin that it grows from, and lets it sway.</summary>
    public static void Apply(Renderer renderer, PhenotypeBehavior? skin)
    {
        skin?.Dress(renderer);
        renderer.Properties.SetFloat(WaveDistortionAxis, EveryAxis);
    }

    /// <summary>
    /// Sorts the triangles of a baked mesh into two sub-meshes, what grows from under the skin and what lies on it, so
    /// that each of the two drawings shades only its own vertices. A triangle with corners of both kinds, which the
    /// shader collapses in part, stays in both, so that either drawing still shows what it did.
    /// </summary>
    public static void SortOnSkin(Mesh mesh)
    {
        ReadOnlySpan<int> triangles = mesh.Triangles;
        ReadOnlySpan<Vector4> tissues = mesh.GetUvs(TissueChannel);
        int[] sorted = ArrayPool<int>.Shared.Rent(triangles.Length * 2);
        int under = 0;
        int on = triangles.Length;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int corners = IsOnSkin(tissues, triangles[i]) + IsOnSkin(tissues, triangles[i + 1])
                + IsOnSkin(tissues, triangles[i + 2]);
            if (corners < 3)
            {
                triangles.Slice(i, 3).CopyTo(sorted.AsSpan(under));
                under += 3;
            }

            if (corners > 0)
            {
                triangles.Slice(i, 3).CopyTo(sorted.AsSpan(on));
                on += 3;
            }
        }

        int firstOn = triangles.Length;
        mesh.SetTriangles(sorted.AsSpan(0, under));
        mesh.AddSubMesh(sorted.AsSpan(firstOn, on - firstOn));
        ArrayPool<int>.Shared.Return(sorted);
        SetRunsUnderSkin(mesh, tissues);
    }

    /// <summary>Tells which triangles under the skin are all of one drawing, which the shader then draws alone.</summary>
    private static void SetRunsUnderSkin(Mesh mesh, ReadOnlySpan<Vector4> tissues)
    {
        ReadOnlySpan<int> under = mesh.GetTriangles(0);
        int[] kinds = ArrayPool<int>.Shared.Rent(under.Length / 3);
        for (int i = 0; i + 2 < under.Length; i += 3)
        {
            int a = RunOf(tissues, under[i]);
            kinds[i / 3] = a == RunOf(tissues, under[i + 1]) && a == RunOf(tissues, under[i + 2]) ? a : 0;
        }

        mesh.SetRuns(0, kinds.AsSpan(0, under.Length / 3));
        ArrayPool<int>.Shared.Return(kinds);
    }

    /// <summary>As the shader picks its drawing: below the middle between the last strand tissue and the web.</summary>
    private static int RunOf(ReadOnlySpan<Vector4> tissues, int vertex)
    {
        float tissue = vertex < tissues.Length ? tissues[vertex].W : 0;
        return tissue < LastStrandTissue + 0.5f ? StrandRun
            : MathF.Abs(tissue - WebTissue) < 0.5f ? WebRun
            : 0;
    }

    /// <summary>Scaling a part into a combined mesh leaves its texture channels alone; its sway must follow.</summary>
    public static void ScaleSway(Mesh mesh, float scale)
    {
        ReadOnlySpan<Vector4> sway = mesh.GetUvs(SwayChannel);
        Vector4[] scaled = ArrayPool<Vector4>.Shared.Rent(sway.Length);
        for (int i = 0; i < sway.Length; i++)
        {
            scaled[i] = sway[i] * new Vector4(scale, scale, 1, 1);
        }

        mesh.SetUvs(SwayChannel, scaled.AsSpan(0, sway.Length));
        ArrayPool<Vector4>.Shared.Return(scaled);
    }

    private static int IsOnSkin(ReadOnlySpan<Vector4> tissues, int vertex) =>
        vertex < tissues.Length && MathF.Abs(tissues[vertex].W - OnSkinTissue) < 0.5f ? 1 : 0;
}
