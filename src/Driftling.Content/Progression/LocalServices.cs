using Driftling.Services;
using Driftling.Services.Local;

namespace Driftling.Content.Progression;

/// <summary>
/// The providers that a run uses when its host hands in none, each by its own type, so that whoever made them can
/// reach them without asking the run. They keep their files in the data folder.
/// </summary>
public sealed record LocalServices(
    LocalGameServices Games, LocalAdService Ads, LocalAnalytics Analytics, LocalReviewFlow Review)
{
    /// <param name="cloudFolder">Where cloud saves go; without one, a folder inside the data folder.</param>
    public static LocalServices In(string dataFolder, string? cloudFolder)
    {
        var analytics = new LocalAnalytics(dataFolder);
        var games = new LocalGameServices(dataFolder, Achievements.All)
        {
            Cloud = new FolderSavedGames(cloudFolder ?? Path.Combine(dataFolder, "cloud")),
        };
        return new(games, new LocalAdService(PlayTips.All), analytics, new LocalReviewFlow(analytics));
    }

    public PlatformServices ToPlatform() => new(Games, Ads, Analytics, Review);
}
