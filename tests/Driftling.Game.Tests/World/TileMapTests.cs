/*
 * Checks how positions map to tiles, how the manager loads and reuses tiles around a moving
 * centre, and how authoring mistakes are reported. The tile tests use plain identifiers and a
 * counting template, so they need no real level.
 */
namespace Driftling.Game.Tests.Worlds;

public sealed class TileMapTests : EngineTest
{
    [Theory]
    [InlineData(-0.5f, 199.9f, "<-1, 0>", -100, 100)]
    [InlineData(200, 0, "<1, 0>", 300, 100)]
    public void APositionLiesInTheTileToItsNorthEast(float x, float z, string name, float midX, float midZ)
    {
        // Tiles are 200 wide and include their lower edge: -0.5 rounds down to tile -1 and 200
        // opens tile 1. Origin gives a tile's middle, 1 * 200 + 100 = 300, and the height of 7
        // plays no part.
        var tile = TileMapIdentifier.GetByPosition(new Vector3(x, 7, z));

        Assert.Equal(name, tile.ToString());
        Assert.Equal(new Vector3(midX, 0, midZ), TileMapIdentifier.Origin(tile));
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 39)]
    public void TilesThatFallBehindAreReusedAheadIfTheyAreCached(bool cached, int expectedMade)
    {
        int made = 0;
        var prefab = new ObjectTemplate("Tile", root =>
        {
            made++;
            root.Add<TileMap>();
        });
        TileMapManager map = new SceneObject("Map").Add(
            new TileMapManager { TilePrefabs = [new(TileMapPrefabs.Deepwater, prefab)], CacheTiles = cached });

        for (int x = 0; x <= 10; x++)
        {
            map.LoadAround(new TileMapIdentifier(x, 0), 1);
        }

        // A radius of 1 holds 3 by 3 tiles, and each of the ten moves needs three new ones: 9 + 30
        // = 39 without a cache. With it only the first move builds three more, 12 in all, and
        // later moves take what fell behind.
        Assert.Equal((9, expectedMade), (map.LoadedTiles.Count, made));
        Assert.All(map.LoadedTiles, loaded =>
        {
            Assert.InRange(loaded.Key.X, 9, 11);
            Assert.True(loaded.Value.SceneObject.ActiveSelf);
            Assert.Equal(TileMapIdentifier.Origin(loaded.Key), loaded.Value.Transform.Position);
        });
    }

    [Fact]
    public void AuthoringErrorsAreReportedByName()
    {
        var food = new CreatureOptions { GameObjectType = [GameObjectType.FoodCell] };
        TileMap tile = new SceneObject("Reef").Add(new TileMap { CreatureOptions = [food, food] });

        AssertNames("FoodCell", () => tile.CreatureOptionsCache);
        AssertNames("FoodCel", Preload("FoodCel").ByType);
        // A number would parse as an enum value, so it has to be refused as a name.
        AssertNames("67", Preload("67").ByType);
        AssertNames("DnaCell", Preload("DnaCell", "DnaCell").ByType);
        // A name with a leading underscore is skipped, not reported.
        Assert.Single(Preload("_Sketch", "DnaCell").ByType());

        static GameObjectsPreload Preload(params string[] names) =>
            new([.. names.Select(name => new ObjectTemplate(name, _ => { }))]);

        static void AssertNames(string culprit, Func<object> use) =>
            Assert.Contains(culprit, Assert.Throws<InvalidOperationException>(use).Message);
    }
}
