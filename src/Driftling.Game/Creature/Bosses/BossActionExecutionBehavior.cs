namespace Driftling.Game.Creature;

/// <summary>A boss's conductor: it triggers the patterns in turn, and holds the boss still while one emits.</summary>
public sealed class BossActionExecutionBehavior : Component
{
    /// <summary>Seconds for which a firing weapon keeps the patterns waiting.</summary>
    private const float WeaponPrecedence = 3;

    private bool initMove;
    private bool initJump;
    private bool initFire;

    /// <summary>The patterns, in the order of their turns.</summary>
    public required BossActionBehavior[] Behaviors { get; init; }

    /// <summary>The target must be farther away than this, and nearer than <see cref="RangeMax"/>.</summary>
    public float RangeMin { get; init; } = 100;

    public float RangeMax { get; init; } = 150;

    public bool RequiresTarget { get; init; } = true;

    /// <summary>Seconds between activations.</summary>
    public float ActivationDelayMin { get; init; } = 15;

    public float ActivationDelayMax { get; init; } = 30;

    /// <summary>Spins while a pattern emits.</summary>
    public RotationOverTime? rotaionScript { get; init; }

    /// <summary>The number of activations so far.</summary>
    public int Coroutine { get; private set; }

    /// <summary>The game time of the last activation.</summary>
    public float ActivationTime { get; private set; }

    private CreatureBehaviour Boss =>
        field ??= GetInParent<CreatureBehaviour>() ?? throw new InvalidOperationException($"{this} has no boss.");

    private bool IsEmitting => Array.Exists(Behaviors, static pattern => pattern.emitCoroutine);

    /// <summary>Each life has its own flags: the builder has just copied them from the variant that it drew.</summary>
    protected override void OnEnable() =>
        (initMove, initJump, initFire) =
            (Boss.CreatureFlags.CanMove, Boss.CreatureFlags.CanJump, Boss.CreatureFlags.CanFire);

    protected override void OnUpdate()
    {
        bool isFree = !IsEmitting;
        Boss.CreatureFlags.CanMove = isFree && initMove;
        Boss.CreatureFlags.CanJump = isFree && initJump;
        Boss.CreatureFlags.CanFire = isFree && initFire;
        rotaionScript?.Enabled = !isFree;
        if (isFree && IsDue() && (!RequiresTarget || IsTargetInRange()))
        {
            ActivationTime = Clock.Time;
            Behaviors[Coroutine++ % Behaviors.Length].Trigger = true;
        }
    }

    private bool IsDue()
    {
        bool isBusyFiring = Boss.ActiveWeapon is { FireTime: not 0 and var since }
            && Clock.Time - since <= WeaponPrecedence;
        return Clock.Time - ActivationTime > Rng.Range(ActivationDelayMin, ActivationDelayMax) && !isBusyFiring;
    }

    private bool IsTargetInRange()
    {
        float distance = Vector3.Distance(Transform.Position, Boss.MoveTarget);
        return Boss.TargetCreature is not null
            && !Boss.MoveTarget.IsEmpty2D()
            && distance > RangeMin
            && distance < RangeMax;
    }
}
