/*
 * Paints one seamless texture for each skin pattern when the class is initialised. The specks and
 * clouds are computed once into a shared texture; each pattern's drawing function then supplies
 * red and green, while blue and alpha are copied over. The drawings work from distances to cell
 * walls and centres or from sums of waves, which Line turns into soft strokes. To tile, a wave
 * must run a whole number of turns across the square.
 */
namespace Driftling.Content.BodyParts;

/// <summary>Saved creatures name their pattern by its place here, so new ones go at the end.</summary>
public enum SkinPattern
{
    /// <summary>
    /// The number also seeds the pattern's cells, so moving a member changes how it looks as well
    /// as what saved creatures show.
    /// </summary>
    Cells,
    Foam,
    Veins,
    Bands,
    Spots,
    Scales,
    Honeycomb,
    Maze,
    Ripples,
    Stars,
}

/// <summary>
/// The skins' tiling textures, with v running along the body. Red holds the pattern's lines and green its patches;
/// blue holds the specks and alpha the clouds that drift beneath every skin.
/// </summary>
public static class SkinPatterns
{
    private const int Pixels = 192;

    public static CreatureEmission Emission { get; } = Paint();

    private static CreatureEmission Paint()
    {
        var specks = new TilingCells(seed: 7, across: 7, jitter: 0.8f);
        // Red and green stay 0 here, and each pattern fills them in later.
        PixelTexture depths =
            PixelTexture.Generate(Pixels, Pixels, uv => new Color(0, 0, Speck(specks.At(uv)), Cloud(uv)));
        // GetValues sorts by number, so with members numbered from 0 without gaps a texture's
        // index is its pattern's value.
        return new CreatureEmission(
            [.. Enum.GetValues<SkinPattern>().Select(pattern => Paint(Drawing(pattern), depths))]);
    }

    private static PixelTexture Paint(Func<Vector2, (float Line, float Patch)> drawing, PixelTexture depths) =>
        PixelTexture.Generate(
            Pixels,
            Pixels,
            uv =>
            {
                (float line, float patch) = drawing(uv);
                // Both textures are Pixels on each side, so uv scaled by Pixels finds the matching
                // texel. The with expression keeps blue and alpha.
                return depths.GetPixel((int)(uv.X * Pixels), (int)(uv.Y * Pixels)) with { R = line, G = patch };
            },
            TextureWrap.Repeat,
            TextureFilter.Mipmapped);

    /// <summary>
    /// A member without a case of its own falls through to the drawing for Stars. Adding 20 to the
    /// seed keeps a pattern's medium cells from repeating the random stream of its large ones.
    /// </summary>
    private static Func<Vector2, (float Line, float Patch)> Drawing(SkinPattern pattern)
    {
        var large = new TilingCells(seed: (int)pattern, across: 4, jitter: 0.9f);
        var medium = new TilingCells(seed: (int)pattern + 20, across: 8, jitter: 0.85f);
        var combs = new TilingCells(seed: 0, across: 8, jitter: 0.08f, staggered: true);
        return pattern switch
        {
            SkinPattern.Cells => uv => Walls(medium.At(Warp(uv, 0.008f)), 0.075f),
            SkinPattern.Foam => uv => Bubble(medium.At(uv)),
            SkinPattern.Veins => uv => Vein(large.At(Warp(uv, 0.016f)), medium.At(Warp(uv, 0.01f))),
            SkinPattern.Bands => uv => Band(uv.Y * 5 + 0.1f * Wave(uv.X * 2)),
            SkinPattern.Spots => uv => Spot(medium.At(Warp(uv, 0.01f))),
            SkinPattern.Scales => uv => Scale(uv * new Vector2(7, 12)),
            SkinPattern.Honeycomb => uv => Walls(combs.At(uv), 0.085f),
            SkinPattern.Maze => uv => Contour(Turbulence(uv)),
            SkinPattern.Ripples =>
                uv => Contour(Wave(uv.X * 5 + 0.22f * Wave(uv.Y * 2) + 0.08f * Wave(uv.Y * 3 + uv.X))),
            _ => uv => Star(medium.At(uv), large.At(uv)),
        };
    }

    /// <summary>
    /// Border is 0 on a wall, so the line peaks there. The patch mixes the cell's own tone with a
    /// broad glow along the walls, and its weights add up to 1.
    /// </summary>
    private static (float, float) Walls(Cell cell, float width) =>
        (Line(cell.Border, width), cell.Tone * 0.55f + 0.45f * Line(cell.Border, 0.4f));

    private static (float, float) Bubble(Cell cell)
    {
        // Positive inside the bubble. Its radius is 0.3 to 0.6 cells by tone, cut short near a
        // wall so that neighbours keep a gap.
        float inside = MathF.Min(0.3f + 0.3f * cell.Tone - cell.Distance, cell.Border / 2 - 0.03f);
        return (Line(inside, 0.05f), inside > 0 ? Line(inside, 0.2f) : 0.3f);
    }

