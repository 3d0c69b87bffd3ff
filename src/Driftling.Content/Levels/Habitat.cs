using Driftling.Content.Art;
using Driftling.Content.Species;

namespace Driftling.Content.Levels;

/// <summary>A level: its water, the tiles that it is made of, and how early and how often danger comes.</summary>
public sealed record Habitat(string Name, WaterStyle Water)
{
    /// <summary>A kind that is listed twice is twice as common.</summary>
    public required TileKind[] Tiles { get; init; }

    /// <summary>Species turn up so many player levels earlier than in the bestiary.</summary>
    public int LevelsEarly { get; init; }

    /// <summary>A factor on the time between two of a rationed species, such as a boss.</summary>
    public float Respite { get; init; } = 1;

    public Sprite Card => field ??= HabitatCard.Paint(this);

    public DefaultTileMap MakeLevel()
    {
        var level = new DefaultTileMap();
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
