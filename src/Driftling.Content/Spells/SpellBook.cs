/*
 * Defines the bite, the gnaw and three heavy attacks, and builds the behaviors that need more
 * settings than a descriptor should spell out. Power Attack, Ram and Slam compete for one slot.
 * Ram also shares Power Attack's id, so the id alone does not tell those two apart. The New
 * methods return a fresh behavior at each call, so a caller can vary the settings without touching
 * another spell; the class spells in the other half of this class use several of them.
 */
using Driftling.Content.Species;

namespace Driftling.Content.Spells;

/// <summary>The player's spells. A creature has the bite, the gnaw, one heavy attack and one class spell.</summary>
public static partial class SpellBook
{
    /// <summary>Free, because the player starts every life without energy.</summary>
    public static readonly SpellDescriptor Bite = new()
    {
        Id = SpellId.Melee, Name = "Bite", Icon = SpellIcons.Bite,
        Slot = SpellSlot.Bite, Tactic = new(SpellRole.Bite) { Aim = SpellTrees.Aimed },
        Description = "Leap ahead and bite whatever you meet. Also tears you out of a grip.",
        Duration = 0.7f, Cooldown = 0.7f, AllowRecast = true, HasCollisionEffect = true,
        Modifiers = [new SpellModifier(0.75f, MutationId.FasterLeap, ModifyCategory.Cooldown)],
        Behavior = new LeapAttackBehavior { Effect = TimedEffects.Wound(SpellId.Melee, DamageTypes.Physical) },
    };

    /// <summary>
    /// Five whole ticks of 0.35 fit into the 2 seconds of the cast, the last at 1.75. Wound only
    /// states the kind of damage and leaves no lasting effect on the victim.
    /// </summary>
    public static readonly SpellDescriptor Gnaw = new()
    {
        Id = SpellId.Gnaw, Name = "Gnaw", Icon = SpellIcons.Gnaw,
        Slot = SpellSlot.Gnaw, Tactic = new(SpellRole.Grip) { Aim = SpellTrees.Aimed, Rank = 1 },
        Description = "Pounce on an enemy ahead, hang on and chew.",
        Cost = 30, Cooldown = 4, CastTime = 2, TickInterval = 0.35f,
        HasCollisionEffect = true, CastBarVisible = true, ReverseCastBar = true,
        Behavior = new GnawAttackBehavior { Effect = TimedEffects.Wound(SpellId.Gnaw, DamageTypes.Piercing) },
    };

    /// <summary>
    /// Dazed already has this spell's id and needs no copy. It lasts 2.5 seconds against a cooldown
    /// of 3, so a lone attacker leaves a short gap between dazes.
    /// </summary>
    public static readonly SpellDescriptor PowerAttack = new()
    {
        Id = SpellId.PowerAttack, Name = "Power Attack", Icon = SpellIcons.PowerAttack,
        Slot = SpellSlot.PowerAttack, Tactic = new(SpellRole.Blow) { Aim = SpellTrees.Aimed },
        Description = "Daze the enemies ahead, drag them to your jaws and bite twice as hard.",
        Cost = 35, Cooldown = 3, Duration = 1, HasCollisionEffect = true,
        MaterialTrigger = GameObjectEntityTrigger.PowerAttack,
        Behavior = new PowerAttackBehavior { Effect = TimedEffects.Dazed },
    };

    /// <summary>Takes the power attack's slot and button.</summary>
    public static readonly SpellDescriptor Ram = new()
    {
        Id = SpellId.PowerAttack, Name = "Ram", Icon = SpellIcons.Ram,
        Slot = SpellSlot.PowerAttack, Tactic = new(SpellRole.Blow) { Aim = SpellTrees.Aimed },
        Description = "Rush at a distant enemy and knock into it. Also tears you out of a grip.",
        Cost = 10, Cooldown = 1.5f, CastTime = 0.8f, HasCollisionEffect = true,
        MaterialTrigger = GameObjectEntityTrigger.PowerAttack,
        Behavior = NewCharge(),
    };

