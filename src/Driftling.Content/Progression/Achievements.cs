using Driftling.Content.Species;
using Driftling.Services.Local;

namespace Driftling.Content.Progression;

/// <summary>Everything that can be earned, with its name and what it gives.</summary>
public static class Achievements
{
    private const int KillSteps = 1000;
    private const int FoodSteps = 2500;
    private const int DnaSteps = 100;

    /// <summary>One for each rung of <see cref="AchievementIds.Levels"/>.</summary>
    private static readonly string[] LevelNames =
        ["Hatchling", "Fry", "Swimmer", "Hunter", "Predator", "Apex", "Ancient", "Living Fossil"];

    /// <summary>Made on first use, because the bestiary that it reads asks <see cref="Slay"/> for ids.</summary>
    public static IReadOnlyList<AchievementDefinition> All => field ??=
    [
        .. AchievementIds.Levels.Zip(LevelNames, (rung, name) => new AchievementDefinition(
            rung.Id,
            name,
            $"Reach level {rung.Level}. Raises every creature's bonus health to "
                + $"{rung.HealthBonus * WorldConstants.HealthDisplayMultiplier:0}.")),
        new(AchievementIds.HalfHour, "Long Dive", "Last half an hour in one level. Gives 5% more experience."),
        new(AchievementIds.Kills, "Top of the Chain", $"Kill {KillSteps} creatures. Gives 5% more damage.", KillSteps),
        new(AchievementIds.Food, "Bottomless", $"Eat {FoodSteps} cells. Gives 5% more health.", FoodSteps),
        new(
            AchievementIds.Dna,
            "Gene Pool",
            $"Gather {DnaSteps} DNA from cells. One DNA cell in twenty then counts double.",
            DnaSteps),
        .. Bestiary.Bosses.Select(boss => ForSlaying(boss.Type, boss.Name, "Slayer")),
        .. Bestiary.SuperBosses.Select(boss => ForSlaying(boss.Type, boss.Name, "Conqueror")),
    ];

    /// <summary>
    /// The id of the achievement for killing a boss or super boss. On the boss's template it is what the kill
    /// reports; on a player model or a spell it is the lock.
    /// </summary>
    public static string Slay(GameObjectType boss) => $"slay_{boss}";

    private static AchievementDefinition ForSlaying(GameObjectType boss, string name, string title)
    {
        var unlocked =
            string.Join(" and ", Bestiary.Players.Where(model => model.UnlockedBy == boss).Select(model => model.Name));
        var reward = unlocked.Length > 0 ? $" Lets you play as {unlocked}." : "";
        return new AchievementDefinition(Slay(boss), $"{name} {title}", $"Find and kill {name}.{reward}");
    }
}
