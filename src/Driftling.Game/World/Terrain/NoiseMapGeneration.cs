namespace Driftling.Game.Worlds;

/// <summary>One layer of noise. The seed is added to both sample coordinates.</summary>
public sealed record Wave(float Seed, float Frequency, float Amplitude);

/// <summary>Grids of values for terrain, indexed by row (z), then column (x).</summary>
public static class NoiseMapGeneration
{
    /// <summary>The waves' weighted mean, 0 to 1; zeros when there is no wave.</summary>
    public static float[,] GeneratePerlinNoiseMap(
        int mapDepth, int mapWidth, float scale, float offsetX, float offsetZ, IReadOnlyList<Wave> waves)
    {
        var totalAmplitude = waves.Sum(wave => wave.Amplitude);
        return Fill(mapDepth, mapWidth, (z, x) =>
        {
            var sample = new Vector2(x + offsetX, z + offsetZ) / scale;
            return totalAmplitude == 0f ? 0f : waves.Sum(wave => Sample(wave, sample)) / totalAmplitude;
        });
    }

    /// <summary>Each row's distance from an equator, with the rows stored last first.</summary>
    public static float[,] GenerateUniformNoiseMap(
        int mapDepth, int mapWidth, float centerVertexZ, float maxDistanceZ, float offsetZ) =>
        Fill(mapDepth, mapWidth, (row, _) => MathF.Abs(mapDepth - 1 - row + offsetZ - centerVertexZ) / maxDistanceZ);

    private static float Sample(Wave wave, Vector2 at) =>
        wave.Amplitude * Perlin.Noise(at.X * wave.Frequency + wave.Seed, at.Y * wave.Frequency + wave.Seed);

    private static float[,] Fill(int depth, int width, Func<int, int, float> valueAt)
    {
        var map = new float[depth, width];
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                map[z, x] = valueAt(z, x);
            }
        }

        return map;
    }
}
