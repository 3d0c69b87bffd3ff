namespace Driftling.Game.Generation;

/// <summary>The ratios through which species, mutations and timed effects bend a creature's numbers.</summary>
public record struct CreatureModifiers
{
    public float SpeedRatio;
    public float MoveSpeedRatio;
    public float AntiFrictionRatio;
    public float AngularSpeedRatio;

    /// <summary>Scales damage taken.</summary>
    public float DamageRatio;

    /// <summary>Scales damage dealt.</summary>
    public float DamageMultiplier;

    public float HealMultiplier;
    public float HealRatio;
    public float JumpRatio;
    public float SizeToMassRatio;
    public float AttachedSizeToMassRatio;
    public float MeleeRatio;
    public float SightRatio;
    public float LevelToSizeRatio;
    public float EnergyRate;
    public float FoodContributionRatio;
    public float EnergyContributionRatio;
    public float EnergyCost;
    public float SizeRatio;
    public float TotalHealthRatio;

    /// <summary>Below 1, hunters tend to overlook the creature.</summary>
    public float StealthRatio;

    public float MatingRatio;
    public float HeavyAttackDamageRatio;

    /// <summary>Above 0, the creature blunders away from wherever it wants to go.</summary>
    public float DistractAmmount;

    public static CreatureModifiers Default => new()
    {
        SpeedRatio = 1,
        MoveSpeedRatio = 1,
        AngularSpeedRatio = 1,
        DamageRatio = 1,
        DamageMultiplier = 1,
        HealMultiplier = 1,
        HealRatio = 1,
        JumpRatio = 1,
        SizeToMassRatio = 1,
        MeleeRatio = 1,
        SightRatio = 1,
        LevelToSizeRatio = 1,
        EnergyRate = 1,
        FoodContributionRatio = 1,
        EnergyContributionRatio = 1,
        EnergyCost = 1,
        SizeRatio = 1,
        TotalHealthRatio = 1,
        StealthRatio = 1,
        MatingRatio = 1,
        HeavyAttackDamageRatio = 1,
    };
}
