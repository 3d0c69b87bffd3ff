/*
 * Defines the spells that can fill the class slot, as data: price, timing, hints for choosing a
 * target, and the behavior that does the work. A spell with Self set also names, on the
 * descriptor, the effect that its caster bears; the others name an effect only inside their
 * behavior, for their victims. Effects come from TimedEffects, and the larger behaviors from the
 * New methods in the other half of this class. The initializers run once, so an exception in one,
 * such as a missing entry in AchievementIds.Levels, makes the whole class unusable. A new spell
 * must also be added to ClassSpells.
 */
using Driftling.Content.Species;

namespace Driftling.Content.Spells;

public static partial class SpellBook
{
    /// <summary>
    /// The five seconds stand in three places that must agree: Duration here, the wording of the
    /// description, and the duration of TimedEffects.Regenerating. The effect is named twice as
    /// well, on the descriptor and in the behavior.
    /// </summary>
    public static readonly SpellDescriptor Regeneration = new()
    {
        Id = SpellId.Regeneration, Name = "Regeneration", Icon = SpellIcons.Regeneration,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Heal),
        Description = "Regain health, energy and rage for five seconds.",
        Cost = 40, Cooldown = 20, Duration = 5, Self = true, Aura = true, Effect = TimedEffects.Regenerating,
        MaterialTrigger = GameObjectEntityTrigger.Regeneration,
        Behavior = new SpellEffectBehavior
        {
            Effect = TimedEffects.Regenerating,
            AudioFX = ParticleFXType.RegenerationAudio, VisualFX = ParticleFXType.RegenerationFX,
        },
    };

    /// <summary>
    /// The 60% in the description restates the 1.6 held by TimedEffects.Enraged, so change both
    /// together. That effect lasts 9 seconds against a cooldown of 12, which keeps the bonus from
    /// being permanent.
    /// </summary>
    public static readonly SpellDescriptor Enrage = new()
    {
        Id = SpellId.Enrage, Name = "Enrage", Icon = SpellIcons.Enrage,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Guard) { Rank = 1 },
        Description = "Spend rage to deal 60% more damage for a while.",
        Cost = 40, PowerType = SpellPowerType.Rage, Cooldown = 12, Self = true, Aura = true,
        Effect = TimedEffects.Enraged, MaterialTrigger = GameObjectEntityTrigger.Enrage,
        Behavior = new SpellEffectBehavior
        {
            Effect = TimedEffects.Enraged, AudioFX = ParticleFXType.EnrageAudio, VisualFX = ParticleFXType.EnrageFX,
        },
    };

    /// <summary>
    /// The price is taken from health, and at 0.25 it is on another scale than the energy and rage
    /// costs, which run in the tens. Frenzied inherits its 9 seconds from Enraged, so a longer
    /// Enrage lengthens this too.
    /// </summary>
    public static readonly SpellDescriptor Berserk = new()
    {
        Id = SpellId.Berserk, Name = "Berserk", Icon = SpellIcons.Berserk,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Guard) { Rank = 1 },
        Description = "Pay in blood to grow larger, faster and stronger for a while.",
        Cost = 0.25f, PowerType = SpellPowerType.Health, Cooldown = 15, Self = true, Aura = true,
        Effect = TimedEffects.Frenzied, MaterialTrigger = GameObjectEntityTrigger.Enrage,
        AchievementId = AchievementIds.Levels[1].Id,
        Behavior = new SpellEffectBehavior
        {
            Effect = TimedEffects.Frenzied, AudioFX = ParticleFXType.EnrageAudio, VisualFX = ParticleFXType.EnrageFX,
        },
    };

    /// <summary>
    /// Duration is read from the effect, so the spell and the bubble's effect end together. At 6
    /// seconds and 1.2 a tick, five intervals fit. The behavior from NewShield names the same
    /// Shielded effect as its SelfEffect, and the two must stay the same.
    /// </summary>
    public static readonly SpellDescriptor DamageShield = new()
    {
        Id = SpellId.DamageShield, Name = "Shield", Icon = SpellIcons.DamageShield,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Guard),
        Description = "Raise a bubble that absorbs damage, mends you and stings the enemies around it.",
        Cost = 55, Cooldown = 15, Duration = TimedEffects.Shielded.Duration, TickInterval = 1.2f,
        Self = true, Aura = true, AllowRecast = true, Effect = TimedEffects.Shielded,
        Behavior = NewShield(range: 2),
    };

    /// <summary>
    /// Dazed carries the power attack's id, so the copy made here swaps in this spell's own. The
    /// type, length and icon of the daze remain those of the power attack.
    /// </summary>
    public static readonly SpellDescriptor SplashAttack = new()
    {
        Id = SpellId.SplashAttack, Name = "Shockwave", Icon = SpellIcons.SplashAttack,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Aim = SpellTrees.Aimed },
        Description = "Spend rage on a wave that hurts and dazes everything ahead, and throws it back.",
        Cost = 25, PowerType = SpellPowerType.Rage, Cooldown = 4,
        MaterialTrigger = GameObjectEntityTrigger.SpecialAttack,
        Behavior = new SplashAttackBehavior { Effect = TimedEffects.Dazed with { Id = SpellId.SplashAttack } },
    };

    /// <summary>
    /// A full hold of 2.5 seconds has room for seven whole ticks of 0.35, the seventh at 2.45. A
    /// slightly shorter cast would lose that last one.
    /// </summary>
    public static readonly SpellDescriptor Suction = new()
    {
        Id = SpellId.Suction, Name = "Suction", Icon = SpellIcons.Suction,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Grip) { Aim = SpellTrees.Aimed },
        Description = "Latch on to an enemy ahead and drink its health.",
        Cost = 40, Cooldown = 7, CastTime = 2.5f, TickInterval = 0.35f,
        HasCollisionEffect = true, CastBarVisible = true, ReverseCastBar = true,
        Behavior = NewSuction(),
    };

    /// <summary>
    /// The strength and length are set on a copy, because SystemSpells.ElectricDischarge uses Shock
    /// as it stands. Editing Shock itself would change both spells.
    /// </summary>
    public static readonly SpellDescriptor ElectricCharge = new()
    {
        Id = SpellId.ElectricCharge, Name = "Electric Charge", Icon = SpellIcons.ElectricCharge,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Aim = SpellTrees.Ahead },
        Description = "Charge up, then shock the enemies all around and steal their energy.",
        Cost = 45, Cooldown = 6, CastTime = 0.7f, CastBarVisible = true,
        MaterialTrigger = GameObjectEntityTrigger.Electric,
        Behavior = new ElectricChargeBehavior
        {
            Effect = TimedEffects.Shock with { Id = SpellId.ElectricCharge, Value = 0.3f, Duration = 2 },
        },
    };

    /// <summary>
    /// The timing has to leave room for the three clouds: counted from the start they fall at 0,
    /// 0.4 and 0.8 seconds, and a fourth at 1.2 would lie past the 1.1 of Duration. Poisoned stacks
    /// to four, so one cast alone does not fill it.
    /// </summary>
    public static readonly SpellDescriptor PoisonSpit = new()
    {
        Id = SpellId.PoisonSpit, Name = "Poison Spit", Icon = SpellIcons.PoisonSpit,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Missile) { Aim = SpellTrees.Aimed, Rank = 2 },
        Description = "Spit three clouds that poison and weaken whatever is ahead.",
        Cost = 35, Cooldown = 5, Duration = 1.1f, TickInterval = 0.4f,
        MaterialTrigger = GameObjectEntityTrigger.SpecialAttack, AchievementId = AchievementIds.Levels[0].Id,
        Behavior = new PoisonSpitBehavior { Effect = TimedEffects.Poisoned },
    };

    /// <summary>
    /// The same reckoning as for Poison Spit gives three rings, at 0, 0.5 and 1 second, with the
    /// next at 1.5 beyond the 1.4 of Duration. Miasma stacks to three, which matches one full cast.
    /// </summary>
    public static readonly SpellDescriptor PoisonSplash = new()
    {
        Id = SpellId.PoisonSplash, Name = "Poison Splash", Icon = SpellIcons.PoisonSplash,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Rank = 2 },
        Description = "Shed three rings of toxin that slow and sicken the enemies around you.",
        Cost = 45, Cooldown = 7, Duration = 1.4f, TickInterval = 0.5f,
        MaterialTrigger = GameObjectEntityTrigger.SpecialAttack,
        Behavior = new PoisonSplashBehavior { Effect = TimedEffects.Miasma },
    };

    /// <summary>
    /// Venom allows five stacks for each source, as many as the darts in one volley. It lasts 4
    /// seconds, inherited from Poisoned, and the cooldown is 3.5, so a second volley can strike
    /// before the first has worn off.
    /// </summary>
    public static readonly SpellDescriptor PoisonDart = new()
    {
        Id = SpellId.PoisonDart, Name = "Poison Darts", Icon = SpellIcons.PoisonDart,
        Slot = SpellSlot.ClassSpell,
        Tactic = new(SpellRole.Missile) { Aim = SpellTrees.Aimed, Reach = 18, SparesBosses = true },
        Description = "Shoot five venomous darts at a distant enemy.",
        Cost = 35, Cooldown = 3.5f, CastTime = 0.35f, CastBarVisible = true,
        AchievementId = AchievementIds.Levels[0].Id,
        Behavior = new PoisonDartBehavior { Effect = TimedEffects.Venom },
    };

    /// <summary>
    /// Disoriented already carries this spell's id, so it is used without a copy. It is absent from
    /// the descriptor itself because the caster does not bear it.
    /// </summary>
    public static readonly SpellDescriptor VacuumAttack = new()
    {
        Id = SpellId.VacuumAttack, Name = "Implosion", Icon = SpellIcons.VacuumAttack,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Aim = SpellTrees.Ahead },
        Description = "Blow the enemies around you away, then suck them back in, hurt and reeling.",
        Cost = 45, Cooldown = 7, CastTime = 0.7f, CastBarVisible = true,
        MaterialTrigger = GameObjectEntityTrigger.SpecialAttack,
        Behavior = new VacuumAttackBehavior
        {
            Effect = TimedEffects.Disoriented, ParticleFX = ParticleFXType.VacuumAttackFX,
        },
    };

    /// <summary>
    /// The cast lasts as long as the effect, 3 seconds, read from Inhaling, whose duration
    /// InhalingPaid copies. By the effect's description a full hold drinks 18 energy on top of
    /// Cost. The effect is passed to NewInhale too, so that the descriptor and the behavior name
    /// the same one.
    /// </summary>
    public static readonly SpellDescriptor VacuumAbsorb = new()
    {
        Id = SpellId.VacuumAbsorb, Name = "Inhale", Icon = SpellIcons.VacuumAbsorb,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Rank = 3 },
        Description = "Hold to draw smaller creatures in and feed on those ahead of you.",
        Cost = 30, Cooldown = 6, CastTime = TimedEffects.Inhaling.Duration, TickInterval = 0.4f,
        Self = true, CanBeCancelled = true, CastBarVisible = true, ReverseCastBar = true,
        Effect = TimedEffects.InhalingPaid,
        Behavior = NewInhale(TimedEffects.InhalingPaid),
    };

    /// <summary>
    /// The length goes into Duration and not into CastTime, unlike Inhale, and the caster bears the
    /// plain Inhaling, which has no cost per tick: the 50 rage is the whole price. Six intervals of
    /// 0.5 fit into its 3 seconds.
    /// </summary>
    public static readonly SpellDescriptor VacuumHurricane = new()
    {
        Id = SpellId.VacuumHurricane, Name = "Maelstrom", Icon = SpellIcons.VacuumHurricane,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Blast) { Rank = 3 },
        Description = "Spend rage on a whirl that draws smaller creatures in and feeds on everything around you.",
        Cost = 50, PowerType = SpellPowerType.Rage, Cooldown = 10, Duration = TimedEffects.Inhaling.Duration,
        TickInterval = 0.5f, Self = true, Aura = true, CastBarVisible = true, ReverseCastBar = true,
        Effect = TimedEffects.Inhaling, MaterialTrigger = GameObjectEntityTrigger.SpecialAttack,
        AchievementId = AchievementIds.Levels[2].Id,
        Behavior = NewMaelstrom(),
    };

    /// <summary>
    /// The behavior is given no effect of its own, so Effect on the descriptor is the only place
    /// that names one. The six seconds in the text repeat the duration of TimedEffects.Hidden.
    /// </summary>
    public static readonly SpellDescriptor Stealth = new()
    {
        Id = SpellId.Stealth, Name = "Stealth", Icon = SpellIcons.Stealth,
        Slot = SpellSlot.ClassSpell, Tactic = new(SpellRole.Escape),
        Description = "Turn as clear as the water: for six seconds your foes look elsewhere.",
        Cost = 35, Cooldown = 18, Self = true, Aura = true, Effect = TimedEffects.Hidden,
        Behavior = new ApplySpellEffectBehavior(),
    };

    /// <summary>Every spell that the class button can hold.</summary>
    public static IReadOnlyList<SpellDescriptor> ClassSpells =>
    [
        Regeneration, Enrage, Berserk, DamageShield, SplashAttack, Suction, ElectricCharge,
        PoisonSpit, PoisonSplash, PoisonDart, VacuumAttack, VacuumAbsorb, VacuumHurricane, Stealth,
    ];
}
