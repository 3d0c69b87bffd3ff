namespace Driftling.Content.Shaders;

internal static class CombatTextShaders
{
    /// <summary>
    /// Unpacks a text particle's glyphs. The atlas holds a glyph's ink in red and its outline in alpha.
    /// </summary>
    public static Shader Text { get; } = new("Combat text", new ShaderPass
    {
        Blend = Blending.Alpha,

        // Interpolation would spoil the last of six digits.
        Shared = "flat VARYING vec4 vFirstGlyphs; flat VARYING vec4 vLastGlyphs;",
        Vertex = "void vertex(inout Vertex v) { vFirstGlyphs = v.uv1; vLastGlyphs = v.uv2; }",
        Fragment = """
            uniform sampler2D _MainTex;

            // Cells are square and letters are not: neighbours overlap by the rest.
            const float ADVANCE = 0.5;

            int digitsOf(int slot)
            {
                int group = slot / 3;
                int digits = int((group < 4 ? vFirstGlyphs[group] : vLastGlyphs[group - 4]) + 0.5);
                return digits / (slot % 3 == 0 ? 10000 : slot % 3 == 1 ? 100 : 1) % 100;
            }

            vec2 glyph(int slot, int count, float along)
            {
                float x = (along - float(slot) - 0.5) * ADVANCE + 0.5;
                if (slot < 0 || slot >= count) return vec2(0.0);
                int cell = digitsOf(slot);
                return textureLod(_MainTex, (vec2(cell / 10, cell % 10) + vec2(x, vUv.y)) / 10.0, 0.5).ra;
            }

            vec4 fragment()
            {
                int count = digitsOf(23);
                float along = float(count) * ((vUv.x - 0.5) / ADVANCE + 0.5);
                int left = int(floor(along - 0.5));
                vec2 a = glyph(left, count, along);
                vec2 b = glyph(left + 1, count, along);
                float ink = max(a.x * a.y, b.x * b.y);
                return vec4(
                    mix(vec3(0.0, 0.03, 0.06), mix(vColor.rgb, vec3(1.0), 0.25), ink), max(a.y, b.y) * vColor.a);
            }
            """,
    });

    /// <summary>
    /// A thin rounded bar, from green when full to red when nearly empty. It is cut in nine: its end slices hold the
    /// half circles, so they keep their shape however long it is stretched. The vertex colour brings its length in
    /// tenths (red), how full it is (green) and how strongly it shows (blue).
    /// </summary>
    public static Shader HealthBar { get; } = new("Health bar", new ShaderPass
    {
        Blend = Blending.Alpha,
        Fragment = """
            vec4 fragment()
            {
                float edge = 1.0 - length((vUv - 0.5) * 2.0);
                float pixels = edge / max(fwidth(edge), 1e-4);
                float width = max(vColor.r * 255.0 / 10.0, 1e-3);
                float along = vLocal.x / width + 0.5;
                float share = vColor.g;
                float filled = saturate((share - along) / max(fwidth(along), 1e-5) + 0.5)
                    * saturate(pixels - 0.75);
                vec3 health = mix(vec3(1.0, 0.3, 0.36), vec3(0.45, 0.89, 0.37), smoothstep(0.2, 0.7, share));
                float alpha = saturate(pixels) * mix(0.75, 1.0, filled) * vColor.b;
                return vec4(mix(vec3(0.01, 0.06, 0.1), health, filled), alpha);
            }
            """,
    });
}
