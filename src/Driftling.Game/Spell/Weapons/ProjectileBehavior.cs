namespace Driftling.Game.Spell;

/// <summary>
/// Makes a pooled creature a dart, a capsule or an arc: it knows who launched it, and how to explode.
/// </summary>
public sealed class ProjectileBehavior : Component, IPooledPart
{
    private Vector3 deathPosition;

    // The template's own values, which a launcher may replace for one flight.
    private WeaponTemplate? ownProfile;
    private float ownSpinLimit;

    public CreatureBehaviour Self => field ??= Require<CreatureBehaviour>();

    public CreatureBehaviour? Owner { get; set; }

    public WeaponTemplate? WeaponProfile { get; set; }

    /// <summary>What the projectile turns to, or reaches for.</summary>
    public GameObjectEntity? Target { get; set; }

    /// <summary>The point that it was shot at; zero when it only has a direction.</summary>
    public Vector3 TargetPos { get; set; }

    public bool AutoTarget { get; set; }

    /// <summary>Keeps turning toward the target.</summary>
    public bool AutoRotate { get; set; }

    /// <summary>Aims at the nearest point of the target's body, and not at its origin.</summary>
    public bool ClosetPoint { get; set; }

    /// <summary>Stays on the owner's body, at the point nearest to the target.</summary>
    public bool ClosetPointOwner { get; set; }

    /// <summary>Shown when it detonates.</summary>
    public ParticleFXType DeathType { get; init; }

    /// <summary>Above 0, the body is out of the simulation until it is launched.</summary>
    public float KinematicBodyDuration { get; init; }

    /// <summary>The game time of the spawn.</summary>
    public float start { get; private set; }

    /// <summary>Spawns a spell's projectile, whatever else is at that place. Null when the pool has run dry.</summary>
    public static ProjectileBehavior? Spawn(
        CreatureBehaviour owner, GameObjectType type, float size, Vector3 position, Quaternion rotation, float lifetime)
    {
        var spawned = owner.world.Spawn(
            type,
            size,
            size,
            position,
            team: owner.EntityFields.Team,
            lifetime: lifetime,
            rotation: rotation,
            ignoreBounds: true);
        var projectile = spawned?.Get<ProjectileBehavior>();
        projectile?.Owner = owner;
        return projectile;
    }

    /// <summary>Each life is launched anew, by whoever spawns it, with the projectile's own weapon and spin.</summary>
    public void ForgetLife()
    {
        start = Clock.Time;
        WeaponProfile = ownProfile;
        Self.body?.MaxAngularVelocity = ownSpinLimit;
        Owner = null;
        Target = null;
        TargetPos = Vector3.Zero;
        AutoTarget = false;
        deathPosition = Vector3.Zero;
        if (KinematicBodyDuration > 0)
        {
            Self.body?.IsKinematic = true;
        }
    }

    public void Launch(Vector3 velocity)
    {
        Self.body?.IsKinematic = false;
        Self.body?.Velocity = velocity;
    }

    /// <summary>For what must keep pointing where it was aimed, whatever it brushes against.</summary>
    public void LaunchWithoutSpin(Vector3 velocity)
    {
        Launch(velocity);
        Self.body?.AngularVelocity = Vector3.Zero;
        Self.body?.MaxAngularVelocity = 0;
    }

    /// <summary>The level direction to the target; zero without one.</summary>
    public Vector3 GetDirection(GameObjectEntity? target)
    {
        if (target is null)
        {
            return Vector3.Zero;
        }

        var position = Transform.Position;
        var point = ClosetPoint && target is CreatureBehaviour creature
            ? creature.ClosestPoint(position)
            : target.Transform.Position;
        return (point - position).Normalized.WithY(0);
    }

    /// <param name="position">Where it struck, which is where its burst is shown.</param>
    public void Die(DeathTypes deathType, Vector3 position)
    {
        deathPosition = position;
        Self.Die(deathType, null, 0);
    }

    /// <summary>Bursts, if that is how it dies. Without an owner the blast hurts nobody.</summary>
    public void Detonate(DeathTypes deathType)
    {
        if (deathType != DeathTypes.Detonated || Self.Fields.IsDead)
        {
            return;
        }

        if (Self.Fields.IsClose && DeathType != ParticleFXType.None)
        {
            var position = deathPosition.IsEmpty2D() ? Transform.Position : deathPosition;
            ParticleFXList.DeathCustom(ParticleFXSystem.Instance, DeathType, position);
        }

        if (WeaponProfile is { ExplostionRadius: > 0 } profile && Owner is { } owner)
        {
            Explode(profile, owner);
        }
    }

    protected override void OnCreate()
    {
        ownProfile = WeaponProfile;
        ownSpinLimit = Get<RigidBody>()?.MaxAngularVelocity ?? 0;
        Self.LifeTimeDeathType = DeathTypes.Detonated;
    }

    protected override void OnUpdate()
    {
        if (Self.Fields.IsDead || !Self.Fields.IsClose || Target is null)
        {
            return;
        }

        if (ClosetPointOwner && Owner is not null)
        {
            Transform.Position = Owner.ClosestPoint(Target.Transform.Position);
        }

        if (AutoRotate && !Target.Fields.IsDead)
        {
            Self.body?.MoveRotation(Quaternion.LookRotation(GetDirection(Target)));
        }
    }

    /// <summary>Each collider in the blast counts, so a long body takes more of it than a short one.</summary>
    private void Explode(WeaponTemplate profile, CreatureBehaviour owner)
    {
        var center = Transform.Position;
        float radius = profile.ExplostionRadius;
        using OverlapHits hits = PhysicsWorld.OverlapSphereHits(center, radius);
        foreach (var collider in hits.Colliders)
        {
            var victim = CollisionManager.GetCreatureFromCollider(collider);
            if (victim is null || victim.EntityFields.Team == owner.EntityFields.Team)
            {
                continue;
            }

            float falloff = MathF.Max(0, 1 - Vector3.Distance(victim.Transform.Position, center) / radius);
            float damage = owner.PowerAttackDamage * profile.PowerAttackDamageScale + profile.ExplosionDamage * falloff;
            victim.ApplyDamage(damage, profile.DamageType, profile.DeathType, owner, 0, SpellId.None);
            victim.body?.AddExplosionForce(profile.ExplosionForce, center, radius, 0, ForceMode.Impulse);
        }
    }
}
