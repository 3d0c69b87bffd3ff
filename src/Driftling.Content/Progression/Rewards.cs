/*
 * Describes rewards as ready-made data: a grant of DNA, a bonus for the score screen, and a list
 * that joins the DNA grant with timed effects. Boost turns an effect, a ratio and an icon path
 * into a reward whose spell applies that effect to its own caster. Static initialisers run from
 * top to bottom, so a property that List takes in must stand above it.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Progression;

/// <summary>What an ad can earn.</summary>
public static class Rewards
{
    /// <summary>Seconds of play: about half a level.</summary>
    private const float BoostDuration = 150f;

    public static RewardItem TenDna { get; } = new()
    {
        RewardType = RewardType.DNA,
        Value = 10,
        DisplayName = "+10 DNA",
        Description = "To spend on mutations, stats and environments",
        Icon = Icons.Dna,
    };

    /// <summary>The score screen's extra reward, which that screen tops up by the score and pays out itself.</summary>
    public static RewardItem ScoreBonus { get; } = new()
    {
        RewardType = RewardType.DNA,
        Value = 3,
        SkipReward = true,
        DisplayName = "Watch a tip",
    };

    /// <summary>
    /// Ratios centre on 1. Most gains lie above it, such as 1.25 for damage dealt, but damage taken
    /// and energy cost go below it, to 0.8 and 0.75, because less is better there.
    /// </summary>
    public static RewardList List { get; } = new(
    [
        TenDna,
        Boost(EffectId.DamageDealRatio, 1.25f, "M4 20 15 9M15 9 20 4 20 9 12 17M15 9 15 4 20 4M7 13 11 17"),
        Boost(EffectId.DamageTakenRatio, 0.8f, "M12 2.5 20 7V17L12 21.5 4 17V7ZM12 8V16M8 12H16"),
        Boost(EffectId.SpeedRatio, 1.2f, "M2 8H8M2 16H8M4 12H21M15 6 21 12 15 18"),
        Boost(EffectId.EnergyRegenRatio, 1.5f, "M12 20V6M6.5 11 12 5.5 17.5 11M5 20.5V17M19 20.5V17"),
        Boost(EffectId.EnergyCostRatio, 0.75f, "M12 3V21M16.5 7H10a3 3 0 0 0 0 6h4a3 3 0 0 1 0 6H7"),

        // Before the other effects, so that a heal by a share of the health already sees the larger health.
        Boost(EffectId.TotalHealthRatio, 1.2f, VigourIcon, sortIndex: -1),
        Boost(EffectId.SizeRatio, 1.15f, "M4 20H20M7 20V14M12 20V9M17 20V4M14.5 6.5 17 4 19.5 6.5"),
    ]);

    /// <summary>
    /// Being a constant, it can stand below List without being empty when List is built.
    /// </summary>
    private const string VigourIcon =
        "M12 20S4 15.5 4 9.5A4.3 4.3 0 0 1 12 7.3a4.3 4.3 0 0 1 8 2.2c0 6-8 10.5-8 10.5zM12 10v6M9 13h6";

    /// <summary>
    /// Boosts share one id, for the spell and the effect alike, and differ only in kind, ratio,
    /// icon and sort index.
    /// </summary>
    private static RewardItem Boost(EffectId kind, float ratio, string iconPath, int sortIndex = 0)
    {
        var icon = Icon.FromPath(iconPath);
        return new RewardItem
        {
            RewardType = RewardType.Effect,
            UseSpellDescription = true,
            Icon = icon,
            Spell = new SpellDescriptor
            {
                Id = SpellId.AdRewardEffect,
                Name = "Boost",
                Self = true,
                AllowRecast = true,
                Behavior = new ApplySpellEffectBehavior(),
                Effect = new EffectDescriptor
                {
                    Id = SpellId.AdRewardEffect,
                    TypeId = kind,
                    Value = ratio,
                    Duration = BoostDuration,
                    Icon = icon,
                    StackCount = 1,
                    UpdateSortIndex = sortIndex,
                },
            },
        };
    }
}
