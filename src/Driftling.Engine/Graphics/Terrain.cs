namespace Driftling.Engine.Graphics;

/// <summary>The shape and paint of a square of ground. Grids are indexed by row (z), then column (x).</summary>
public sealed class Terrain(int resolution, int layerCount) : Component
{
    /// <summary>Samples along each side.</summary>
    public int Resolution { get; } = resolution;

    /// <summary>How high a sample of 1 stands.</summary>
    public float MaxHeight { get; init; } = 1f;

    /// <summary>From 0 to 1.</summary>
    public float[,] Heights { get; } = new float[resolution, resolution];

    /// <summary>How much of each paint layer shows at each sample.</summary>
    public float[,,] LayerWeights { get; } = new float[resolution, resolution, layerCount];

    public float HeightAt(int x, int z) => Mathx.Clamp01(Heights[z, x]) * MaxHeight;
}
