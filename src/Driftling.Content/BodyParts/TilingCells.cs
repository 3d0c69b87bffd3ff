namespace Driftling.Content.BodyParts;

/// <summary>Where a point lies in a field of cells. Lengths are in cells.</summary>
/// <param name="Distance">To the cell's centre.</param>
/// <param name="Border">How much further the next centre is: 0 on a wall.</param>
/// <param name="Tone">The cell's own random number, 0..1.</param>
internal readonly record struct Cell(float Distance, float Border, float Tone);

/// <summary>Scattered cell centres on the unit square, which repeats without a seam.</summary>
internal sealed class TilingCells
{
    private readonly int across;
    private readonly Vector3[] centres;

    public TilingCells(int seed, int across, float jitter, bool staggered = false)
    {
        this.across = across;
        var random = new RandomStream(seed);
        centres = new Vector3[across * across];
        for (int i = 0; i < centres.Length; i++)
        {
            float stagger = staggered ? i / across % 2 * 0.5f - 0.25f : 0;
            Vector2 scatter = new Vector2(random.Value - 0.5f, random.Value - 0.5f) * jitter;
            centres[i] = new Vector3(scatter + new Vector2(0.5f + stagger, 0.5f), random.Value);
        }
    }

    public Cell At(Vector2 uv)
    {
        Vector2 point = (uv + Vector2.One) * across;
        (float nearest, float second, float tone) = (float.MaxValue, float.MaxValue, 0);
        for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                Vector3 centre = centres[y % across * across + x % across];
                float distance = Vector2.Distance(point, new Vector2(x + centre.X, y + centre.Y));
                second = MathF.Min(second, MathF.Max(nearest, distance));
                (nearest, tone) = distance < nearest ? (distance, centre.Z) : (nearest, tone);
            }
        }

        return new Cell(nearest, second - nearest, tone);
    }
}
