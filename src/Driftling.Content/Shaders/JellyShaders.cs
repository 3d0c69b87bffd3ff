/*
 * Moves each vertex by a sum of decaying sine waves, one for each blow counted by _Count, then
 * colours the surface more opaquely as fresnel() grows. Each wave is measured from the rest
 * position, not the moved one, so the order of the blows makes no difference.
 */
namespace Driftling.Content.Shaders;

/// <summary>For <see cref="JellyShaderModify"/>: a clear body that quivers from up to eight recent blows.</summary>
public static class JellyShaders
{
    /// <summary>
    /// A blow's w values hold its strength and its start on the uTime clock; a start in the future
    /// would make exp() grow instead of decay. Without _Explore the wave travels outward: at
    /// distance 2 with _Spring 14, the sine stays at 0 until age 6 / 14, about 0.43.
    /// </summary>
    public static Shader Jelly { get; } = new("Jelly", new ShaderPass
    {
        Blend = Blending.Alpha,
        Cull = FaceCulling.Back,
        Vertex = """
            uniform float _Count = 0.0;
            uniform float _Spring = 14.0;
            uniform float _Damping = 3.0;
            uniform float _Namida = 1.0;
            uniform vec4 _pAfs[8];
            uniform vec4 _dAts[8];

            void place(inout Vertex v)
            {
                vec3 rest = v.position;
                for (int i = 0; i < min(int(_Count), 8); i++)
                {
                    vec3 away = rest - _pAfs[i].xyz;
                    float age = uTime - _dAts[i].w;
                    float strength = _pAfs[i].w * exp(-_Damping * age) / (1.0 + _Namida * dot(away, away));
                #ifdef _Explore
                    v.position += away / max(length(away), 1e-3) * strength * sin(_Spring * age);
                #else
                    v.position += _dAts[i].xyz * strength * sin(max(0.0, _Spring * age - 3.0 * length(away)));
                #endif
                }
            }
            """,
        Fragment = """
            uniform vec4 _Color = vec4(0.4, 0.85, 1.0, 1.0);

            vec4 fragment() { return vec4(_Color.rgb, _Color.a * mix(0.15, 0.9, fresnel() * fresnel())); }
            """,
    });
}
