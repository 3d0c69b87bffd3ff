namespace Driftling.Services;

public interface IAdService
{
    void Initialize(IReadOnlyList<string> testDeviceIds, Action initialized);

    IRewardedAd CreateRewardedAd(string placementId);
}

/// <summary>One ad, loaded once and shown once. Each event comes at most once, and may come on any thread.</summary>
public interface IRewardedAd
{
    event Action? Loaded;
    event Action? FailedToLoad;
    event Action? FailedToShow;
    event Action? Opening;

    /// <summary>Comes before <see cref="Closed"/>, and only if the ad was watched to its end.</summary>
    event Action? EarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
