namespace Driftling.Game.Worlds;

/// <summary>
/// What every pooled thing in the water shares: creatures, food, projectiles and obstacles. An entity is created once,
/// initialised for each spawn, ticked by the world, dies once per life and goes back to its pool.
/// </summary>
public partial class GameObjectEntity : Component
{
    public const float invisibleDistanceSquaredThreshold = FarDistance * FarDistance;
    public const float closeDistanceSquaredThreshold = CloseDistance * CloseDistance;

    private const float FarDistance = WorldConstants.TileSize * 0.2f;
    private const float CloseDistance = WorldConstants.TileSize * 0.15f;
    private const float CombatSeconds = 5;

    public static readonly Vector3 recenterCenterOfMass = new(0, -0.01f, 0);

    public GameObjectType type;
    [EnumFlag]
    public GameObjectKind Kind;
    public bool IsLocalPlayerClone;

    public CreatureTemplate? creatureTemplate;

    /// <summary>Each spawn draws <see cref="creatureTemplate"/> from <see cref="CreatureTemplates"/>.</summary>
    public bool CreatureTemplateVariants;

    public List<CreatureTemplate> CreatureTemplates = [];

    public GameObjectEntityFields EntityFields = GameObjectEntityFields.Default;
    public GameObjectEnityFlags EntityFlags = GameObjectEnityFlags.Default;
    public GameObjectEntityDynamicFields Fields = GameObjectEntityDynamicFields.Default;
    public CreatureTimings timings;

    public float health;
    public float maxHealth;
    public float energy;
    public float maxEnergy;
    public float rage;
    public float maxRage;
    public float shieldHealth;
    public float shieldEndTime;
    public bool LevelUpTrigger;

    /// <summary>Seconds of game time that this life may last; 0 is unlimited.</summary>
    public float LifeTime;

    public DeathTypes LifeTimeDeathType;

    /// <summary>Points bought, or handed out by level, in each stat.</summary>
    public Dictionary<StatId, int> Stats { get; } = new(20);

    /// <summary>Skin flashes that were asked for and have not started yet.</summary>
    public HashSet<GameObjectEntityTrigger> MaterialTriggers { get; } = [];

    /// <summary>Objects outside the entity's hierarchy that are switched on and off with it.</summary>
    public List<SceneObject> Subscribers { get; } = new(5);

    /// <summary>The parts below it that its reset has forget their life; gathered anew at each reset.</summary>
    private readonly List<IPooledPart> pooledParts = [];

    public World world => field ??= World.Instance;

    public CreatureSystem CreatureSystem => field ??= CreatureSystem.Instance;

    /// <summary>The same for every life of this pooled object.</summary>
    public int InstanceID => SceneObject.InstanceId;

    /// <summary>Which frames, even or odd, the entity uses for its upkeep while nobody sees it.</summary>
    public int InstanceIDFrame => InstanceID & 1;

    /// <summary>Tells this life from the pooled object's earlier ones.</summary>
    public int InstanceIDSession { get; private set; }

    public int InitializedFrame { get; private set; }

    /// <summary>The copy has begun a life, in play or out of sight.</summary>
    public bool HasLived { get; private set; }

    /// <summary>The copy has begun a life in play, not only out of sight.</summary>
    public bool HasLivedInPlay { get; private set; }

    public QueueToken QueueToken => new(InstanceID, this);

    public ulong KindFlags => (ulong)Kind;

    public bool IsLocalPlayer => HasKindFlag(WorldConstants.playerFlag);

    public bool IsFood => HasKindFlag(WorldConstants.foodFlag);

    public bool IsCollider => HasKindFlag(WorldConstants.colliderFlag);

    public bool IsBoss => HasKindFlag(WorldConstants.bossFlag);

    public bool IsEnemy => HasKindFlag(WorldConstants.enemyFlag);

    public bool IsSuperBoss => HasKindFlag(WorldConstants.superBossFlag);

