/*
 * Gives the density function that the painter evaluates at the pixels of a particle's cell. The
 * painter asks Of for one function per cell, then calls it with points closer than 0.98 to the
 * centre and clamps what comes back, so a shape may overshoot 1. Most shapes measure a signed
 * distance to some outline and turn it into brightness with Bell, Line or Inside, while Bearing
 * and Around supply the angle and the unevenness. Cells are painted in parallel, so the functions
 * change no shared state.
 */
namespace Driftling.Content.Effects;

/// <summary>Each shape as its density, 0 to 1, at a point of the square from -1 to 1.</summary>
internal static class MoteShapes
{
    /// <summary>
    /// Tied to SizePerRadius in Motifs: a quad spans 2 units here, and 2 / 0.82 is about 2.44. It
    /// also stays below 0.897, where the painter starts to fade the cell.
    /// </summary>
    private const float RimRadius = 0.82f;

    /// <summary>
    /// The bolts are seeded with their own number, so the three cells differ. Bolt does its random
    /// work here, once per cell, and not at each pixel.
    /// </summary>
    public static Func<Vector2, float> Of(Mote mote) => mote switch
    {
        Mote.Glow => p => 0.85f * Bell(p.Length(), 0.42f) * (1f - p.Length()),
        Mote.Dot => p => Line(p.Length(), 0.24f),
        Mote.Ring => Ring,
        Mote.Wave => Wave,
        Mote.Bubble => Bubble,
        Mote.Streak => p => Line(p.X, 0.2f) * Bell(p.Y - 0.25f, p.Y > 0.25f ? 0.4f : 0.7f),
        Mote.Star => p => Ray(p.X, p.Y) + Ray(p.Y, p.X) + 0.8f * Line(p.Length(), 0.12f),
        Mote.Crescent => Crescent,
        Mote.Cloud => p => Cloud(p, 3.3f),
        Mote.SecondCloud => p => Cloud(p, 17.8f),
        Mote.Bolt or Mote.SecondBolt or Mote.ThirdBolt => Bolt(new RandomStream((int)mote)),
        Mote.Spiral => Spiral,
        Mote.Membrane => Membrane,
        Mote.Shard => Shard,
        Mote.Helix => Helix,
        Mote.Cross => p => MathF.Max(Bar(p.X, p.Y), Bar(p.Y, p.X)),
        Mote.Jaw => Jaw,
        Mote.Thorns => Thorns,
        Mote.Droplet => Droplet,
        Mote.Splash => Splash,
        _ => throw new ArgumentOutOfRangeException(nameof(mote)),
    };

    /// <summary>
    /// Falls from 1 at distance 0 to 0.37 at one width, on both sides. The cut at three widths
    /// drops at most 0.00012, too little to show in a byte.
    /// </summary>
    private static float Bell(float distance, float width) =>
        MathF.Abs(distance) < 3f * width ? MathF.Exp(-distance * distance / (width * width)) : 0f;

    /// <summary>A bright core in a faint halo.</summary>
    private static float Line(float distance, float width) =>
        0.85f * Bell(distance, width) + 0.22f * Bell(distance, MathF.Min(4f * width, width + 0.25f));

    /// <summary>1 inside an outline and 0 outside, with a soft edge.</summary>
    private static float Inside(float depth, float softness) => Mathx.SmoothStep(0f, 1f, 0.5f + depth / softness);

    /// <summary>Radians clockwise from up.</summary>
    private static float Bearing(Vector2 p) => MathF.Atan2(p.X, p.Y);

    /// <summary>Noise that depends on the direction alone, and so closes around a circle.</summary>
    private static float Around(Vector2 p, float roughness)
    {
        // Walks a circle of this radius through the noise, so a larger roughness meets more bumps
        // per turn. The offset moves each roughness to its own patch; two calls with the same
        // roughness and direction give the same value.
        var onCircle = p.Normalized * roughness + new Vector2(20.3f + 3.7f * roughness);
        return Perlin.Noise(onCircle.X, onCircle.Y);
    }

    private static float Ray(float across, float along) => Bell(across, 0.045f) * Bell(along, 0.5f);

    /// <summary>
    /// Half bright at 0.62 along, fading out between 0.47 and 0.77.
    /// </summary>
    private static float Bar(float across, float along) => Line(across, 0.13f) * Inside(0.62f - MathF.Abs(along), 0.3f);

    /// <summary>A front with a sharp outer edge and a streaked wake behind it, uneven like real water.</summary>
    private static float Wave(Vector2 p)
    {
        var beyond = p.Length() - RimRadius + 0.07f * (Around(p, 1.3f) - 0.5f);
        var streaks = 0.55f + 0.9f * Around(p, 9f);
        // Both branches give 0.42 at the front, so no seam shows. Behind it, larger streaks make
        // the wake longer.
        var wake = beyond < 0f ? 0.42f * MathF.Exp(beyond * 7.5f / streaks) : 0.42f * Bell(beyond, 0.035f);
        return (0.35f + 1.2f * Around(p, 2.1f)) * (wake + 0.4f * Bell(beyond, 0.02f));
    }

