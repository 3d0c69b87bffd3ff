using System.Buffers;

namespace Driftling.Game.Generation;

/// <summary>What the shader of body parts is told, by the renderer and by the mesh.</summary>
public static class PartShading
{
    /// <summary>The texture channel whose x and y are how far a vertex sways and trails, in the mesh's units.</summary>
    public const int SwayChannel = 1;

    /// <summary>One bit each for x, y and z.</summary>
    private const float EveryAxis = 7;

    private static readonly ShaderProperty WaveDistortionAxis = "_WaveDistortionAxis";

    /// <summary>Colours the renderer like the skin that it grows from, and lets it sway.</summary>
    public static void Apply(Renderer renderer, PhenotypeBehavior? skin)
    {
        skin?.Dress(renderer);
        renderer.Properties.SetFloat(WaveDistortionAxis, EveryAxis);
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
}
