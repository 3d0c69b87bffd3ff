/*
 * Defines the levels' waters as shared, fixed data that SceneCatalogue turns into scenes. A tile
 * kind listed twice stays twice in the map's prefabs. All must stay below the habitats it lists,
 * because static initializers run in textual order and it would otherwise hold nulls.
 */
using Driftling.Content.Art;
using Driftling.Content.Species;
using static Driftling.Content.Levels.TileKinds;

namespace Driftling.Content.Levels;

public static class Habitats
{
    public static readonly Habitat Lagoon = new("Blue Lagoon", Water.Styles.Lagoon)
    {
        Tiles = [OpenWater, OpenWater, Meadow, Meadow, HuntingGround, Thicket],
        Scenery = [Obstacles.Drift.Type],
    };

    public static readonly Habitat KelpForest = new("Kelp Forest", Water.Styles.Kelp)
    {
        Tiles = [Thicket, Thicket, Thicket, Meadow, HuntingGround],
        Scenery = [Obstacles.Silt.Type, Obstacles.Silt.Type],
        LevelsEarly = 3,
        Respite = 0.85f,
    };

    /// <summary>
    /// LevelsEarly 7 is also where HabitatCard's menace reaches its full 1.
    /// </summary>
    public static readonly Habitat Abyss = new("The Abyss", Water.Styles.Abyss)
    {
        Tiles = [HuntingGround, HuntingGround, HuntingGround, OpenWater, Thicket],
        Scenery = [Obstacles.Undertow.Type, Remains.Type],
        LevelsEarly = 7,
        Respite = 0.6f,
    };

    /// <summary>From the gentlest to the harshest, which is also the order of their scenes.</summary>
    public static IReadOnlyList<Habitat> All { get; } = [Lagoon, KelpForest, Abyss];
}