    /// <summary>Two fine lines that wander across each other.</summary>
    private static float Ring(Vector2 p)
    {
        var beyond = p.Length() - RimRadius;
        var main = Line(beyond + 0.04f * (Around(p, 1.1f) - 0.5f), 0.014f) * (0.3f + 1.2f * Around(p, 1.7f));
        // Noise of 0.5 puts this line at 0.796, and noise of 0 at 0.876, still short of the
        // painter's fade.
        return main + 0.3f * Bell(beyond + 0.16f * (Around(p, 1.45f) - 0.35f), 0.012f);
    }

    /// <summary>A torn film of liquid, thick at its lobed edge and laced with veins.</summary>
    private static float Splash(Vector2 p)
    {
        var edge = 0.56f + 0.22f * Around(p, 1.6f) + 0.22f * Around(p, 4.3f);
        var inward = edge - p.Length();
        // Bright only where the noise passes through 0.5, which draws its contour as thin threads.
        var veins = Bell(Perlin.Noise(4.1f + 4.5f * p.X, 9.3f + 4.5f * p.Y) - 0.5f, 0.05f);
        var film = inward > 0f ? (0.3f + 0.45f * veins) * MathF.Exp(-5.5f * inward) : 0.3f * Bell(inward, 0.04f);
        return (film + 0.5f * Bell(inward, 0.022f)) * (0.45f + Around(p, 2.7f));
    }

    private static float Bubble(Vector2 p)
    {
        var radius = p.Length();
        var film = radius < 0.75f ? 0.05f + 0.3f * MathF.Pow(radius / 0.75f, 4f) : 0f;
        var highlight = 0.8f * Bell((p - new Vector2(-0.3f, 0.34f)).Length(), 0.15f);
        return 0.65f * Bell(radius - 0.75f, 0.09f) + film + highlight;
    }

    private static float Crescent(Vector2 p)
    {
        var middle = Bell(Bearing(p), 0.72f);
        var beyond = p.Length() - RimRadius;
        // The wake shortens away from the middle, and the 0.1 keeps the divisor above zero. Both
        // sides meet at 0.95 on the rim.
        return middle * (beyond < 0f ? Bell(beyond, 0.02f) * 0.35f + 0.6f * MathF.Exp(beyond * 9f / (middle + 0.1f))
            : 0.95f * Bell(beyond, 0.025f));
    }

    private static float Cloud(Vector2 p, float seed)
    {
        var billows = Perlin.Noise(seed + 1.9f * p.X, seed + 1.9f * p.Y);
        // The billows push the wisps sideways, so the fine detail follows the large shapes.
        var wisps = Perlin.Noise(seed + 4.6f * p.X + 2f * billows, seed + 4.6f * p.Y);
        return 1.4f * Bell(p.Length(), 0.7f) * (1f - p.Length() * p.Length()) * billows * (0.45f + wisps);
    }

    /// <summary>A jagged trunk from bottom to top, with a fork.</summary>
    private static Func<Vector2, float> Bolt(RandomStream random)
    {
        // The order of these draws decides the picture for a given seed.
        var trunk = Jagged(random, sway: 0.17f);
        var fork = Jagged(random, sway: 0.09f);
        var (forkFrom, lean) = (random.Range(-0.3f, 0.1f), random.Chance(0.5f) ? 0.6f : -0.6f);
        return p =>
        {
            var main = Line(p.X - Along(trunk, p.Y), 0.026f) * Inside(0.85f - MathF.Abs(p.Y), 0.25f);
            var climbed = p.Y - forkFrom;
            // Subtracting the fork's own sway at its start makes it leave exactly from the trunk:
            // at climbed 0 only the trunk's position remains.
            var forkX = Along(trunk, forkFrom) + climbed * lean + Along(fork, p.Y) - Along(fork, forkFrom);
            return climbed < 0f ? main : MathF.Max(main, Line(p.X - forkX, 0.02f) * Mathx.Clamp01(0.8f - climbed));
        };

        // The array fixes the corners at once; a lazy sequence would draw new ones at each
        // reading.
        static float[] Jagged(RandomStream random, float sway) =>
            [.. Enumerable.Range(0, 13).Select(_ => random.Range(-sway, sway))];

        // Thirteen corners make twelve stretches, so y 0.25 gives place 7.5, halfway between
        // corners 7 and 8. Needs y from -1 to below 1, since at 1 the next corner is past the end.
        static float Along(float[] corners, float y)
        {
            var place = (y + 1f) / 2f * (corners.Length - 1);
            return float.Lerp(corners[(int)place], corners[(int)place + 1], place % 1f);
        }
    }

