namespace Driftling.Game.Worlds;

/// <summary>Runs a scene's level: its entry, its population, victory and defeat, the score and the exit.</summary>
public abstract partial class GameLevelBase : Component, IGameLevel
{
    private const int FewestEnemies = 75;
    private const int MostEnemies = 150;
    private const int DefaultEnemies = 100;
    private const float CreatureSettingSteps = 10;

    private static readonly IntRange FirstSuperBossDelay = (30, 60);
    private static readonly RunScoped<string> CreatureName = new(() => "Unknown");

    public SessionStats Session;

    /// <summary>
    /// Game time of the last super-boss pass. It starts in the future, to give the player a head start.
    /// </summary>
    protected float superBossUpdate;

    /// <summary>The <see cref="World.Crowding"/> by which the caps are multiplied now.</summary>
    private int crowded = 1;

    /// <summary>The player's species, as analytics reports it.</summary>
    public static string PlayerCreatureName
    {
        get => CreatureName.Value;
        protected set => CreatureName.Value = value;
    }

    public CreatureOptions DefaultCreatureOptions { get; init; } = new();

    /// <summary>Scratch space in which a tile's options are laid over the defaults.</summary>
    public CreatureOptions RuntimeDefaultCreatureOptions { get; } = new();

    public GameObjectSpawnTimes SpawnTimes { get; init; } = [];

    public GameObjectLevelRanges LevelRanges { get; init; } = [];

    /// <summary>For each rationed type, the session time before which it may not spawn.</summary>
    public Dictionary<GameObjectType, float> spawnTimers { get; } = [];

    public int MaxSuperBosses { get; set; } = 1;

    public int MaxBosses { get; set; } = 5;

    public int MaxEnemies { get; set; }

    public int MaxFood { get; set; } = 70;

    public int MaxCrates { get; set; } = 1;

    public int MaxColliders { get; set; } = 15;

    /// <summary>Whether a young player is kept under the starter bonus here.</summary>
    public bool GivesStarterBonus { get; set; } = true;

    protected static GameStatuses Status
    {
        get => GameManager.Instance.GameStatus;
        private set => GameManager.Instance.GameStatus = value;
    }

    protected World world => field ??= World.Instance;

    /// <summary>Whether the type's level range and its spawn timer both allow it now.</summary>
    public bool MaySpawn(GameObjectType type, int playerLevel)
    {
        IntRange levels = LevelRanges.GetValueOrDefault(type);
        return playerLevel >= levels.Min
            && (levels.Max < 1 || playerLevel <= levels.Max)
            && Session.sessionTime >= spawnTimers.GetValueOrDefault(type);
    }

    public void OnUpdateSettings(PlayerProfile? playerProfile)
    {
        MaxEnemies = World.Crowding * (playerProfile?.Settings.Input.TotalCreatures is { } setting
            ? Mathx.RoundToInt(Mathx.Lerp(FewestEnemies, MostEnemies, setting / CreatureSettingSteps))
            : DefaultEnemies);
    }

    /// <summary>The population passes take turns, so that no frame runs them all.</summary>
    public virtual void UpdateManaged()
    {
        bool evenFrame = Clock.Frame % 2 == 0;
        UpdateReproduction();
        UpdatePlayer();
        UpdateObstacles();
        if (evenFrame)
        {
            UpdateBosses();
        }

        if (Clock.Frame % 3 == 0)
        {
            UpdateSuperBosses();
            UpdateFood();
        }

        if (!evenFrame)
        {
            UpdateEnemies();
        }

        UpdateScore();
    }

    protected override void OnStart()
    {
        BeginSession();
        superBossUpdate = Clock.Time + FirstSuperBossDelay.Random();
        if (!LevelManager.IsInMenu)
        {
            TakeCrowding();
        }

        Analytics.LogEvent(LevelManager.IsInMenu ? EventStartGame : EventStartWorld);
    }

    /// <summary>
    /// Multiplies the caps by <see cref="World.Crowding"/>, and takes it up again if it changed since: the spawns
    /// then follow as they come.
    /// </summary>
    public void TakeCrowding()
    {
        int crowding = World.Crowding;
        MaxSuperBosses = MaxSuperBosses / crowded * crowding;
        MaxBosses = MaxBosses / crowded * crowding;
        MaxFood = MaxFood / crowded * crowding;
        MaxCrates = MaxCrates / crowded * crowding;
        MaxColliders = MaxColliders / crowded * crowding;
        crowded = crowding;
        OnUpdateSettings(GameManager.Instance.PlayerProfile);
    }

    protected virtual void UpdatePlayer()
    {
    }

    protected virtual void UpdateObstacles()
    {
    }

    protected virtual void UpdateFood()
    {
    }

    protected virtual void UpdateEnemies()
    {
    }

    protected virtual void UpdateBosses()
    {
    }

    protected virtual void UpdateSuperBosses()
    {
    }

    /// <summary>The spawn timers count in session time, so they start over with it.</summary>
    private void BeginSession()
    {
        Session = SessionStats.Default;
        foreach ((GameObjectType type, FloatRange delay) in SpawnTimes)
        {
            spawnTimers[type] = 2 * delay.Random();
        }
    }
}
