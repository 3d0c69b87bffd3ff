namespace Driftling.Game.Worlds;

/// <summary>Gives a terrain rolling hills, different each time.</summary>
public sealed class TerrainPerlinNoise : Component
{
    private const int NoiseOrigins = 10000;

    /// <summary>About how many hills lie along a side.</summary>
    public float Tiling { get; init; } = 10f;

    /// <summary>In samples: half the terrain's resolution is its full height.</summary>
    public float LowestHillHeight { get; init; }

    /// <inheritdoc cref="LowestHillHeight"/>
    public float HighestHillHeight { get; init; }

    /// <summary>Shapes the terrain on its own object.</summary>
    public void GenerateHeights() => GenerateHeights(Require<Terrain>(), Tiling);

    public void GenerateHeights(Terrain terrain, float tileSize)
    {
        var side = terrain.Resolution;
        var origin = Rng.Range(0, NoiseOrigins);
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var noise = Perlin.Noise(tileSize * row / side + origin, tileSize * column / side + origin);
                terrain.Heights[row, column] = float.Lerp(LowestHillHeight, HighestHillHeight, noise) / (side * 0.5f);
            }
        }
    }
}
