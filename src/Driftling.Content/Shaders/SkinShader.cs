/*
 * Draws a creature's body in two passes of one shader, first an inflated halo and then the skin
 * itself. Both passes start from the same shared source, so they read one palette, hue, flash and
 * veil. The vertex stage dyes the palette once into flat varyings, and the fragment stage only
 * mixes those colours. MaterialFor gives a body plan its own material with its organs and pattern
 * size; the remaining uniforms keep their defaults until someone sets them.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Content.Shaders;

/// <summary>Living glass: a halo, and over it a dark core with a bright rim, a pattern and glowing organs.</summary>
public static class SkinShader
{
    /// <summary>
    /// The share of the colour circle that a wild creature's hue may stray over: never as far as cyan.
    /// </summary>
    public const float WildHueRange = 0.16f;

    /// <summary>Under the effects, which play on and around bodies.</summary>
    public const int Queue = RenderQueue.Transparent - 20;

    /// <summary>The body's radius and its number of bones.</summary>
    public static readonly ShaderProperty Spine = "_Spine";

    /// <summary>
    /// Scales the turn that dye() gives the palette. A "_Hue" from 0.5 up counts as a turn
    /// backward, so with WildHueRange 0.75 becomes (0.75 - 1) * 0.16 = -0.04, and no hue in 0 to 1
    /// strays further than 0.08 either way. At 1 the whole circle is open.
    /// </summary>
    public static readonly ShaderProperty HueRange = "_HueRange";

    /// <summary>How far a flash has tinted the skin toward "_Color".</summary>
    public static readonly ShaderProperty FlashStrength = "_Alpha";

    /// <summary>The palette and the flash, for the skin and for what grows from it.</summary>
    internal const string Colouring = """
        uniform vec4 _FleshColor = vec4(0.05, 0.58, 0.83, 1.0);
        uniform vec4 _RimColor = vec4(0.31, 0.9, 1.0, 1.0);
        uniform vec4 _GlowColor = vec4(0.77, 1.0, 0.96, 1.0);
        uniform vec4 _HornColor = vec4(0.7, 0.94, 0.92, 1.0);
        uniform float _Hue = 0.0;
        uniform float _HueRange = 1.0;
        uniform float _Seed = 0.0;
        uniform vec4 _Color = vec4(0.0);
        uniform float _Alpha = 0.0;

        flat VARYING vec3 vFlesh;
        flat VARYING vec3 vRim;
        flat VARYING vec3 vGlow;

        // Turning a hue changes its brightest channel; putting that back keeps every hue equally luminous.
        vec3 dye(vec4 color)
        {
            vec3 turned = max(shiftHue(color.rgb, (_Hue - step(0.5, _Hue)) * _HueRange), 0.0);
            turned *= max(color.r, max(color.g, color.b)) / max(max(turned.r, max(turned.g, turned.b)), 0.01);
            return mix(turned, _Color.rgb, _Alpha * _Color.a);
        }
        """;

    /// <summary>
    /// Goes in front of both passes, so the halo and the skin agree on size, surge and veil. FACING
    /// is a macro that works anew at each use, which is why the fragments keep it in a local; it
    /// normalizes because interpolation shortens normals.
    /// </summary>
    private const string Shared = Colouring + """

        uniform vec2 _Spine = vec2(0.15, 3.0);
        uniform float _Surge = 0.0;

        // A hidden creature fades toward the water.
        uniform float _Veil = 0.0;

        // 1 where the skin faces the camera, 0 on its outline.
        #define FACING saturate(-dot(normalize(vNormal), uCameraForward))
        """;

    /// <summary>
    /// Pushes the body out along its normals by 1.3 radii plus 0.35 of the distance from its long
    /// axis: at radius 0.15 and distance 0.15 that is 0.195 + 0.0525. The light fades to nothing at
    /// the inflated outline, so the larger mesh shows no edge: facing 1 gives full light, facing
    /// 0.6 gives 0.38 squared, about 0.14. Alpha 0 under premultiplied blending makes it purely
    /// additive. vRim carries the finished halo colour here, not the rim's.
    /// </summary>
    private static readonly ShaderPass Halo = new()
    {
        Blend = Blending.Premultiplied,
        Cull = FaceCulling.Back,
        Shared = Shared,
        Vertex = """
            void vertex(inout Vertex v)
            {
                v.position += v.normal * (_Spine.x * 1.3 + length(v.position.xy) * 0.35);
                vRim = mix(dye(_FleshColor), dye(_RimColor), 0.35) * (0.4 + 0.4 * _Surge + 0.5 * _Alpha * _Color.a);
            }
            """,
        Fragment = """
            vec4 fragment()
            {
                float facing = FACING;
                float depth = saturate((1.0 - sqrt(1.0 - facing * facing)) * 1.9);
                return vec4(vRim * depth * depth, 0.0) * (1.0 - _Veil);
            }
            """,
    };

    /// <summary>
    /// The vertex stage stretches the part between the end caps by 1.5 and centres it: with 3
    /// bones, z of 0, 4 and 8 radii becomes -5, 0 and 5. The fragment's halfLength, 1.5 * 3 + 0.5 =
    /// 5, must match this, or organs and sweep slip along the body. Each pixel asks only the organs
    /// on either side of it, and their glow fades to 0 one spacing away, so no seam shows. "_Sweep"
    /// from 0 to 1 moves a band from head to tail, and both ends leave it off the body. Alpha 0.88
    /// lets some background through.
    /// </summary>
    private static readonly ShaderPass Skin = new()
    {
        Blend = Blending.Premultiplied,
        Cull = FaceCulling.Back,
        Shared = Shared + """

            // In body radii from the middle of the body, as it is stretched between its bones; w is the local girth.
            VARYING vec4 vBody;
            VARYING vec2 vDepthsUv;
            VARYING float vPulse;
            """,
        Vertex = """
            void vertex(inout Vertex v)
            {
                vec3 p = v.uv2.xyz / _Spine.x;
                p.z += 0.5 * clamp(p.z - 2.0, 0.0, 2.0 * (_Spine.y - 1.0)) - (1.5 * _Spine.y + 0.5);
                vBody = vec4(p, length(p.xy));
                vDepthsUv = p.xz * 0.16 + vec2(sin(uRealTime * 0.21), uRealTime * 0.5) * 0.02 + _Seed * 3.0;
                vPulse = 0.85 + 0.15 * sin(uRealTime * 2.6 + p.z * 0.9 + _Seed * 40.0);
                vFlesh = dye(_FleshColor);
                vRim = dye(_RimColor);
                vGlow = dye(_GlowColor);
            }
            """,
        Fragment = """
            uniform sampler2D _EmissionMap;
            uniform float _TriplanarScale = 0.5;
            uniform float _PatternSize = 1.0;
            uniform vec4 _Organs = vec4(1.0, 0.27, 0.0, 1.0);   // spacing, size, spread, stretch
            uniform float _Sweep = 0.0;

            vec2 pattern()
            {
                vec3 p = vBody.xyz * (0.05 + 0.22 * _TriplanarScale) / _PatternSize;
                vec2 shift = vec2(0.0, _Seed * 7.0) + vec2(floor(_Seed * 40.0) * 0.5, 0.0);
                vec3 blend = vUv3.xyz * vUv3.xyz * vec3(0.3, 1.0, 0.1);
                blend *= blend;
                blend /= blend.x + blend.y + blend.z + 1e-6;
                return texture(_EmissionMap, p.xz + shift).rg * blend.y
                    + texture(_EmissionMap, p.yz + shift).rg * blend.x
                    + texture(_EmissionMap, p.xy + shift).rg * blend.z;
            }

            // One organ's bright core and its soft glow. They shrink toward the tail and pulse in turn.
            vec2 organ(float number, float halfLength)
            {
                float z = number * _Organs.x;
                float present = step(-halfLength + 1.3, z) * step(z, max(halfLength - 2.2, 0.01));
                float chance = fract(number * 0.618 + _Seed * 13.0);
                float size = _Organs.y * (0.85 + 0.3 * chance) * (1.0 + 0.3 * z / halfLength);
                vec2 offset = vec2(abs(vBody.x) - _Organs.z * vBody.w, (vBody.z - z) / _Organs.w) / size;
                float d = dot(offset, offset);
                float fade = saturate(1.0 - abs(vBody.z - z) / _Organs.x);
                return present * vPulse * vec2(1.0 - smoothstep(0.15, 1.25, d), fade / (1.0 + d * 0.22));
            }

            vec4 fragment()
            {
                float facing = FACING;
                float across = sqrt(1.0 - facing * facing);
                float rim = (1.0 - facing) * (1.0 - facing);
                float halfLength = 1.5 * _Spine.y + 0.5;

                vec2 lines = pattern();
                vec2 depths = texture(_EmissionMap, vDepthsUv).ba;
                float behind = floor(vBody.z / _Organs.x);
                vec2 organs = organ(behind, halfLength) + organ(behind + 1.0, halfLength);
                float flare = 1.0 + 0.8 * _Surge;

                vec3 color = vFlesh * (0.2 + 0.6 * across * across + 0.22 * lines.g + 0.14 * (depths.y - 0.5));
                color += vRim * (lines.r * (0.13 + 0.47 * across) * flare + 0.8 * rim);
                color += vGlow * (depths.x * 0.8 * facing + organs.x * 0.85) * flare;
                color += mix(vRim, vGlow, 0.25) * organs.y * 0.5 * flare;

                // A wet sheen, from the top left of the screen like the light in the eyes.
                float sheen = saturate(dot(mat3(uView) * normalize(vNormal), vec3(-0.5, 0.55, -0.67)) * 4.5 - 3.5);
                color += mix(vRim, vec3(1.0), 0.5) * sheen * sheen * 0.22;

                float sweep = (vBody.z / halfLength + _Sweep * 3.0 - 1.5) * 3.0;
                color += _Color.rgb * (0.4 * saturate(1.0 - sweep * sweep) + 0.2 * _Alpha * _Color.a);

                float edge = saturate((facing - 0.05) / max(fwidth(facing) * 1.2, 1e-4));
                return vec4(color, 0.88) * edge * (1.0 - _Veil);
            }
            """,
    };

    /// <summary>
    /// The halo comes first so that the skin covers its middle. Static fields initialize in textual
    /// order, so this must stay below both passes, or it would receive nulls.
    /// </summary>
    public static Shader Shader { get; } = new("Skin", Halo, Skin) { Queue = Queue };

    /// <summary>
    /// Makes a new material on each call, so a later change to one body's hue or flash leaves the
    /// others alone.
    /// </summary>
    public static Material MaterialFor(BodyPlan plan)
    {
        var material = new Material(Shader);
        (float spacing, float size, float spread, float stretch) = plan.Organs;
        // The order must match the "_Organs" uniform. The shader divides by spacing, size and
        // stretch, so none of these may be 0.
        material.SetVector("_Organs", new Vector4(spacing, size, spread, stretch));

        // Wild creatures are only ever seen from afar, where a fine pattern would blur: most of all on a slim one.
        material.SetFloat("_PatternSize", plan.IsEditable ? 1 : 1.1f + 0.06f * plan.Bones.Max);
        return material;
    }
}
