namespace Driftling.Game.Spell;

/// <summary>
/// Weapons and bosses only nudge their projectiles and give them no lifetime. This swims such a projectile along its
/// aim, and burns it out before its pool runs dry. What a spell launches is left alone.
/// </summary>
public sealed class ProjectileThrust : Component, IPooledPart
{
    private Vector3 heading;

    /// <summary>Units a second.</summary>
    public float CruiseSpeed { get; init; } = 12;

    /// <summary>Units a second, each second. The slow start is the victim's warning.</summary>
    public float Acceleration { get; init; } = 20;

    public float BurnSeconds { get; init; } = 2.5f;

    private ProjectileBehavior Projectile => field ??= Require<ProjectileBehavior>();

    public void ForgetLife() => heading = Vector3.Zero;

    protected override void OnPhysicsStep()
    {
        var self = Projectile.Self;
        if (self.Fields.IsDead || self.body is not { } body)
        {
            return;
        }

        if (self.LifeTime <= 0)
        {
            self.LifeTime = BurnSeconds;
            var aim = Projectile.TargetPos.IsEmpty() ? body.Velocity : Projectile.TargetPos - Transform.Position;
            heading = aim.WithY(0).Normalized;
            body.MoveRotation(Quaternion.LookRotation(-heading));
        }

        if (!heading.IsEmpty())
        {
            body.Velocity = Vector3.MoveTowards(body.Velocity, heading * CruiseSpeed, Acceleration * Clock.Delta);
        }
    }
}
