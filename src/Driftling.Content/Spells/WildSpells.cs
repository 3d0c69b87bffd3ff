using Driftling.Content.Species;

namespace Driftling.Content.Spells;

/// <summary>
/// The enemies' spells. Plain enemies have no energy, so these are free and paced by cooldowns, and the heavy ones
/// wind up for long enough to be dodged. Behaviours that remember their last cast are not shared with the player.
/// </summary>
public static class WildSpells
{
    public static readonly SpellDescriptor Bite = Free(SpellBook.Bite, cooldown: 1.8f);
    public static readonly SpellDescriptor PowerAttack = Free(SpellBook.PowerAttack, cooldown: 7);
    public static readonly SpellDescriptor Ram =
        Free(SpellBook.Ram, cooldown: 4) with { Behavior = SpellBook.NewCharge() };
    /// <summary>An enemy's slam ratchets as it winds up, and lands with a whip's crack.</summary>
    public static readonly SpellDescriptor BearAttack = Free(SpellBook.BearAttack, cooldown: 10) with
    {
        CastTime = 1.4f,
        Behavior = SpellBook.NewSlam(ParticleFXType.CopepodPreAttack, ParticleFXType.CopepodAttackAudio),
    };
    public static readonly SpellDescriptor Regeneration = Free(SpellBook.Regeneration, cooldown: 30);
    public static readonly SpellDescriptor Enrage = Free(SpellBook.Enrage, cooldown: 22);
    public static readonly SpellDescriptor Berserk = Free(SpellBook.Berserk, cooldown: 25);
    public static readonly SpellDescriptor SplashAttack = Free(SpellBook.SplashAttack, cooldown: 9);
    public static readonly SpellDescriptor PoisonSpit = Free(SpellBook.PoisonSpit, cooldown: 8);
    public static readonly SpellDescriptor PoisonSplash = Free(SpellBook.PoisonSplash, cooldown: 11);
    public static readonly SpellDescriptor PoisonDart =
        Free(SpellBook.PoisonDart, cooldown: 7) with { CastTime = 0.8f };
    /// <summary>An enemy's implosion closes with a harder clap than the player's.</summary>
    public static readonly SpellDescriptor VacuumAttack = Free(SpellBook.VacuumAttack, cooldown: 12) with
    {
        CastTime = 1.2f,
        Behavior = new VacuumAttackBehavior
        {
            Effect = TimedEffects.Disoriented, ParticleFX = ParticleFXType.VacuumAttackFXFinal,
        },
    };
    /// <summary>Without energy to pay for it, an enemy's inhale lasts its full time.</summary>
    public static readonly SpellDescriptor VacuumAbsorb = Free(SpellBook.VacuumAbsorb, cooldown: 12) with
    {
        Effect = TimedEffects.Inhaling,
        Behavior = SpellBook.NewInhale(TimedEffects.Inhaling, ParticleFXType.AnoxaemiaShieldFX),
    };
    /// <summary>A boss's maelstrom bursts in a cloud of water that has had the life drawn out of it.</summary>
    public static readonly SpellDescriptor VacuumHurricane = Free(SpellBook.VacuumHurricane, cooldown: 16) with
    {
        Behavior = SpellBook.NewMaelstrom(ParticleFXType.AnoxaemiaAttackFXFinal),
    };

    /// <summary>For bosses only: nothing keeps up a plain enemy's bubble. It must reach past a large body.</summary>
    public static readonly SpellDescriptor DamageShield =
        Free(SpellBook.DamageShield, cooldown: 26) with { Behavior = SpellBook.NewShield(range: 3.5f) };

    /// <summary>An enemy lets its charge go in a thunderclap of bolts, which the player can see coming.</summary>
    public static readonly SpellDescriptor ElectricCharge = Free(SpellBook.ElectricCharge, cooldown: 10) with
    {
        CastTime = 1.2f,
        Behavior = new ElectricChargeBehavior
        {
            Effect = SpellBook.ElectricCharge.Behavior.Effect, ReleaseFX = ParticleFXType.Lightings,
        },
    };

    public static readonly SpellDescriptor ElectricDischarge =
        Free(SystemSpells.ElectricDischarge, cooldown: 9) with { Duration = 1.6f };

    public static readonly SpellDescriptor Suction =
        Free(SpellBook.Suction, cooldown: 8) with { Behavior = SpellBook.NewSuction() };

    public static readonly SpellDescriptor Gnaw = Free(SpellBook.Gnaw, cooldown: 7) with
    {
        TickInterval = 0.5f,
        Behavior = new GnawAttackBehavior { Effect = SpellBook.Gnaw.Behavior.Effect, PullBack = true },
    };

    public static readonly SpellDescriptor AutoAttack = new()
    {
        Id = SpellId.AutoAttack, Name = "Nip", Icon = SpellIcons.Nip,
        Tactic = new(SpellRole.Bite) { Aim = SpellTrees.Ahead },
        Description = "Bites whatever is in its mouth.",
        Cooldown = 1.2f, Duration = 0.8f, AllowRecast = true, HasCollisionEffect = true,
        Behavior = new AutoAttackBehavior(),
    };

    public static readonly SpellDescriptor PoisonCapsule = new()
    {
        Id = SpellId.PoisonCapsule, Name = "Poison Capsule", Icon = SpellIcons.PoisonCapsule,
        Tactic = new(SpellRole.Missile) { Aim = SpellTrees.Ahead, Reach = 16, Rank = 1 },
        Description = "Sheds a capsule that bursts into toxin.",
        Cooldown = 5, CastTime = 0.5f,
        Behavior = new PoisonCapsuleBehavior { Effect = TimedEffects.Miasma },
    };

    public static readonly SpellDescriptor Stealth =
        Free(SpellBook.Stealth, cooldown: 15) with { Description = "Slips from its hunters' notice." };

    public static readonly SpellDescriptor SpeedUp = new()
    {
        Id = SpellId.SpeedUp, Name = "Sprint", Icon = SpellIcons.SpeedUp,
        Tactic = new(SpellRole.Escape) { Rank = 1 },
        Description = "Puts on a burst of speed.",
        Cooldown = 10, Self = true, Aura = true,
        Behavior = new SpellEffectBehavior
        {
            Effect = TimedEffects.Current with { Duration = 3 }, VisualFX = ParticleFXType.SpeedUp,
            VisualFXDuration = 2,
        },
    };

    private static SpellDescriptor Free(SpellDescriptor spell, float cooldown) =>
        spell with { Cost = 0, Cooldown = cooldown };
}
