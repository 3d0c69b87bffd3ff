namespace Driftling.Game.Session;

/// <summary>
/// The achievements that the rules themselves report or reward. The ids are stored: never change one.
/// </summary>
public static class AchievementIds
{
    public const string Leaderboard = "best_score";

    /// <summary>Half an hour in one level; worth 5% more experience.</summary>
    public const string HalfHour = "half_hour";

    /// <summary>Counts kills; worth 5% more damage.</summary>
    public const string Kills = "kills";

    /// <summary>Counts food; worth 5% more health.</summary>
    public const string Food = "food";

    /// <summary>Counts DNA cells; worth a 5% chance of a second DNA from each.</summary>
    public const string Dna = "dna";

    /// <summary>The level ladder, lowest rung first. Only the highest earned rung's bonus counts.</summary>
    public static IReadOnlyList<LevelAchievement> Levels { get; } =
    [
        new("level_5", 5, 0.5f),
        new("level_10", 10, 1f),
        new("level_20", 20, 2f),
        new("level_30", 30, 3f),
        new("level_40", 40, 4f),
        new("level_50", 50, 5f),
        new("level_75", 75, 7.5f),
        new("level_100", 100, 10f),
    ];
}

public readonly record struct LevelAchievement(string Id, int Level, float HealthBonus);
