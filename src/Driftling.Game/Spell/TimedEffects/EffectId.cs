/*
 * Names the kinds that EffectAction switches on. ChangeModifiers handles the ratios and Act the
 * health, pools and grips; Poisoned, Toxin, Regeneration, Shield and Snare have a case in both.
 * The numbers also go into the instance id by which an effect is removed, and into its stacking
 * key.
 */
namespace Driftling.Game.Spell;

/// <summary>
/// The kind of a timed effect: what it does with its value. Kinds that a reward can grant carry its words.
/// </summary>
public enum EffectId
{
    None = 0,
    ModifyHealth = 1,

    [EnumDisplayName(Name = "Speed", Description = "move speed, turn speed, leap range")]
    SpeedRatio = 2,

    /// <summary>
    /// A factor on the damage taken, so a lower value protects better: 0.8 takes off a fifth.
    /// </summary>
    [EnumDisplayName(Name = "Resistance", Description = "damage taken")]
    DamageTakenRatio = 3,

    [EnumDisplayName(Name = "Damage", Description = "damage dealt")]
    DamageDealRatio = 4,

    [EnumDisplayName(Name = "Energy", Description = "energy regeneration")]
    EnergyRegenRatio = 5,

    [EnumDisplayName(Name = "Thrift", Description = "the cost of abilities")]
    EnergyCostRatio = 6,
    Regeneration = 7,
    Berserk = 8,
    StarterBonus = 9,
    MoveRatio = 10,
    Poisoned = 11,
    Dazed = 12,
    ElectroShock = 13,
    PowerUp = 14,
    Disoriented = 15,
    Detach = 16,

    [EnumDisplayName(Name = "Health", Description = "total health")]
    TotalHealthRatio = 17,

    /// <summary>
    /// Lowers the stealth ratio as StealthRatio does, but scales the speed too.
    /// </summary>
    Stealth = 18,

    [EnumDisplayName(Name = "Size", Description = "size")]
    SizeRatio = 19,

    [EnumDisplayName(Name = "Stealth", Description = "chance to engage enemies")]
    StealthRatio = 20,

    TissueRegeneration = 21,
    Shield = 22,
    ShieldDamage = 23,
    Toxin = 24,
    Snare = 25,
    VacuumAbsorb = 26,
    Stunned = 27,
    JumpRatio = 28,
}
