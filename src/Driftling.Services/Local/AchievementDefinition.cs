namespace Driftling.Services.Local;

/// <summary>An achievement as a service's console would register it.</summary>
/// <param name="Id">What the game reports.</param>
/// <param name="Name">Its title.</param>
/// <param name="Description">How to earn it, and what it gives.</param>
/// <param name="Steps">How many steps complete it; 1 for one that is earned at a stroke.</param>
public sealed record AchievementDefinition(string Id, string Name, string Description, int Steps = 1);

public readonly record struct AchievementProgress(AchievementDefinition Achievement, int Steps)
{
    public bool Completed => Steps >= Achievement.Steps;
}

public readonly record struct ScoreEntry(long Score, DateTime UtcDate);
