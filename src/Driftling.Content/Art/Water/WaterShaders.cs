/*
 * Holds the shaders and shared materials from which the water is layered. Render queues set the
 * order: the full-screen sheets come first, then the glowing shapes are added, and then each
 * tile's wash multiplies what is already there. The depths are drawn this way into a small image,
 * which the backdrop sheet stretches over the screen before the motes are added. Wash and Glow are
 * shared by all their users, while each water gets its own depths material.
 */
namespace Driftling.Content.Art;

internal static class WaterShaders
{
    /// <summary>
    /// The body of the water: clouds of colour, two nets of caustics that slide, and shafts of light.
    /// </summary>
    public static Shader Depths { get; } = Sheet("Water depths", """
        uniform sampler2D _Noise;
        uniform vec4 _Deep;
        uniform vec4 _Shallow;
        uniform vec4 _Light;
        uniform float _Caustics = 1.0;
        uniform float _Shafts = 1.0;
        uniform float _Cookie = 0.0;

        float caustics(vec2 p, float t, float clouds)
        {
            vec2 ripple = sin(p.yx * vec2(0.21, 0.17) + t * vec2(0.43, -0.37)) * 0.9;
            float broad = texture(_Noise, (p + ripple) / 118.0 + t * vec2(0.0016, 0.0009)).r;
            float fine = texture(_Noise, mat2(0.8, 0.6, -0.6, 0.8) * (p - ripple) / 71.0 - t * 0.0021).r;
            float patches = smoothstep(0.25, 0.85, texture(_Noise, p / 137.0 - t * vec2(0.004, 0.002)).b);
            return broad * (0.15 + 0.7 * patches) * (0.5 + clouds)
                + fine * (0.3 * (1.0 - patches) * clouds + 0.5 * broad);
        }

        // They fan out from beyond the top left corner, sweep as the light's cookie turns, and slide a little as the
        // camera travels. Whole beams fit in a full turn, so the cookie turns on without a seam.
        float shafts(vec2 p, float t)
        {
            vec2 ray = (vUv - vec2(0.05, 2.1)) * vec2(uTargetSize.x / uTargetSize.y, 1.0);
            float across = atan(ray.x, -ray.y) + _Cookie + p.x * 0.0011;
            float beams = dot(
                sin(across * vec3(17.0, 41.0, 97.0) + t * vec3(0.11, -0.17, 0.23)), vec3(0.5, 0.35, 0.15));
            return smoothstep(-0.1, 1.0, beams) * vUv.y * (0.25 + 0.75 * vUv.y);
        }

        vec4 fragment()
        {
            vec2 p = vUv0.zw;
            float t = uRealTime;
            float clouds = texture(_Noise, p / 173.0 + t * vec2(-0.0011, 0.0007)).g;
            vec2 outward = (vUv - vec2(0.48, 0.58)) * vec2(1.0, 0.9);
            float lit = 1.0 - smoothstep(0.05, 0.72, length(outward));

            vec3 color = mix(_Deep.rgb, _Shallow.rgb, saturate((0.15 + 0.85 * lit) * (clouds * 2.0 - 0.3)));
            float light = caustics(p, t, clouds) * _Caustics * 0.17 + shafts(p, t) * _Shafts * 0.13;
            return vec4(color + _Light.rgb * light * (0.4 + 0.6 * lit), 1.0);
        }
        """);

    /// <summary>Stretches the depths over the screen, with a grain that hides the steps between dark colours.</summary>
    public static Shader Backdrop { get; } = Sheet("Water backdrop", """
        uniform sampler2D _MainTex;

        vec4 fragment()
        {
            float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
            return vec4(texture(_MainTex, vUv).rgb + grain / 255.0, 1.0);
        }
        """);

    /// <summary>Multiplies, so that dark water stays dark.</summary>
    public static Shader Tint { get; } = new("Water tint", new ShaderPass
    {
        Blend = Blending.Multiply,
        Fragment = """
            vec4 fragment()
            {
                return vec4(mix(vColor.rgb, vec3(1.0), smoothstep(0.1, 0.5, distance(vUv, vec2(0.5)))), 1.0);
            }
            """,
    });

    /// <summary>
    /// Last of the three queues, so the wash also colours the blurred shapes beneath it. It must
    /// stay below Tint, because static initialisers run from top to bottom and it would otherwise
    /// be given null. On a quad reaching 170 units from its middle, the shader keeps the full
    /// colour for 34 units and fades to white, which changes nothing, at 170.
    /// </summary>
    public static Material Wash { get; } = new(Tint) { Queue = RenderQueue.Background + 2 };

    /// <summary>
    /// Additive, so overlapping shapes only brighten and need no sorting among themselves. One
    /// queue after the sheets, which would otherwise paint over them.
    /// </summary>
    public static Material Glow { get; } = new(StandardShaders.Additive) { Queue = RenderQueue.Background + 1 };

    /// <summary>
    /// Makes a new material on each call, because LightCookie writes its own turn into it every
    /// frame; until the first write, _Cookie keeps the shader's default of 0. The style's factors
    /// scale fixed strengths in the shader: Shafts of 1.5 turns 0.13 into 0.195.
    /// </summary>
    public static Material DepthsMaterial(WaterStyle style)
    {
        var material = new Material(Depths);
        material.SetTexture("_Noise", WaterNoise.Texture);
        material.SetColor("_Deep", style.Deep);
        material.SetColor("_Shallow", style.Shallow);
        material.SetColor("_Light", style.Light);
        material.SetFloat("_Caustics", style.Caustics);
        material.SetFloat("_Shafts", style.Shafts);
        return material;
    }

    /// <summary>
    /// Makes a shader that covers the whole target wherever the camera stands. The fragment code
    /// must return a colour for every pixel with an alpha of 1, since the deep water's camera
    /// clears nothing and relies on the sheet to replace the last picture.
    /// </summary>
    private static Shader Sheet(string name, string fragment)
    {
        // Without depth writes the sheet can't hide anything drawn after it, whatever its
        // distance.
        var pass = new ShaderPass { Fragment = fragment, IsInClipSpace = true, DepthTest = false, DepthWrite = false };
        return new Shader(name, pass) { Queue = RenderQueue.Background };
    }
}
