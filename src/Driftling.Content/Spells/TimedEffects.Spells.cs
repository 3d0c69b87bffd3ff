/*
 * Describes, as data, the effects that the player's spells leave on their casters and victims. Id
 * names the spell behind an effect and TypeId its kind, so one spell can own two effects, as the
 * shield does. Several entries are copies of another with a few changes, and static fields are set
 * in the order of the text: the entry that is copied must stand above its copies, in this same
 * file, or it would still be null. Some spells read their length from here, so a new duration can
 * change a spell too.
 */
namespace Driftling.Content.Spells;

public static partial class TimedEffects
{
    /// <summary>
    /// The shockwave uses a copy under its own id, so a change to the length or the type reaches
    /// both attacks.
    /// </summary>
    public static readonly EffectDescriptor Dazed = new()
    {
        Id = SpellId.PowerAttack, TypeId = EffectId.Dazed, Icon = EffectIcons.Dazed,
        Description = "Dazed: half as fast, and a little weaker.",
        Duration = 2.5f, StackCount = 1,
        DamageType = DamageTypes.Physical, DeathType = DeathTypes.Crushed, ShowCombatText = true,
    };

    /// <summary>
    /// At 1.3 seconds it is far shorter than the slam's cooldown of 6, so one attacker cannot hold
    /// a victim with it.
    /// </summary>
    public static readonly EffectDescriptor Stunned = new()
    {
        Id = SpellId.BearAttack, TypeId = EffectId.Stunned, Icon = EffectIcons.Stunned,
        Description = "Stunned: can hardly move or turn.",
        Duration = 1.3f, StackCount = 1, DamageType = DamageTypes.Physical, DeathType = DeathTypes.Crushed,
    };

    /// <summary>
    /// Lasts 2 seconds of the implosion's cooldown of 7.
    /// </summary>
    public static readonly EffectDescriptor Disoriented = new()
    {
        Id = SpellId.VacuumAttack, TypeId = EffectId.Disoriented, Icon = EffectIcons.Disoriented,
        Description = "Disoriented: slow, and swims the wrong way.",
        Duration = 2, StackCount = 1,
        DamageType = DamageTypes.Physical, DeathType = DeathTypes.Crushed, ShowCombatText = true,
    };

    /// <summary>
    /// The base of Venom and Miasma: whatever they do not override, such as the duration of 4
    /// seconds, the death type and the particles, follows any change here. Value is negative
    /// because it takes health; a healing effect such as Regenerating has a positive one.
    /// </summary>
    public static readonly EffectDescriptor Poisoned = new()
    {
        Id = SpellId.PoisonSpit, TypeId = EffectId.Poisoned, Icon = EffectIcons.Poisoned,
        Description = "Poisoned: loses health, and is weaker in every way. Stacks.",
        Value = -0.01f, BonusStatId = StatId.AttackDamage, BonusStatMultiplier = 0.22f, Duration = 4, StackCount = 4,
        DamageType = DamageTypes.Poison, DeathType = DeathTypes.Poisoned,
        ParticleFXEffects = true,
        EffectFX = new EffectFX
        {
            ParticleFXType = ParticleFXType.ShockwavePoison, Position = EffectPosition.RandomSpineBone, LifeTime = 1.5f,
        },
    };

    /// <summary>
    /// Weaker per stack than Poisoned, since five can land at once: if stacks add up, five of
    /// -0.004 make -0.02, against -0.04 for four of Poisoned. TypeId is still Poisoned, so Id and
    /// StackType are what set it apart.
    /// </summary>
    public static readonly EffectDescriptor Venom = Poisoned with
    {
        Id = SpellId.PoisonDart,
        Icon = EffectIcons.Venom,
        Description = "Envenomed: loses health for every dart that struck. Each shooter's darts stack apart.",
        Value = -0.004f,
        BonusStatMultiplier = 0.08f,
        StackCount = 5,
        StackType = EffectStackType.UniquePerSource,
    };

    /// <summary>
    /// Has a TypeId of its own, unlike Venom, and so counts as another kind of effect than
    /// Poisoned. Value is not overridden and stays at -0.01.
    /// </summary>
    public static readonly EffectDescriptor Miasma = Poisoned with
    {
        Id = SpellId.PoisonSplash,
        TypeId = EffectId.Toxin,
        Icon = EffectIcons.Toxin,
        Description = "Intoxicated: slower, and loses health. Stacks.",
        BonusStatMultiplier = 0.15f,
        StackCount = 3,
        ShowCombatText = true,
    };

