/*
 * Full-screen passes sample the camera image with at() and return an opaque colour, while HealRing
 * and CurrentSwirl are blended into pictures that other passes then read. DrawnEffects dims the
 * image by the effects' alpha and adds their colour as it is, so that colour must be
 * premultiplied. CurrentSwirl and Displacement share an encoding: a shift is stored as (0.5 + 0.5
 * * shift) * weight with the weight in alpha, and map.rg * 2 - map.a turns it back into shift *
 * weight. An empty pixel of zeros therefore moves nothing, just as 0.5 with alpha 1 does. Change
 * both ends together.
 */
using static Driftling.Engine.Graphics.PostShaders;

namespace Driftling.Content.Shaders;

/// <summary>The shaders of the cameras' full-screen effects.</summary>
public static class ScreenShaders
{
    /// <summary>
    /// The bloom passes share these uniforms but read them differently, so they must be set for the
    /// pass about to run. In blurred(), _Param0 holds two offsets in texels, each sampled on both
    /// sides so that the picture does not creep; the four weights of 0.25 keep its brightness. In
    /// glow(), _Param0.x and .y weigh the medium and large blurs, and _Param1 tints their sum.
    /// _Param2 is the share of blur in the last blur step, where 0 leaves the image alone, but the
    /// threshold in the bright pass: at 0.6, a channel of 0.8 gives 0.2 / 0.4 = 0.5, and one of 0.5
    /// gives 0.
    /// </summary>
    private const string BloomCommon = """
        uniform vec4 _Param0;
        uniform vec4 _Param1;
        uniform float _Param2;
        uniform sampler2D _MediumBloom;
        uniform sampler2D _LargeBloom;

        vec3 blurred()
        {
            vec4 d = _Param0 * _MainTex_TexelSize.xyxy;
            return (at(vUv + d.xy) + at(vUv - d.xy) + at(vUv + d.zw) + at(vUv - d.zw)) * 0.25;
        }

        vec3 glow()
        {
            vec4 sum = texture(_MediumBloom, vUv) * _Param0.x + texture(_LargeBloom, vUv) * _Param0.y;
            return sum.rgb * _Param1.rgb;
        }

        """;

    /// <summary>
    /// For <see cref="ShockwaveEffect"/>: bends the image along the slope of the waves, and lights it.
    /// </summary>
    public static Shader Ripple { get; } = ImageShader("Ripple", """
        uniform sampler2D _GradTex;
        uniform vec4 _Drop1;
        uniform vec4 _Drop2;
        uniform vec4 _Drop3;
        uniform vec4 _Reflection;
        uniform vec4 _Params1;
        uniform vec4 _Params2;

        float wave(vec2 p, vec4 drop)
        {
            float age = drop.z - distance(p, drop.xy) * _Params1.z;
            return (texture(_GradTex, vec2(age, 0.5)).a - 0.5) * step(0.0, age) * step(age, 1.0);
        }

        // The droplets whose waves are somewhere in the picture come first, and a keyword leaves out the others,
        // which would add nothing anywhere.
        float height(vec2 p)
        {
        #ifdef ONE_DROP
            return wave(p, _Drop1);
        #else
        #ifdef TWO_DROPS
            return wave(p, _Drop1) + wave(p, _Drop2);
        #else
            return wave(p, _Drop1) + wave(p, _Drop2) + wave(p, _Drop3);
        #endif
        #endif
        }

        vec4 fragment()
        {
            vec2 p = vUv * _Params1.xy;
            vec2 slope = vec2(height(p + vec2(0.01, 0.0)), height(p + vec2(0.0, 0.01))) - height(p);
            vec3 color = at(vUv + slope * _Params2.yx * _Params2.z * 0.4);
            return vec4(mix(color, _Reflection.rgb, saturate(dot(slope, slope) * 20.0) * _Params2.w), 1.0);
        }
        """);

    /// <summary>For <see cref="VideoBloom"/>: blur step, last blur step, bright pass, add, screen.</summary>
    public static Shader Bloom { get; } = new(
        "Two-radius bloom",
        BloomPass("blurred()"),
        BloomPass("mix(at(vUv), blurred(), _Param2)"),
        BloomPass("max(at(vUv) - _Param2, 0.0) / max(1.0 - _Param2, 0.01)"),
        BloomPass("at(vUv) + glow()"),
        BloomPass("1.0 - (1.0 - at(vUv)) * (1.0 - saturate(glow()))"));

    /// <summary>For <see cref="MaskEffect"/>: shows "_Color" where the mask is clear.</summary>
    public static Shader Mask { get; } = ImageShader("Mask", """
        uniform sampler2D _MaskTex;
        uniform vec4 _Color = vec4(0.0, 0.0, 0.0, 1.0);

        vec4 fragment() { return vec4(mix(at(vUv), _Color.rgb, (1.0 - texture(_MaskTex, vUv).a) * _Color.a), 1.0); }
        """);

    /// <summary>For <see cref="BlackAndWhite"/>.</summary>
    public static Shader Grey { get; } = ImageShader("Black and white", """
        uniform float _Amount = 1.0;

        vec4 fragment() { return vec4(mix(at(vUv), vec3(luminance(at(vUv))), _Amount), 1.0); }
        """);