    /// <summary>
    /// Shares the slot of Power Attack but has an id of its own, which Stunned carries as well. The
    /// cast of 0.8 seconds leaves room for the wind-up shake of 0.7 that NewSlam sets; shorten both
    /// together.
    /// </summary>
    public static readonly SpellDescriptor BearAttack = new()
    {
        Id = SpellId.BearAttack, Name = "Slam", Icon = SpellIcons.BearAttack,
        Slot = SpellSlot.PowerAttack, Tactic = new(SpellRole.Blow) { Aim = 90 },
        Description = "Rear up, then stun everything around you and throw it back. Hardest on what you face.",
        Cost = 45, Cooldown = 6, CastTime = 0.8f, HasCollisionEffect = true, CastBarVisible = true,
        MaterialTrigger = GameObjectEntityTrigger.PowerAttack,
        Behavior = NewSlam(ParticleFXType.BearPreAttack, ParticleFXType.BearAttackAudio),
    };

    /// <summary>The speed that a victim must exceed, for attacks that are to land on a still one too.</summary>
    internal const float AnySpeed = -1;

    /// <summary>
    /// The wound carries the id that Power Attack and Ram share. A still victim has speed 0, which
    /// exceeds the -1 of AnySpeed, so it can be rammed too.
    /// </summary>
    internal static ChargeAttackBehavior NewCharge() => new()
    {
        Effect = TimedEffects.Wound(SpellId.PowerAttack, DamageTypes.Physical),
        DamageMinVelocity = AnySpeed, MinDistance = 3,
    };

    /// <summary>
    /// Two effects go in: Repelled for the enemies and Shielded for the caster. Only the range is
    /// left to the caller, so a change to anything else reaches every shield built here.
    /// </summary>
    internal static ShieldBehavior NewShield(float range) => new()
    {
        ShieldPrefab = ShieldBubble.Template, ShildRange = range, ParticleFX = ParticleFXType.ShieldAudioFX,
        Effect = TimedEffects.Repelled, SelfEffect = TimedEffects.Shielded,
    };

    /// <summary>
    /// The caller picks just the two sounds; the stun, the damage and the facing angle of 80
    /// degrees are common to all slams from this method.
    /// </summary>
    internal static BearAttackBehavior NewSlam(ParticleFXType windUpSound, ParticleFXType slamSound) => new()
    {
        Effect = TimedEffects.Stunned, DamageMultiplier = 1.1f, FacingDegrees = 80,
        PreAttackParticleFX = ParticleFXType.CopepodPreAttackFX, PreAttackAudioFX = windUpSound, AudioFX = slamSound,
        PreAttackShakeDuration = 0.7f, PreAttackShakeAmmount = 0.4f,
    };

    /// <summary>
    /// The caller chooses the effect on the inhaler, which decides whether holding the breath costs
    /// anything: InhalingPaid drains energy and Inhaling does not.
    /// </summary>
    internal static VacuumAbsorbBehavior NewInhale(
        EffectDescriptor selfEffect, ParticleFXType burst = ParticleFXType.VacuumAbsorbAttackFX) => new()
        {
            Effect = TimedEffects.Wound(SpellId.VacuumAbsorb, DamageTypes.Absorption),
            SelfEffect = selfEffect, ParticleFX = burst,
            Distance = 9, PerTickDamageMultiplier = 0.5f,
        };

    /// <summary>
    /// Differs from NewInhale in setting IsSphereRadius, in a reach of 8 where that has 9, and in a
    /// fixed self effect that costs nothing per tick.
    /// </summary>
    internal static VacuumAbsorbBehavior NewMaelstrom(
        ParticleFXType burst = ParticleFXType.VacuumAbsorbAttackFX) => new()
        {
            Effect = TimedEffects.Wound(SpellId.VacuumHurricane, DamageTypes.Absorption),
            SelfEffect = TimedEffects.Inhaling, AudioFX = ParticleFXType.VacuumHurricaneAttackAudio, ParticleFX = burst,
            Distance = 8, PerTickDamageMultiplier = 0.5f, IsSphereRadius = true,
        };

    /// <summary>
    /// AnySpeed lets it latch on to a victim that is not moving. The minimum distance is 1, where
    /// the charge asks for 3.
    /// </summary>
    internal static SuctionAttachBehavior NewSuction() => new()
    {
        Effect = TimedEffects.Wound(SpellId.Suction, DamageTypes.Absorption),
        CanAttach = true, DamageMinVelocity = AnySpeed, MinDistance = 1,
    };
}
