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
    /// A thin rounded bar across the middle of its quad, from green when full to red when nearly empty.
    /// </summary>
    public static Shader HealthBar { get; } = new("Health bar", new ShaderPass
    {
        Blend = Blending.Alpha,
        Fragment = """
            uniform float _TotalAlpha = 1.0;
            uniform float _FillMax = 1.0;
            uniform float _Fill = 1.0;

            vec4 fragment()
            {
                vec2 size = 1.0 / fwidth(vUv);
                vec2 pixel = abs(vUv - 0.5) * size;
                float radius = max(3.0, size.y * 0.11);
                float inside = radius - length(vec2(max(0.0, pixel.x - size.x * 0.5 + radius), pixel.y));

                float share = saturate(_Fill / _FillMax);
                float filled = saturate((share - vUv.x) * size.x + 0.5) * saturate(inside - 0.75);
                vec3 health = mix(vec3(1.0, 0.3, 0.36), vec3(0.45, 0.89, 0.37), smoothstep(0.2, 0.7, share));
                return vec4(mix(vec3(0.01, 0.06, 0.1), health, filled),
                    saturate(inside) * mix(0.75, 1.0, filled) * _TotalAlpha);
            }
            """,
    });
}
