using Driftling.Content.BodyParts;

namespace Driftling.Content.Shaders;

/// <summary>
/// Draws sketched appendages, each <see cref="Tissue"/> in its own way, and sways them. Eyes lie on the skin and all
/// else grows from under it, so a mesh is drawn twice: once before the bodies and once after.
/// </summary>
public static class PartShader
{
    /// <summary>
    /// The seconds that swimming has added to the sway's clock, and the sine of the tail's lag in a turn.
    /// </summary>
    public static readonly ShaderProperty Motion = "_Motion";

    private const string Shared = SkinShader.Colouring + """

        flat VARYING vec3 vHorn;

        const float HORN = 1.0, LEAF = 2.0, WEB = 3.0, LAMP = 4.0, BUBBLE = 5.0, EYE = 6.0;
        bool is(float tissue, float which) { return abs(tissue - which) < 0.5; }
        """;

    private const string Vertex = """
        uniform vec2 _Motion = vec2(0.0);
        uniform float _WaveDistortionAxis = 0.0;   // one bit each for x, y and z

        // The normal is the direction of sway; uv1 holds its reach, the trail, its phase and its beat.
        void vertex(inout Vertex v)
        {
            vec3 axes = mod(floor(_WaveDistortionAxis / vec3(1.0, 2.0, 4.0)), 2.0);
            float wave = sin(v.uv1.z - (uRealTime + _Motion.x + _Seed * 20.0) * v.uv1.w);
            v.position +=
                axes * (v.normal * v.uv1.x * wave + vec3(_Motion.y, 0.0, 0.5 * _Motion.y * _Motion.y) * v.uv1.y);
            vFlesh = dye(_FleshColor);
            vRim = dye(_RimColor);
            vGlow = dye(_GlowColor);
            vHorn = dye(_HornColor);
        }

        // A creature's meshes hold each drawing's triangles apart, but a lone part in the editor draws its one mesh
        // both times: there what belongs to the other drawing collapses to a point.
        void place(inout Vertex v) { v.position *= float(is(v.uv0.w, EYE) == ON_SKIN); }
        """;

