/*
 * Rates one candidate for one hunter as a single number, built up in a fixed order by Of. Size and
 * distance give the base, Appeal scales it, then recent damage, stealth and closeness adjust it,
 * and Priority multiplies the result. The order matters, because a bonus added late escapes the
 * factors applied before it. The class keeps no state and reads past blows from the damage system.
 */
namespace Driftling.Game.Creature;

/// <summary>How much a hunter wants a candidate. Small, near things score about 10000 before any preference.</summary>
public static class TargetScore
{
    private const float GrudgeSeconds = 20;
    private const float GrudgeWeight = 10000;

    /// <summary>Below this health, in percent, a hunter prefers food that heals.</summary>
    private const float HungryHealth = 60;

    /// <summary>
    /// The priorities must not be null; an empty filter means no set preference and lets Priority
    /// use its boss rule.
    /// </summary>
    public static float Of(CreatureBehaviour hunter, CreatureBehaviour candidate, PriorityTargetsFilter priorities)
    {
        float distanceSquared = Vector2.DistanceSquared(hunter.Location, candidate.Location);
        float advantage = hunter.size - candidate.size + 100;
        // A hunter of size 10 and a candidate of size 4 at 30 units give 106 * 106 - 900 = 10336.
        // Equal sizes reach 0 at 100 units.
        float score = (advantage * advantage - distanceSquared) * Appeal(hunter, candidate);

        bool remembers = RemembersBlows(hunter, candidate);
        if (remembers && (candidate.IsEnemy || candidate.IsBoss || candidate.IsLocalPlayer))
        {
            score = WithFocus(score, hunter, candidate);
        }

        if (candidate.Modifiers.StealthRatio < 1)
        {
            // The floor of 1 prevents a division by zero near the player. A ratio of 0.5 at a
            // squared distance of 25 leaves 0.02 of the score.
            float remoteness = MathF.Max(1, candidate.DistanceFromPlayerSquared);
            score *= Mathx.Clamp01(candidate.Modifiers.StealthRatio / remoteness);
        }

        if (IsChampion(candidate))
        {
            float suffered = remembers ? DamageDone(source: candidate, target: hunter) : 0;
            // Added after the stealth factor, so stealth does not dim a grudge: 3 damage suffered
            // adds 9 * 2 * 10000 = 180000.
            score += suffered * suffered * 2 * GrudgeWeight;
            score *= distanceSquared < hunter.MouthRadius * hunter.MouthRadius ? 2 : 1;
        }

        return score * Priority(hunter, candidate, priorities);
    }

    private static bool IsChampion(CreatureBehaviour creature) => creature.IsBoss || creature.IsLocalPlayer;

    private static float DamageDone(CreatureBehaviour source, CreatureBehaviour target) =>
        DamageSystem.Instance.GetDamageDone(target, source, Clock.Time - GrudgeSeconds);

    /// <summary>Reading the damage log is dear, so only fights that the player may see do it.</summary>
    private static bool RemembersBlows(CreatureBehaviour hunter, CreatureBehaviour candidate) =>
        hunter.Fields.IsClose && candidate.Fields.IsClose
        && (IsChampion(hunter) || (hunter.EntityFlags.PriorityTargetSelector && hunter.Fields.IsVisible));

    private static float Appeal(CreatureBehaviour hunter, CreatureBehaviour candidate)
    {
        // The candidate's template holds the modifier, but the hunter's kind selects it, boss
        // before enemy. Without a template the factor is 1.
        float aggro = candidate.creatureTemplate switch
        {
            { } template when hunter.IsBoss => template.AggroModifierBoss,
            { } template when hunter.IsEnemy => template.AggroModifierEnemy,
            _ => 1,
        };

        return candidate.IsFood ? aggro * Appetite(candidate.SubType, hunter.HealthPct < HungryHealth) : aggro;
    }

    private static float Appetite(CreatureSubType food, bool isHungry) => food switch
    {
        CreatureSubType.DnaCell => 5,
        CreatureSubType.ElectricCell => 4.5f,
        CreatureSubType.BonusCell => 4,
        CreatureSubType.FoodCell when isHungry => 3,
        CreatureSubType.PowerCell when isHungry => 2,
        _ => 1,
    };

    /// <summary>A hunter keeps after what it has hurt, the more so once that is down to half its health.</summary>
    private static float WithFocus(float score, CreatureBehaviour hunter, CreatureBehaviour candidate)
    {
        float dealt = DamageDone(source: hunter, target: candidate);
        // With a score of 10000, 2 damage dealt and the victim at 80 percent health, this gives
        // (10000 + 40000) * 0.625 = 31250. From 50 percent down the factor stays at 1.
        return dealt > 0 ? (score + dealt * dealt * GrudgeWeight) * MathF.Min(1, 50 / candidate.HealthPct) : score;
    }

    private static float Priority(
        CreatureBehaviour hunter, CreatureBehaviour candidate, PriorityTargetsFilter priorities)
    {
        foreach ((GameObjectKind kind, float factor) in priorities)
        {
            if (candidate.HasKindFlag((ulong)kind))
            {
                return factor;
            }
        }

        // A filter that has entries but no match yields 1. With an empty one, a boss of danger
        // level 3 weighs a champion at 2.5.
        return priorities.Count == 0 && hunter.IsBoss && IsChampion(candidate) ? 1 + hunter.DangerLevel * 0.5f : 1;
    }
}
