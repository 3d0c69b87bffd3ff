namespace Driftling.Game.Worlds;

/// <summary>Makes the map endless: follows the player, and keeps the three by three tiles around it loaded.</summary>
public sealed class TileMapManager : Component
{
    /// <summary>Just beyond the widest spawn ring.</summary>
    private const float KillDistance = 80;

    private readonly Queue<TileMap> tileMapPool = [];
    private readonly List<TileMapIdentifier> tilesToUnload = [];

    public static TileMapManager Instance => SceneSingleton<TileMapManager>.Required;

    public static TileMapManager? Current => SceneSingleton<TileMapManager>.Current;

    /// <summary>The kinds from which each new tile is drawn. One that is listed twice is twice as common.</summary>
    public required TileMapTemplate[] TilePrefabs { get; init; }

    /// <summary>Tiles that fall behind are reused ahead instead of being destroyed.</summary>
    public bool CacheTiles { get; init; } = true;

    /// <summary>The centre of streaming and of every spawn ring.</summary>
    public Vector3 Pivot { get; set; }

    public Vector2 Pivot2D => new(Pivot.X, Pivot.Z);

    public TileMapIdentifier CurrentTile { get; set; }

    public Dictionary<TileMapIdentifier, TileMap> LoadedTiles { get; } = [];

    public TileMap? TileAtPivot => LoadedTiles.GetValueOrDefault(CurrentTile);

    public static TileMap CreateTile(TileMapIdentifier identifier, TileMapTemplate tileMapPrefabs) =>
        tileMapPrefabs.Prefab.Instantiate(TileMapIdentifier.Origin(identifier), Quaternion.Identity).Require<TileMap>();

    public void UpdateTileMap()
    {
        CurrentTile = TileMapIdentifier.GetByPosition(Pivot);
        LoadAround(CurrentTile, 1);
    }

    /// <summary>Loads the square that reaches <paramref name="extent"/> tiles each way, and unloads the rest.</summary>
    public void LoadAround(TileMapIdentifier origin_tile, int extent)
    {
        for (int x = origin_tile.X - extent; x <= origin_tile.X + extent; x++)
        {
            for (int y = origin_tile.Y - extent; y <= origin_tile.Y + extent; y++)
            {
                LoadTile(x, y);
            }
        }

        tilesToUnload.Clear();
        foreach (TileMapIdentifier tile in LoadedTiles.Keys)
        {
            if (Math.Abs(tile.X - origin_tile.X) > extent || Math.Abs(tile.Y - origin_tile.Y) > extent)
            {
                tilesToUnload.Add(tile);
            }
        }

        foreach (TileMapIdentifier tile in tilesToUnload)
        {
            UnloadTile(tile);
        }
    }

    public void LoadTile(int x, int y) => LoadTile(new TileMapIdentifier(x, y));

    public void LoadTile(TileMapIdentifier tile)
    {
        if (LoadedTiles.ContainsKey(tile))
        {
            return;
        }

        if (tileMapPool.TryDequeue(out TileMap? reused))
        {
            reused.Transform.Position = TileMapIdentifier.Origin(tile);
            reused.SceneObject.SetActive(true);
        }

        LoadedTiles[tile] = reused ?? CreateTile(tile, Rng.Pick(TilePrefabs));
    }

    public void UnloadTile(int x, int y) => UnloadTile(new TileMapIdentifier(x, y));

    public void UnloadTile(TileMapIdentifier tile)
    {
        if (!LoadedTiles.Remove(tile, out TileMap? unloaded))
        {
            return;
        }

        if (CacheTiles)
        {
            unloaded.SceneObject.SetActive(false);
            tileMapPool.Enqueue(unloaded);
        }
        else
        {
            unloaded.SceneObject.Destroy();
        }
    }

    protected override void OnStart()
    {
        UpdateTileMap();
        World.Instance.pivotKillDistance = KillDistance;
    }

    protected override void OnUpdate()
    {
        // The clock also stands while a level opens, with its player already in the water. The map follows the player
        // then as in play, or what came into the water with it would lie beyond the kill distance of a pivot that
        // stayed where the level began, and leave the water before play did.
        World world = World.Instance;
        if (World.IsFrozen && !world.IsOpening)
        {
            return;
        }

        if (world is { IsPlaying: true, activePlayer: { } player })
        {
            Pivot = player.Transform.Position;
        }

        world.playerPivot = Pivot;
        world.playerPivot2D = Pivot2D;
        UpdateTileMap();
    }
}
