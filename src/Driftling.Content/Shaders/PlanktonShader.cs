namespace Driftling.Content.Shaders;

/// <summary>
/// The frame for cells and obstacles. The camera only ever sees them from above, so each is one level square on which a
/// fragment function draws it, sharp at any zoom.
/// </summary>
public static class PlanktonShader
{
    private const string Uniforms = """
        uniform vec4 _Color = vec4(1.0);
        uniform float _Seed = 0.0;
        uniform float _Reach = 2.0;
        uniform float _Drift = 0.0;

        // Which of four variants to draw, as the offset of a tile in a texture of two by two: 0 or 0.5 on each axis.
        uniform vec4 _MainTexOffset = vec4(0.0);
        float variant() { return floor(_MainTexOffset.x * 2.0 + 0.5) + 2.0 * floor(_MainTexOffset.y * 2.0 + 0.5); }
        """;

    // A drop may spawn tumbled any way, so of the object's turn only that about the vertical is taken: the turn nearest
    // to how its own axes lie when seen from above. Its place and scale are taken as they are.
    private const string LieLevel = """
        void place(inout Vertex v)
        {
            float scale = length(uModel[0].xyz);
            vec2 facing = vec2(uModel[0].x + uModel[2].z, uModel[0].z - uModel[2].x);
            facing = dot(facing, facing) > 1e-12 ? normalize(facing) : vec2(1.0, 0.0);
            vec2 turned = vec2(vLocal.x * facing.x - vLocal.z * facing.y, vLocal.x * facing.y + vLocal.z * facing.x);
            vec2 bob = _Drift * vec2(sin(uTime * 0.9 + _Seed * 40.0), cos(uTime * 0.7 + _Seed * 23.0));
            v.position = uModel[3].xyz + vec3(turned.x + bob.x, 0.0, turned.y + bob.y) * scale;
        }
        """;

    private const string Brushes = """
        vec2 turn(vec2 p, float angle) { return p * cos(angle) + vec2(-p.y, p.x) * sin(angle); }
        float fade(float x, float full, float gone) { return 1.0 - smoothstep(full, gone, x); }
        float glow(float away, float width) { return exp(-away * away / (width * width)); }
        float inside(float edge) { return saturate(0.5 - edge / max(fwidth(edge), 1e-4)); }
        vec2 scatter(vec2 p) { return fract(sin(p * mat2(127.1, 311.7, 269.5, 183.3)) * 43758.5453); }
        vec3 pale(float whiteness) { return mix(_Color.rgb, vec3(1.0), whiteness); }

        // Folds the plane into one of several equal wedges: x runs outward along its middle, y across.
        vec2 wedge(vec2 p, float count, out float index)
        {
            index = mod(floor(atan(p.y, p.x) / TAU * count + 0.5), count);
            return turn(p, -index * TAU / count);
        }

        // Living glass, given the distance from its outline: a dark core, a bright rim and a halo.
        vec4 glass(float edge, float rimWidth, float halo)
        {
            float body = inside(edge);
            float rim = exp(min(edge, 0.0) / rimWidth);
            vec3 within = _Color.rgb * (0.26 + 0.74 * rim) + pale(0.6) * pow(rim, 6.0) * 0.45;
            vec3 around = _Color.rgb * halo * exp(-max(edge, 0.0) * 3.2);
            return vec4(mix(around, within, body), body * 0.8);
        }

        vec4 draw(vec2 p);

        vec4 fragment()
        {
            vec2 square = vUv * 2.0 - 1.0;
            return draw(turn(square * _Reach, _Seed * TAU)) * fade(length(square), 0.8, 1.0);
        }

        """;

    /// <param name="drawing">
    /// Defines <c>vec4 draw(vec2 p)</c> with premultiplied alpha, where the thing's body has about radius 1.
    /// </param>
    public static Shader Drawing(string name, string drawing) => new(name, new ShaderPass
    {
        Shared = Uniforms,
        Vertex = LieLevel,
        Fragment = Brushes + drawing,
        Blend = Blending.Premultiplied,
    });
}