    private static float Spiral(Vector2 p)
    {
        var radius = p.Length();
        var wound = Bearing(p) + 4.6f * MathF.Sqrt(radius);
        // Four is a whole number, so the arms join up where the bearing jumps from half a turn to
        // minus half a turn.
        var arms = 0.5f + 0.5f * MathF.Sin(4f * wound);
        var threads = Around(new Vector2(MathF.Sin(wound), MathF.Cos(wound)), 6f);
        var density = (0.15f + 0.85f * arms * arms) * (0.1f + 1.7f * threads * threads);
        return density * Bell(radius - 0.4f, 0.38f) * MathF.Min(1f, radius * 5f);
    }

    /// <summary>A ball of hexagonal cells, bright at its outline and clear in the middle.</summary>
    private static float Membrane(Vector2 p)
    {
        var radius = p.Length() / RimRadius;
        var rim = 0.75f * Line(radius - 1f, 0.025f);
        // Must return before Asin, which gives NaN above 1.
        if (radius >= 1f)
        {
            return rim;
        }

        // The arcsine crowds the cells towards the outline as on a ball seen from outside.
        var onBall = p * (4f * MathF.Asin(radius) / MathF.Max(radius, 1e-3f));
        var period = new Vector2(1f, MathF.Sqrt(3f));
        // Hexagon centres form two rectangular grids, half a period apart; the nearer centre owns
        // the point.
        var (first, second) = (Wrap(onBall, period), Wrap(onBall + period / 2f, period));
        var inCell = Vector2.Abs(first.LengthSquared() < second.LengthSquared() ? first : second);
        // 0.5 at a cell's centre and 0 on its wall: an offset of (0.4, 0.1) leaves 0.1.
        var toWall = 0.5f - MathF.Max(inCell.X, Vector2.Dot(inCell, period / 2f));
        return rim + radius * radius * radius * (0.16f + 0.4f * Bell(toWall, 0.06f));

        static Vector2 Wrap(Vector2 point, Vector2 period) => point - period * Vector2.Round(point / period);
    }

    /// <summary>A torn scrap of skin.</summary>
    private static float Shard(Vector2 p)
    {
        var depth = 0.3f * (1f - p.Y * p.Y / 0.6f) - MathF.Abs(p.X + 0.5f * p.Y * p.Y - 0.15f);
        return 0.35f * Inside(depth, 0.08f) + 0.6f * Bell(depth, 0.06f);
    }

    private static float Helix(Vector2 p)
    {
        // Half the gap between the strands, which cross at y 0 and about 0.6 either way.
        var strand = 0.27f * MathF.Abs(MathF.Sin(5.2f * p.Y));
        var rungs = Inside(strand - MathF.Abs(p.X), 0.04f) * Bell(MathF.Sin(21f * p.Y), 0.45f);
        return (Line(MathF.Abs(p.X) - strand, 0.045f) + 0.5f * rungs) * Inside(0.78f - MathF.Abs(p.Y), 0.3f);
    }

    /// <summary>An arch with teeth hanging from it.</summary>
    private static float Jaw(Vector2 p)
    {
        var bearing = Bearing(p);
        // Length of the tooth at this bearing: 0.3 at its tip, 0 halfway to the next, with a tooth
        // every 0.38 radians.
        var tooth = 0.3f * MathF.Pow(1f - Zigzag(bearing * 2.6f), 1.5f);
        var inward = RimRadius - p.Length();
        var teeth =
            Inside(inward, 0.03f) * (0.22f * Inside(tooth - inward, 0.06f) + 0.55f * Bell(tooth - inward, 0.035f));
        return MathF.Max(Line(inward, 0.03f), teeth) * Inside(1.05f - MathF.Abs(bearing), 0.5f);
    }

    /// <summary>A ring that bristles with needles of uneven length.</summary>
    private static float Thorns(Vector2 p)
    {
        // Must be whole, or a needle would break at the seam straight down.
        const int Count = 22;
        var outward = p.Length() - 0.62f;
        var length = 0.12f + 0.42f * Around(p, 5f);
        // 1 at the ring and 0 at the needle's tip, which both narrows and dims it.
        var along = Mathx.Clamp01(1f - outward / length);
        var needle = Bell(Zigzag(Bearing(p) * Count / MathF.Tau), 0.04f + 0.34f * along * along) * MathF.Sqrt(along);
        return 0.5f * Line(outward, 0.014f) + 0.2f * Bell(outward, 0.15f) + 0.75f * needle * Inside(outward, 0.06f);
    }

    /// <summary>Round ahead and drawn out behind.</summary>
    private static float Droplet(Vector2 p)
    {
        var behind = MathF.Max(0f, 0.3f - p.Y);
        // Above y 0.3 this is a circle of radius 0.4. Below, the tail reaches down to -0.7 and
        // narrows.
        var distance = new Vector2(p.X * (1f + 1.6f * behind), (p.Y - 0.3f) * (behind > 0f ? 0.4f : 1f)).Length();
        return 0.7f * Inside(0.4f - distance, 0.2f) + 0.2f * Bell(distance, 0.6f);
    }

    /// <summary>0 at whole numbers, 1 halfway between.</summary>
    private static float Zigzag(float value) => 2f * MathF.Abs(value - MathF.Round(value));
}
