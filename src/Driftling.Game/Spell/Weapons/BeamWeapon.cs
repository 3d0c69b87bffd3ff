namespace Driftling.Game.Spell;

/// <summary>
/// What the laser and the lightning share: the line, the flashes, the sounds and the way a beam hurts.
/// </summary>
public abstract class BeamWeapon : WeaponBase
{
    private const float DentStrength = 100;

    private readonly RayHit[] hits = new RayHit[32];

    public required LineRenderer lineRenderer { get; init; }

    public AudioSource? weaponFireSource { get; init; }

    public AudioSource? weaponFireLoopSource { get; init; }

    public AudioClip? weaponFire { get; init; }

    public AudioClip? weaponFireLoop { get; init; }

    public AudioClip? weaponEnd { get; init; }

    /// <summary>At the far end of the beam.</summary>
    public ParticleSystem? laserFlare { get; init; }

    public ParticleSystem? laserMuzzleFlash { get; init; }

    /// <summary>Food that the beam burns heals its owner.</summary>
    public bool Healing { get; protected set; }

    /// <summary>Larger creatures shoot wider beams.</summary>
    protected float BeamWidth => WeaponProfile.Size + Owner.size * 0.25f;

    protected float DamagePerSecond => DamageBonus * WeaponProfile.Damage;

    protected override void OnStart() => lineRenderer.Enabled = false;

    /// <summary>The flashes burn in the open water while it fires, so they go out as it leaves.</summary>
    protected override void OnDisable() => Extinguish();

    /// <summary>
    /// The flashes leave the owner while they burn, so that they take neither its scale nor its turns.
    /// </summary>
    protected void BeginFiring(float flashScale)
    {
        FireTime = Clock.Time;
        foreach (var flash in (ReadOnlySpan<ParticleSystem?>)[laserMuzzleFlash, laserFlare])
        {
            flash?.Transform.SetParent(null);
            flash?.Transform.LocalScale = new Vector3(flashScale);
        }

        PlayOnce(weaponFire);
        weaponFireLoopSource?.Clip = weaponFireLoop;
        weaponFireLoopSource?.Play();
        laserMuzzleFlash?.Play();
    }

    protected void EndFiring()
    {
        if (FireTime == 0)
        {
            return;
        }

        FireTime = 0;
        PlayOnce(weaponEnd);
        Extinguish();
        laserMuzzleFlash?.Transform.SetParent(Owner.Transform);
        laserFlare?.Transform.SetParent(Owner.Transform);
    }

    protected void StartLine(Vector3 origin, float width)
    {
        lineRenderer.Enabled = true;
        SetWidth(width);
        SetLineEnd(0, origin);
    }

    protected void SetWidth(float width) => lineRenderer.StartWidth = lineRenderer.EndWidth = width;

    protected void SetLineEnd(int index, Vector3 point)
    {
        lineRenderer.PositionCount = index + 1;
        lineRenderer.SetPosition(index, point);
    }

    protected void PlaceMuzzleFlash(Vector3 position, Vector3 aim, float size)
    {
        laserMuzzleFlash?.StartSize = size;
        laserMuzzleFlash?.Transform.SetPose(position, Quaternion.LookRotation(aim));
    }

    protected void PlaceFlare(float size)
    {
        laserFlare?.StartSize = size;
        laserFlare?.Transform.Position = lineRenderer.GetPosition(lineRenderer.PositionCount - 1);
    }

    /// <summary>
    /// The nearest solid thing along a ray, or a sweep of the given radius, that is no part of the owner.
    /// </summary>
    protected RayHit? Probe(Vector3 from, Vector3 direction, float distance, float radius = 0)
    {
        var ray = new Ray(from, direction);
        int count = radius > 0
            ? PhysicsWorld.SphereCastAll(ray, radius, hits, distance)
            : PhysicsWorld.RaycastAll(ray, hits, distance);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (CollisionManager.GetCreatureFromCollider(hit.Collider) != Owner)
            {
                // What a sweep touches from the start is reported without a point.
                return hit.Point.IsEmpty() ? hit with { Point = from } : hit;
            }
        }

        return null;
    }

    protected void Dent(in RayHit hit) => hit.Collider.Get<MeshDeformer>()?.AddDeformingForce(
        hit.Point + hit.Normal, WeaponProfile.ExplosionForce * DentStrength * Clock.Delta);

    protected void Burn(CreatureBehaviour victim, float damage) =>
        victim.ApplyDamage(damage, WeaponProfile.DamageType, WeaponProfile.DeathType, Owner, 0, SpellId.None);

    protected void Push(CreatureBehaviour victim, Vector3 point) =>
        victim.body?.AddExplosionForce(WeaponProfile.ExplosionForce, point, WeaponProfile.Size);

    protected static SceneObject? ShowSparks(CreatureBehaviour victim, Vector3 point, float seconds) =>
        ParticleFXSystem.Instance.Create(
            ParticleFXType.ElectricSpellShockwave, point, Quaternion.Identity, victim.Transform, seconds);

    private void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
        {
            weaponFireSource?.PlayOneShot(clip);
        }
    }

    private void Extinguish()
    {
        lineRenderer.Enabled = false;
        weaponFireLoopSource?.Stop();
        laserMuzzleFlash?.Stop();
        laserFlare?.Stop();
    }
}
