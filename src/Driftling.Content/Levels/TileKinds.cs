namespace Driftling.Content.Levels;

public static class TileKinds
{
    public static readonly TileKind OpenWater = new(TileMapPrefabs.Deepwater);

    /// <summary>Thick with food: a place to heal.</summary>
    public static readonly TileKind Meadow = new(TileMapPrefabs.Deepwater2)
    {
        Algae = (8, 12),
        Bacilli = (3, 6),
        WebShare = 0,
    };

    /// <summary>Larger shoals, and the energy to take them on.</summary>
    public static readonly TileKind HuntingGround = new(TileMapPrefabs.Deepwater3)
    {
        Algae = (5, 7),
        Embers = (4, 7),
        FuryShare = 0.1f,
        ShoalBonus = 2,
    };

    /// <summary>Cluttered and poor in food, but the best place to find DNA.</summary>
    public static readonly TileKind Thicket = new(TileMapPrefabs.Deepwater4)
    {
        Algae = (5, 7),
        DnaShare = 0.04f,
        SparkShare = 0.14f,
        Diatoms = (2, 3),
        WebShare = 0.4f,
        Urchins = (1, 3),
    };
}
