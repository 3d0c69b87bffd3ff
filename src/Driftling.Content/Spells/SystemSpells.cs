using Driftling.Content.Species;

namespace Driftling.Content.Spells;

/// <summary>Spells that the game casts on a creature's behalf: for a meal or a place.</summary>
public static class SystemSpells
{
    /// <summary>What eating an electric cell sets off.</summary>
    public static readonly SpellDescriptor ElectricDischarge = new()
    {
        Id = SpellId.ElectricDischarge, Name = "Discharge", Icon = SpellIcons.ElectricDischarge,
        Tactic = new(SpellRole.Blast) { Rank = 1 },
        Description = "Arcs to the enemies beside you.",
        Duration = 5, RandomTickInterval = true, TickRangeInterval = (0.55f, 0.75f),
        Self = true, Aura = true, AllowRecast = true, CastBarVisible = true, ReverseCastBar = true,
        MaterialTrigger = GameObjectEntityTrigger.Electric,
        Behavior = new ElectricDischargeBehavior { Effect = TimedEffects.Shock },
    };

    public static readonly SpellDescriptor SpeedUp = Granting("Current", TimedEffects.Current);
    public static readonly SpellDescriptor SlowDown = Granting("Slime", TimedEffects.Slime);
    public static readonly SpellDescriptor Detach = Granting("Loosen", TimedEffects.Loosened);

    /// <summary>Kept on a young player by the creature itself, until it has grown past it.</summary>
    public static readonly SpellDescriptor StarterBonus = Granting("Newcomer", TimedEffects.Newcomer);

    /// <summary>
    /// The burst of a spark that a touch leaves behind. The spark bursts by itself when it runs out, so this spell
    /// only names its look and sound: it cannot be cast.
    /// </summary>
    public static readonly SpellDescriptor Explosion = new()
    {
        Id = SpellId.Explosion, Name = "Spark Burst", Icon = TimedEffects.Primed.Icon,
        Description = TimedEffects.Primed.Description, Effect = TimedEffects.Primed,
        Behavior = new ExplosionAttackBehavior { Effect = TimedEffects.Primed },
    };

    /// <summary>Every spell that the game may cast on a creature's behalf, and may look up by its id.</summary>
    public static IReadOnlyList<SpellDescriptor> All => [ElectricDischarge, SpeedUp, SlowDown, Detach, StarterBonus];

    private static SpellDescriptor Granting(string name, EffectDescriptor effect) => new()
    {
        Id = effect.Id, Name = name, Icon = effect.Icon, Description = effect.Description,
        Self = true, Aura = true, Effect = effect,
        Behavior = new ApplySpellEffectBehavior(),
    };
}
