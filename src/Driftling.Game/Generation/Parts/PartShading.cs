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
        Vector4[] sway = mesh.GetUvs(SwayChannel).ToArray();
        foreach (ref Vector4 vertex in sway.AsSpan())
        {
            vertex *= new Vector4(scale, scale, 1, 1);
        }

        mesh.SetUvs(SwayChannel, sway);
    }
}