    /// <summary>For <see cref="VFXDrawer"/>: lays the picture of an effects camera over the image.</summary>
    public static Shader DrawnEffects { get; } = ImageShader("Drawn effects", """
        uniform sampler2D _EffectsTex;

        vec4 fragment()
        {
            vec4 effects = texture(_EffectsTex, vUv);
            return vec4(at(vUv) * (1.0 - effects.a) + effects.rgb, 1.0);
        }
        """);

    /// <summary>
    /// Shifts the image by the map of <see cref="RenderTextureUpdate"/>, where mid grey means no shift.
    /// </summary>
    public static Shader Displacement { get; } = ImageShader("Displacement", """
        uniform sampler2D _DisplacementTex;
        uniform float _Strength = 0.04;

        vec4 fragment()
        {
            vec4 map = texture(_DisplacementTex, vUv);
            return vec4(at(vUv + (map.rg * 2.0 - map.a) * _Strength), 1.0);
        }
        """);

    /// <summary>For <see cref="OutlinesPostprocessed"/>.</summary>
    public static Shader Outlines { get; } = ImageShader("Outlines", """
        uniform sampler2D _CameraDepthTexture;
        uniform vec4 _Color = vec4(0.25, 0.88, 1.0, 0.85);
        uniform float _Sensitivity = 40.0;

        // The span of the jump in light, across three pixels, from no line to a whole one.
        uniform vec2 _LightEdge = vec2(0.22, 0.55);

        float depth(float x, float y)
        {
            return texture(_CameraDepthTexture, vUv + vec2(x, y) * _MainTex_TexelSize.xy).r;
        }

        float light(float x, float y)
        {
            return dot(at(vUv + vec2(x, y) * 1.5 * _MainTex_TexelSize.xy), vec3(0.3, 0.59, 0.11));
        }

        vec4 fragment()
        {
            float jump = abs(depth(1.0, 0.0) - depth(-1.0, 0.0)) + abs(depth(0.0, 1.0) - depth(0.0, -1.0));

            // Glass leaves no depth behind, so a creature's edge is also where its light meets the dark water.
            float across = light(1.0, 1.0) + 2.0 * light(1.0, 0.0) + light(1.0, -1.0)
                - light(-1.0, 1.0) - 2.0 * light(-1.0, 0.0) - light(-1.0, -1.0);
            float down = light(1.0, 1.0) + 2.0 * light(0.0, 1.0) + light(-1.0, 1.0)
                - light(1.0, -1.0) - 2.0 * light(0.0, -1.0) - light(-1.0, -1.0);
            float edge = smoothstep(_LightEdge.x, _LightEdge.y, length(vec2(across, down)));
            float line = max(saturate(jump * _Sensitivity), edge) * _Color.a;
            return vec4(mix(at(vUv), _Color.rgb, line), 1.0);
        }
        """);

    /// <summary>
    /// For the effects camera: a ring of light that spreads from a healed creature and fades, by "_Age" from 0 to 1.
    /// </summary>
    public static Shader HealRing { get; } = new("Heal ring", new ShaderPass
    {
        Blend = Blending.Premultiplied,
        DepthTest = false,
        Fragment = """
            uniform vec4 _Color = vec4(1.0);
            uniform float _Age;

            vec4 fragment()
            {
                float r = length(vUv * 2.0 - 1.0);
                float spread = 0.25 + 0.7 * sqrt(_Age);
                float ring = exp(-pow((r - spread) / (0.05 + 0.1 * _Age), 2.0));
                float glow = exp(-r * r * 6.0) * (1.0 - _Age) * 0.35;
                float light = (ring + glow) * (1.0 - _Age) * (1.0 - _Age) * smoothstep(1.0, 0.9, r);
                return vec4(_Color.rgb * light, light * 0.25);
            }
            """,
    });

    /// <summary>
    /// For the displacement camera: the slow swirl of a current, as shifts that <see cref="Displacement"/> reads.
    /// </summary>
    public static Shader CurrentSwirl { get; } = new("Current swirl", new ShaderPass
    {
        Blend = Blending.Premultiplied,
        DepthTest = false,
        Fragment = """
            vec4 fragment()
            {
                vec2 p = vUv * 2.0 - 1.0;
                float r = length(p);
                vec2 around = vec2(-p.y, p.x) / max(r, 0.001);
                float waves = 0.6 + 0.4 * sin(r * 14.0 - uTime * 2.5 + atan(p.y, p.x) * 2.0);
                float weight = smoothstep(1.0, 0.55, r) * smoothstep(0.0, 0.25, r);
                vec2 shift = (around * waves + p * 0.3 * sin(uTime * 1.7)) * 0.5;
                return vec4((0.5 + 0.5 * shift) * weight, 0.0, weight);
            }
            """,
    });

    /// <summary>
    /// Pastes the expression into the body of fragment(), so it must be GLSL that yields a vec3,
    /// and it may call blurred() and glow() from the common text. The doubled braces come out as
    /// single ones, while those inside BloomCommon need no doubling because it is inserted as a
    /// value. Bloom's passes keep the order in which they are listed there, so a caller that picks
    /// one by number depends on it. The last two differ in how they brighten: an image of 0.5 with
    /// a glow of 0.5 gives 1.0 when added but 1 - 0.5 * 0.5 = 0.75 when screened.
    /// </summary>
    private static ShaderPass BloomPass(string color) =>
        ImagePass($"{BloomCommon}vec4 fragment() {{ return vec4({color}, 1.0); }}");
}