    public bool IsProjectile => HasKindFlag(WorldConstants.projectileFlag);

    public bool IsImmortal => HasKindFlag(WorldConstants.immortalFlag);

    public bool IsCrate => HasKindFlag(WorldConstants.crateFlag);

    public virtual string DisplayName => creatureTemplate?.Name ?? "";

    public virtual string SystemDisplayName => string.IsNullOrEmpty(DisplayName) ? type.ToString() : DisplayName;

    /// <summary>0 for a fair fight, 1 from five levels above the player, 2 from ten.</summary>
    public int DangerLevel => IsLocalPlayer ? 0 : (EntityFields.Level - world.PlayerLevel) switch
    {
        > 9 => 2,
        > 4 => 1,
        _ => 0,
    };

    public bool IsInCombat => timings.LastDamageTime > 0 && Clock.Time - timings.LastDamageTime < CombatSeconds;

    public bool HasKindFlag(ulong flags) => (KindFlags & flags) == flags;

    public bool HasAnyKindFlag(ulong flags) => (KindFlags & flags) != 0;

    /// <summary>Starts a new life. The creature builder has already filled in size, level and health.</summary>
    public virtual void Initialize(bool activate)
    {
        InitializedFrame = Clock.Frame;
        HasLived = true;
        HasLivedInPlay |= !world.IsRehearsing;
        InstanceIDSession = unchecked(InitializedFrame - 1521134295 * InstanceID + 1196946954);
        ResetLife();

        if (!world.IsPlaying)
        {
            behaviorTree?.SceneObject.SetActive(false);
        }

        if (SceneObject.ActiveSelf != activate)
        {
            SceneObject.SetActive(activate);
        }

        if (activate)
        {
            UpdatePosition();
            UpdateVisibleFlag();
            UpdateBounds();
        }
    }

    /// <summary>
    /// Forgets the previous life of a pooled copy and sets up the next from its template: the one place that makes
    /// it as good as new, which a fresh copy's first spawn runs too, after the builder has filled in its values. In
    /// order: its own fields, the pushes still queued for it, the parts below it that keep something of a life, its
    /// size and its body. An override calls this first, and then resets and sets up what is its own.
    /// </summary>
    protected virtual void ResetLife()
    {
        Fields = GameObjectEntityDynamicFields.Default;
        timings = CreatureTimings.Default;
        slayer = null;
        deathType = default;
        (shieldHealth, shieldEndTime) = (0, 0);
        world.CancelPushes(this);

        pooledParts.Clear();
        SceneObject.CollectInChildren(pooledParts, includeInactive: true);
        foreach (IPooledPart part in pooledParts)
        {
            part.ForgetLife();
        }

        ForgetBounds();
        ResetSize();
        ResetBody();
    }

    public virtual void UpdateManaged()
    {
        UpdateVisibleFlag();
        if (!Fields.IsVisible && InstanceIDFrame != (Clock.Frame & 1))
        {
            return;
        }

        UpdatePosition();
        UpdateSize();

        if (Fields.IsDead)
        {
            Death();
        }
        else if (DistanceFromPlayerSquared > world.pivotKillDistanceSquared && !IsLocalPlayer)
        {
            Die(DeathTypes.System, null, 0);
        }
        else if (LifeTime > 0 && Clock.Time - timings.start > LifeTime)
        {
            Die(LifeTimeDeathType, null, 0);
        }
        else if (health <= 0)
        {
            Die(DeathTypes.Generic, null, 0);
        }
    }

    public void UpdateConstraints()
    {
        body?.Constraints = EntityFlags.StrictBodyConstraints
            ? BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ
            : BodyConstraints.None;
    }

    private void ResetBody()
    {
        if (body == null)
        {
            return;
        }

        body.DetectCollisions = true;
        UpdateConstraints();
        if (EntityFlags.CenterOfMassRecenter)
        {
            body.CenterOfMass = recenterCenterOfMass;
        }
    }
}
