using Driftling.Content.BodyParts;
using Driftling.Content.Levels;
using Driftling.Content.Screens;
using Driftling.Services;

namespace Driftling.Content.Progression;

/// <summary>The session's share of a run and of every scene.</summary>
public static class SessionObjects
{
    /// <summary>
    /// Gives the run the services that its host handed in, or else its local providers. The cloud is a folder inside
    /// the data folder unless it is put elsewhere.
    /// </summary>
    public static void Install(string dataFolder, string? cloudFolder, PlatformServices? services = null)
    {
        services ??= LocalServices.In(dataFolder, cloudFolder).ToPlatform();
        Assets.Register(OfferCards.Mutation.Name, OfferCards.Mutation);
        SaveCatalogue.Current = Catalogue();
        PlatformServices.Current = services;

        IAnalytics analytics = services.Analytics;
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                analytics.ReportCrash(message);
            }
        };
    }

    /// <summary>What a save may hold, so that a loaded one is held to what the game offers.</summary>
    public static SaveCatalogue Catalogue() => new(
        Mutations.Tiers.SelectMany(tier => tier).OfType<Mutation>().Select(mutation => (int)mutation.Id).ToHashSet(),
        StatTemplates.All.Where(stat => !stat.Value.Readonly).Select(stat => (int)stat.Value.Id).ToHashSet(),
        Environments.Collection.Items.Select(item => item.Id).ToHashSet(),
        Parts.Catalogue.List.Select(part => part.Id).ToHashSet(),
        Enum.GetValues<SkinPattern>().Length);

    public static void Build()
    {
        new SceneObject(nameof(MutationManager)).Add(new MutationManager(Mutations.Tiers));
        new SceneObject(nameof(AdProvider)).Add<AdProvider>();
        ServiceScreens.Build();
    }
}
