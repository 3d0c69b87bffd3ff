namespace Driftling.Game.Spell;

/// <summary>A steady beam that burns the first creature in its way and glances off obstacles.</summary>
public sealed class LaserWeapon : BeamWeapon
{
    public const int MostReflections = 8;

    private const float SparkInterval = 0.05f;
    private const float SparkSeconds = 0.1f;

    /// <summary>The share of its width by which a beam that would miss still grazes.</summary>
    private const float GrazeShare = 0.33f;

    /// <summary>Keeps a reflected beam from striking the surface that it leaves.</summary>
    private const float SurfaceGap = 0.05f;

    /// <summary>
    /// A weak beam saves its damage up to this. No hit deals less than a hundredth, so sixty tiny ones a second would
    /// hurt by the frame rate and not by the weapon, and bury their victim in numbers.
    /// </summary>
    private const float SmallestBurn = 0.1f;

    private float heat;
    private float laserFX;

    public Color HitColor { get; init; } = Color.White;

    public override void Fire(bool firing)
    {
        if (!firing)
        {
            EndFiring();
            return;
        }

        if (FireTime == 0)
        {
            BeginFiring(WeaponProfile.Size);
            Healing = Owner.HasMutation(MutationId.HealingLaser);
            laserFlare?.Play();
        }

        var aim = AimDirection;
        var muzzle = Transform.Position + aim * (Owner.size * 0.5f);
        PlaceMuzzleFlash(muzzle, aim, BeamWidth);
        StartLine(muzzle, BeamWidth);
        CastRay(muzzle, aim, Target, WeaponProfile.Distance * (1 + Owner.size * 0.25f), 1, BeamWidth);
        PlaceFlare(BeamWidth);
    }

    public override void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation)
    {
        FireTime = Clock.Time;
        StartLine(sourceposition, WeaponProfile.Size);
        var direction = (targetposition - sourceposition).Normalized;
        CastRay(sourceposition, direction, targetposition, WeaponProfile.Distance, 1, WeaponProfile.Size);
    }

    /// <summary>Follows one stretch of the beam, which ends at the line's point of the given index.</summary>
    private void CastRay(Vector3 from, Vector3 direction, Vector3 target, float distance, int position, float width)
    {
        if (distance <= 0)
        {
            return;
        }

        var found = Probe(from, direction, distance) ?? Probe(from, direction, distance, width * GrazeShare);
        if (found is not { } hit)
        {
            SetLineEnd(position, target);
        }
        else if (hit.Collider is MeshCollider)
        {
            SetLineEnd(position, hit.Point);
        }
        else if (CollisionManager.GetCreatureFromCollider(hit.Collider) is { } victim)
        {
            Dent(hit);
            SetLineEnd(position, hit.Point);
            if (victim.IsCollider && position <= MostReflections)
            {
                Reflect(hit, distance - Vector3.Distance(Transform.Position, hit.Point), position + 1, width);
            }

            Strike(victim, hit.Point);
        }
        else
        {
            SetLineEnd(position, target);
        }
    }

    private void Reflect(in RayHit hit, float distance, int position, float width)
    {
        var from = hit.Point + hit.Normal * (width * GrazeShare + SurfaceGap);
        CastRay(from, hit.Normal, from + hit.Normal * distance, distance, position, width);
    }

    private void Strike(CreatureBehaviour victim, Vector3 point)
    {
        if (!victim.Fields.IsVisible)
        {
            return;
        }

        if (Clock.Time - laserFX > SparkInterval)
        {
            laserFX = Clock.Time;
            ShowSparks(victim, point, SparkSeconds)?.GetInChildren<ParticleSystem>()?.StartColor = HitColor;
        }

        Push(victim, point);
        heat += DamagePerSecond * Clock.Delta;
        if (heat < SmallestBurn)
        {
            return;
        }

        Burn(victim, heat);
        if (Healing && victim.IsFood)
        {
            Owner.ApplyDamage(-heat, DamageTypes.Heal, DeathTypes.Generic, null, 0, SpellId.None);
        }

        heat = 0;
    }
}
