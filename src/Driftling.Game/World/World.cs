namespace Driftling.Game.Worlds;

/// <summary>
/// Owns every live entity of a scene: their pools, their registry and their tick. It also sets the pace of game time
/// and is the only place where physics advances.
/// </summary>
public sealed partial class World : Component
{
    /// <summary>The edge length of the box in which the free camera moves.</summary>
    public const float Bounds = 600;

    /// <summary>The largest <see cref="Crowding"/>.</summary>
    public const int MostCrowding = 8;

    private const string AmbientAudioTag = "AmbientAudio";

    private static readonly RunScoped<bool> RewardPending = new(() => false);
    private static readonly RunScoped<int> CrowdingScoped = new(() => 1);

    public static World Instance => SceneSingleton<World>.Required;

    public static World? Current => SceneSingleton<World>.Current;

    /// <summary>A watched advertisement has earned a reward that is not handed out yet. Outlives the scene.</summary>
    public static bool IsRewardPending
    {
        get => RewardPending.Value;
        set => RewardPending.Value = value;
    }

    /// <summary>
    /// Multiplies the population of the levels that load from now on: their caps, their pools and how often they send
    /// more. Benches raise it to see how a frame grows with the water's crowd; play leaves it at 1.
    /// </summary>
    public static int Crowding
    {
        get => CrowdingScoped.Value;
        set => CrowdingScoped.Value = Math.Clamp(value, 1, MostCrowding);
    }

    public required Camera mainCamera { get; init; }

    public TopDownCamera cam => field ??= mainCamera.Require<TopDownCamera>();

    public Transform cameraTransform => mainCamera.Transform;

    public SceneObject? hudCanvas { get; init; }

    public GameLevelBase? Level { get; init; }

    public GameObjectsPreload GameObjectsPreload { get; init; } = new([]);

    /// <summary>The health bar; it carries a <see cref="UnitFrame3DBehavior"/>.</summary>
    public required ObjectTemplate UnitFrameTemplate { get; init; }

    /// <summary>Pools that this scene fills besides those of the game's own lists: its scenery, say.</summary>
    public (GameObjectType Type, int Copies)[] SceneSupplies { get; init; } = [];

    /// <summary>The store items that every creature owns from birth.</summary>
    public DNAStoreItem[] DefaultPurchases { get; init; } = [];

    public AudioSource? AmbientAudioSource { get; private set; }

    public AISystem aiSystem => field ??= AISystem.Instance;

    /// <summary>Components that the quality setting switches on and off.</summary>
    public List<QualityDependency> qualityDependencies { get; } = new(50);

    public PlayerCreatureBehavior? activePlayer { get; set; }

    /// <summary>The active player's level, or 1 without a player.</summary>
    public int PlayerLevel { get; set; } = 1;

    public bool IsPlayerDead { get; set; }

    public DeathTypes PlayerDeathType { get; set; }

    public string PlayerSlayerName { get; set; } = "";

    public int PlayerSlayerLevel { get; set; }

    public int PlayerSlayerDangerLevel { get; set; }

    /// <summary>The player left the level from the pause menu.</summary>
    public bool Suicide { get; set; }

    /// <summary>The score screen follows a won level.</summary>
    public bool IsVictory { get; set; }

    /// <summary>The score screen follows a lost level.</summary>
    public bool IsDefeat { get; set; }

    public bool Paused { get; set; }

    public bool ScoreScreen { get; set; }

    public bool IsPlaying => Status is GameStatuses.Starting or GameStatuses.Playing;

    public bool IsInGame => Status is GameStatuses.Starting or GameStatuses.ExitWorld or GameStatuses.Playing
        or GameStatuses.Victory or GameStatuses.Defeat or GameStatuses.Mutations or GameStatuses.Score;

    /// <summary>The point from which entities measure their distance to the player.</summary>
    public Vector3 playerPivot { get; set; }

    public Vector2 playerPivot2D { get; set; }

    /// <summary>Entities farther than this from the pivot despawn.</summary>
    public float pivotKillDistance
    {
        get => MathF.Sqrt(pivotKillDistanceSquared);
        set => pivotKillDistanceSquared = value * value;
    }

    public float pivotKillDistanceSquared { get; set; } = float.PositiveInfinity;

    private static GameStatuses Status
    {
        get => GameManager.Instance.GameStatus;
        set => GameManager.Instance.GameStatus = value;
    }

    protected override void OnCreate()
    {
        WorldConstants.DrawSceneFeatures();
        AmbientAudioSource = SceneObject.FindWithTag(AmbientAudioTag)?.Get<AudioSource>();
        Preload();
    }

    protected override void OnStart()
    {
        hudCanvas?.SetActive(false);
        if (LevelManager.IsInMenu)
        {
            cameraTransform.Position = Vector3.Zero;
            if (Status == GameStatuses.ExitWorld)
            {
                Status = GameStatuses.MainMenu;
            }
        }
        else if (Status is GameStatuses.EnterWorld or GameStatuses.ExitWorld)
        {
            Status = GameStatuses.Starting;
            cameraTransform.Position = GameLevelBase.EntryViewpoint;
        }

        ObjectListIsDirty = true;
        CollisionManager.OnStart();
    }

    protected override void OnBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            GameManager.Instance.SaveNow();
        }
    }
}
