using System.Diagnostics.CodeAnalysis;

namespace Driftling.Game.Creature;

/// <summary>
/// An entity that can act: the player, enemies and bosses, and also cells, obstacles and projectiles, which use less
/// of it. This file holds what it is made of and its place in the frame; each concern has a file of its own.
/// </summary>
public partial class CreatureBehaviour : GameObjectEntity
{
    public CreatureFlags CreatureFlags = CreatureFlags.Default;
    public CreatureFields CreatureFields;
    public CreatureComponents CreatureComponents;
    public CreatureMouthFeatures CreatureMouthFeatures = CreatureMouthFeatures.Default;
    public GenotypeMatrix GenotypeMatrix;
    public ResistanceMatrix ResistanceMatrix;

    public CreatureSubType SubType { get; set; }
    public ArmorTemplate? armor { get; set; }

    /// <summary>Where the mouth is measured from. A creature without a head neither eats nor bites.</summary>
    public Transform? Head { get; set; }

    /// <summary>The pull of a spell.</summary>
    public ForceFieldAura? ForceFieldAura { get; set; }

    /// <summary>The pull of the magnetism mutation.</summary>
    public ForceFieldAura? MagnetForceFieldAura { get; set; }

    /// <summary>Where input or the mind wants to go. Steering acts on it while a move is requested.</summary>
    public Vector3 MoveTarget { get; set; }

    public Vector3 StartPosition { get; private set; }
    public CreatureBehaviour? TargetCreature { get; set; }
    public float LastSteeringUpdate { get; set; }
    public float LastAIUpdate { get; set; }

    public IAIBehavior? ai { get; private set; }
    public SteeringBehavior? steering { get; private set; }
    public ProjectileBehavior? projectile { get; private set; }
    public BoneChainAnimator? boneChainAnimator { get; private set; }
    public AttackEventListener? attackEventListener { get; private set; }
    public TrailEmission? trail { get; private set; }

    /// <summary>Written by the trail itself.</summary>
    public TrailEmission? Trail { get; set; }

    /// <summary>Stands in for the bone colliders while the body is hidden.</summary>
    public SphereCollider? headCollider { get; private set; }

    [MemberNotNullWhen(true, nameof(ai))]
    public bool hasAI => ai is not null;

    [MemberNotNullWhen(true, nameof(steering))]
    public bool hasSteering => steering is not null;

    [MemberNotNullWhen(true, nameof(projectile))]
    public bool hasProjectile => projectile is not null;

    [MemberNotNullWhen(true, nameof(boneChainAnimator))]
    public bool hasSpine => boneChainAnimator is not null;

    [MemberNotNullWhen(true, nameof(trail))]
    public bool hasTrail => trail is not null;

    [MemberNotNullWhen(true, nameof(headCollider))]
    public bool HasHeadCollider => headCollider is not null;

    [MemberNotNullWhen(true, nameof(ForceFieldAura))]
    public bool hasForceField => ForceFieldAura is not null;

    [MemberNotNullWhen(true, nameof(MagnetForceFieldAura))]
    public bool hasMagnetField => MagnetForceFieldAura is not null;

    /// <summary>The player and its clones take their looks and traits from the profile.</summary>
    public bool IsPlayerLike => IsLocalPlayer || IsLocalPlayerClone;

    public override string DisplayName =>
        IsLocalPlayer && ActiveRecord is { Name.Length: > 0 } record ? record.Name : base.DisplayName;

    /// <summary>The saved record of the creature that is being played, once a profile is loaded.</summary>
    internal static CreatureProfile? ActiveRecord => GameManager.Instance.PlayerProfile?.ActiveCreature;

    public override void UpdateManaged()
    {
        base.UpdateManaged();
        UpdateCreature();

        if (ai is { Enabled: true } && GameManager.Instance.GameStatus == GameStatuses.Playing)
        {
            ai.UpdateManaged();
        }

        if (steering is { Enabled: true })
        {
            steering.UpdateManaged();
        }

        UpdateEgg();
        UpdateMaterials();
        UpdateAnimation();
        HideUnitFrameWhenUnseen();
    }

    /// <summary>Asks the creature queue for a turn late in this frame.</summary>
    public void UpdateCreature() => CreatureSystem.QueueUpdate(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        FindHeadCollider();

        steering = Get<SteeringBehavior>();
        projectile = Get<ProjectileBehavior>();
        ai = Get<IAIBehavior>();
        animator = GetInChildren<Animator>();
        attackEventListener = GetInChildren<AttackEventListener>();

        trail = GetInChildren<TrailEmission>();
        trail?.Init(this);

        boneChainAnimator = GetInChildren<BoneChainAnimator>();
        boneChainAnimator?.creatureBehaviour = this;
        UpdateBounds();

        materialFlashEffects = [.. GetAllInChildren<MaterialFlashEffect>()];
        SetMaterialFlashSource(selfRenderer, MainMaterialIndex, unscaledTime: false);
    }

    private void FindHeadCollider()
    {
        if (Head is null)
        {
            return;
        }

        headCollider = Head.SceneObject.Get<SphereCollider>() ?? Head.SceneObject.Add<SphereCollider>();
        headCollider.Enabled = false;
        headCollider.Radius = 1;
    }
}
