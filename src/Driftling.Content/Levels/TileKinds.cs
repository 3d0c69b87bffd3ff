namespace Driftling.Content.Levels;

public static class TileKinds
{
    public static readonly TileKind OpenWater = new(TileMapPrefabs.Deepwater);

    /// <summary>Thick with food: a place to heal.</summary>
    public static readonly TileKind Meadow = new(TileMapPrefabs.Deepwater2)
    {
        Algae = (4, 7),
        Bacilli = (2, 4),
        WebShare = 0,
    };

    /// <summary>Larger shoals, and the energy to take them on.</summary>
    public static readonly TileKind HuntingGround = new(TileMapPrefabs.Deepwater3)
    {
        Algae = (2, 4),
        Embers = (2, 4),
        FuryShare = 0.14f,
        ShoalBonus = 2,
    };

    /// <summary>Cluttered and poor in food, but the best place to find DNA.</summary>
    public static readonly TileKind Thicket = new(TileMapPrefabs.Deepwater4)
    {
        Algae = (2, 4),
        DnaShare = 0.05f,
        SparkShare = 0.2f,
        Diatoms = (2, 3),
        WebShare = 0.4f,
        Urchins = (1, 3),
    };
}
