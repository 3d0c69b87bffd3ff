namespace Driftling.Game.Spell;

/// <summary>
/// A weapon on a creature. Whoever fires it sets its flag and its target; it does the rest each frame.
/// </summary>
public abstract class WeaponBase : Component, IWeapon, IPooledPart
{
    public virtual required WeaponTemplate WeaponProfile { get; set; }

    public virtual bool IsFiring { get; set; }

    public virtual float FireTime { get; set; }

    public virtual float DamageBonus { get; set; } = 1;

    public virtual Vector3 Target { get; set; }

    /// <summary>Shots left in the clip.</summary>
    public int Ammo { get; protected set; }

    /// <summary>The game time at which a reload began; 0 when none is under way.</summary>
    public float ReloadedTime { get; protected set; }

    /// <summary>The mutation that doubles the player's volleys.</summary>
    public MutationId Upgrade { get; init; }

    public CreatureBehaviour Owner =>
        field ??= GetInParent<CreatureBehaviour>() ?? throw new InvalidOperationException($"{this} has no owner.");

    protected Vector3 AimDirection => (Target - Transform.Position).Normalized;

    public abstract void Shoot(Vector3 sourceposition, Vector3 targetposition, Quaternion lookRotation);

    /// <summary>One frame of firing, or of holding fire.</summary>
    public virtual void Fire(bool firing)
    {
    }

    protected override void OnUpdate() => Fire(IsFiring);

    /// <summary>A creature that was pooled while it fired does not come back firing, nor with its last clip.</summary>
    public virtual void ForgetLife()
    {
        (IsFiring, FireTime, Target) = (false, 0, default);
        (Ammo, ReloadedTime) = (0, 0);
    }

    /// <summary>Refills an empty clip once the reload time has passed. False while it has not.</summary>
    protected bool Reload(int clipSize)
    {
        if (clipSize <= 0 || Ammo > 0)
        {
            return true;
        }

        if (ReloadedTime == 0)
        {
            ReloadedTime = Clock.Time;
        }

        if (Clock.Time - ReloadedTime <= WeaponProfile.ClipReloadTime)
        {
            return false;
        }

        ReloadedTime = 0;
        Ammo = clipSize;
        return true;
    }

    protected void SpendShot()
    {
        if (WeaponProfile.ClipSize > 0)
        {
            Ammo--;
        }
    }
}
