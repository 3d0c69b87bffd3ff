namespace Driftling.Game.Spell;

public enum CellShootType
{
    Straight = 0,
    Cone = 1,
}

/// <summary>Fires volleys of projectiles, straight at its target or fanned out beside it.</summary>
public sealed class CellWeapon : WeaponBase
{
    private const float MuzzleSpeed = 2;

    /// <summary>Far enough for a fanned bullet never to get there.</summary>
    private const float FanDistance = 1000;

    private static readonly FloatRange Pitch = (0.9f, 1.1f);

    /// <summary>The present volley, whose bullets pass through each other.</summary>
    private readonly List<CreatureBehaviour> bullets = new(16);

    public AudioSource? FireSource { get; init; }

    public AudioClip? FireSound { get; init; }

    public ParticleSystem? FireFX { get; init; }

    /// <summary>The bullets get no point to fly to, and keep the direction that they were shot in.</summary>
    public bool AutoTarget { get; init; }

    public CellShootType ShootType { get; init; }

    public int BurstLength { get; init; } = 8;

    /// <summary>Degrees.</summary>
    public int ConeAngle { get; init; } = 70;

    public float LastFireTime { get; private set; }

    private bool IsUpgraded => Owner.IsLocalPlayer && Upgrade != MutationId.Unknown && Owner.HasMutation(Upgrade);

    /// <summary>Waits for the given seconds of real time, then runs the routine.</summary>
    public IEnumerator<Wait> ExecuteAfterTime(float time, IEnumerator<Wait> routine)
    {
        yield return Wait.RealSeconds(time);
        yield return Wait.For(StartRoutine(routine));
    }

    public override void Fire(bool firing)
    {
        if (firing != (FireTime != 0))
        {
            FireTime = firing ? Clock.Time : 0;
            FireFX?.Transform.SetParent(firing ? null : Owner.Transform);
        }

        if (firing && Reload(WeaponProfile.ClipSize) && Clock.Time - LastFireTime > WeaponProfile.TimeBetweenShots)
        {
            FireVolley();
        }
    }

    public override void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation)
    {
        if (FireSource is not null)
        {
            FireSource.Pitch = Pitch.Random();
            FireSource.Play();
        }

        float size = WeaponProfile.Size;
        var spawned = Owner.world.Spawn(
            WeaponProfile.WeaponObject,
            size,
            size,
            sourceposition,
            team: Owner.EntityFields.Team,
            rotation: lookRotation);
        if (spawned is null)
        {
            return;
        }

        if (spawned.Get<ProjectileBehavior>() is { } bullet)
        {
            Launch(bullet, sourceposition, targetposition);
        }

        SpendShot();
        LastFireTime = Clock.Time;
    }

    /// <summary>Each life starts with a full clip.</summary>
    public override void ForgetLife()
    {
        base.ForgetLife();
        LastFireTime = 0;
        bullets.Clear();
        Refill();
    }

    protected override void OnStart()
    {
        FireSource?.Clip = FireSound;
        Refill();
    }

    private void Refill() => (Ammo, ReloadedTime) = (WeaponProfile.ClipSize, Clock.Time);

    private void FireVolley()
    {
        var position = Transform.Position;
        var aim = AimDirection;
        float bodyRadius = Owner.size * 0.5f;
        var muzzle = position + aim * (1 + bodyRadius);
        var direction = (Target - muzzle).Normalized;
        FireFX?.Transform.SetPose(position, Quaternion.LookRotation(aim));
        FireFX?.Play();

        // Also when no bullet finds room: otherwise the weapon would try, and sound, again on every frame.
        LastFireTime = Clock.Time;
        bullets.Clear();
        int count = IsUpgraded ? 2 * BurstLength : BurstLength;
        for (int i = 0; i < count; i++)
        {
            if (ShootType == CellShootType.Straight)
            {
                ShootAt(muzzle, Target);
                continue;
            }

            var fanned = Quaternion.AngleAxis(FanAngle(i, count), Vector3.Up) * direction;
            var start = position + direction * bodyRadius + Rng.InsideUnitSphere + fanned;
            ShootAt(start, position + fanned * FanDistance);
        }
    }

    /// <summary>Degrees from the aim: the bullets spread evenly across the cone, with the aim in its middle.</summary>
    private float FanAngle(int bullet, int count) =>
        count > 1 ? ConeAngle * ((float)bullet / (count - 1) - 0.5f) : 0;

    private void ShootAt(Vector3 from, Vector3 to) => Shoot(from, to, Quaternion.LookRotation(to - from));

    private void Launch(ProjectileBehavior bullet, Vector3 from, Vector3 to)
    {
        bullet.Self.PassThrough(Owner);
        bullet.Self.JoinVolley(bullets);
        bullet.Owner = Owner;
        bullet.AutoTarget = AutoTarget;
        bullet.TargetPos = AutoTarget ? Vector3.Zero : to;
        bullet.LaunchWithoutSpin((to - from).Normalized * MuzzleSpeed);
    }
}
