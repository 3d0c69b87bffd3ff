namespace Driftling.Game.Creature;

// Noticing other creatures and choosing one of them.
public sealed partial class ChaseBehavior
{
    private const int Capacity = 100;

    /// <summary>The colliders of one search. A crowd of many bones may fill it, and only its first ones count.</summary>
    private static readonly SceneScoped<Collider[]> InSight = new(() => new Collider[8 * Capacity]);

    /// <summary>The creatures of one search, each once however many of its bones are in the sphere.</summary>
    private readonly HashSet<CreatureBehaviour> candidates = new(Capacity);
    private CreatureBehaviour? lastTarget;
    private float targetCheck;

    /// <summary>How far the creature notices others. It scales with the creature.</summary>
    public float safeDistance { get; init; } = 5;

    public float safeDistanceModifier { get; init; } = 1;

    /// <summary>A target must be of one of these kinds. None allows any.</summary>
    public GameObjectKind TargetsFilter { get; init; }

    public PriorityTargetsFilter PriorityTargetsFilter { get; set; } = [];

    /// <summary>How many candidates of the last search were each better than the one before.</summary>
    public int EnemyTargetsCount { get; private set; }

    /// <summary>Seconds between searches. Drawn anew each time, so that a shoal does not think in step.</summary>
    private float SearchInterval =>
        !IsPassive ? Rng.Range(0.875f, 1.125f) : IsFleeing ? Rng.Range(0.25f, 0.3f) : Rng.Range(1f, 2f);

    /// <summary>
    /// A creature that went back to its pool must not wake up, far away, still after its old prey, still afraid of
    /// it, or late for its next look about.
    /// </summary>
    public void ForgetLife()
    {
        AiSpellTriggersSet.Clear();
        LetGo();
        (spellTreeTime, wanderTime, targetCheck, EnemyTargetsCount) = (0, 0, 0, 0);
        (EvadeAtHealthPctRandom, EvadeRangeTick, isEvading) = (0, 0, false);
    }

    /// <summary>A mind that is switched off lets go of its target.</summary>
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        target = lastTarget = null;
        evadeTime = 0;
    }

    private float SightRadius =>
        MathF.Abs(safeDistance * safeDistanceModifier) * Vector3.Abs(Transform.WorldScale).MaxComponent;

    private CreatureBehaviour? RefreshTarget()
    {
        if (Clock.Time - targetCheck > SearchInterval || lastTarget is { Fields.IsDead: true })
        {
            targetCheck = Clock.Time;
            lastTarget = GetTarget();
        }

        return lastTarget;
    }

    private CreatureBehaviour? GetTarget()
    {
        EnemyTargetsCount = 0;
        candidates.Clear();
        Collider[] inSight = InSight.Value;
        int count = PhysicsWorld.OverlapSphere(Position, SightRadius, inSight);
        for (int i = 0; i < count; i++)
        {
            if (CollisionManager.GetCreatureFromCollider(inSight[i]) is { } other && IsCandidate(other))
            {
                candidates.Add(other);
            }
        }

        Array.Clear(inSight, 0, count);

        return IsFleeing ? Nearest() : MostTempting();
    }

    private bool IsCandidate(CreatureBehaviour other) =>
        other.Fields is { IsDead: false, IsFarAway: false }
        && other.EntityFields.Team != obj.EntityFields.Team
        && (TargetsFilter == GameObjectKind.None || other.HasAnyKindFlag((ulong)TargetsFilter));

    private CreatureBehaviour? Nearest()
    {
        CreatureBehaviour? nearest = null;
        float least = float.PositiveInfinity;
        foreach (CreatureBehaviour other in candidates)
        {
            float distance = Vector2.DistanceSquared(obj.Location, other.Location);
            if (distance < least)
            {
                (nearest, least) = (other, distance);
            }
        }

        return nearest;
    }

    private CreatureBehaviour? MostTempting()
    {
        CreatureBehaviour? best = null;
        float bestScore = 0;
        foreach (CreatureBehaviour other in candidates)
        {
            if (MathF.Abs(other.Transform.Position.Y - WorldConstants.SpawnHeight) > obj.MouthRadius)
            {
                continue;
            }

            float score = TargetScore.Of(obj, other, PriorityTargetsFilter);
            if (bestScore <= 0 || score > bestScore)
            {
                (best, bestScore) = (other, score);
                EnemyTargetsCount++;
            }
        }

        return best;
    }
}
