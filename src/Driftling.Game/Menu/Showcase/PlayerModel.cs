namespace Driftling.Game.Menu;

/// <summary>
/// The showcase of the main menu: the chosen creature, alive and held at one spot. It also lists the models.
/// </summary>
public sealed partial class PlayerModel : Component
{
    public static readonly Vector3 Center = new(0, -60, 0);

    private const float ShownSize = 3;
    private const int SeedRange = 1000;

    /// <summary>Lifts the creature from the depth at which creatures swim to <see cref="Center"/>.</summary>
    private const float Lift = 40;

    private float seed;
    private float spawnTime;

    public static PlayerModel Instance => SceneSingleton<PlayerModel>.Required;

    public static PlayerModel? Current => SceneSingleton<PlayerModel>.Current;

    /// <summary>The model of each creature id.</summary>
    public required IReadOnlyList<GameObjectType> Models { get; init; }

    /// <summary>What a locked creature says, by the id of the achievement that earns it.</summary>
    public IReadOnlyDictionary<string, string> LockNotices { get; init; } = new Dictionary<string, string>();

    public bool IsUnlocked => Creature is not null && MissingAchievement is null;

    /// <summary>Empty for a creature that may be played.</summary>
    public string LockNotice => MissingAchievement is { } id
        ? LockNotices.GetValueOrDefault(id, "This creature needs its achievement")
        : "";

    private static PlayerCreatureBehavior? Creature => World.Current?.activePlayer;

    private static string? MissingAchievement =>
        Creature?.creatureTemplate?.AchievementId is { Length: > 0 } id && !GameManager.Instance.HasAchievement(id)
            ? id
            : null;

    /// <summary>Makes a creature the profile's own and shows it. An id that has no model counts as the first.</summary>
    public void SetActive(int index)
    {
        World world = World.Instance;
        index = index >= 0 && index < Models.Count ? index : 0;
        DropSkins();
        RetireCreature(world);
        GameManager.Instance.Profile.CreatureId = index;
        MutationManager.Current?.ClearCache();

        seed = Rng.Range(-SeedRange, SeedRange);
        SceneObject? spawned = world.Spawn(
            Models[index], ShownSize, ShownSize, Center, rotation: Sway(Clock.Time + seed), ignoreBounds: true);
        if (spawned?.Get<PlayerCreatureBehavior>() is not { } creature)
        {
            return;
        }

        Hold(creature);
        spawnTime = Clock.Time;
        BeginSwayPeriod();
        ForgetTouches();
        creature.MaterialTriggers.Add(GameObjectEntityTrigger.Heal);
        world.cam.Target = spawned;
        world.activePlayer = creature;
        Analytics.LogEvent(
            "SetActiveCreature",
            ("creature", creature.creatureTemplate?.Name ?? ""),
            ("creature_level", creature.EntityFields.Level),
            ("creature_time_hrs", GameManager.Instance.ActiveCreature.TimePlayed / (double)TimeSpan.SecondsPerHour));
    }

    /// <summary>
    /// Comes before the profile switches records, so that the old creature cannot write into the new one.
    /// </summary>
    private static void RetireCreature(World world)
    {
        if (world.activePlayer is { } previous)
        {
            previous.Die(DeathTypes.System, null, 0);
            world.Return(previous);
            world.activePlayer = null;
        }
    }

    private static void Hold(PlayerCreatureBehavior creature)
    {
        creature.MoveTarget = Vector3.Zero;
        creature.Fields.MoveEvent = false;
        creature.body?.Velocity = Vector3.Zero;
        creature.body?.AngularVelocity = Vector3.Zero;
        creature.body?.IsKinematic = true;
        creature.steering?.stickPoistionOffset = Lift;
        creature.Transform.Position = Center;
    }
}
