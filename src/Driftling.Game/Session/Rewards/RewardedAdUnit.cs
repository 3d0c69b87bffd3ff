using Driftling.Services;

namespace Driftling.Game.Session;

/// <summary>Keeps one rewarded ad loaded. The service may answer on any thread, so each answer is queued.</summary>
public sealed class RewardedAdUnit : AdUnit
{
    private IRewardedAd? ad;

    /// <summary>Real time of the next try after a failure; null until one is scheduled.</summary>
    private float? nextFailureReload;

    public override void ManagedUpdate()
    {
        if (Status == AdStatus.Failure)
        {
            nextFailureReload ??= Clock.RealTime + FailureReloadDelay;
            if (Clock.RealTime > nextFailureReload)
            {
                Status = AdStatus.Init;
            }
        }

        if (Status == AdStatus.Init)
        {
            Load();
        }
    }

    public override void Load()
    {
        try
        {
            base.Load();
            ad = PlatformServices.Current.Ads.CreateRewardedAd(Id);
            ad.Loaded += OnMainThread(() => RewardedAdInfo.Current.IsRewardedAdLoaded = true);
            ad.FailedToLoad += OnMainThread(HandleFailure);
            ad.FailedToShow += OnMainThread(HandleFailure);
            ad.Opening += OnMainThread(HandleOnAdOpened);
            ad.Closed += OnMainThread(HandleOnAdClosed);
            ad.EarnedReward += OnMainThread(HandleUserEarnedReward);
            ad.Load();
            Status = AdStatus.Requested;
        }
        catch (Exception exception)
        {
            Log.Warning($"No ad could be requested: {exception.Message}");
        }
    }

    public override void Show()
    {
        if (Status != AdStatus.Requested || ad is not { IsLoaded: true })
        {
            return;
        }

        try
        {
            Status = AdStatus.Shown;
            ad.Show();
            Analytics.LogEvent("RewardedAdShow");
        }
        catch (Exception)
        {
            // No answer will come for this ad, so it is given up and loaded again in time.
            HandleFailure();
            Analytics.LogEvent("AdFailure", "AdUnit", nameof(RewardedAdUnit));
        }
    }

    /// <summary>Only the viewer closes a rewarded ad.</summary>
    public override void Hide()
    {
    }

    public override void Destroy() => ad = null;

    protected override void HandleOnAdOpened() => AdProvider.ShowAd = true;

    protected override void HandleOnAdClosed()
    {
        AdProvider.ShowAd = false;
        Status = AdStatus.Init;
    }

    private static Action OnMainThread(Action handler) => () => MainThread.Post(handler);

    private static void HandleUserEarnedReward()
    {
        World.IsRewardPending = true;
        Analytics.LogEvent("HandleUserEarnedReward");
    }

    private void HandleFailure()
    {
        RewardedAdInfo.Current.IsRewardedAdLoaded = false;
        Status = AdStatus.Failure;
        nextFailureReload = null;
    }
}
