namespace Driftling.Game.Spell;

/// <summary>
/// Fires a creature's active weapon at its target while that is in range and ahead: in bursts, so that the victim has
/// time to close in, and a boss's conductor to start a pattern.
/// </summary>
public sealed class WeaponTrigger : Component, IPooledPart
{
    private const float LookInterval = 0.25f;

    private IWeapon? firing;
    private CreatureBehaviour? aimed;
    private float nextLook;
    private float burstEnd;
    private float nextBurst;
    private float nextShot;

    public float Range { get; init; } = 14;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public float Angle { get; init; } = 35;

    public float BurstSeconds { get; init; } = 1;

    public FloatRange PauseSeconds { get; init; } = (3, 5);

    /// <summary>
    /// How fast the aim follows the target during a burst, in units a second. A quick swimmer outruns it.
    /// </summary>
    public float TrackingSpeed { get; init; } = 4;

    /// <summary>Seconds between single shots on top of the firing, for weapons that need them; 0 for none.</summary>
    public float ShotInterval { get; init; }

    /// <summary>With this mutation a player's weapon also fires at cells, such as a laser that feeds on them.</summary>
    public MutationId FoodMutation { get; init; }

    private CreatureBehaviour Creature => field ??= Require<CreatureBehaviour>();

    private bool AimsAtFood => FoodMutation != MutationId.Unknown && Creature.HasMutation(FoodMutation);

    /// <summary>A creature that was pooled in a burst, or after one, comes back as ready to fire as a new one.</summary>
    public void ForgetLife()
    {
        (firing, aimed) = (null, null);
        (nextLook, burstEnd, nextBurst, nextShot) = (0, 0, 0, 0);
    }

    protected override void OnUpdate()
    {
        var victim = FindVictim();
        if (firing is not null && (victim is null || Clock.Time > burstEnd))
        {
            Release();
        }
        else if (victim is not null && (firing is not null || Clock.Time > nextBurst))
        {
            FireAt(victim.ClosestPoint(Transform.Position));
        }
    }

    private CreatureBehaviour? FindVictim()
    {
        bool mayFire = Creature is { CreatureFlags.CanFire: true, Fields: { IsDead: false, IsVisible: true } }
            && GameManager.Instance.GameStatus == GameStatuses.Playing;
        var target = Creature.TargetCreature ?? (Creature.IsLocalPlayer ? NearestAhead() : null);
        if (!mayFire || target is not { Fields.IsDead: false } victim || (victim.IsFood && !AimsAtFood))
        {
            return null;
        }

        var point = victim.ClosestPoint(Transform.Position);
        return Vector3.Distance(point, Transform.Position) < Range && Creature.IsFacing(point, Angle) ? victim : null;
    }

    /// <summary>
    /// A player has no target of its own: the weapon picks the nearest enemy in range ahead, a few times a second.
    /// </summary>
    private CreatureBehaviour? NearestAhead()
    {
        if (Clock.Time < nextLook && aimed is { Fields.IsDead: false })
        {
            return aimed;
        }

        nextLook = Clock.Time + LookInterval;
        aimed = null;
        float nearest = Range;
        foreach (var hit in CombatHelper.GetHostileCreaturesSphere(Creature, Range))
        {
            var point = hit.Creature.ClosestPoint(Transform.Position);
            float distance = Vector3.Distance(point, Transform.Position);
            if (distance < nearest && (!hit.Creature.IsFood || AimsAtFood) && Creature.IsFacing(point, Angle))
            {
                (aimed, nearest) = (hit.Creature, distance);
            }
        }

        return aimed;
    }

    private void FireAt(Vector3 point)
    {
        if (firing is null)
        {
            Pull(point);
            return;
        }

        firing.Target = Vector3.MoveTowards(firing.Target, point, TrackingSpeed * Clock.Delta);
        if (ShotInterval > 0 && firing.FireTime != 0 && Clock.Time > nextShot)
        {
            nextShot = Clock.Time + ShotInterval;
            firing.Shoot(Creature.Mouth, firing.Target, Quaternion.LookRotation(firing.Target - Creature.Mouth));
        }
    }

    private void Pull(Vector3 point)
    {
        firing = Creature.ActiveWeapon;
        firing?.Target = point;
        firing?.IsFiring = true;
        burstEnd = Clock.Time + BurstSeconds;
    }

    private void Release()
    {
        if (firing is not null)
        {
            firing.IsFiring = false;
            firing = null;
            nextBurst = Clock.Time + PauseSeconds.Random();
        }
    }
}