    private static readonly ShaderPass UnderSkin = new()
    {
        Blend = Blending.Premultiplied,
        Shared = Shared + "\nconst bool ON_SKIN = false;",
        Vertex = Vertex,
        Fragment = """
            // uv0: the distance from the middle line, the half width, and the way along.
            vec4 strand(float pixel)
            {
                float outside = abs(vUv0.x) - vUv0.y;
                float cover = saturate(0.5 - outside / pixel) * saturate(0.4 + 1.6 * vUv0.y / pixel);
                float across = saturate(abs(vUv0.x) / max(vUv0.y, 0.001));
                float edge = saturate(1.0 + outside / max(0.09, pixel * 1.2));

                vec3 rim = is(vUv0.w, HORN) ? vHorn : vRim;
                vec3 fill = is(vUv0.w, HORN)
                    ? mix(vHorn, vFlesh, 0.45 * (1.0 - vUv0.z)) * (0.5 + 0.3 * vUv0.z)
                    : vFlesh * 0.72;
                float opacity = 0.8;
                if (is(vUv0.w, LEAF))
                {
                    float rib = saturate(1.0 - abs(vUv0.x) / max(0.07, pixel));
                    float veins = smoothstep(0.6, 1.0, sin(vUv0.z * 52.0 - across * 7.0));
                    fill = vFlesh * 0.36 + vRim * (0.55 * rib + 0.2 * veins);
                    opacity = 0.4;
                }

                vec3 color = mix(fill + rim * 0.22 * across * across, rim, edge * 0.85);
                float glow = saturate(1.0 - outside / 0.3);
                return vec4(color, opacity) * cover
                    + vec4(rim * glow * glow * min(0.05 + vUv0.y * 0.5, 0.16) * (1.0 - cover), 0.0);
            }

            // uv0: the ray's number, the last ray's number, and the way along.
            vec4 web(vec3 pixel)
            {
                float between = fract(vUv0.x);
                float beyondHem = vUv0.z - 1.0 + 0.42 * between * (1.0 - between);
                float beyondSides = max(-vUv0.x, vUv0.x - vUv0.y);
                float outside = max(beyondHem / pixel.z, beyondSides / pixel.x);
                float ray = saturate(1.0 - min(between, 1.0 - between) / max(pixel.x * 0.9, 0.05));
                float line = max(ray * 0.65, saturate(1.0 + outside / 1.7));
                vec3 color = mix(vFlesh * (0.25 + 0.25 * vUv0.z) + vRim * 0.06, vRim, line);
                return vec4(color, 0.4 + 0.4 * line) * saturate(0.7 - outside);
            }

            vec4 lamp(float radius)
            {
                float pulse = 0.88 + 0.12 * sin(uRealTime * 3.0 + vUv1.z * 2.0 + _Seed * 30.0);
                float glow = saturate(1.0 - radius / 3.2);
                float core = 1.0 - smoothstep(0.6, 1.15, radius);
                return vec4((mix(vRim, vGlow, 0.4) * glow * glow * glow * 1.1 + vGlow * core) * pulse, core * 0.8);
            }

            vec4 bubble(float radius, float pixel)
            {
                float cover = saturate(0.5 + (1.0 - radius) / pixel);
                float glow = saturate((1.6 - radius) / 0.6);
                vec3 color = vFlesh * 0.35 + vRim * 0.8 * pow(saturate(radius), 5.0)
                    + vGlow * 0.8 * exp(-radius * radius * 14.0);
                return mix(vec4(vRim * glow * glow * 0.16, 0.0), vec4(color, 0.7), cover);
            }

            vec4 fragment()
            {
                vec3 dx = dFdx(vUv0.xyz);
                vec3 dy = dFdy(vUv0.xyz);
                vec3 pixel = sqrt(dx * dx + dy * dy) + 1e-5;
            #if defined(ONLY_STRANDS)
                return strand(pixel.x);
            #elif defined(ONLY_WEBS)
                return web(pixel);
            #else
                if (vUv0.w < LEAF + 0.5) return strand(pixel.x);
                if (is(vUv0.w, WEB)) return web(pixel);
                return is(vUv0.w, LAMP) ? lamp(length(vUv0.xy)) : bubble(length(vUv0.xy), pixel.x);
            #endif
            }
            """,

        // In the order of PartShading's kinds of run. A run of one kind draws just what the branch above would pick.
        Kinds = ["ONLY_STRANDS", "ONLY_WEBS"],
    };

    private static readonly ShaderPass OnSkin = UnderSkin with
    {
        Shared = Shared + "\nconst bool ON_SKIN = true;",
        Kinds = [],
        Fragment = """
            float within(float away, float radius, float pixel) { return saturate(0.5 + (radius - away) / pixel); }

            vec4 fragment()
            {
                // The highlight comes from the top left of the screen, however the creature has turned.
                vec2 dx = dFdx(vUv0.xy);
                vec2 dy = dFdy(vUv0.xy);
                float pixel = length(dx) + 1e-5;
                vec2 light = (dy - dx) / pixel * 0.24;
                float radius = length(vUv0.xy);

                vec3 ring = mix(vHorn, vec3(1.0), 0.35);
                vec3 pupil = vec3(0.01, 0.015, 0.03) + vFlesh * 0.35 * smoothstep(0.55, 1.1, length(vUv0.xy - light));
                vec3 color = mix(ring, pupil, within(radius, 0.76, pixel));
                color = mix(color, vec3(1.0), within(length(vUv0.xy - light), 0.19, pixel));
                float socket = saturate((1.5 - radius) / 0.5);
                return mix(vec4(0.0, 0.0, 0.0, 0.3 * socket * socket), vec4(color, 1.0), within(radius, 1.0, pixel));
            }
            """,
    };

    private static readonly Material Under = new(new Shader("Parts", UnderSkin) { Queue = SkinShader.Queue - 1 });
    private static readonly Material Over = new(new Shader("Eyes", OnSkin) { Queue = SkinShader.Queue + 1 });

    public static IReadOnlyList<Material> Materials { get; } = [Under, Over];

    /// <summary>The editor flashes a part's first material, so that must be one that shows.</summary>
    public static IReadOnlyList<Material> MaterialsFor(Sketch sketch) =>
        sketch.Elements.All(element => element is Disc { Tissue: Tissue.Eye }) ? [Over] : Materials;
}
