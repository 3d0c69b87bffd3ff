namespace Driftling.Game.Worlds;

/// <summary>Every hit, effect tick and heal in a scene changes health through here.</summary>
public partial class DamageSystem : Component
{
    private const float TargetRagePerHealthBar = 12.5f;
    private const float SourceRagePerHealthBar = 50;
    private const float RageMutationPower = 2;

    public static DamageSystem Instance => SceneSingleton<DamageSystem>.Required;

    /// <summary>Positive values hurt, negative ones heal. Hits with a cast id above 0 are logged.</summary>
    /// <returns>What was dealt: 0 when nothing happened or a shield took it all.</returns>
    public virtual float ApplyDamage(
        float damage,
        DamageTypes damageType,
        DeathTypes deathType,
        CreatureBehaviour target,
        CreatureBehaviour? source,
        int castId,
        SpellId spellId)
    {
        bool isFriendlyFire = damage > 0 && source?.EntityFields.Team == target.EntityFields.Team;
        if (target.IsImmortal || GameManager.Instance.GameStatus != GameStatuses.Playing || isFriendlyFire)
        {
            return 0;
        }

        float value = DamageFormula.Resolve(damage, damageType, target, source, out bool isCritical);
        LogHit(value, target, source, castId, spellId);
        if (value > 0)
        {
            EnterCombat(value, target, source, spellId);
        }

        if (!target.EntityFlags.IsGod || damageType is DamageTypes.Irresistible or DamageTypes.Heal)
        {
            value = ChangeHealth(target, value);
        }

        if (value > 0 && damageType is DamageTypes.Physical or DamageTypes.Piercing)
        {
            target.MaterialTriggers.Add(GameObjectEntityTrigger.Hit);
        }

        if (target.health <= 0)
        {
            target.Die(deathType, source, 0);
        }
        else
        {
            target.health = MathF.Min(target.health, target.maxHealth);
        }

        if (World.Instance.IsInGame)
        {
            var category = spellId > SpellId.None ? ValueDisplayCategory.DamageFromSpell : ValueDisplayCategory.Damage;
            target.GetUnitFrame()?.ShowNumber(-value, source, target, category, isCritical);
        }

        return value;
    }

    /// <summary>Both sides are angered in proportion to the share of the target's health bar that was struck.</summary>
    private static void EnterCombat(float damage, CreatureBehaviour target, CreatureBehaviour? source, SpellId spellId)
    {
        float share = damage / target.maxHealth;
        target.AddRage(share * TargetRagePerHealthBar, false);
        target.timings.LastDamageTime = Clock.Time;
        if (source is not null)
        {
            if (source.SpellsCache.TryGetValue(spellId, out var spell) && spell.PowerType != SpellPowerType.Rage)
            {
                source.AddRage(share * SourceRagePerHealthBar, false);
            }

            source.timings.LastDamageTime = Clock.Time;
        }

        if (target.HasMutation(MutationId.Rage))
        {
            target.AddPower(RageMutationPower, true);
        }
    }

    /// <summary>Shields absorb first. Returns what the combat number shows: 0 when the shield took it all.</summary>
    private static float ChangeHealth(CreatureBehaviour target, float damage)
    {
        if (damage < 0)
        {
            target.health -= damage;
            return damage;
        }

        if (target.shieldHealth >= damage)
        {
            target.shieldHealth -= damage;
            return 0;
        }

        target.health -= damage - target.shieldHealth;
        target.shieldHealth = 0;
        return damage;
    }
}
