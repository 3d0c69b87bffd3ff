namespace Driftling.Game.Spell;

/// <summary>
/// The kind of a timed effect: what it does with its value. Kinds that a reward can grant carry its words.
/// </summary>
public enum EffectId
{
    None = 0,
    ModifyHealth = 1,

    [EnumDisplayName(Name = "Agility", Description = "agility")]
    SpeedRatio = 2,

    [EnumDisplayName(Name = "Defence", Description = "the damage you take")]
    DamageTakenRatio = 3,

    [EnumDisplayName(Name = "Damage", Description = "the damage you deal")]
    DamageDealRatio = 4,

    [EnumDisplayName(Name = "Energy", Description = "energy regeneration")]
    EnergyRegenRatio = 5,

    [EnumDisplayName(Name = "Efficiency", Description = "the cost of abilities")]
    EnergyCostRatio = 6,

    Regeneration = 7,
    Berserk = 8,
    StarterBonus = 9,

    [EnumDisplayName(Name = "Speed", Description = "swimming speed")]
    MoveRatio = 10,

    Poisoned = 11,
    Dazed = 12,
    ElectroShock = 13,
    PowerUp = 14,
    Disoriented = 15,
    Detach = 16,

    [EnumDisplayName(Name = "Health", Description = "total health")]
    TotalHealthRatio = 17,

    Stealth = 18,

    [EnumDisplayName(Name = "Size", Description = "body size")]
    SizeRatio = 19,

    [EnumDisplayName(Name = "Stealth", Description = "the range at which you are noticed")]
    StealthRatio = 20,

    TissueRegeneration = 21,
    Shield = 22,
    ShieldDamage = 23,
    Toxin = 24,
    Snare = 25,
    VacuumAbsorb = 26,
    Stunned = 27,

    [EnumDisplayName(Name = "Leap", Description = "the strength of your leap")]
    JumpRatio = 28,
}
