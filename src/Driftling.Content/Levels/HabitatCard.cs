/*
 * Computes a habitat's picture pixel by pixel. Paint first fixes the random motes and the rival's
 * strength, then for each pixel takes the water from Depths and adds light from the motes and from
 * two calls to Swimmer. Apart from the water, positions are in units of the picture's height, so x
 * runs from 0 to Aspect, about 1.69, and y from 0 to 1.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Levels;

/// <summary>
/// Paints a level's picture for the level list: its water, with more and warmer life the harsher it is.
/// </summary>
internal static class HabitatCard
{
    private const int Width = 430;
    private const int Height = 255;
    private const float Aspect = (float)Width / Height;
    private const int Motes = 26;

    private static readonly Color Food = Color.Hex(0x5cf08c);
    private static readonly Color Prey = Color.Hex(0x3fe0ff);
    private static readonly Color Hunter = Color.Hex(0xff5a78);

    public static Sprite Paint(Habitat habitat)
    {
        // A stream of its own: the picture is painted once in a process, and must not shift a run's draws.
        var random = new RandomStream(habitat.LevelsEarly + 1);
        Vector2 Anywhere() => new(random.Range(0, Aspect), random.Range(0.06f, 0.94f));
        // ToArray draws the motes once; a lazy query would draw new ones for each pixel and leave
        // only noise.
        var motes = Enumerable.Range(0, Motes)
            .Select(_ => (At: Anywhere(), Radius: random.Range(0.004f, 0.016f)))
            .ToArray();
        // LevelsEarly 3 gives 0.43; 7 and above give 1, the longest and reddest rival.
        float menace = Mathx.Clamp01(habitat.LevelsEarly / 7f);
        Color rival = Color.Lerp(Theme.Gold, Hunter, menace);

        return new Sprite(PixelTexture.Generate(Width, Height, uv =>
        {
            Color color = Depths(habitat.Water, uv);
            // Only after Depths, which expects x from 0 to 1. Without the stretch, circles would
            // come out as ellipses.
            uv.X *= Aspect;
            foreach ((Vector2 at, float radius) in motes)
            {
                // 1 at the mote's centre and 0.5 one radius away, which the squaring below turns
                // into 0.25.
                float nearness = radius * radius / (Vector2.DistanceSquared(uv, at) + radius * radius);
                color += (radius > 0.013f ? Food : habitat.Water.Light) * (nearness * nearness);
            }

            color += Swimmer(uv - new Vector2(0.55f, 0.36f), 0.19f, 0.5f, Prey);
            color += Swimmer(uv - new Vector2(1.15f, 0.62f), 0.13f + 0.17f * menace, 3.6f, rival);
            return color.WithAlpha(1);
        }));
    }

    private static Color Depths(WaterStyle water, Vector2 uv)
    {
        PixelTexture noise = WaterNoise.Texture;
        Color pattern = noise.GetPixel((int)(uv.X * noise.Width), (int)(uv.Y * noise.Height / Aspect));
        float shafts = Perlin.Noise((uv.X + uv.Y * 0.35f) * 7, 0.5f) * uv.Y * uv.Y * water.Shafts;
        Color color = Color.Lerp(water.Deep, water.Shallow * 1.5f, 0.15f + 0.5f * uv.Y + 0.35f * pattern.G);
        return color + water.Light * (0.14f * pattern.R * water.Caustics + 0.2f * shafts);
    }

    /// <summary>A glassy body with a waving tail and a row of organelles, centred on the origin.</summary>
    private static Color Swimmer(Vector2 offset, float length, float heading, Color tint)
    {
        // Turns and scales the pixel into the body's own frame, where the body spans x from -1 to
        // 1, so length is half of it.
        Vector2 p = Vector2.Transform(offset, Matrix3x2.CreateRotation(-heading)) / length;
        // The bend is zero at the front tip and reaches full strength from x = -0.67 back, so the
        // tail waves and the head stays still.
        p.Y += 0.14f * MathF.Sin(p.X * 2.4f) * Mathx.Clamp01(0.6f - p.X * 0.6f);
        // r is 1 on the outline. The half-width grows from 0.27 at the rear to 0.45 at the front.
        float r = new Vector2(p.X, p.Y / (0.36f + 0.09f * Math.Clamp(p.X, -1, 1))).Length();
        float body = Mathx.Clamp01((1 - r) * 14) * (0.2f + 0.8f * MathF.Pow(MathF.Min(r, 1), 5));
        float halo = 0.22f * MathF.Exp(-r * r * 0.5f);
        // Fades in behind x = -0.9 and is gone at -2.3.
        float tail = MathF.Exp(-p.Y * p.Y * 700) * Mathx.Clamp01((-0.9f - p.X) * 8) * Mathx.Clamp01(p.X + 2.3f);
        float bead = Mathx.Repeat(p.X, 0.26f) - 0.13f;
        float organelles = MathF.Exp(-(bead * bead + p.Y * p.Y) * 260) * Mathx.Clamp01((0.7f - MathF.Abs(p.X)) * 8);
        return tint * (body + halo + 0.8f * tail) + Color.White * organelles;
    }
}
