/*
 * Checks terrain generation from single values up to whole maps. The first tests call the band and
 * noise functions directly; the later ones build scene objects, step the engine once and inspect
 * the meshes, textures and paint weights that result. Expected heights are recomputed with the
 * same noise function, so those tests check how noise is applied and not its values.
 */
namespace Driftling.Game.Tests.Worlds;

public sealed class TerrainTests : EngineTest
{
    private static readonly Wave[] Noise = [new(0.3f, 1f, 1f), new(7.7f, 2f, 0.5f)];

    [Theory]
    [InlineData(0.29f, "low")]
    [InlineData(0.3f, "high")]
    [InlineData(5f, "high")]
    public void AValueAtAThresholdBelongsToTheNextBand(float value, string band)
    {
        // The number is a band's upper limit and is itself excluded, so 0.3 falls to the second
        // band. A value above every limit, such as 5, gets the last one.
        TerrainType[] bands = [new("low", 0.3f, Color.Blue), new("high", 0.6f, Color.Green)];

        Assert.Equal(band, TileGeneration.ChooseTerrainType(value, bands)?.Name);
    }

    [Fact]
    public void NoWavesGiveZerosAndLatitudesAreStoredLastRowFirst()
    {
        Assert.Equal(new float[2, 2], NoiseMapGeneration.GeneratePerlinNoiseMap(2, 2, 1f, 0f, 0f, []));
        // The numbers fit a distance from 1, divided by 4, with rows starting at 3: the first row
        // gives 2 / 4 = 0.5 and is stored last, the second gives 3 / 4 = 0.75 and is stored first.
        Assert.Equal(new[,] { { 0.75f }, { 0.5f } }, NoiseMapGeneration.GenerateUniformNoiseMap(2, 1, 1f, 4f, 3f));
    }

    [Theory]
    [InlineData(VisualizationMode.Height, "0000ff")]
    [InlineData(VisualizationMode.Heat, "ff0000")]
    [InlineData(VisualizationMode.Moisture, "00ffff")]
    [InlineData(VisualizationMode.Biome, "ffff00")]
    public void AMapIsAGridOfRaisedTilesColouredByTheChosenView(VisualizationMode view, string colour)
    {
        var flat = new Mesh();
        flat.SetVertices([new(0f, 0f, 0f), new(4f, 0f, 0f), new(0f, 0f, 4f), new(4f, 0f, 4f)]);
        flat.SetTriangles([0, 2, 1, 1, 2, 3]);
        flat.RecalculateBounds();
        var tile = new ObjectTemplate("Tile", root =>
        {
            root.Add(new MeshRenderer { Mesh = flat, Material = new Material(StandardShaders.Opaque) });
            // Each map has a single band, so its colour does not depend on the noise. The heat
            // band's Index of 1 picks the second biome colour, yellow; black would mean the index
            // was ignored.
            root.Add(new TileGeneration
            {
                VisualizationMode = view,
                LevelScale = 3f,
                HeightMultiplier = 10f,
                Height = new() { Waves = Noise, Bands = [new("land", 1f, Color.Blue)] },
                Heat = new() { Waves = Noise, Bands = [new("hot", 1f, Color.Red, Index: 1)] },
                Moisture = new() { Waves = Noise, Bands = [new("wet", 1f, Color.Cyan)] },
                Biomes = [[Color.Black, Color.Yellow]],
            });
        });
        new SceneObject("Map").Add(new LevelGeneration { TilePrefab = tile, MapWidthInTiles = 3, MapDepthInTiles = 2 });
        Step();

        var tiles = SceneObject.FindAllOfType<MeshRenderer>();
        // Tiles lie 4 apart, the width of the flat mesh, so the last of 3 by 2 stands at (3 - 1) *
        // 4 and (2 - 1) * 4.
        var last = tiles.Single(each => each.Transform.Position == new Vector3(8f, 0f, 4f));
        // The noise offsets are the tile's position negated. Row 0, column 1 belongs to vertex 1,
        // at x = 4 and z = 0.
        var height = 10f * NoiseMapGeneration.GeneratePerlinNoiseMap(2, 2, 3f, -8f, -4f, Noise)[0, 1];
        Assert.Equal(6, tiles.Count);
        AssertNear(new Vector3(4f, height, 0f), Assert.IsType<Mesh>(last.Mesh).Vertices[1]);
        Assert.Equal(colour, Assert.IsType<PixelTexture>(last.Material?.MainTexture).GetPixel(1, 0).ToHex());
    }

    [Fact]
    public void HillsStayWithinTheirHeightsAndTakeTheHighestPaintTheyReach()
    {
        var ground = new SceneObject("Ground");
        var terrain = ground.Add(new Terrain(resolution: 16, layerCount: 2) { MaxHeight = 8f });
        // Heights are made before the step, since the paint is chosen by them.
        ground.Add(new TerrainPerlinNoise { LowestHillHeight = 2f, HighestHillHeight = 6f }).GenerateHeights();
        ground.Add(new TerrainPaint { Terrain = terrain, SplatHeights = [new(0, 4f), new(1, 0f)] });
        Step();

        var samples = Enumerable.Range(0, 256).Select(index => (X: index % 16, Z: index / 16)).ToArray();
        // Both paints must occur, or the check below would prove only one of its cases.
        Assert.InRange(samples.Count(at => terrain.HeightAt(at.X, at.Z) >= 4f), 1, 255);
        Assert.All(samples, at =>
        {
            var height = terrain.HeightAt(at.X, at.Z);
            // Weights are indexed by Z first, whereas HeightAt takes X first. A height of 5
            // reaches both splat heights, 4 and 0, and must take the higher one's layer alone.
            var paint = (terrain.LayerWeights[at.Z, at.X, 0], terrain.LayerWeights[at.Z, at.X, 1]);
            Assert.InRange(height, 2f, 6f);
            Assert.Equal(height >= 4f ? (1f, 0f) : (0f, 1f), paint);
        });
    }
}
