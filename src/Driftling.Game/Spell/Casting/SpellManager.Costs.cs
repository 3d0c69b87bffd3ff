namespace Driftling.Game.Spell;

public sealed partial class SpellManager
{
    private const float HastePerPoint = 0.01f;

    /// <summary>The game time at which each cooldown ends. Entries are overwritten, never removed.</summary>
    public Dictionary<SpellCooldownKey, float> SpellCooldowns { get; } = new(Capacity);

    public float GetSpellCost(GameObjectEntity source, SpellDescriptor spell) =>
        source is CreatureBehaviour creature ? spell.Cost * creature.Modifiers.EnergyCost : spell.Cost;

    public bool IsSpellEnergyReady(GameObjectEntity source, SpellDescriptor spell) => spell.PowerType switch
    {
        SpellPowerType.Energy => source.energy >= GetSpellCost(source, spell),
        SpellPowerType.Rage => source.rage >= GetSpellCost(source, spell),
        // Paying in health never takes the last of it.
        SpellPowerType.Health => source.health > GetSpellCost(source, spell),
        _ => false,
    };

    public void ConsumeSpellPower(CreatureBehaviour source, SpellDescriptor spell)
    {
        float cost = GetSpellCost(source, spell);
        switch (spell.PowerType)
        {
            case SpellPowerType.Energy:
                source.AddPower(-cost, true);
                break;
            case SpellPowerType.Rage:
                source.AddRage(-cost, true);
                break;
            case SpellPowerType.Health:
                // Paid as it stands: a hit would be scaled by armour and could be the death of the caster.
                PayInHealth(source, cost);
                break;
        }
    }

    private static void PayInHealth(CreatureBehaviour source, float cost)
    {
        source.health = MathF.Min(source.health - cost, source.maxHealth);
        if (World.Instance.IsInGame)
        {
            source.GetUnitFrame()?.ShowNumber(-cost, null, source, ValueDisplayCategory.DamageFromSpell, false);
        }
    }

    /// <summary>
    /// For energy, the game time at which regeneration will have covered the cost. Rage and health do not refill
    /// steadily, so for them it is the share of the cost that the pool holds.
    /// </summary>
    public float GetTimeForPower(GameObjectEntity source, SpellDescriptor spell)
    {
        float cost = GetSpellCost(source, spell);
        return spell.PowerType switch
        {
            SpellPowerType.Energy when source.energy >= cost => Clock.Time,
            SpellPowerType.Energy => Clock.Time
                + (cost - source.energy) / StatManager.Instance.GetStat(source, StatId.EnergyRegeneration),
            SpellPowerType.Rage => cost > 0 ? source.rage / cost : 1,
            SpellPowerType.Health => cost > 0 ? source.health / cost : 1,
            _ => 0,
        };
    }

    public void SetSpellCooldown(CreatureBehaviour source, SpellDescriptor spell) =>
        SpellCooldowns[CooldownKey(source, spell.Id)] = Clock.Time + GetSpellCooldownDuration(source, spell);

    /// <summary>Seconds, after the first cooldown modifier that the source's mutations earn, and its haste.</summary>
    public float GetSpellCooldownDuration(CreatureBehaviour source, SpellDescriptor spell)
    {
        float duration = spell.Cooldown;
        for (int i = 0; i < spell.Modifiers.Count; i++)
        {
            var modifier = spell.Modifiers[i];
            if (modifier.Category == ModifyCategory.Cooldown && source.HasMutation(modifier.Mutation))
            {
                duration *= modifier.Value;
                break;
            }
        }

        return duration * (1 - HastePerPoint * StatManager.Instance.GetStat(source, StatId.Haste));
    }

    public bool IsSpellReady(GameObjectEntity source, SpellDescriptor spell) => IsSpellReady(source, spell.Id);

    public bool IsSpellReady(GameObjectEntity source, SpellId spellId) =>
        !SpellCooldowns.TryGetValue(CooldownKey(source, spellId), out float end) || Clock.Time > end;

    /// <summary>The game time at which the cooldown ends; 0 when there has never been one.</summary>
    public float GetSpellCooldown(GameObjectEntity source, SpellDescriptor spell) => GetSpellCooldown(source, spell.Id);

    public float GetSpellCooldown(GameObjectEntity source, SpellId spellId) =>
        SpellCooldowns.GetValueOrDefault(CooldownKey(source, spellId));

    private static SpellCooldownKey CooldownKey(GameObjectEntity source, SpellId spellId) =>
        new(source.InstanceID, 0, (int)spellId);
}
