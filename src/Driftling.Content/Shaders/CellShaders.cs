namespace Driftling.Content.Shaders;

/// <summary>One shape for each kind of food, so that the kinds differ even without their colours.</summary>
public static class CellShaders
{
    /// <summary>A soft round cell with a wandering nucleus.</summary>
    public static Shader Alga { get; } = PlanktonShader.Drawing("Alga", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, a = atan(p.y, p.x);
            float edge = length(p) - 0.92 - 0.05 * sin(3.0 * a + t * 1.7) - 0.03 * sin(5.0 * a - t * 2.3);
            vec4 cell = glass(edge, 0.26, 0.3);
            float nucleus = length(p - 0.12 * vec2(sin(t * 0.8), cos(t * 0.6)));
            float index;
            vec2 grain = wedge(turn(p, t * 0.3), 5.0, index) - vec2(0.56 + 0.06 * sin(index * 2.4), 0.0);
            cell.rgb += pale(0.8) * glow(nucleus, 0.26) + _Color.rgb * 0.35 * glow(nucleus, 0.55);
            cell.rgb += pale(0.3) * 0.4 * glow(length(grain), 0.1);
            return cell;
        }
        """);

    /// <summary>A rounded triangle with a beating heart. It turns as its body spins.</summary>
    public static Shader Ember { get; } = PlanktonShader.Drawing("Ember", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0;
            float a = atan(p.y, p.x), r = length(p), beat = 0.5 + 0.5 * sin(t * 4.0);
            vec4 cell = glass(r - 0.88 - 0.11 * cos(3.0 * a), 0.26, 0.28 + 0.1 * beat);
            float index;
            vec2 ray = wedge(p, 3.0, index);
            cell.rgb += pale(0.75) * glow(r, 0.25 + 0.07 * beat) + _Color.rgb * 0.45 * glow(r, 0.55);
            cell.rgb += pale(0.4) * 0.5 * glow(ray.y, 0.07) * glow(ray.x - 0.4, 0.3);
            return cell;
        }
        """);

    /// <summary>A flexing rod with a row of beads.</summary>
    public static Shader Rod { get; } = PlanktonShader.Drawing("Rod", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0;
            p = turn(p, 0.5 * sin(t * 0.5));
            p.y += 0.1 * sin(p.x * 1.6 + t * 2.6);
            vec4 cell = glass(length(vec2(max(abs(p.x) - 0.85, 0.0), p.y)) - 0.46, 0.17, 0.26);
            float bead = clamp(round(p.x / 0.68), -1.0, 1.0);
            cell.rgb += pale(0.75) * glow(length(p - vec2(bead * 0.68, 0.0)), 0.18) * (0.8 + 0.2 * sin(t * 3.0 + bead));
            return cell;
        }
        """);

    /// <summary>A bubble around a turning double helix, sending out rings to be noticed.</summary>
    public static Shader Helix { get; } = PlanktonShader.Drawing("Helix", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p);
            vec4 cell = glass(r - 1.0, 0.15, 0.4);
            float phase = p.y * 3.7 + t * 2.2, swing = 0.38 * sin(phase), depth = 0.25 * cos(phase);
            float strands = glow(p.x - swing, 0.1) * (0.8 + depth) + glow(p.x + swing, 0.1) * (0.8 - depth);
            float rungs = glow(fract(p.y * 4.0) - 0.5, 0.2) * inside(abs(p.x) - abs(swing));
            cell.rgb += (pale(0.8) * strands + pale(0.2) * 0.55 * rungs) * fade(r, 0.74, 0.92);
            float ripple = fract(t * 0.5);
            cell.rgb += _Color.rgb * glow(r - 1.0 - ripple, 0.06) * (1.0 - ripple) * 0.5;
            return cell;
        }
        """);

    /// <summary>A spinning star.</summary>
    public static Shader Thorn { get; } = PlanktonShader.Drawing("Thorn", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, beat = 0.5 + 0.5 * sin(t * 5.0);
            p = turn(p, t * 0.8);
            float r = length(p), point = pow(1.0 - abs(sin(2.5 * atan(p.y, p.x))), 1.6);
            vec4 cell = glass((r - 0.68 - 0.55 * point) * 0.8, 0.2, 0.32 + 0.14 * beat);
            cell.rgb += pale(0.8) * glow(r, 0.24) + _Color.rgb * 0.5 * glow(r, 0.5);
            return cell;
        }
        """);

    /// <summary>A bright bead with crackling arms.</summary>
    public static Shader Spark { get; } = PlanktonShader.Drawing("Spark", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p), index;
            vec4 cell = glass(r - 0.52, 0.2, 0.5);
            vec2 arm = wedge(turn(p, t * 0.4), 6.0, index);
            vec2 luck = scatter(vec2(index, mod(floor(t * 9.0), 64.0)));
            float zigzag = (abs(fract(arm.x * 1.8 + luck.x) - 0.5) - 0.25) * 0.6 * saturate(arm.x - 0.3);
            float reach = 1.0 + 0.6 * luck.y;
            float span = fade(r, reach - 0.4, reach) * smoothstep(0.3, 0.6, r);
            cell.rgb += pale(0.55) * glow(arm.y - zigzag, 0.07) * span;
            cell.rgb += pale(0.9) * glow(r, 0.32);
            return cell;
        }
        """);

    /// <summary>
    /// A purse of roe: a pale oval case with curled horns at its corners, and the brood glowing through it in the
    /// colours of what it will give, DNA and food.
    /// </summary>
    public static Shader Purse { get; } = PlanktonShader.Drawing("Purse", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0;
            p = turn(p, 0.25 * sin(t * 0.4));
            vec2 q = p / vec2(1.0, 0.64);
            float edge = (length(q) - 0.95) * 0.64;
            vec4 purse = glass(edge, 0.16, 0.22);
            float horns = 0.0;
            for (int i = 0; i < 4; i++)
            {
                vec2 side = vec2(i < 2 ? 1.0 : -1.0, (i == 0 || i == 2) ? 1.0 : -1.0);
                vec2 h = p * side - vec2(0.72, 0.36);
                float along = saturate(h.x / 0.6);
                float curl = h.y - 0.45 * along * along - 0.04 * sin(t * 1.3 + float(i));
                horns += glow(curl, 0.035) * step(0.0, h.x) * fade(along, 0.75, 1.0);
            }

            vec3 brood = vec3(0.0);
            for (int i = 0; i < 5; i++)
            {
                float k = float(i);
                vec2 c = vec2(-0.56 + 0.28 * k, 0.13 * sin(k * 2.3 + t * 0.8));
                float r = length(p - c), beat = 0.85 + 0.15 * sin(t * 3.0 + k * 1.7);
                vec3 tint = mod(k, 2.0) < 1.0 ? vec3(0.25, 0.88, 1.0) : vec3(0.3, 0.94, 0.54);
                brood += tint * (glow(r, 0.1) * 0.95 + glow(r, 0.22) * 0.3) * beat;
            }

            purse.rgb = purse.rgb * 0.75 + brood * inside(edge);
            return purse + vec4(pale(0.3) * horns * 0.55, horns * 0.4);
        }
        """);
}
