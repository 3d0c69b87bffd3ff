namespace Driftling.Content.Shaders;

/// <summary>The looks of the obstacles. A solid core has radius 1; what hurts or pushes is drawn around it.</summary>
public static class ObstacleShaders
{
    /// <summary>A glass wheel with ribs and rings of pores. It has 10, 12, 14 or 16 ribs.</summary>
    public static Shader Diatom { get; } = PlanktonShader.Drawing("Diatom", """
        vec4 draw(vec2 p)
        {
            float r = length(p), index, ribs = 10.0 + 2.0 * variant();
            vec2 rib = wedge(p, ribs, index);
            vec4 shell = glass(r - 0.985 - 0.015 * cos(atan(p.y, p.x) * ribs), 0.07, 0.1);
            float ring = floor(r * 11.0);
            vec2 pore = wedge(p, ribs * (ring > 6.0 ? 4.0 : 2.0), index) - vec2((ring + 0.5) / 11.0, 0.0);
            float pores = inside(length(pore) - 0.012 - 0.0018 * ring) * step(3.0, ring) * step(ring, 8.0);
            float spokes = glow(rib.y, 0.012) * step(0.24, r) * step(r, 0.86);
            float lines = spokes + glow(r - 0.86, 0.014) + glow(r - 0.24, 0.014);
            float sheen = 0.75 + 0.25 * sin(p.x * 2.5 + uTime * 0.6);
            shell.rgb *= mix(1.0, 0.7, inside(r - 0.86));
            shell.rgb += shiftHue(_Color.rgb, 0.1 * r - 0.05) * (0.5 * lines + 0.4 * pores) * sheen;
            shell.rgb += pale(0.4) * 0.5 * glow(r, 0.14);
            return shell;
        }
        """);

    /// <summary>Streaks that wind into an eye.</summary>
    public static Shader Eddy { get; } = PlanktonShader.Drawing("Eddy", """
        vec4 draw(vec2 p)
        {
            float r = length(p), wound = atan(p.y, p.x) + 2.4 * log(r + 0.08) + uTime * 1.3;
            float arms = pow(0.5 + 0.5 * sin(3.0 * wound), 5.0);
            float threads = pow(0.5 + 0.5 * sin(11.0 * wound + 2.0 * sin(r * 9.0 + uTime)), 9.0);
            float lane = floor(r * 9.0), index;
            float orbit = uTime * 2.6 / (0.8 + lane * 0.25) + lane * 2.1;
            vec2 fleck = wedge(turn(p, orbit), 3.0, index) - vec2((lane + 0.5) / 9.0, 0.0);
            float light = 0.2 * arms + 0.13 * threads + 0.55 * glow(length(fleck * vec2(1.0, 0.4)), 0.013);
            return vec4(pale(0.15) * light * smoothstep(0.04, 0.3, r) * fade(r, 0.5, 1.15), 0.4 * glow(r, 0.25));
        }
        """);

    /// <summary>A heap of blisters in a cloud of spores. Only the poison is green, lest it pass for food.</summary>
    public static Shader Bloom { get; } = PlanktonShader.Drawing("Bloom", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p), a = atan(p.y, p.x), index;
            float billow = 2.25 + 0.07 * sin(5.0 * a + t * 0.7) + 0.07 * sin(9.0 * a - t * 0.9);
            float swirl = 0.8 + 0.2 * sin(p.x * 3.0 + t + 2.0 * sin(p.y * 2.6 - t * 0.7));
            float cloud = fade(r, billow - 0.7, billow + 0.2) * swirl;
            vec2 ray = wedge(p, 17.0, index);
            vec2 luck = scatter(vec2(index, 3.0));
            float flight = fract(t * (0.1 + 0.1 * luck.x) + luck.y);
            float spore = glow(length(ray - vec2(1.0 + 1.4 * flight, 0.08 * sin(t + index))), 0.04) * sin(flight * PI);