    /// <summary>
    /// Outlasts the shield's tick of 1.2 seconds by 0.3, so an enemy struck at every tick stays
    /// numbed without a gap.
    /// </summary>
    public static readonly EffectDescriptor Repelled = new()
    {
        Id = SpellId.DamageShield, TypeId = EffectId.ShieldDamage, Icon = EffectIcons.Numb,
        Description = "Numbed: half as fast.",
        Duration = 1.5f, StackCount = 1, DamageType = DamageTypes.Electric, DeathType = DeathTypes.Electrocuted,
    };

    /// <summary>
    /// Has the same Id as Repelled, and only TypeId tells the bubble's owner from its victims. The
    /// shield spell takes its own length from the 6 seconds here.
    /// </summary>
    public static readonly EffectDescriptor Shielded = new()
    {
        Id = SpellId.DamageShield, TypeId = EffectId.Shield, Icon = EffectIcons.Bubble,
        Description = "Shielded: heavier, and regains health.",
        Value = 1.5f, Duration = 6, StackCount = 1, DamageType = DamageTypes.Heal,
    };

    /// <summary>
    /// The spell repeats the 5 seconds as a number of its own, so change both.
    /// </summary>
    public static readonly EffectDescriptor Regenerating = new()
    {
        Id = SpellId.Regeneration, TypeId = EffectId.Regeneration, Icon = EffectIcons.Healing,
        Description = "Regenerating: regains health, energy and rage.",
        Value = 0.05f, BonusStatId = StatId.HP, BonusStatMultiplier = 0.05f, Duration = 5, StackCount = 1,
        DamageType = DamageTypes.Heal, MaterialTrigger = GameObjectEntityTrigger.Regeneration,
    };

    /// <summary>
    /// Value is a factor and not an addition: 1.6 stands for the 60% more in the text.
    /// </summary>
    public static readonly EffectDescriptor Enraged = new()
    {
        Id = SpellId.Enrage, TypeId = EffectId.DamageDealRatio, Icon = EffectIcons.Fury,
        Description = "Enraged: deals 60% more damage.",
        Value = 1.6f, Duration = 9, StackCount = 1,
        DamageType = DamageTypes.None, MaterialTrigger = GameObjectEntityTrigger.Enrage,
    };

    /// <summary>
    /// Keeps the 9 seconds and the material trigger of Enraged. Its factor of 1.25 is the 25% in
    /// the text.
    /// </summary>
    public static readonly EffectDescriptor Frenzied = Enraged with
    {
        Id = SpellId.Berserk,
        TypeId = EffectId.Berserk,
        Icon = EffectIcons.Frenzy,
        Description = "Berserk: larger, and 25% faster and stronger.",
        Value = 1.25f,
    };

    /// <summary>
    /// The 3 seconds set three things at once: the cast time of Inhale, the duration of Maelstrom
    /// and, by copying, InhalingPaid.
    /// </summary>
    public static readonly EffectDescriptor Inhaling = new()
    {
        Id = SpellId.VacuumAbsorb, TypeId = EffectId.VacuumAbsorb, Icon = EffectIcons.Inhaling,
        Description = "Inhaling: draws smaller creatures to the mouth.",
        Duration = 3, StackCount = 1, DamageType = DamageTypes.None,
    };

    /// <summary>The player's inhale, which drinks energy for as long as it is held.</summary>
    public static readonly EffectDescriptor InhalingPaid = Inhaling with
    {
        Description = "Inhaling: draws smaller creatures to the mouth, for 6 energy a second.",
        CostPerTick = 6,
        PowerType = EffectPowerType.Energy,
    };

    /// <summary>
    /// The stealth spell states the six seconds in its description, which does not follow a change
    /// made here.
    /// </summary>
    public static readonly EffectDescriptor Hidden = new()
    {
        Id = SpellId.Stealth, TypeId = EffectId.StealthRatio, Icon = EffectIcons.Hidden,
        Description = "Hidden: enemies look elsewhere.",
        Value = 0.2f, Duration = 6, StackCount = 1, DamageType = DamageTypes.None,
    };

    /// <summary>For spells that leave nothing on their victims: it only says what kind of damage they deal.</summary>
    public static EffectDescriptor Wound(SpellId spell, DamageTypes damageType) => new()
    {
        Id = spell, Icon = damageType == DamageTypes.Absorption ? EffectIcons.Drained : EffectIcons.Wound,
        Description = $"{damageType} damage.",
        DamageType = damageType, DeathType = DeathTypes.Crushed,
    };
}
