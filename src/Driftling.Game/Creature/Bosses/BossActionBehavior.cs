namespace Driftling.Game.Creature;

/// <summary>
/// One of a boss's patterns. When triggered it emits, in bursts of steps, while the boss holds still.
/// </summary>
public sealed partial class BossActionBehavior : Component, IPooledPart
{
    /// <summary>The game time at which the last emission began.</summary>
    private float start;

    /// <summary>What each step spawns.</summary>
    public GameObjectType Type { get; init; }

    public EmitType EmitType { get; init; }

    /// <summary>Steps in a burst.</summary>
    public int MaxCount { get; init; } = 50;

    /// <summary>The least seconds between steps.</summary>
    public float MinTime { get; init; } = 0.1f;

    public float MaxTime { get; init; } = 0.1f;

    /// <summary>The least seconds between the starts of two emissions. A trigger waits for it.</summary>
    public float EmitCooldown { get; init; } = 5;

    public int BurstCount { get; init; } = 1;

    /// <summary>Seconds between bursts.</summary>
    public float BurstDelay { get; init; } = 0.5f;

    public int MinSize { get; init; } = 2;

    public int MaxSize { get; init; } = 2;

    /// <summary>Above 0, an emission is skipped while more than this many of <see cref="Type"/> are about.</summary>
    public int MaxObjectTypes { get; init; }

    /// <summary>What is spawned passes through the boss and, in a volley, through the team mates beside it.</summary>
    public bool IgnoreCollision { get; init; }

    public bool RequiresLineOfSight { get; init; }

    /// <summary>An emission is asked for.</summary>
    public bool Trigger { get; set; }

    /// <summary>An emission is running.</summary>
    public bool emitCoroutine { get; private set; }

    private CreatureBehaviour Boss =>
        field ??= GetInParent<CreatureBehaviour>() ?? throw new InvalidOperationException($"{this} has no boss.");

    public bool HasLineOfSight() =>
        !RequiresLineOfSight
        || (Boss.TargetCreature is not null && !Boss.MoveTarget.IsEmpty() && !Boss.IsBlocked(Boss.MoveTarget));

    public IEnumerator<Wait> Emit()
    {
        emitCoroutine = true;
        bool isCrowded = MaxObjectTypes > 0 && CountLiveObjects() > MaxObjectTypes;
        if (isCrowded)
        {
            yield return Wait.Seconds(BurstDelay);
        }

        for (int burst = 0; burst < BurstCount && !isCrowded; burst++)
        {
            if (burst > 0)
            {
                yield return Wait.Seconds(BurstDelay);
            }

            BeginBurst();
            for (int step = 0; step < MaxCount; step++)
            {
                bool isClear = HasLineOfSight();
                if (isClear)
                {
                    RunStep(step);
                }

                if (!isClear || MathF.Max(MinTime, MaxTime) > 0)
                {
                    yield return Wait.Seconds(Rng.Range(MinTime, MaxTime));
                }
            }

            EndSweep();
        }

        emitCoroutine = false;
    }

    /// <summary>Each life waits out the cooldown from its arrival, as the first one does.</summary>
    public void ForgetLife() => start = Clock.Time;

    protected override void OnStart() => start = Clock.Time;

    /// <summary>The pattern's routine must not go on emitting from a boss that has left the water.</summary>
    protected override void OnDisable() => Abort();

    protected override void OnUpdate()
    {
        if (Boss.Fields.IsDead)
        {
            Abort();
            return;
        }

        bool isDue = Trigger && !emitCoroutine && Clock.Time - start > EmitCooldown;
        if (isDue && GameManager.Instance.GameStatus != GameStatuses.Starting)
        {
            Trigger = false;
            start = Clock.Time;
            StartRoutine(Emit());
        }
    }

    /// <summary>A boss that dies in the middle of a pattern leaves none of it to its next life.</summary>
    private void Abort()
    {
        if (emitCoroutine)
        {
            StopAllRoutines();
            EndSweep();
        }

        emitCoroutine = false;
        Trigger = false;
    }

    private void BeginBurst()
    {
        if (EmitType == EmitType.Weapon)
        {
            BeginSweep();
        }
        else
        {
            Boss.StopFire();
        }
    }

    private int CountLiveObjects()
    {
        int count = 0;
        foreach (var entity in Boss.world.AllGameObjects)
        {
            count += entity.type == Type ? 1 : 0;
        }

        return count;
    }
}
