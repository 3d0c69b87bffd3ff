namespace Driftling.Game.Worlds;

public enum TileMapPrefabs
{
    None = 0,
    Deepwater = 1,
    Deepwater2 = 2,
    Deepwater3 = 3,
    Deepwater4 = 4,
}

/// <summary>A kind of tile. The root of its prefab carries a <see cref="TileMap"/>.</summary>
public sealed record TileMapTemplate(TileMapPrefabs TilePrefab, ObjectTemplate Prefab);
