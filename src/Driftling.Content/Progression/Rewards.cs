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

    public static RewardList List { get; } = new(
    [
        TenDna,
        Boost(EffectId.DamageDealRatio, 1.25f, "M4 20 15 9M15 9 20 4 20 9 12 17M15 9 15 4 20 4M7 13 11 17"),
        Boost(EffectId.DamageTakenRatio, 0.8f, "M12 2.5 20 7V17L12 21.5 4 17V7ZM12 8V16M8 12H16"),
        Boost(EffectId.SpeedRatio, 1.2f, "M2 8H8M2 16H8M4 12H21M15 6 21 12 15 18"),
        Boost(EffectId.EnergyRegenRatio, 1.5f, "M12 20V6M6.5 11 12 5.5 17.5 11M5 20.5V17M19 20.5V17"),
    ]);

    private static RewardItem Boost(EffectId kind, float ratio, string iconPath)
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
                },
            },
        };
    }
}
