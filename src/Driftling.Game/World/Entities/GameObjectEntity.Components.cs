/*
 * Gathers the components that the rest of the entity works with, so that other code reads a
 * property instead of searching the scene object. OnCreate fills them all, with FindRenderers
 * taking the renderers and what hangs on them. The has-properties guard their use, and their
 * attributes let the compiler treat the matching component as present after a true test. Most
 * compare the reference on each read, but two hold an answer worked out in OnCreate.
 */
using System.Diagnostics.CodeAnalysis;
using Warpel;

namespace Driftling.Game.Worlds;

// The entity's neighbours on its scene object. They are looked up once, and each of them may be absent.
public partial class GameObjectEntity
{
    private BehaviourTree? behaviorTree;

    public Transform localTransform => Transform;

    public RigidBody? body { get; private set; }

    /// <summary>An obstacle's solid core.</summary>
    public SphereCollider? bodyCollider { get; private set; }

    public Renderer? selfRenderer { get; private set; }

    public Renderer? selfRendererSecondary { get; private set; }

    public CreatureCreator? creatureCreator { get; private set; }

    public CreaturePartCreator? creaturePartCreator { get; private set; }

    public NoiseDeformer? NoiseDeformer { get; private set; }

    public PhenotypeBehavior? PhenotypeBehavior { get; private set; }

    public ObjectCreationList? ocl { get; private set; }

    public SlowDeathBehavior? slowDeath { get; private set; }

    [MemberNotNullWhen(true, nameof(body))]
    public bool hasBody => body != null;

    /// <summary>
    /// Settled in OnCreate: false for a trigger or a disabled collider even though bodyCollider is
    /// set, and not updated if the collider is switched later.
    /// </summary>
    [MemberNotNullWhen(true, nameof(bodyCollider))]
    public bool hasBodyCollider { get; private set; }

    [MemberNotNullWhen(true, nameof(selfRenderer))]
    public bool hasRenderer => selfRenderer != null;

    [MemberNotNullWhen(true, nameof(selfRendererSecondary))]
    public bool hasSecondaryRenderer => selfRendererSecondary != null;

    [MemberNotNullWhen(true, nameof(creatureCreator))]
    public bool hasCreatureCreator => creatureCreator != null;

    [MemberNotNullWhen(true, nameof(creaturePartCreator))]
    public bool hasCreaturePartCreator => creaturePartCreator != null;

    [MemberNotNullWhen(true, nameof(NoiseDeformer))]
    public bool hasMeshDeformer => NoiseDeformer != null;

    [MemberNotNullWhen(true, nameof(PhenotypeBehavior))]
    public bool hasPhenotype => PhenotypeBehavior != null;

    /// <summary>
    /// Stricter than a null test: a disabled or empty list counts as none, so Death drops no loot
    /// and UpdateDeathOCLEffects collects nothing. Later changes to the list do not alter it.
    /// </summary>
    [MemberNotNullWhen(true, nameof(ocl))]
    public bool hasOcl { get; private set; }

    [MemberNotNullWhen(true, nameof(slowDeath))]
    public bool hasSlowDeath => slowDeath != null;

    public bool hasBehavior => behaviorTree != null;

    protected override void OnCreate()
    {
        body = Get<RigidBody>();
        bodyCollider = IsCollider ? Get<SphereCollider>() : null;
        hasBodyCollider = bodyCollider is { Enabled: true, IsTrigger: false };

        creatureCreator = GetInChildren<CreatureCreator>();
        creaturePartCreator = GetInChildren<CreaturePartCreator>();
        // Must follow the lookup of creaturePartCreator, which receives its ModelRoot in there;
        // run earlier, the assignment would be skipped without an error.
        FindRenderers();

        ocl = Get<ObjectCreationList>();
        hasOcl = ocl is { Enabled: true, list.Count: > 0 };
        slowDeath = Get<SlowDeathBehavior>();
        PhenotypeBehavior = GetInChildren<PhenotypeBehavior>();
        PhenotypeBehavior?.obj = this;
        behaviorTree = GetInChildren<BehaviourTree>();
    }

    private void FindRenderers()
    {
        // An entity without a matching renderer falls back to particles; if it has neither,
        // UpdateVisibleFlag reports it as unseen.
        selfRenderer = this.GetRendererWithTag(WorldConstants.RendererTagMain, firstAvailable: true)
            ?? GetInChildren<ParticleRenderer>();

        // Whether the entity is seen is read off its own renderer, in a window or not.
        selfRenderer?.IsWatched = true;
        selfRendererSecondary = this.GetRendererWithTag(WorldConstants.RendererTagSecondary, firstAvailable: false);
        NoiseDeformer = selfRenderer?.Get<NoiseDeformer>();
        // The cast yields null when the tagged renderer is missing or is not skinned, and
        // ModelRoot is then set to null.
        creaturePartCreator?.ModelRoot =
            this.GetRendererWithTag(WorldConstants.RendererTagParts, firstAvailable: false) as SkinnedMeshRenderer;
    }
}
