/*
 * Holds GLSL fragment stages for full-screen blits, each built once as a static shader when the
 * class is initialised. Every source passes through the same wrapper, which puts the source
 * texture, its texel size and a colour-reading helper in front. Effects wrap these shaders in
 * materials, set uniforms and keywords, then blit. Uniform and keyword names are therefore a
 * contract with the strings those effects pass.
 */
namespace Driftling.Engine.Graphics;

/// <summary>The shaders of the engine's own image effects.</summary>
public static class PostShaders
{
    /// <summary>
    /// Brightness is remapped so that the threshold becomes 0 and 1 stays 1: with 0.38, a peak of
    /// 0.69 scales by 0.31 / 0.4278 and ends at 0.5. A threshold of 0 leaves all but nearly black
    /// colours unchanged, and the 1e-4 floor keeps black from dividing by zero.
    /// </summary>
    public static Shader Shrink { get; } = ImageShader("Shrink", """
        uniform float _Threshold;

        vec4 fragment()
        {
        #ifdef WIDE
            vec2 d = _MainTex_TexelSize.xy;
            vec3 color = (at(vUv + d) + at(vUv - d) + at(vUv + vec2(d.x, -d.y)) + at(vUv - vec2(d.x, -d.y))) * 0.25;
        #else
            vec3 color = at(vUv);
        #endif
            float peak = max(color.r, max(color.g, color.b));
            return vec4(color * max(peak - _Threshold, 0.0) / max(peak * (1.0 - _Threshold), 1e-4), 1.0);
        }
        """);

    /// <summary>Nine taps of a Gaussian for the price of five, by sampling between pixels.</summary>
    public static Shader Blur { get; } = ImageShader("Blur", """
        uniform vec2 _Step;

        vec4 fragment()
        {
            vec2 near = _Step * 1.3846, far = _Step * 3.2308;
            return vec4(at(vUv) * 0.2270 + (at(vUv + near) + at(vUv - near)) * 0.3162
                + (at(vUv + far) + at(vUv - far)) * 0.0703, 1.0);
        }
        """);

    /// <summary>Undoes the perspective of a depth buffer. A ratio of 1 stands for an orthographic camera.</summary>
    public static Shader LinearDepth { get; } = ImageShader("Linear depth", """
        uniform float _NearOverFar = 1.0;

        vec4 fragment()
        {
            float stored = at(vUv).r;
            return vec4(stored * _NearOverFar / (1.0 - stored + stored * _NearOverFar));
        }
        """);

    /// <summary>
    /// At an area of 1, a height of 0.8 gives 0.6, halfway between 0.3 and 0.9, so both images mix
    /// equally. Areas up to 0.3 blur nothing.
    /// </summary>
    public static Shader TiltShift { get; } = ImageShader("Tilt-shift", """
        uniform sampler2D _Blurred;
        uniform float _Area = 1.0;

        vec4 fragment()
        {
            float amount = smoothstep(0.3, 0.9, abs(vUv.y * 2.0 - 1.0) * _Area);
            return vec4(mix(at(vUv), texture(_Blurred, vUv).rgb, amount), 1.0);
        }
        """);

    /// <summary>
    /// The slice stops at 14 so that its right-hand neighbour exists: full blue gives cell 15,
    /// slice 14 and a weight of 1, which reads square 15 alone. Half-texel offsets keep red from
    /// filtering into the next square. The size comes from the constant that baking uses, so both
    /// agree on the layout.
    /// </summary>
    public static Shader Grading { get; } = ImageShader("Colour grading", $$"""
        uniform sampler2D _Lut;
        uniform vec4 _Color = vec4(1.0);
        uniform float _Saturation;

        vec3 lookUp(vec3 color)
        {
            const float size = {{ColorGrading.LutSize}}.0;
            vec3 cell = color * (size - 1.0);
            float slice = min(floor(cell.b), size - 2.0);
            vec2 uv = (cell.rg + vec2(slice * size + 0.5, 0.5)) / vec2(size * size, size);
            return mix(texture(_Lut, uv).rgb, texture(_Lut, uv + vec2(1.0 / size, 0.0)).rgb, cell.b - slice);
        }

        vec4 fragment()
        {
            vec3 color = at(vUv);
        #ifdef LUT
            color = lookUp(color);
        #endif
            return vec4(mix(vec3(luminance(color)), color, 1.0 + _Saturation) * _Color.rgb, 1.0);
        }
        """);

    /// <summary>
    /// Order matters: aberration replaces red and blue after smoothing, and the vignette comes last
    /// so that it darkens the glow too. Glow fills only the room left below 1, so 0.5 plus a glow
    /// of 0.5 gives 0.75. The 0.08 keeps flat areas from dividing by zero.
    /// </summary>
    public static Shader Finish { get; } = ImageShader("Finish", """
        uniform sampler2D _Glow;
        uniform float _GlowStrength = 1.0;

        // Finds which way an edge runs from the four corners, and averages along it.
        vec3 smoothed(vec2 uv)
        {
            vec2 d = _MainTex_TexelSize.xy * 0.5;
            float rising = luminance(at(uv + d) - at(uv - d));
            float falling = luminance(at(uv + vec2(d.x, -d.y)) - at(uv - vec2(d.x, -d.y)));
            vec2 along = vec2(falling - rising, rising + falling);
            along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.08), -2.0, 2.0) * d;
            return (at(uv + along) + at(uv - along)) * 0.5;
        }

        vec4 fragment()
        {
            vec2 outward = vUv - 0.5;
            float rim = dot(outward, outward);
        #ifdef ANTIALIASING
            vec3 color = smoothed(vUv);
        #else
            vec3 color = at(vUv);
        #endif
        #ifdef ABERRATION
            vec2 shift = outward * rim * 0.014;
            color.rb = mix(color.rb, vec2(at(vUv - shift).r, at(vUv + shift).b), saturate(rim * 20.0));
        #endif
        #ifdef BLOOM
            color += saturate(texture(_Glow, vUv).rgb * _GlowStrength) * (1.0 - color);
        #endif
        #ifdef VIGNETTE
            color *= 1.0 - 0.75 * smoothstep(0.06, 0.5, rim);
        #endif
            return vec4(color, 1.0);
        }
        """);

    /// <summary>A pass for blits, whose fragment reads the source's colour with <c>at(uv)</c>.</summary>
    public static ShaderPass ImagePass(string fragment) => new()
    {
        Fragment = $$"""
            uniform sampler2D _MainTex;
            uniform vec4 _MainTex_TexelSize;

            vec3 at(vec2 uv) { return texture(_MainTex, uv).rgb; }

            {{fragment}}
            """,
    };

    /// <summary>
    /// The fragment must define fragment() and must not declare _MainTex again.
    /// </summary>
    public static Shader ImageShader(string name, string fragment) => new(name, ImagePass(fragment));
}
