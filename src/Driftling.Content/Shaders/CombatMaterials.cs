/*
 * Paints combat effects with additive GLSL, one material for each effect, made through Glowing.
 * Black adds nothing, so Dart and Capsule can return an alpha of 1 over their whole quad, ignoring
 * the alpha of _Color; Bubble and Whirl follow it, and Beam takes colour and alpha from its
 * vertices. Patterns around the centre repeat a whole number of times per turn, such as 9 for the
 * thorns of Capsule, because the angle jumps by TAU at one side and a fraction would leave a seam.
 * Beam's pulses travel 38 / 2.5 = 15.2 along vUv0.z per unit of uTime.
 */
namespace Driftling.Content.Shaders;

/// <summary>
/// The light of beams, projectiles and fields. All of it is painted by formula, and added to the water.
/// </summary>
internal static class CombatMaterials
{
    /// <summary>
    /// For ribbons: a white-hot core in a sheath of the ribbon's colour, with pulses running along it.
    /// </summary>
    public static readonly Material Beam = Glowing("Beam", """
        vec4 fragment()
        {
            float across = abs(vUv.y * 2.0 - 1.0);
            float pulse = 0.85 + 0.15 * sin(vUv0.z * 2.5 - uTime * 38.0);
            float core = exp(-across * across * 110.0 / (pulse * pulse));
            float sheath = pow(1.0 - across, 2.6) * pulse;
            float ends = smoothstep(0.0, 0.35, vUv0.z) * smoothstep(1.0, 0.96, vUv.x);
            return vec4(vColor.rgb * sheath * 1.15 + core * 0.9, vColor.a * ends);
        }
        """);

    /// <summary>A glass needle with a bead of venom.</summary>
    public static readonly Material Dart = Glowing("Dart", """
        vec4 fragment()
        {
            float along = saturate(1.0 - p().y * p().y * 1.9);
            float edge = abs(p().x) - 0.15 * along * along;
            float needle = smoothstep(0.05, -0.02, edge) * step(0.001, along);
            float rim = needle * smoothstep(-0.12, 0.0, edge);
            float bead = exp(-dot(p(), p() * vec2(160.0, 50.0)));
            float halo = pow(saturate(1.0 - length(p())), 2.2);
            return vec4(_Color.rgb * (needle * 0.25 + rim * 0.55 + halo * 0.55) + bead * 0.8, 1.0);
        }
        """);

    /// <summary>A thorny spore with a throbbing heart, which nobody would take for food.</summary>
    public static readonly Material Capsule = Glowing("Capsule", """
        vec4 fragment()
        {
            float r = length(p());
            float angle = atan(p().y, p().x) + uTime * 1.2;
            float throb = 0.5 + 0.5 * sin(uTime * 11.0);
            float thorn = pow(abs(fract(angle / TAU * 9.0) * 2.0 - 1.0), 4.0);
            float outline = 0.34 + 0.015 * throb + 0.24 * thorn;
            float body = smoothstep(outline + 0.03, outline - 0.02, r);
            float shell = body * smoothstep(0.2, 0.36, r);
            float heart = exp(-r * r * (70.0 - 30.0 * throb));
            float halo = pow(saturate(1.0 - r), 2.5) * (0.5 + 0.3 * throb);
            return vec4(_Color.rgb * (body * 0.12 + shell * 0.85 + halo) + heart * 0.8, 1.0);
        }
        """);

    /// <summary>A sphere of glass with a faint honeycomb. It is clear in the middle, where its owner is.</summary>
    public static readonly Material Bubble = Glowing("Bubble", """
        float honeycomb(vec2 q)
        {
            const vec2 tile = vec2(1.0, 1.7320508);
            vec2 a = mod(q, tile) - tile * 0.5;
            vec2 b = mod(q - tile * 0.5, tile) - tile * 0.5;
            vec2 cell = abs(dot(a, a) < dot(b, b) ? a : b);
            return smoothstep(0.42, 0.5, max(cell.x, dot(cell, tile * 0.5)));
        }

        vec4 fragment()
        {
            float angle = atan(p().y, p().x);
            float r = length(p()) / (0.88 + 0.008 * sin(angle * 5.0 + uTime * 4.0));
            float inside = smoothstep(1.0, 0.985, r);
            float height = sqrt(saturate(1.0 - r * r));
            float rim = pow(1.0 - height, 2.5) * inside;
            float wave = 0.5 + 0.5 * sin(r * 7.0 - uTime * 4.0);
            float lattice = honeycomb(p() / (0.6 + 0.5 * height) * 4.5 + uTime * 0.2) * inside * r * r * wave;
            float halo = (1.0 - inside) * pow(saturate((1.12 - r) / 0.12), 2.0);
            float gleam = exp(-dot(p() - vec2(-0.42, 0.5), p() - vec2(-0.42, 0.5)) * 70.0);
            float light = 0.04 * inside + rim * 0.85 + lattice * 0.3 + halo * 0.4;
            return vec4(_Color.rgb * light + gleam * 0.22, _Color.a);
        }
        """);

    /// <summary>Arms of light that spiral inward.</summary>
    public static readonly Material Whirl = Glowing("Whirl", """
        vec4 fragment()
        {
            float r = length(p());
            float angle = atan(p().y, p().x);
            float twist = log(r + 0.06);
            float arms = pow(0.5 + 0.5 * sin(angle * 3.0 + twist * 6.0 + uTime * 7.0), 4.0);
            float threads = pow(0.5 + 0.5 * sin(angle * 11.0 + twist * 19.0 + uTime * 17.0), 6.0);
            float reach = smoothstep(1.0, 0.3, r) * smoothstep(0.03, 0.22, r);
            return vec4(_Color.rgb * (0.06 + arms * (0.28 + threads * 0.5)), reach * _Color.a);
        }
        """);

    /// <summary>
    /// Puts the shared opening in front of the given body, because GLSL needs _Color and p()
    /// declared before they are used. A body must therefore define fragment(), may add helpers as
    /// Bubble does with honeycomb, and must not declare those two names again. p() puts the origin
    /// at the middle of the quad: vUv (0.75, 0.5) becomes (0.5, 0), and the corners lie about 1.41
    /// out, so a round effect has to fade by a length of 1 or the quad's straight edges cut it off.
    /// Without the depth test, nearer things already drawn do not hide the light.
    /// </summary>
    private static Material Glowing(string name, string fragment) => new(new Shader(name, new ShaderPass
    {
        Blend = Blending.Additive,
        DepthTest = false,
        Fragment = """
            uniform vec4 _Color = vec4(1.0);

            // From -1 to 1 across a quad.
            vec2 p() { return vUv * 2.0 - 1.0; }

            """ + fragment,
    }));
}
