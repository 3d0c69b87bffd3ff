/*
 * Ten times a second at most, pulls or repels the creatures around its owner by queuing forces in
 * the world, and may damage enemies near the mouth. A pulse needs both switches: Activate and
 * DeActivate follow the owner's life, while active is set from outside, and the owner must also be
 * visible. Each late update matches the particles to the field and, when a pulse is due, finds the
 * colliders in range, reduces them to creatures, filters them, then pulls and hurts each one.
 */
namespace Driftling.Game.Spell;

/// <summary>A field around a creature that pulls lighter ones to its mouth, and may hurt those that arrive.</summary>
public sealed class ForceFieldAura : Component
{
    private const float PulseInterval = 0.1f;
    private const float FoodSpin = 0.25f;

    /// <summary>A creature has many colliders, but is pulled once in a pulse.</summary>
    private readonly HashSet<CreatureBehaviour> processed = new(64);

    private float lastUpdate;
    /// <summary>
    /// One cooldown for the whole field, so a single pulse can hurt several enemies.
    /// </summary>
    private float nextWeapon;

    public required ForceFieldAuraTemplate forceFieldAuraTemplate { get; init; }

    public ParticleSystem? ParticleSystem { get; init; }

    /// <summary>Whether it pulls. A spell or a mutation switches this.</summary>
    public bool active { get; set; }

    /// <summary>The owner is alive.</summary>
    public bool initialized { get; private set; }

    private CreatureBehaviour Owner => field ??= Require<CreatureBehaviour>();

    public void Activate()
    {
        Enabled = true;
        initialized = true;
    }

    public void DeActivate()
    {
        Enabled = false;
        initialized = false;
        // Stops the particles here, without waiting for a late update. The active switch keeps its
        // value, so the field resumes with the next Activate.
        Show(false);
    }

    protected override void OnLateUpdate()
    {
        bool isWorking = active && Owner.Fields.IsVisible;
        Show(isWorking);
        if (isWorking && initialized && forceFieldAuraTemplate.Range > 0 && Clock.Time - lastUpdate > PulseInterval)
        {
            lastUpdate = Clock.Time;
            Pulse();
        }
    }

    private void Show(bool isVisible)
    {
        if (isVisible && ParticleSystem is { IsPlaying: false })
        {
            ParticleSystem.Play();
        }
        else if (!isVisible && ParticleSystem is { IsPlaying: true })
        {
            ParticleSystem.Stop();
        }
    }

    private void Pulse()
    {
        var template = forceFieldAuraTemplate;
        // Chosen once, before the loop, so that all victims of a pulse are treated alike. Null
        // means that this pulse only pulls.
        var weapon = template.ApplyDamage && !template.SameTeamOnly && Clock.Time > nextWeapon ? template.Weapon : null;
        var colliders = CollisionManager.Colliders;
        int count = PhysicsWorld.OverlapSphere(Transform.Position, template.Range, colliders);
        processed.Clear();
        foreach (var collider in colliders.AsSpan(0, count))
        {
            var other = CollisionManager.GetCreatureFromCollider(collider);
            if (other is not null && processed.Add(other) && Affects(other))
            {
                var toMouth = (Owner.Mouth - other.Transform.Position).WithY(0);
                Pull(other, toMouth);
                Hurt(other, toMouth.Length(), weapon);
            }
        }

        // The cooldown starts even if nobody was near enough to be hurt.
        if (weapon is not null)
        {
            nextWeapon = Clock.Time + weapon.TimeBetweenShots;
        }
    }

    /// <summary>
    /// Equal mass still counts as light enough. If either body is missing the comparison is false,
    /// and the creature is left alone.
    /// </summary>
    private bool Affects(CreatureBehaviour other)
    {
        var template = forceFieldAuraTemplate;
        return other != Owner
            && (template.Angle <= 0 || Owner.IsFacing(other.Transform.Position, template.Angle))
            && other.HasAnyKindFlag((ulong)template.AffectKind)
            && !other.EntityFlags.IgnoreForceField
            && (!template.SameTeamOnly || other.EntityFields.Team == Owner.EntityFields.Team)
            && other.body?.Mass <= Owner.body?.Mass;
    }

    private void Pull(CreatureBehaviour other, Vector3 toMouth)
    {
        var template = forceFieldAuraTemplate;
        // With a mouth radius of 2, creatures are let go at 3 and food at 1.
        float holdDistance = template.UseMouthBounds && !other.IsFood ? Owner.MouthRadius + 1 : 1;
        if (toMouth.Length() <= holdDistance)
        {
            return;
        }

        // The push lasts one physics step, so its strength must not depend on how long this frame took.
        const float FrameTime = 1 / 60f;
        float strength = template.Speed * (template.AffectedBySpeed ? Owner.Modifiers.SpeedRatio : 1) * FrameTime;
        // Spin grows with the square of the distance: strength 1 at distance 4 gives 1 * 16 * 0.25
        // = 4.
        float spin = other.IsFood ? strength * toMouth.LengthSquared() * FoodSpin : 0;
        // Normalizing leaves only the sign of Increment, so its size does not change the pull.
        // Acceleration ignores mass, whereas Force makes a heavy super boss respond less.
        Owner.world.ApplyForces.Add(new ApplyForceInFixedUpdate
        {
            Object = other,
            Force = (toMouth * template.Increment).Normalized * strength,
            ForceMode = other.IsSuperBoss ? ForceMode.Force : ForceMode.Acceleration,
            Torque = (Vector3.One + Rng.InsideUnitSphere) * spin,
            TorqueMode = ForceMode.Force,
        });
    }

    private void Hurt(CreatureBehaviour other, float distance, WeaponTemplate? weapon)
    {
        bool isEnemy = !other.IsFood && other.EntityFields.Team != Owner.EntityFields.Team;
        if (weapon is not null && isEnemy && distance <= weapon.Distance)
        {
            other.ApplyDamage(weapon.Damage, weapon.DamageType, weapon.DeathType, Owner, 0, SpellId.None);
        }
    }
}
