namespace Driftling.Game.Worlds;

/// <summary>Makes the map endless: follows the player, and keeps the three by three tiles around it loaded.</summary>
public sealed class TileMapManager : Component
{
    /// <summary>Just beyond the widest spawn ring.</summary>
    private const float KillDistance = 80;

    /// <summary>
    /// The most tiles that one step of the player onto a neighbouring tile brings in at once: five, onto a corner.
    /// </summary>
    private const int SparesPerKind = 5;

    /// <summary>How many spare tiles are made in each frame of a level's opening.</summary>
    private const int SparesPerOpeningFrame = 2;

    private static readonly Vector3 SpareParking = new(-50000);

    private readonly Queue<TileMap> tileMapPool = [];
    private readonly List<TileMapIdentifier> tilesToUnload = [];

    /// <summary>
    /// Tiles of each kind made while the level opens, switched off, for the first steps of play that find no tile left
    /// behind to reuse: a tile is a great deal of scenery to build in the middle of play.
    /// </summary>
    private readonly Dictionary<TileMapTemplate, Stack<TileMap>> spares = [];

    private readonly Queue<TileMapTemplate> sparesToMake = [];

    private readonly List<(TileMapTemplate Kind, TileMap Tile)> startingSpares = [];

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

        LoadedTiles[tile] = reused ?? TakeSpareOrCreate(tile, Rng.Pick(TilePrefabs));
    }

    /// <summary>The kind was drawn as before, so the run's stream goes on as if the tile were made now.</summary>
    private TileMap TakeSpareOrCreate(TileMapIdentifier tile, TileMapTemplate kind)
    {
        if (spares.GetValueOrDefault(kind) is not { } shelf || !shelf.TryPop(out TileMap? spare)
            || spare.SceneObject.IsDestroyed)
        {
            return CreateTile(tile, kind);
        }

        spare.Transform.Position = TileMapIdentifier.Origin(tile);
        spare.SceneObject.SetActive(true);
        return spare;
    }

    private void PlanSpares()
    {
        foreach (TileMapTemplate kind in TilePrefabs.Distinct())
        {
            spares[kind] = [];
            for (int i = 0; i < SparesPerKind; i++)
            {
                sparesToMake.Enqueue(kind);
            }
        }
    }

    /// <summary>
    /// A tile builds its scenery as it starts, so a spare is made where nobody sees it and switched off only at the
    /// map's next update, once it has started.
    /// </summary>
    private void MakeSpares(bool isOpening)
    {
        foreach ((TileMapTemplate kind, TileMap spare) in startingSpares)
        {
            spare.SceneObject.SetActive(false);
            spares[kind].Push(spare);
        }

        startingSpares.Clear();
        for (int i = 0; isOpening && i < SparesPerOpeningFrame && sparesToMake.TryDequeue(out TileMapTemplate? kind); i++)
        {
            TileMap spare = kind.Prefab.Instantiate(SpareParking, Quaternion.Identity).Require<TileMap>();
            startingSpares.Add((kind, spare));
        }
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
        if (!LevelManager.IsInMenu)
        {
            PlanSpares();
        }
    }

    protected override void OnUpdate()
    {
        // The clock also stands while a level opens, with its player already in the water. The map follows the player
        // then as in play, or what came into the water with it would lie beyond the kill distance of a pivot that
        // stayed where the level began, and leave the water before play did.
        World world = World.Instance;
        MakeSpares(world.IsOpening);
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
