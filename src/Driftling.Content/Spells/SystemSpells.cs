namespace Driftling.Content.Spells;

/// <summary>Spells that the game casts on a creature's behalf: for a meal, a place or a reward.</summary>
public static class SystemSpells
{
    private const float RewardSeconds = 300;

    /// <summary>What eating an electric cell sets off.</summary>
    public static readonly SpellDescriptor ElectricDischarge = new()
    {
        Id = SpellId.ElectricDischarge, Name = "Discharge", Icon = SpellIcons.ElectricDischarge,
        Description = "Arcs to the enemies beside you.",
        Duration = 5, RandomTickInterval = true, TickRangeInterval = (0.55f, 0.75f),
        Self = true, Aura = true, AllowRecast = true, CastBarVisible = true, ReverseCastBar = true,
        MaterialTrigger = GameObjectEntityTrigger.Electric,
        Behavior = new ElectricDischargeBehavior { Effect = TimedEffects.Shock },
    };

    public static readonly SpellDescriptor SpeedUp = Granting("Current", TimedEffects.Current);
    public static readonly SpellDescriptor SlowDown = Granting("Slime", TimedEffects.Slime);
    public static readonly SpellDescriptor Detach = Granting("Loosen", TimedEffects.Loosened);

    public static readonly SpellDescriptor RewardDamage =
        Reward("Strength", "Deals 25% more damage.", EffectId.DamageDealRatio, 1.25f, EffectIcons.Strength);

    public static readonly SpellDescriptor RewardArmor =
        Reward("Plating", "Takes 20% less damage.", EffectId.DamageTakenRatio, 0.8f, EffectIcons.Plating);

    public static readonly SpellDescriptor RewardSpeed =
        Reward("Haste", "Swims 20% faster.", EffectId.MoveRatio, 1.2f, EffectIcons.Haste);

    public static readonly SpellDescriptor RewardEnergy =
        Reward("Vigour", "Regains energy 50% faster.", EffectId.EnergyRegenRatio, 1.5f, EffectIcons.Charged);

    private static SpellDescriptor Reward(string name, string description, EffectId kind, float value, Sprite icon) =>
        Granting(name, new EffectDescriptor
        {
            Id = SpellId.AdRewardEffect, TypeId = kind, Icon = icon, Description = description,
            Value = value, Duration = RewardSeconds, StackCount = 1, DamageType = DamageTypes.None,
        });

    private static SpellDescriptor Granting(string name, EffectDescriptor effect) => new()
    {
        Id = effect.Id, Name = name, Icon = effect.Icon, Description = effect.Description,
        Self = true, Aura = true, Effect = effect,
        Behavior = new ApplySpellEffectBehavior(),
    };
}
