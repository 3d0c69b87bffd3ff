/*
 * Carries out the single steps of a boss's pattern. Emit calls RunStep for each step that has line
 * of sight, and EmitType picks a volley, an outward shot or a sweep of the primary weapon. The
 * first two go through Spawn and then Arm, either of which may come back with null; the sweep
 * spawns nothing and only takes a new direction.
 */
namespace Driftling.Game.Creature;

public sealed partial class BossActionBehavior
{
    private const float MuzzleSpeed = 2;

    /// <summary>Far enough for a projectile never to get there.</summary>
    private const float OutwardDistance = 1000;

    private static Vector3 Compass(float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * Vector3.Forward;

    /// <summary>
    /// Angles count from the world's forward, so a ring does not turn with the boss. With a
    /// MaxCount of 50 each step is 360 / 50 = 7 degrees: step 49 stands at 343, and 17 are left to
    /// step 0.
    /// </summary>
    private void RunStep(int step)
    {
        // Whole degrees, so a ring may close with a wider gap.
        int degrees = 360 / MaxCount * step;
        switch (EmitType)
        {
            case EmitType.Shoot:
                ShootAtTarget();
                break;
            case EmitType.Circle:
                EmitOutward(Compass(degrees));
                break;
            case EmitType.RandomDirection:
                EmitOutward(Compass(Rng.Range(0, 360)));
                break;
            case EmitType.Weapon:
                SweepToward(Compass(degrees));
                break;
        }
    }

    private void ShootAtTarget()
    {
        var target = Boss.MoveTarget;
        if (!Boss.CreatureFlags.CanMove && !Boss.CreatureFlags.IsRotationFixed)
        {
            Boss.steering?.Rotate(target, 1);
        }

        // Half a size plus 1 ahead of the origin, so 6 for a boss of size 10.
        var position = Transform.Position + Transform.Forward * (Boss.size * 0.5f + 1);
        if (Spawn(position, Quaternion.LookRotation(target - Transform.Position)) is not { } spawned)
        {
            return;
        }

        if (IgnoreCollision)
        {
            IgnoreTeamMates(spawned);
        }

        // Normalizing keeps the speed the same at any distance. What is not a projectile comes
        // back from Arm as null and is not launched.
        Arm(spawned, target)?.LaunchWithoutSpin((target - position).Normalized * MuzzleSpeed);
    }

    /// <summary>
    /// Sets no velocity, unlike a volley: the projectile only gets a far point on its own line as
    /// its target.
    /// </summary>
    private void EmitOutward(Vector3 direction)
    {
        if (Spawn(Transform.Position + direction * Boss.size, null) is { } spawned)
        {
            Arm(spawned, Transform.Position + direction * OutwardDistance);
        }
    }

    /// <returns>Null when the pool is empty or there is no room.</returns>
    private GameObjectEntity? Spawn(Vector3 position, Quaternion? rotation)
    {
        var spawned = Boss.world
            .Spawn(Type, MinSize, MaxSize, position, team: Boss.EntityFields.Team, rotation: rotation)
            ?.Require<GameObjectEntity>();
        if (spawned is not null && IgnoreCollision)
        {
            spawned.PassThrough(Boss);
        }

        return spawned;
    }

    private ProjectileBehavior? Arm(GameObjectEntity spawned, Vector3 aim)
    {
        var projectile = spawned.Get<ProjectileBehavior>();
        if (projectile is not null)
        {
            // Without a secondary weapon the projectile keeps the profile it came with.
            projectile.WeaponProfile = Boss.SecondaryWeapon?.WeaponProfile ?? projectile.WeaponProfile;
            projectile.Owner = Boss;
            projectile.TargetPos = aim;
        }

        return projectile;
    }

    private void IgnoreTeamMates(GameObjectEntity spawned)
    {
        using OverlapHits hits = PhysicsWorld.OverlapSphereHits(Transform.Position, Boss.size + 1);
        foreach (var collider in hits.Colliders)
        {
            var other = CollisionManager.GetCreatureFromCollider(collider);
            if (other is not null && other.EntityFields.Team == Boss.EntityFields.Team)
            {
                spawned.PassThrough(other);
            }
        }
    }
}
