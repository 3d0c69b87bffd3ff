namespace Driftling.Game.Spell;

/// <summary>The authored values of a weapon, and of the projectiles and auras that hurt like one.</summary>
public sealed record WeaponTemplate
{
    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>How far the weapon reaches: the length of a beam, or of an aura's bite.</summary>
    public float Distance { get; init; } = 100;

    /// <summary>For each hit of a projectile or pulse of an aura, and for each second of a beam.</summary>
    public float Damage { get; init; }

    public DamageTypes DamageType { get; init; }

    public DeathTypes DeathType { get; init; }

    /// <summary>The share of the owner's standard attack that a projectile's hit adds.</summary>
    public float StandardAttackDamageScale { get; init; }

    /// <summary>The share of the owner's power attack that a detonation adds.</summary>
    public float PowerAttackDamageScale { get; init; }

    /// <summary>The push of beam hits and detonations.</summary>
    public float ExplosionForce { get; init; }

    /// <summary>How far a detonation reaches; 0 for projectiles that do not explode.</summary>
    public float ExplostionRadius { get; init; }

    /// <summary>At the centre of a detonation. It fades to nothing at the radius.</summary>
    public float ExplosionDamage { get; init; }

    /// <summary>The width of a beam or the size of a bullet.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Seconds between volleys, zaps and aura pulses.</summary>
    public float TimeBetweenShots { get; init; }

    /// <summary>What a cell weapon shoots.</summary>
    public GameObjectType WeaponObject { get; init; }

    /// <summary>Shots before a reload; 0 for no limit.</summary>
    public int ClipSize { get; init; }

    /// <summary>Seconds.</summary>
    public float ClipReloadTime { get; init; }

    /// <summary>Put on whoever a projectile hits.</summary>
    public EffectDescriptor? Effect { get; init; }
}
