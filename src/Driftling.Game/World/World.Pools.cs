namespace Driftling.Game.Worlds;

// Every entity that a scene can hold is made when the scene loads, so the size of a pool also caps its type.
public sealed partial class World
{
    private const int SpareUnitFrames = 200;
    private const int CopiesPerObstacle = 10;
    private const int CopiesPerBoss = 2;
    private const int CopiesPerEnemy = 9;

    private static readonly Vector3 ParkingPosition = new(-50000);

    private static readonly (GameObjectType Type, int Copies)[] LevelSupplies =
    [
        (GameObjectType.Filament, 25),
        (GameObjectType.ElectricStrike, 50),
        (GameObjectType.Capsule, 10),
        (GameObjectType.FoodCell, 80),
        (GameObjectType.PowerCell, 80),
        (GameObjectType.DnaCell, 20),
        (GameObjectType.BonusCell, 20),
        (GameObjectType.ElectricCell, 10),
        (GameObjectType.FoodBacila, 30),
        (GameObjectType.Player_35E, CopiesPerObstacle),
    ];

    private readonly HashSet<GameObjectEntity> idle = [];

    public Dictionary<GameObjectType, ObjectTemplate> GameObjectResources { get; private set; } = [];

    public Dictionary<GameObjectType, Stack<GameObjectEntity>> GameObjectsPool { get; } = [];

    /// <summary>Ready-made health bars, taken by creatures at their first spawn.</summary>
    public Stack<SceneObject> UnitFrameCache { get; } = [];

    /// <summary>The pools are filled.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>How many idle copies of the type there are.</summary>
    public int PeekGameObjectFromPool(GameObjectType type) => GameObjectsPool.GetValueOrDefault(type)?.Count ?? 0;

    /// <summary>Adds one copy to the type's pool, provided that the scene has a template for it.</summary>
    public void PreloadGameObject(GameObjectType type)
    {
        if (type == GameObjectType.Nature || !GameObjectResources.TryGetValue(type, out ObjectTemplate? template))
        {
            return;
        }

        var entity = template.Instantiate(ParkingPosition, Quaternion.Identity).Require<GameObjectEntity>();
        entity.type = type;
        ReturnUnInitialized(entity);
    }

    /// <summary>Ends an entity's life. Nothing happens when it is already in its pool.</summary>
    public void Return(GameObjectEntity obj)
    {
        ReturnUnInitialized(obj);
        ObjectListIsDirty |= GameObjects.Remove(obj.InstanceID);
    }

    /// <summary>Puts back a copy that was never registered.</summary>
    public void ReturnUnInitialized(GameObjectEntity obj)
    {
        if (!idle.Add(obj))
        {
            return;
        }

        obj.SceneObject.SetActive(false);
        if (!GameObjectsPool.TryGetValue(obj.type, out Stack<GameObjectEntity>? pool))
        {
            GameObjectsPool[obj.type] = pool = [];
        }

        pool.Push(obj);
    }

    private GameObjectEntity? TakeFromPool(GameObjectType type)
    {
        if (GameObjectsPool.GetValueOrDefault(type) is not { } pool || !pool.TryPop(out GameObjectEntity? entity))
        {
            return null;
        }

        idle.Remove(entity);
        return entity.IsAlive() ? entity : null;
    }

    private void Preload()
    {
        GameObjectResources = GameObjectsPreload.ByType();
        PreloadEach(WorldConstants.players, 1);
        foreach ((GameObjectType type, int copies) in SceneSupplies)
        {
            PreloadEach([type], copies);
        }

        if (!LevelManager.IsInMenu)
        {
            PreloadLevel();
        }

        IsLoaded = true;
    }

    private void PreloadLevel()
    {
        for (int i = 0; i < SpareUnitFrames * Crowding; i++)
        {
            UnitFrameCache.Push(UnitFrameTemplate.Instantiate());
        }

        foreach ((GameObjectType type, int copies) in LevelSupplies)
        {
            PreloadEach([type], copies);
        }

        PreloadEach(WorldConstants.obstacleTypes, CopiesPerObstacle);
        PreloadEach(WorldConstants.bossTypes, CopiesPerBoss);
        PreloadEach(WorldConstants.superBossTypes, 1);
        PreloadEach(WorldConstants.enemyTypes, CopiesPerEnemy);
    }

    private void PreloadEach(ReadOnlySpan<GameObjectType> types, int copies)
    {
        foreach (GameObjectType type in types)
        {
            for (int i = 0; i < copies * (LevelManager.IsInMenu ? 1 : Crowding); i++)
            {
                PreloadGameObject(type);
            }
        }
    }
}
