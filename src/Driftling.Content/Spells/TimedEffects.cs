namespace Driftling.Content.Spells;

/// <summary>
/// What spells, meals and the surroundings leave on a creature. Effects act once a second, so nothing here lasts less
/// than that. Health is in the game's own units, of which a young player has about three.
/// </summary>
public static partial class TimedEffects
{
    // What a touch or a place does. These are applied on every step of a contact, so they renew and never stack.

    public static readonly EffectDescriptor Sting = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.ModifyHealth, Icon = EffectIcons.Sting,
        Description = "Stung: loses health.",
        Value = -0.08f, Duration = 1.1f, StackCount = 1,
        DamageType = DamageTypes.Piercing, DeathType = DeathTypes.Crushed,
    };

    public static readonly EffectDescriptor Toxin = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.Toxin, Icon = EffectIcons.Toxin,
        Description = "Intoxicated: slower, and loses health.",
        Value = -0.04f, Duration = 3, StackCount = 1,
        DamageType = DamageTypes.Poison, DeathType = DeathTypes.Poisoned, ShowCombatText = true,
    };

    public static readonly EffectDescriptor Slime = new()
    {
        Id = SpellId.SlowDown, TypeId = EffectId.SpeedRatio, Icon = EffectIcons.Slime,
        Description = "Slimed: much slower.",
        Value = 0.55f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None, ShowCombatText = true,
    };

    public static readonly EffectDescriptor Snare = new()
    {
        Id = SpellId.Snare, TypeId = EffectId.Snare, Icon = EffectIcons.Snare,
        Description = "Snared: slower, and feeds whatever holds it.",
        Value = 0.5f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.Piercing,
        DeathType = DeathTypes.Crushed,
    };

    public static readonly EffectDescriptor Shock = new()
    {
        Id = SpellId.ElectricDischarge, TypeId = EffectId.ElectroShock, Icon = EffectIcons.Shock,
        Description = "Shocked: slower, and regains less energy.",
        Value = 0.55f, UseValueAsBlend = true, Duration = 1.5f, StackCount = 1,
        DamageType = DamageTypes.Electric, DeathType = DeathTypes.Electrocuted,
        MaterialTrigger = GameObjectEntityTrigger.Electric, ShowCombatText = true,
    };

    /// <summary>The web's threads cling to the legs: it costs a leap most of its spring.</summary>
    public static readonly EffectDescriptor Gummed = new()
    {
        Id = SpellId.SlowDown, TypeId = EffectId.JumpRatio, Icon = EffectIcons.Gummed,
        Description = "Gummed up: leaps barely leave the spot.",
        Value = 0.3f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None,
    };

    public static readonly EffectDescriptor Current = new()
    {
        Id = SpellId.SpeedUp, TypeId = EffectId.MoveRatio, Icon = EffectIcons.Current,
        Description = "Carried along: swims faster.",
        Value = 1.4f, Duration = 2, StackCount = 1, DamageType = DamageTypes.None,
    };

    // What the waters themselves do to a swimmer, for as long as it stays in them.

    public static readonly EffectDescriptor Winded = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.EnergyCostRatio, Icon = EffectIcons.Winded,
        Description = "Winded: tossed about, its abilities cost a quarter more.",
        Value = 1.25f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None,
    };

    public static readonly EffectDescriptor Buoyed = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.EnergyRegenRatio, Icon = EffectIcons.Buoyed,
        Description = "Buoyed: carried along, its energy returns 40% faster.",
        Value = 1.4f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None,
    };

    public static readonly EffectDescriptor Chilled = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.DamageTakenRatio, Icon = EffectIcons.Chilled,
        Description = "Chilled: stiff with the cold of the deep, it takes 20% more damage.",
        Value = 1.2f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None,
    };

    public static readonly EffectDescriptor Veiled = new()
    {
        Id = SpellId.SlowdownEffect, TypeId = EffectId.Stealth, Icon = EffectIcons.Veiled,
        Description = "Veiled in silt: hard to see, and a little slower.",
        Value = 0.8f, Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.None,
    };

    public static readonly EffectDescriptor Loosened = new()
    {
        Id = SpellId.Detach, TypeId = EffectId.Detach, Icon = EffectIcons.Numb,
        Description = "Can neither hold nor be held.",
        Duration = 1.1f, StackCount = 1, DamageType = DamageTypes.None,
    };

    // What eating and mutations look up by id.

    public static readonly EffectDescriptor Digestion = new()
    {
        Id = SpellId.FoodHealingBonusOvertime, TypeId = EffectId.ModifyHealth, Icon = EffectIcons.Digestion,
        Description = "Digesting: regains health.",
        Value = 0.01f, BonusStatId = StatId.HP, BonusStatMultiplier = 0.004f, Duration = 5, StackCount = 3,
        DamageType = DamageTypes.Heal,
    };

    public static readonly EffectDescriptor PowerUp = new()
    {
        Id = SpellId.FoodDamagePowerUp, TypeId = EffectId.PowerUp, Icon = EffectIcons.PowerUp,
        Description = "Powered up: larger, faster and stronger.",
        Duration = 15, StackCount = 3, DamageType = DamageTypes.None, MaterialTrigger = GameObjectEntityTrigger.PowerUp,
    };

    /// <summary>
    /// Kept on a young player: it halves the damage taken at level 0, and fades out by level 4. It goes before the
    /// other effects, so that what they deal is already softened.
    /// </summary>
    public static readonly EffectDescriptor Newcomer = new()
    {
        Id = SpellId.StarterBonus, TypeId = EffectId.StarterBonus, Icon = EffectIcons.Newcomer,
        Description = "Newcomer: takes less damage while young.",
        Value = 4, Duration = 30, StackCount = 1, ConstantDuration = true, UpdateSortIndex = -1,
        DamageType = DamageTypes.None,
    };

    /// <summary>
    /// A spark that a touch leaves behind. It bursts when it runs out, and a victim that dies carrying it bursts
    /// into energy cells.
    /// </summary>
    public static readonly EffectDescriptor Primed = new()
    {
        Id = SpellId.Explosion, TypeId = EffectId.ModifyHealth, Icon = EffectIcons.Primed,
        Description = "Primed: bursts in a moment.",
        Value = -0.3f, Duration = 2.5f, StackCount = 1, TriggerUpdateOnEnd = true,
        DamageType = DamageTypes.Electric, DeathType = DeathTypes.Electrocuted,
        MaterialTrigger = GameObjectEntityTrigger.Electric,
        ParticleFXEffects = true,
        EffectFX = new EffectFX
        {
            ParticleFXType = ParticleFXType.BearAttackFX, Position = EffectPosition.BoundsCenter, LifeTime = 1.5f,
        },
        DeathWithEffectOCL = true, OCL = Species.Drops.Burst,
    };

    public static readonly EffectDescriptor TissueRegeneration = new()
    {
        Id = SpellId.TissueRegen, TypeId = EffectId.TissueRegeneration, Icon = EffectIcons.Tissue,
        Description = "Mending: regains health while at peace.",
        Value = 0.03f, TickInterval = 2, Duration = 60, StackCount = 1,
        DamageType = DamageTypes.Heal, ConstantDuration = true, OnlyOutCombat = true,
    };
}