    /// <summary>
    /// Twigs are multiplied by a wide glow around the trunks, so they fade with distance from them
    /// and stay at or below 0.8.
    /// </summary>
    private static (float, float) Vein(Cell trunk, Cell twig) => (
        MathF.Max(Line(trunk.Border, 0.055f), Line(twig.Border, 0.06f) * Line(trunk.Border, 0.6f) * 0.8f),
        Line(trunk.Border, 0.3f));

    private static (float, float) Band(float along)
    {
        float within = Mathx.Repeat(along, 1);
        // The line takes the nearer end of the band, so it is whole across the join. The patch
        // falls from 1 to 0 along the band, with 0.25 halfway.
        return (Line(MathF.Min(within, 1 - within), 0.06f), (1 - within) * (1 - within));
    }

    private static (float, float) Spot(Cell cell)
    {
        float outside = cell.Distance - (0.1f + 0.24f * cell.Tone);
        // The limits run from high to low, so this is 1 inside the spot, 0 outside and 0.5 on its
        // rim.
        float filled = Mathx.InverseLerp(0.04f, -0.04f, outside);
        return (MathF.Max(Line(outside, 0.045f), filled * 0.5f), filled);
    }

    /// <summary>Staggered rows of discs, each row lying over the one behind it.</summary>
    private static (float, float) Scale(Vector2 at)
    {
        const float Radius = 0.58f;
        // Seven columns and twelve rows fill the square, so one row is 7 / 12 of a column high;
        // without this the discs would be ovals. Twelve is even, so the half-step stagger also
        // meets at the seam.
        const float RowHeight = 7f / 12;
        int row = Mathx.FloorToInt(at.Y) + 1;
        float Distance(int of) =>
            new Vector2(Mathx.Repeat(at.X + of * 0.5f, 1) - 0.5f, (at.Y - of) * RowHeight).Length();

        // The row ahead lies on top, and the row before shows only where its disc does not reach.
        // At (0, 0.5) the row is 1 and the distance 0.5 * 7 / 12 = 0.29, half the radius, so the
        // patch is about 0.13.
        float front = Distance(row);
        return (Line(front - Radius, 0.05f), front < Radius ? MathF.Pow(front / Radius, 3) : Distance(row - 1) * 0.4f);
    }

    /// <summary>
    /// Draws the level where height crosses 0. The patch starts at a height of -0.3, so it reaches
    /// a little past the line on the low side.
    /// </summary>
    private static (float, float) Contour(float height) =>
        (Line(height, 0.24f), Mathx.SmoothStep(0, 0.8f, height + 0.3f));

    private static (float, float) Star(Cell star, Cell web) => (
        MathF.Max(Line(star.Distance, 0.06f + 0.12f * star.Tone), Line(web.Border, 0.035f) * 0.4f),
        Line(star.Distance, 0.4f) * star.Tone);

    /// <summary>
    /// Cells with a tone below 0.35 stay empty, which thins the specks and keeps the width away
    /// from 0, by which Line would divide.
    /// </summary>
    private static float Speck(Cell cell) => cell.Tone < 0.35f ? 0 : Line(cell.Distance, 0.13f * cell.Tone);

    /// <summary>
    /// The weights keep the result within 0..1.
    /// </summary>
    private static float Cloud(Vector2 uv) =>
        0.5f + 0.25f * Wave(uv.X + 0.3f * Wave(uv.Y)) + 0.25f * Wave(uv.Y * 2 + 0.25f * Wave(uv.X * 2 + 0.2f));

    /// <summary>Waves of about one length in many directions, whose sum winds like a brain coral.</summary>
    private static float Turbulence(Vector2 uv) => 0.55f * (
        Wave(5 * uv.X + uv.Y) + Wave(3 * uv.X + 4 * uv.Y + 0.37f) + Wave(5 * uv.Y - uv.X + 0.81f)
        + Wave(3 * uv.Y - 4 * uv.X + 0.15f) + Wave(4 * uv.X + 2 * uv.Y + 0.58f));

    /// <summary>
    /// The shift itself repeats with the square, so a warped pattern still tiles. It may step
    /// slightly below 0, which TilingCells.At allows for by adding 1.
    /// </summary>
    private static Vector2 Warp(Vector2 uv, float amount) =>
        uv + amount * new Vector2(Wave(uv.Y * 5 + 0.3f * Wave(uv.X * 2)), Wave(uv.X * 4 + 0.3f * Wave(uv.Y * 3)));

    /// <summary>
    /// Takes full turns, not radians: 0.25 gives 1, and whole numbers give 0.
    /// </summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// A bell curve: 1 at distance 0 and about 0.37 at one width. The distance is squared, so
    /// signed values serve as well.
    /// </summary>
    private static float Line(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
