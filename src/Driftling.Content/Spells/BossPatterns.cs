namespace Driftling.Content.Spells;

public enum BossPattern
{
    /// <summary>Two short volleys of barbs at the target.</summary>
    Volley,

    /// <summary>A ring of barbs with gaps to slip through.</summary>
    Ring,

    /// <summary>Slow capsules in all directions.</summary>
    Spray,

    /// <summary>A beam swept once around.</summary>
    Sweep,
}

public static class BossPatterns
{
    /// <summary>Darts are shared with the player, who must always find enough for a fan in their pool.</summary>
    private const int MostDartsInFlight = 8;

    /// <summary>Degrees a second through which a boss wheels while it sows a ring or a spray, which spirals it.</summary>
    private const float WheelSpeed = 75;

    /// <summary>
    /// Gives a boss patterns to take in turn, a conductor, and the weapons that they need and it lacks.
    /// </summary>
    public static void Add(CreatureBehaviour boss, params BossPattern[] patterns)
    {
        if (patterns.Length == 0)
        {
            return;
        }

        boss.SecondaryWeapon ??= Armoury.Cell(boss, WeaponProfiles.Barb, CellShootType.Straight, 1);
        if (patterns.Contains(BossPattern.Sweep) && boss.PrimaryWeapon is null)
        {
            Armoury.Laser(boss);
        }

        bool wheels = patterns.Any(pattern => pattern is BossPattern.Ring or BossPattern.Spray);
        var emitter = boss.SceneObject.AddChild("Patterns");
        emitter.Add(new BossActionExecutionBehavior
        {
            Behaviors = [.. patterns.Select(pattern => emitter.Add(Make(pattern)))],
            RangeMin = 1, RangeMax = 18, ActivationDelayMin = 7, ActivationDelayMax = 12,
            rotaionScript = wheels ? boss.SceneObject.Add(Wheel()) : null,
        });
    }

    private static RotationOverTime Wheel() =>
        new() { X = false, Z = false, SpeedModifier = WheelSpeed, Space = Space.World, Enabled = false };

    private static BossActionBehavior Make(BossPattern pattern) => pattern switch
    {
        BossPattern.Volley => new()
        {
            EmitType = EmitType.Shoot, Type = GameObjectType.Filament, MaxObjectTypes = MostDartsInFlight,
            MaxCount = 3, MinTime = 0.3f, MaxTime = 0.3f, BurstCount = 2, BurstDelay = 0.5f,
            MinSize = 1, MaxSize = 1, EmitCooldown = 3, IgnoreCollision = true, RequiresLineOfSight = true,
        },
        BossPattern.Ring => new()
        {
            EmitType = EmitType.Circle, Type = GameObjectType.Filament, MaxObjectTypes = MostDartsInFlight,
            MaxCount = 12, MinTime = 0.06f, MaxTime = 0.06f,
            MinSize = 1, MaxSize = 1, EmitCooldown = 3, IgnoreCollision = true,
        },
        BossPattern.Spray => new()
        {
            EmitType = EmitType.RandomDirection, Type = GameObjectType.Capsule,
            MaxCount = 8, MinTime = 0.1f, MaxTime = 0.25f,
            MinSize = 1, MaxSize = 1, EmitCooldown = 3, IgnoreCollision = true,
        },
        _ => new() { EmitType = EmitType.Weapon, MaxCount = 12, MinTime = 0.28f, MaxTime = 0.28f, EmitCooldown = 3 },
    };
}
