namespace Driftling.Game.Worlds;

// Each kind of life has its own pass, which now and then sends one colony onto a ring around the player. Intervals are
// seconds, and rings are fractions of the tile size.
public sealed partial class DefaultTileMap
{
    private const int SuperBossPlayerLevel = 10;

    /// <summary>Bosses keep the team of their template; every other colony is a team of its own type.</summary>
    private const int TemplateTeam = 0;

    private static readonly FloatRange CommonInterval = (0.4f, 0.6f);
    private static readonly FloatRange EnemyInterval = (0.5f, 0.6f);
    private static readonly FloatRange SuperBossInterval = (0.9f, 1.1f);

    private static readonly FloatRange FoodRing = (0.1f, 0.2f);
    private static readonly FloatRange EnemyRing = (0.17f, 0.22f);
    private static readonly FloatRange BossRing = (0.2f, 0.25f);
    private static readonly FloatRange SuperBossRing = (0.2f, 0.3f);
    private static readonly FloatRange ObstacleRing = (0.26f, 0.35f);

    private readonly EnemyPicker enemyPicker = new(WorldConstants.enemyTypes, WorldConstants.CreatureLimits);

    private float obstacleTime;
    private float foodUpdate;
    private float enemyUpdate;
    private float bossUpdate;

    /// <summary>What stands in this level's water. A type that is listed twice is picked twice as often.</summary>
    public GameObjectType[] ObstacleTypes { get; init; } = WorldConstants.obstacleTypes;

    public static Vector3 GetSpawnPosition(float offset_min, float offset_max)
    {
        Vector2 direction = Rng.InsideUnitCircle.Normalized;
        Vector3 pivot = TileMapManager.Instance.Pivot;
        return new Vector3(
            pivot.X + direction.X * WorldConstants.TileSize * Rng.Range(offset_min, offset_max),
            WorldConstants.SpawnHeight,
            pivot.Z + direction.Y * WorldConstants.TileSize * Rng.Range(offset_min, offset_max));
    }

    public void SpawnType(GameObjectType type, float offset_min, float offset_max, int team)
    {
        Vector3 position = GetSpawnPosition(offset_min, offset_max);
        world.SpawnColony(type, world.GetOptionsForCreature(type), position, team: team, offScreen: true);
    }

    public void SpawnObstacles(float offset_min, float offset_max)
    {
        if (world.Obstacles.Count < MaxColliders)
        {
            SpawnOwnTeam(Rng.Pick(ObstacleTypes), (offset_min, offset_max));
        }
    }

    protected override void UpdateObstacles()
    {
        if (IsDue(ref obstacleTime, CommonInterval))
        {
            SpawnObstacles(ObstacleRing.Min, ObstacleRing.Max);
        }
    }

    protected override void UpdateFood()
    {
        if (IsDue(ref foodUpdate, CommonInterval) && world.Food.Count < MaxFood)
        {
            SpawnOwnTeam(Rng.Pick(WorldConstants.foodTypes), FoodRing);
        }
    }

    protected override void UpdateEnemies()
    {
        if (IsDue(ref enemyUpdate, EnemyInterval) && world.Enemies.Count < MaxEnemies)
        {
            SpawnOwnTeam(enemyPicker.Pick(world.Enemies), EnemyRing);
        }
    }

    protected override void UpdateBosses()
    {
        if (IsDue(ref bossUpdate, CommonInterval) && world.Bosses.Count < MaxBosses)
        {
            SpawnType(Rng.Pick(WorldConstants.bossTypes), BossRing.Min, BossRing.Max, TemplateTeam);
        }
    }

    protected override void UpdateSuperBosses()
    {
        if (IsDue(ref superBossUpdate, SuperBossInterval)
            && world.SuperBosses.Count < MaxSuperBosses
            && world.activePlayer is not { EntityFields.Level: < SuperBossPlayerLevel })
        {
            SpawnType(Rng.Pick(WorldConstants.superBossTypes), SuperBossRing.Min, SuperBossRing.Max, TemplateTeam);
        }
    }

    /// <summary>A pass that is due counts as run, whether or not anything comes of it.</summary>
    private static bool IsDue(ref float lastRun, FloatRange interval)
    {
        if (Status != GameStatuses.Playing || Clock.Time - lastRun <= interval.Random() / World.Crowding)
        {
            return false;
        }

        lastRun = Clock.Time;
        return true;
    }

    private void SpawnOwnTeam(GameObjectType type, FloatRange ring) => SpawnType(type, ring.Min, ring.Max, (int)type);
}
