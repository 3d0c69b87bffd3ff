namespace Driftling.Game.Creature;

public sealed partial class BossActionBehavior
{
    private const float SweepDamageFactor = 2;

    /// <summary>How much of the way to its beam the boss turns in a frame, so that the beam leaves its mouth.</summary>
    private const float FollowShare = 0.35f;

    private IWeapon? sweeping;
    private float savedDamageBonus;
    private Vector3 sweepAim;

    /// <summary>A sweep is turning the boss.</summary>
    public bool rotate { get; private set; }

    /// <summary>Turns the boss toward the point on every frame, for as long as the sweep lasts.</summary>
    public IEnumerator<Wait> Rotate(Vector3 point)
    {
        while (rotate && emitCoroutine)
        {
            Boss.steering?.Rotate(point, 0);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The beam glides from each step's direction to the next, so that it leaves no gap to sit in.</summary>
    protected override void OnLateUpdate()
    {
        if (sweeping is null || !rotate)
        {
            return;
        }

        float stepSeconds = MathF.Max((MinTime + MaxTime) / 2, Clock.Delta);
        sweepAim = Quaternion.AngleAxis(360f / MaxCount * Clock.Delta / stepSeconds, Vector3.Up) * sweepAim;
        AimSweep(sweeping);
        Boss.steering?.Rotate(sweeping.Target, FollowShare);
    }

    private void BeginSweep()
    {
        sweeping = Boss.PrimaryWeapon;
        if (sweeping is not null)
        {
            savedDamageBonus = sweeping.DamageBonus;
            sweeping.DamageBonus = SweepDamageFactor * savedDamageBonus;
        }
    }

    private void SweepToward(Vector3 direction)
    {
        rotate = true;
        sweepAim = direction;
        StartRoutine(Rotate(Transform.Position + direction * Boss.size));
    }

    private void AimSweep(IWeapon weapon)
    {
        weapon.IsFiring = true;
        weapon.Target = Transform.Position + sweepAim * (weapon.WeaponProfile.Distance * (1 + Boss.size * 0.25f));
    }

    private void EndSweep()
    {
        rotate = false;
        if (sweeping is not null)
        {
            sweeping.DamageBonus = savedDamageBonus;
            sweeping.IsFiring = false;
            sweeping = null;
        }
    }
}
