/*
 * Sets out the damage, reach, timing and damage type of weapons as shared read-only templates.
 * Some are written out in full, while others copy an earlier template and keep each value that
 * they do not override. Static fields are initialised from top to bottom, so a template must stand
 * below the one it copies: Dart, then Spitter, then Scatter. The poisonous ones take their
 * lingering effect from TimedEffects.
 */
namespace Driftling.Content.Spells;

public static class WeaponProfiles
{
    /// <summary>
    /// Spitter copies this and Scatter copies Spitter, so a change to the damage, effect or death
    /// type here reaches all three.
    /// </summary>
    public static readonly WeaponTemplate Dart = new()
    {
        Name = "Dart", Description = "A venomous filament.",
        Damage = 0.01f, StandardAttackDamageScale = 0.25f, Effect = TimedEffects.Venom,
        DamageType = DamageTypes.Poison, DeathType = DeathTypes.Poisoned,
    };

    /// <summary>
    /// The burst has its own damage of 0.04, twice the 0.02 set beside it. Miasma is also the
    /// effect of WildSpells.PoisonCapsule, so retuning it changes both.
    /// </summary>
    public static readonly WeaponTemplate Capsule = new()
    {
        Name = "Capsule", Description = "Bursts into toxin.",
        Damage = 0.02f, StandardAttackDamageScale = 0.5f, Effect = TimedEffects.Miasma,
        ExplostionRadius = 3, ExplosionDamage = 0.04f, PowerAttackDamageScale = 0.08f, ExplosionForce = 6,
        DamageType = DamageTypes.Poison, DeathType = DeathTypes.Poisoned,
    };

    public static readonly WeaponTemplate Spitter = Dart with
    {
        Name = "Spitter",
        Description = "Spits darts, one after another.",
        WeaponObject = GameObjectType.Filament,
        Size = 0.6f,
        TimeBetweenShots = 0.3f,
        ClipSize = 3,
        ClipReloadTime = 2,
    };

    /// <summary>
    /// A ClipSize of 0 undoes the clip of 3 copied from Spitter. The size, the filament and the
    /// ClipReloadTime of 2 still carry over.
    /// </summary>
    public static readonly WeaponTemplate Scatter = Spitter with
    {
        Name = "Scatter",
        Description = "Spits a fan of darts.",
        TimeBetweenShots = 1.5f,
        ClipSize = 0,
    };

    /// <summary>What every pattern of a boss hurts with.</summary>
    public static readonly WeaponTemplate Barb = new()
    {
        Name = "Barb", Description = "A boss's thrown spine.",
        WeaponObject = GameObjectType.Filament, Damage = 0.04f, StandardAttackDamageScale = 0.5f,
        DamageType = DamageTypes.Piercing, DeathType = DeathTypes.Crushed,
    };

    public static readonly WeaponTemplate Laser = new()
    {
        Name = "Laser", Description = "A burning ray of light.",
        Distance = 5, Size = 0.4f, Damage = 0.8f, ExplosionForce = 20,
        DamageType = DamageTypes.Electric, DeathType = DeathTypes.Lasered,
    };

    /// <summary>A zap deals a sixtieth of its damage, to each part of a body that it reaches.</summary>
    public static readonly WeaponTemplate Lightning = new()
    {
        Name = "Lightning", Description = "Zaps what is close, and throws bolts at what is not.",
        Distance = 10, Size = 0.9f, Damage = 1.5f, ExplosionForce = 40,
        TimeBetweenShots = 0.45f, ClipSize = 3, ClipReloadTime = 2,
        DamageType = DamageTypes.Electric, DeathType = DeathTypes.Electrocuted,
    };

    /// <summary>A player's: a third of the reach and power of a boss's, since it fires by itself.</summary>
    public static readonly WeaponTemplate PlayerLaser = Laser with
    {
        Name = "Cell Laser",
        Description = "A thin ray that burns what swims ahead.",
        Distance = 3.5f,
        Size = 0.25f,
        Damage = 0.25f,
        ExplosionForce = 8,
    };

    /// <summary>
    /// Shot timing and clip come from Lightning unchanged. At a sixtieth of its damage, a zap deals
    /// 0.5 / 60, about 0.008, against 1.5 / 60 = 0.025 for Lightning.
    /// </summary>
    public static readonly WeaponTemplate PlayerLightning = Lightning with
    {
        Name = "Spark Organ",
        Description = "Zaps what comes close.",
        Distance = 6,
        Size = 0.6f,
        Damage = 0.5f,
        ExplosionForce = 15,
    };

    /// <summary>
    /// Sets no damage, reach or effect, so those stay at the defaults of WeaponTemplate.
    /// </summary>
    public static readonly WeaponTemplate Trichocyst = new()
    {
        Name = "Trichocyst", Description = "Bristles that only look dangerous.",
    };

    public static readonly WeaponTemplate Maw = new()
    {
        Name = "Maw", Description = "Grinds what a vacuum has drawn in.",
        Distance = 3, Damage = 0.02f, TimeBetweenShots = 0.5f,
        DamageType = DamageTypes.Absorption, DeathType = DeathTypes.Crushed,
    };
}
