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

    private static SpellDescriptor Granting(string name, EffectDescriptor effect) => new()
    {
        Id = effect.Id, Name = name, Icon = effect.Icon, Description = effect.Description,
        Self = true, Aura = true, Effect = effect,
        Behavior = new ApplySpellEffectBehavior(),
    };
}