            vec2 blister = wedge(p, 7.0, index) - vec2(0.66, 0.0);
            float outer = length(blister) - 0.3 - 0.03 * sin(t * 1.6 + index * 2.4);
            float inner = r - 0.4 - 0.02 * sin(t * 1.3);
            vec4 heap = glass(min(outer, inner), 0.08, 0.16);
            const vec3 venom = vec3(0.65, 0.88, 0.13);
            heap.rgb += venom * (glow(length(blister), 0.075) + glow(r, 0.13));
            return heap + vec4(venom * (0.17 * cloud + 0.9 * spore), 0.15 * cloud) * (1.0 - heap.a);
        }
        """);

    /// <summary>A ball with two rows of needles that light up at their tips.</summary>
    public static Shader Urchin { get; } = PlanktonShader.Drawing("Urchin", """
        vec4 needles(vec2 p, float reach, float t)
        {
            float index;
            vec2 q = wedge(p, 13.0, index);
            float tip = reach + 0.1 * sin(t * 1.8 + index * 2.4), along = saturate((q.x - 0.9) / (tip - 0.9));
            q.y += 0.05 * along * along * sin(t * 1.2 + index);
            float blade = inside(max(abs(q.y) - 0.1 * (1.0 - along), q.x - tip));
            vec3 hot = vec3(1.0, 0.85, 0.55);
            float spark = 0.7 * glow(length(q - vec2(tip, 0.0)), 0.06);
            return vec4(mix(_Color.rgb * 0.6, hot, along * along) * blade + hot * spark, blade * 0.8);
        }

        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p), index;
            vec4 ball = glass(r - 1.0, 0.13, 0.24);
            float ring = floor(r * 5.0);
            vec2 wart = wedge(turn(p, ring), 5.0 * max(ring, 1.0), index) - vec2((ring + 0.5) / 5.0, 0.0);
            float pulse = step(1.0, ring) * step(ring, 3.0) * (0.6 + 0.3 * sin(t * 2.5 - ring));
            ball.rgb += pale(0.35) * glow(length(wart), 0.045) * pulse;
            ball.rgb += vec3(1.0, 0.8, 0.5) * glow(r, 0.17);
            return ball + (needles(p, 1.8, t) + needles(turn(p, PI / 13.0), 1.42, t + 2.0)) * (1.0 - inside(r - 1.0));
        }
        """);

    /// <summary>A web of mucus, beaded with droplets.</summary>
    public static Shader Web { get; } = PlanktonShader.Drawing("Web", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p), index;
            p += 0.025 * r * vec2(sin(p.y * 5.0 + t), cos(p.x * 5.0 + t * 0.8));
            vec2 q = wedge(turn(p, 0.25 * r), 9.0, index);
            float slack = q.x + 1.1 * (0.13 * q.x - q.y * q.y / max(q.x, 0.05));
            float ring = min(round(slack * 5.0), 5.0), away = slack - ring / 5.0;
            float threads = glow(q.y, 0.009) * fade(r, 0.9, 1.15) + 0.7 * glow(away, 0.009);
            float beads = glow(length(vec2(away, q.y)), 0.028) * (0.75 + 0.25 * sin(t * 2.0 + ring + index * 2.0));
            float film = fade(slack, 0.5, 1.05);
            return vec4(_Color.rgb * (0.42 * threads + 0.09 * film) + pale(0.5) * 0.75 * beads, 0.12 * film);
        }
        """);

    /// <summary>
    /// Lanes of light that surge to and fro with the current's swell: it runs one way, slackens and runs back.
    /// </summary>
    public static Shader Stream { get; } = PlanktonShader.Drawing("Stream", """
        vec4 draw(vec2 p)
        {
            float t = uTime + _Seed * 50.0, r = length(p) / (_Reach * 0.8);
            float surge = -cos(uTime * 0.6) * 1.7 + t * 0.12;
            float threads = 0.0, motes = 0.0;
            for (int i = 0; i < 3; i++)
            {
                float k = float(i), scale = 1.0 + 0.45 * k;
                vec2 q = p * scale + vec2(0.0, 0.3 * sin(p.x * 0.9 + t * 0.25 + k * 2.1));
                float lane = floor(q.y * 1.8), across = fract(q.y * 1.8) - 0.5;
                vec2 luck = scatter(vec2(lane, k + 5.0));
                across += 0.25 * (luck.y - 0.5);
                float x = q.x * 0.6 - surge * (0.9 + 0.5 * luck.x) * scale * 0.6 + luck.y * 9.0;
                float s = fract(x);
                float streak = pow(sin(3.14159 * s), 8.0);
                threads += streak * glow(across, 0.035) / scale;
                motes += glow(length(vec2((s - 0.5) * 1.6, across * 1.8)), 0.05) / scale;
            }
            float edge = fade(r, 0.3, 1.0);
            float wash = 0.045 * edge * (0.75 + 0.25 * sin(p.x * 1.4 - surge * 1.5));
            vec3 light = pale(0.2) * (0.28 * threads + 0.7 * motes) * edge;
            return vec4(light + _Color.rgb * wash, wash * 1.4);
        }
        """);

    /// <summary>A murky cloud that billows slowly, darker than the water around it.</summary>
    public static Shader Murk { get; } = PlanktonShader.Drawing("Murk", """
        vec4 draw(vec2 p)
        {
            float t = uTime * 0.15 + _Seed * 50.0, r = length(p), a = atan(p.y, p.x);
            float billow = 0.85 + 0.06 * sin(4.0 * a + t * 2.0) + 0.05 * sin(7.0 * a - t * 2.6);
            vec2 q = p * 1.6 + vec2(sin(p.y * 1.7 + t), cos(p.x * 1.9 - t * 0.8));
            float grain = 0.5 + 0.25 * sin(q.x * 3.1 + t * 2.0) * sin(q.y * 2.7 - t * 1.6)
                + 0.25 * sin(q.x * 7.0 - q.y * 5.0 + t * 3.0);
            float cloud = fade(r / _Reach, billow * 0.6, billow);
            float rim = glow(r / _Reach - billow * 0.78, 0.07) * (0.6 + 0.4 * grain);
            vec3 dim = _Color.rgb * (0.07 + 0.1 * grain) * cloud + _Color.rgb * 0.06 * rim;
            return vec4(dim, cloud * (0.42 + 0.14 * grain));
        }
        """);

    /// <summary>
    /// The bones of something huge that died long ago: a bent spine of beads, arched ribs and a skull, half lost in the
    /// water below. The colour's alpha dims the whole, as the murk between thickens and thins.
    /// </summary>
    public static Shader Hulk { get; } = PlanktonShader.Drawing("Hulk", """
        vec4 draw(vec2 p)
        {
            float t = uTime * 0.25 + _Seed * 50.0;
            const float half_ = 2.1;
            float bend = 0.22 * sin(p.x * 0.8 + _Seed * 6.0) + 0.03 * sin(t);
            vec2 q = vec2(p.x, p.y - bend);
            float body = fade(abs(q.x + 0.15), half_ * 0.92, half_);
            float taper = 1.0 - 0.45 * saturate((-q.x) / half_);

            float v = fract(q.x * 3.6) - 0.5;
            float beads = glow(length(vec2(v / 3.6, q.y)), 0.055 * taper) * body;
            float spine = glow(q.y, 0.035 * taper) * body;

            float rib = floor(q.x * 2.2 + 0.5), rx = q.x - rib / 2.2;
            float span = 1.25 * saturate(1.0 - pow((rib / 2.2 - 0.35) / 1.45, 2.0));
            float curve = rx + 0.2 * q.y * q.y - 0.05 * abs(q.y);
            float ribs = glow(curve, 0.028) * step(abs(q.y), span) * fade(abs(q.y) / max(span, 0.01), 0.7, 1.0)
                * step(-1.2, q.x) * step(q.x, 1.5);

            vec2 skull = (q - vec2(half_ + 0.25, 0.0)) / vec2(0.5, 0.36);
            vec4 head = glass(length(skull) - 1.0, 0.35, 0.0) * 0.8;
            float socket = inside(length((q - vec2(half_ + 0.3, 0.14)) / 0.1) - 1.0)
                + inside(length((q - vec2(half_ + 0.3, -0.14)) / 0.1) - 1.0);
            head.rgb *= 1.0 - 0.8 * socket;

            float motes = glow(fract(q.x * 1.3 + t * 0.1) - 0.5, 0.05) * glow(q.y - 0.4 * sin(q.x * 2.0 + t), 0.3);
            float bone = 0.55 * (beads + spine) + 0.5 * ribs;
            vec3 light = pale(0.35) * bone + _Color.rgb * 0.08 * motes * body;
            return (vec4(light, 0.5 * saturate(bone)) * 0.38 + head * 0.3) * _Color.a;
        }
        """);

    /// <summary>
    /// One bell of a colony that drifts on a thread: the thread runs from edge to edge, so that bells side by side make
    /// one chain. It lies deep, and so is drawn faint.
    /// </summary>
    public static Shader Bell { get; } = PlanktonShader.Drawing("Bell", """
        vec4 draw(vec2 p)
        {
            vec2 u = p / _Reach;
            float t = uTime;
            float pulse = 0.5 + 0.5 * sin(t * 1.1 - u.x * 3.0);
            float sway = 0.03 * sin(t * 0.5 + u.x * 4.0);
            float thread = glow(u.y - sway, 0.006) * 0.8;

            vec2 b = (u - vec2(0.05, sway)) / vec2(0.36, 0.2 + 0.015 * pulse);
            float open = b.x + 0.55 * b.y * b.y;
            float shell = length(b) - 1.0;
            float body = inside(shell * 0.2) * step(-0.9, open);
            float rim = glow(shell, 0.12) * step(-0.9, open) + glow(open + 0.9, 0.06) * step(abs(b.y), 0.8);
            float canals = glow(b.y - 0.5 * sin(b.x * 2.0), 0.05) + glow(b.y + 0.5 * sin(b.x * 2.0), 0.05);

            float lure = 0.0;
            for (int i = 0; i < 3; i++)
            {
                float k = float(i), x = u.x + 0.35 - 0.18 * k;
                float y = u.y + 0.25 + 0.12 * k + 0.04 * sin(t * 0.8 + x * 9.0 + k);
                lure += glow(length(vec2(x, y)), 0.018) * 0.9;
            }

            float tendrils = glow(u.x + 0.3 + 0.05 * sin(u.y * 14.0 + t), 0.005) * step(-0.7, u.y) * step(u.y, 0.0);
            vec3 light = _Color.rgb * (0.5 * thread + 0.2 * body + 0.55 * rim + 0.12 * canals * body)
                + pale(0.6) * 0.5 * (lure + tendrils);
            return vec4(light * 0.36, 0.16 * body);
        }
        """);
}
