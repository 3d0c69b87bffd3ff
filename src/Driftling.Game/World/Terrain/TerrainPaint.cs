namespace Driftling.Game.Worlds;

/// <summary>A paint layer, and the height from which it covers the ground.</summary>
public sealed record SplatHeights(int TextureIndex, float StartingHeight);

/// <summary>
/// Paints a terrain by height when its scene starts: each sample takes the highest layers that it reaches.
/// </summary>
public sealed class TerrainPaint : Component
{
    public required Terrain Terrain { get; init; }

    public IReadOnlyList<SplatHeights> SplatHeights { get; init; } = [];

    protected override void OnStart()
    {
        Array.Clear(Terrain.LayerWeights);
        var layers = SplatHeights.DistinctBy(splat => splat.TextureIndex).Where(splat => splat.StartingHeight >= 0f)
            .GroupBy(splat => splat.StartingHeight).OrderByDescending(level => level.Key).ToArray();
        for (var z = 0; z < Terrain.Resolution; z++)
        {
            for (var x = 0; x < Terrain.Resolution; x++)
            {
                var height = Terrain.HeightAt(x, z);
                var reached = Array.Find(layers, level => level.Key <= height);
                foreach (var splat in reached ?? Enumerable.Empty<SplatHeights>())
                {
                    Terrain.LayerWeights[z, x, splat.TextureIndex] = 1f;
                }
            }
        }
    }
}
