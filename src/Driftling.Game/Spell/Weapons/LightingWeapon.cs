namespace Driftling.Game.Spell;

/// <summary>Zaps everything close by while it fires, and throws a jagged bolt when it is shot.</summary>
public sealed class LightingWeapon : BeamWeapon
{
    /// <summary>The zap's radius, in sizes of the owner.</summary>
    private const float ZapReach = 1.5f;

    /// <summary>How long a zap or a bolt burns. Not the frame's time, as they do not come with every frame.</summary>
    private const float StrikeSeconds = 1 / 60f;

    private const float SparkSeconds = 1;
    private const float RefillMargin = 0.01f;

    private static readonly IntRange JitterDegrees = (-15, 15);
    private static readonly FloatRange GroundingSize = (4, 5);

    /// <summary>The slow sway of the bolt, in degrees.</summary>
    public Curve distanceCurve { get; init; } = new(new CurveKey(0, -5), new CurveKey(1, 5));

    /// <summary>The number of stretches in a bolt.</summary>
    public int BurstLength { get; init; } = 8;

    /// <summary>The owner's mutation doubles the clip.</summary>
    public bool Improved { get; private set; }

    public float LastFireTime { get; private set; }

    private int ClipSize => Improved ? 2 * WeaponProfile.ClipSize : WeaponProfile.ClipSize;

    public override void ForgetLife()
    {
        base.ForgetLife();
        LastFireTime = 0;
    }

    public override void Fire(bool firing)
    {
        if (!firing || !Reload(ClipSize))
        {
            Rest();
            return;
        }

        if (FireTime == 0)
        {
            BeginFiring(WeaponProfile.Size * 0.5f);
            Improved = Owner.HasMutation(MutationId.ImprovedLighting);
        }

        SetWidth(BeamWidth);
        PlaceMuzzleFlash(Transform.Position, AimDirection, BeamWidth);
        if (Clock.Time - LastFireTime > WeaponProfile.TimeBetweenShots)
        {
            Zap();
        }
    }

    public override void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation)
    {
        FireTime = Clock.Time;
        StartLine(sourceposition, WeaponProfile.Size);
        var aim = (targetposition - sourceposition).Normalized;
        var from = sourceposition;
        var direction = aim;
        for (int position = 1; position <= BurstLength && CastRay(ref from, direction, position); position++)
        {
            float sway = distanceCurve.Evaluate(MathF.Sin(Mathx.PingPong(Clock.Time, 1)));
            direction = Quaternion.AngleAxis(JitterDegrees.Random() + sway, Vector3.Up) * aim;
        }
    }

    private static void ShowDischarge(Vector3 position, float size) => ParticleFXSystem.Instance.Create(
        ParticleFXType.ElectricSpellShockwave, position, Quaternion.Identity, new Vector3(size), null, SparkSeconds);

    private void Rest()
    {
        EndFiring();
        if (Clock.Time - LastFireTime > WeaponProfile.ClipReloadTime + RefillMargin)
        {
            Ammo = ClipSize;
            ReloadedTime = 0;
        }
    }

    private void Zap()
    {
        LastFireTime = Clock.Time;
        lineRenderer.Enabled = false;
        SpendShot();
        var position = Transform.Position;
        float radius = Owner.size * ZapReach;
        ShowDischarge(position, radius);
        using OverlapHits hits = PhysicsWorld.OverlapSphereHits(position, radius);
        foreach (var collider in hits.Colliders)
        {
            Strike(collider, collider.ClosestPoint(position));
        }

        PlaceFlare(BeamWidth);
    }

    /// <summary>
    /// Follows one stretch of the bolt and moves its start on. False when the bolt has met the ground.
    /// </summary>
    private bool CastRay(ref Vector3 from, Vector3 direction, int position)
    {
        float length = WeaponProfile.Distance / BurstLength;
        var found = Probe(from, direction, length, WeaponProfile.Size * 0.5f) ?? Probe(from, direction, length);
        if (found is { Collider: MeshCollider { Body: null } })
        {
            SetLineEnd(position, from + direction);
            ShowDischarge(from + direction, GroundingSize.Random());
            return false;
        }

        if (found is { } hit && Strike(hit.Collider, hit.Point))
        {
            Dent(hit);
        }

        from += direction * length;
        SetLineEnd(position, from);
        return true;
    }

    /// <returns>Whether the collider is an enemy's.</returns>
    private bool Strike(Collider collider, Vector3 point)
    {
        var victim = CollisionManager.GetCreatureFromCollider(collider);
        if (victim is null || victim.EntityFields.Team == Owner.EntityFields.Team)
        {
            return false;
        }

        if (victim.Fields.IsVisible)
        {
            ShowSparks(victim, point, SparkSeconds);
            Burn(victim, DamagePerSecond * StrikeSeconds);
            Push(victim, point);
        }

        return true;
    }
}
