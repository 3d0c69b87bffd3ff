namespace Driftling.Content.Shaders;

/// <summary>The drifting seed pods of the open water: real meshes, unlike the plankton.</summary>
public static class PodShaders
{
    /// <summary>Queued after the plankton and before the swimmers, which pass over them.</summary>
    public const int Queue = RenderQueue.Transparent - 20;

    /// <summary>
    /// A husk of clear glass: a faint core, a bright rim, and a net of cells mapped in three planes from the mesh's own
    /// shape (texture channels 2 and 3), so that it stays put on the husk as it tumbles.
    /// </summary>
    public static Shader Husk { get; } = new("Seed husk", new ShaderPass
    {
        Blend = Blending.Premultiplied,
        Cull = FaceCulling.Back,
        Fragment = """
            uniform vec4 _Color = vec4(1.0);

            vec2 luck(vec2 cell) { return fract(sin(cell * mat2(127.1, 311.7, 269.5, 183.3)) * 43758.5453); }

            // How near a point is to the wall between two cells of a jittered grid: 0 on the wall.
            float wall(vec2 q)
            {
                vec2 home = floor(q), f = fract(q);
                float nearest = 8.0, second = 8.0;
                for (int y = -1; y <= 1; y++)
                {
                    for (int x = -1; x <= 1; x++)
                    {
                        vec2 other = vec2(x, y) + 0.15 + 0.7 * luck(home + vec2(x, y)) - f;
                        float d = dot(other, other);
                        second = d < nearest ? nearest : min(second, d);
                        nearest = min(nearest, d);
                    }
                }
                return sqrt(second) - sqrt(nearest);
            }

            vec4 fragment()
            {
                vec3 n = abs(normalize(vUv3.xyz + 1e-5));
                n /= n.x + n.y + n.z;
                vec3 p = vUv2.xyz * 7.0;
                float walls = n.x * wall(p.yz) + n.y * wall(p.xz) + n.z * wall(p.xy);
                float net = exp(-walls * walls / 0.012);
                float rim = fresnel();
                vec3 color = _Color.rgb * (0.08 + 0.32 * net + 0.6 * rim * rim) + vec3(0.8) * pow(rim, 6.0) * 0.15;
                return vec4(color, 0.18 + 0.5 * rim) * _Color.a;
            }
            """,
    })
    { Queue = Queue };

    /// <summary>The bristles: faint threads of light, added to what is behind them.</summary>
    public static Shader Bristle { get; } = new("Seed bristle", new ShaderPass
    {
        Blend = Blending.Premultiplied,
        Fragment = """
            uniform vec4 _Color = vec4(1.0);

            vec4 fragment()
            {
                return vec4(_Color.rgb * (0.1 + 0.16 * fresnel()) * _Color.a, 0.0);
            }
            """,
    })
    { Queue = Queue + 1 };
}
