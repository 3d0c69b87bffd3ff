/*
 * Scales a value through a chain of factors: the target's armor, the source's multiplier and
 * critical, the target's resistance or heal ratio, and last the source's damage curve. The sign
 * tells hit from heal, so later steps test it afresh to pick their factor. Without a source only
 * the target's factors apply and nothing is critical.
 */
namespace Driftling.Game.Worlds;

/// <summary>Turns the raw value of a hit (positive) or a heal (negative) into what reaches the target.</summary>
internal static class DamageFormula
{
    private const float MinimumDamage = 0.01f;
    private const float CriticalFactor = 2;
    private const float LethalStrikesFactor = 1.3f;
    private const float EnduranceFactor = 0.7f;

    /// <summary>Percentage points of an attacker's critical chance that a resilient target takes away.</summary>
    private const float ResilenceReduction = 10;

    public static float Resolve(
        float value, DamageTypes type, CreatureBehaviour target, CreatureBehaviour? source, out bool isCritical)
    {
        // A physical 10 against 0.2 armor gives 8; a multiplier of 1.5 makes 12, a plain critical
        // 24, and a resistance of 0.5 leaves 12 for the curve.
        value *= ArmorFactor(target, type);
        isCritical = false;
        if (source is not null)
        {
            value *= value > 0 ? source.Modifiers.DamageMultiplier : source.Modifiers.HealMultiplier;
            isCritical = RollCritical(value, target, source);
            if (isCritical)
            {
                value *= CriticalMultiplier(value, target, source);
            }
        }

        value *= value > 0 ? 1 - target.DamageResistance : target.Modifiers.HealRatio;
        if (value > 0 && source is not null)
        {
            value *= source.EntityFields.DamageCurve;
        }

        // Only what is still above zero is lifted to the minimum: a hit that a resistance of 1
        // cancelled stays 0.
        return value > 0 ? MathF.Max(value, MinimumDamage) : value;
    }

    /// <summary>
    /// The four types with an armor stat bypass the template; others read it, and get 1 without
    /// armor or entry.
    /// </summary>
    private static float ArmorFactor(CreatureBehaviour target, DamageTypes type) => type switch
    {
        DamageTypes.Piercing => 1 - StatManager.Instance.GetStat(target, StatId.Armor_Piercing),
        DamageTypes.Physical => 1 - StatManager.Instance.GetStat(target, StatId.Armor_Physical),
        DamageTypes.Poison => 1 - StatManager.Instance.GetStat(target, StatId.Armor_Poison),
        DamageTypes.Electric => 1 - StatManager.Instance.GetStat(target, StatId.Armor_Electric),
        _ => target.armor?.Resistances.GetValueOrDefault(type, 1) ?? 1,
    };

    private static bool RollCritical(float value, CreatureBehaviour target, CreatureBehaviour source)
    {
        float chance = source.CriticalHitChance;
        // A roll of 0 would pass the <= test below even with no chance at all.
        if (chance <= 0)
        {
            return false;
        }

        float reduction = value > 0 && target.HasMutation(MutationId.Resilence) ? ResilenceReduction : 0;
        return Rng.Range(0, 100) <= chance - reduction;
    }

    private static float CriticalMultiplier(float value, CreatureBehaviour target, CreatureBehaviour source)
    {
        if (value <= 0)
        {
            return CriticalFactor;
        }

        // With both mutations a critical hit multiplies by 2 * 1.3 * 0.7 = 1.82.
        return CriticalFactor
            * (source.HasMutation(MutationId.LethalStrikes) ? LethalStrikesFactor : 1)
            * (target.HasMutation(MutationId.Endurance) ? EnduranceFactor : 1);
    }
}
