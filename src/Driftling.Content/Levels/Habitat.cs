using Driftling.Content.Art;
using Driftling.Content.Species;

namespace Driftling.Content.Levels;

/// <summary>A level: its water, the tiles that it is made of, and how early and how often danger comes.</summary>
public sealed record Habitat(string Name, WaterStyle Water)
{
    private const int SceneryCopies = 10;
    private const int RoeCopies = 6;

    /// <summary>A kind that is listed twice is twice as common.</summary>
    public required TileKind[] Tiles { get; init; }

    /// <summary>Species turn up so many player levels earlier than in the bestiary.</summary>
    public int LevelsEarly { get; init; }

    /// <summary>A factor on the time between two of a rationed species, such as a boss.</summary>
    public float Respite { get; init; } = 1;

    /// <summary>
    /// What stands in this water besides what stands in every water. A type that is listed twice is twice as common.
    /// </summary>
    public GameObjectType[] Scenery { get; init; } = [];

    public Sprite Card => field ??= HabitatCard.Paint(this);

    /// <summary>The pools that its scenery needs.</summary>
    public (GameObjectType Type, int Copies)[] Supplies =>
        [.. Scenery.Distinct().Select(type => (type, SceneryCopies)), (Roe.Type, RoeCopies)];

    public DefaultTileMap MakeLevel()
    {
        var level = new DefaultTileMap { ObstacleTypes = [.. WorldConstants.obstacleTypes, .. Scenery] };
        foreach ((GameObjectType type, IntRange levels) in Bestiary.LevelRanges())
        {
            level.LevelRanges[type] = levels with { Min = levels.Min - LevelsEarly };
        }

        foreach ((GameObjectType type, FloatRange delay) in Bestiary.SpawnTimes())
        {
            level.SpawnTimes[type] = (delay.Min * Respite, delay.Max * Respite);
        }

        return level;
    }
}
