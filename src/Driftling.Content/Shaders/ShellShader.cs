/*
 * Paints an egg in one pass, where a noise texture decides which spots vanish first as
 * "_AlphaCutoff" rises.
 */
namespace Driftling.Content.Shaders;

/// <summary>A clear, veined egg that crumbles away as its cut-off rises from a half to 1.</summary>
public static class ShellShader
{
    /// <summary>
    /// At a cut-off of 0.5, pattern alpha 0 still keeps (0.55 - 0.5) * 14 = 0.7 of its opacity;
    /// from 0.95 on nothing is left. Queue + 2 draws the shell after the skin.
    /// </summary>
    public static Shader Shader { get; } = new("Egg shell", new ShaderPass
    {
        Blend = Blending.Premultiplied,
        Cull = FaceCulling.Back,
        Fragment = """
            uniform sampler2D _MainTex;
            uniform vec4 _FleshColor = vec4(1.0);
            uniform vec4 _RimColor = vec4(1.0);
            uniform float _AlphaCutoff = 0.0;

            vec4 fragment()
            {
                vec4 pattern = texture(_MainTex, vLocal.xz * 0.9);
                float rim = fresnel();
                float left = saturate((0.55 + 0.4 * pattern.a - _AlphaCutoff) * 14.0);
                vec3 color =
                    _FleshColor.rgb * 0.16 + _RimColor.rgb * (rim * rim * 0.9 + pattern.r * (0.12 + 0.4 * rim));
                return vec4(color, 0.25 + 0.4 * rim) * left * saturate((1.0 - rim) * 5.0);
            }
            """,
    })
    { Queue = SkinShader.Queue + 2 };
}
