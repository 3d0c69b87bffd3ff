namespace Driftling.Game.Worlds;

/// <summary>Raises its object's square grid of vertices from noise, and colours it by one of its maps.</summary>
public sealed class TileGeneration : Component
{
    private const string WaterBand = "water";

    /// <summary>Vertices for each unit of noise.</summary>
    public float LevelScale { get; init; } = 1f;

    public float HeightMultiplier { get; init; } = 1f;

    public TerrainMap Height { get; init; } = new();

    public TerrainMap Heat { get; init; } = new();

    public TerrainMap Moisture { get; init; } = new();

    /// <summary>A row for each moisture band and a column for each heat band.</summary>
    public Color[][] Biomes { get; init; } = [];

    public Color WaterColor { get; init; } = Color.Blue;

    public VisualizationMode VisualizationMode { get; init; }

    /// <summary>The first band above the value, else the last; null when there are none.</summary>
    public static TerrainType? ChooseTerrainType(float noise, IReadOnlyList<TerrainType> types) =>
        types.FirstOrDefault(type => type.Threshold > noise) ?? types.LastOrDefault();

    /// <param name="centerVertexZ">The row of the whole map's equator.</param>
    /// <param name="maxDistanceZ">Rows from the equator to a pole.</param>
    public void GenerateTile(float centerVertexZ, float maxDistanceZ)
    {
        var renderer = Require<MeshRenderer>();
        var mesh = renderer.Mesh?.Clone() ?? throw new InvalidOperationException($"The tile {Name} has no mesh.");
        var side = (int)MathF.Sqrt(mesh.VertexCount);
        var firstRow = Transform.Position.Z / (mesh.Bounds.Size.Z / side);
        var latitudes = NoiseMapGeneration.GenerateUniformNoiseMap(side, side, centerVertexZ, maxDistanceZ, firstRow);
        var (heights, warmth, wetness) = (NoiseOf(Height, side), NoiseOf(Heat, side), NoiseOf(Moisture, side));

        var vertices = mesh.Vertices.ToArray();
        var texture = new PixelTexture(side, side) { Wrap = TextureWrap.Clamp };
        for (var i = 0; i < side * side; i++)
        {
            var (z, x) = Math.DivRem(i, side);
            var height = heights[z, x];
            var heat = latitudes[z, x] * warmth[z, x] + Heat.Curve.Evaluate(height) * height;
            var moisture = wetness[z, x] - Moisture.Curve.Evaluate(height) * height;
            vertices[i].Y = Height.Curve.Evaluate(height) * HeightMultiplier;
            texture.SetPixel(x, z, ColorOf(height, heat, moisture) ?? Color.Clear);
        }

        mesh.SetVertices(vertices);
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
        renderer.Mesh = mesh;
        renderer.OwnMaterial().MainTexture = texture;
        Get<MeshCollider>()?.Mesh = mesh;
    }

    private float[,] NoiseOf(TerrainMap map, int side) => NoiseMapGeneration.GeneratePerlinNoiseMap(
        side, side, LevelScale, -Transform.Position.X, -Transform.Position.Z, map.Waves);

    private Color? ColorOf(float height, float heat, float moisture)
    {
        var heightBand = ChooseTerrainType(height, Height.Bands);
        var heatBand = ChooseTerrainType(heat, Heat.Bands);
        var moistureBand = ChooseTerrainType(moisture, Moisture.Bands);
        return VisualizationMode switch
        {
            VisualizationMode.Height => heightBand?.Color,
            VisualizationMode.Heat => heatBand?.Color,
            VisualizationMode.Moisture => moistureBand?.Color,
            _ when heightBand?.Name == WaterBand => WaterColor,
            _ => heatBand is null || moistureBand is null ? null : Biomes[moistureBand.Index][heatBand.Index],
        };
    }
}
