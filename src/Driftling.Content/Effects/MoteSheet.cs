namespace Driftling.Content.Effects;

/// <summary>One sheet and one material for every particle in the game, so that they all go out in one draw.</summary>
public static class MoteSheet
{
    /// <summary>Adds light, whitest where the shape is densest, and shines through whatever swims above it.</summary>
    private static readonly Shader Light = new("Particle light", new ShaderPass
    {
        Blend = Blending.Additive,
        DepthTest = false,
        Fragment = """
            uniform sampler2D _MainTex;

            vec4 fragment()
            {
                float density = texture(_MainTex, vUv).a;
                float heat = density * density * density;
                return vec4(vColor.rgb + 0.4 * heat * heat, density * vColor.a);
            }
            """,
    });

    public static SpriteSheet Sheet { get; } = MotePainter.PaintSheet();

    public static Material Material { get; } = new(Light) { Queue = RenderQueue.Transparent + 100 };
}
