namespace Driftling.Services.Local;

/// <summary>Ways in which <see cref="LocalAdService"/> can be made to fail, to try the game with.</summary>
public enum AdFault
{
    None,
    InitializeThrows,
    LoadThrows,
    LoadFails,
    ShowThrows,
    ShowFails,
}

/// <summary>Rewarded ads that advertise nothing: each is a card with one of our own play tips.</summary>
/// <remarks>
/// It fills like a real network: after a card has been shown, loads find none for <see cref="RefillSeconds"/>.
/// </remarks>
public sealed class LocalAdService(IReadOnlyList<string> tips) : IAdService
{
    private int cardsShown;

    /// <summary>Real time before which a load finds no card.</summary>
    private double emptyUntil;

    /// <summary>A card is to be drawn until it ends. With nobody listening, ads fail to show.</summary>
    public event Action<AdCard>? CardRequested;

    public AdFault Fault { get; set; }

    /// <summary>How long, in real seconds, the service has no card after it has shown one.</summary>
    public float RefillSeconds { get; set; } = 300;

    public void Initialize(IReadOnlyList<string> testDeviceIds, Action initialized)
    {
        ThrowIf(AdFault.InitializeThrows);
        MainThread.Post(initialized);
    }

    public IRewardedAd CreateRewardedAd(string placementId) => new Ad(this);

    private void ThrowIf(AdFault fault)
    {
        if (Fault == fault)
        {
            throw new InvalidOperationException($"The ad service was set to fail: {fault}.");
        }
    }

    /// <summary>Tips come in turn, from a start that changes with the day.</summary>
    private string NextTip() => tips.Count == 0 ? "" : tips[(Clock.UtcNow.DayOfYear + cardsShown++) % tips.Count];

    private sealed class Ad(LocalAdService service) : IRewardedAd
    {
        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? FailedToShow;
        public event Action? Opening;
        public event Action? EarnedReward;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            service.ThrowIf(AdFault.LoadThrows);
            MainThread.Post(() =>
            {
                IsLoaded = service.Fault != AdFault.LoadFails && Clock.PreciseRealTime >= service.emptyUntil;
                (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
            });
        }

        public void Show()
        {
            service.ThrowIf(AdFault.ShowThrows);
            var present = IsLoaded && service.Fault != AdFault.ShowFails ? service.CardRequested : null;
            IsLoaded = false;
            if (present is null)
            {
                FailedToShow?.Invoke();
                return;
            }

            Opening?.Invoke();
            service.emptyUntil = Clock.PreciseRealTime + service.RefillSeconds;
            present(new AdCard(service.NextTip(), End));
        }

        private void End(bool watched)
        {
            if (watched)
            {
                EarnedReward?.Invoke();
            }

            Closed?.Invoke();
        }
    }
}
