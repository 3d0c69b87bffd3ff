namespace Driftling.Game.Worlds;

/// <summary>A band of a map's values, up to but not including its threshold.</summary>
/// <param name="Index">The band's row or column in a table of biomes.</param>
public sealed record TerrainType(string Name, float Threshold, Color Color, int Index = 0);

public enum VisualizationMode
{
    Height = 0,
    Heat = 1,
    Moisture = 2,
    Biome = 3,
}

/// <summary>One quality of the ground: the noise that it is made of, and the bands that it is shown in.</summary>
public sealed record TerrainMap
{
    public IReadOnlyList<Wave> Waves { get; init; } = [];

    /// <summary>By rising threshold.</summary>
    public IReadOnlyList<TerrainType> Bands { get; init; } = [];

    /// <summary>By the height map's value: how high the ground stands, or how much its height counts.</summary>
    public Curve Curve { get; init; } = Curve.Linear(0f, 0f, 1f, 1f);
}
