using Driftling.Services.Local;

namespace Driftling.Services;

/// <summary>
/// The services that a run speaks to. Until others are installed, they are local ones that store nothing.
/// </summary>
public sealed record PlatformServices(
    IGameServices GameServices, IAdService Ads, IAnalytics Analytics, IReviewFlow Review)
{
    private static readonly RunScoped<Slot> Installed = new(() => new Slot());

    public static PlatformServices Current
    {
        get => Installed.Value.Services ??= Unstored();
        set => Installed.Value.Services = value;
    }

    private static PlatformServices Unstored()
    {
        var analytics = new LocalAnalytics(folder: null);
        return new(
            new LocalGameServices(folder: null, []), new LocalAdService([]), analytics, new LocalReviewFlow(analytics));
    }

    private sealed class Slot
    {
        public PlatformServices? Services { get; set; }
    }
}
