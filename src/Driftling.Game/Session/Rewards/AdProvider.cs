/*
 * Keeps the rewarded ad unit supplied and answers for its state. The first provider to start
 * registers itself in run-scoped state, survives scene changes and starts a routine that, once the
 * game manager is ready, gives each unit suited to the current game status a ManagedUpdate, in
 * which the unit loads or retries. Showing runs apart from that routine: OnShowRewardedAd hands
 * over to the unit directly.
 */
namespace Driftling.Game.Session;

/// <summary>
/// Keeps the ad units going for the whole run. A second provider, met in a later scene, removes itself.
/// </summary>
public sealed class AdProvider : Component
{
    private const float SecondsBetweenUpdates = 1f;

    private static readonly RunScoped<RunState> Run = new(() => new RunState());

    private readonly Dictionary<AdType, AdUnit> units = [];

    /// <summary>
    /// A destroyed provider counts as none, so the next one to start can register.
    /// </summary>
    public static AdProvider? Instance => Run.Value.Provider.IsAlive() ? Run.Value.Provider : null;

    /// <summary>An ad covers the screen.</summary>
    public static bool ShowAd
    {
        get => Run.Value.ShowAd;
        internal set => Run.Value.ShowAd = value;
    }

    /// <summary>The system speaks Chinese, where the store's review flow is not to be had.</summary>
    public static bool ThrustedAds => Application.SystemLanguage.StartsWith("Chinese", StringComparison.Ordinal);

    public string RewardedPlacementId { get; init; } = "rewarded";

    public void OnShowRewardedAd()
    {
        if (units.TryGetValue(AdType.Rewarded, out var unit))
        {
            GameManager.Instance.SaveNow();
            // Lowered before the show, so that RewardController.IsAvailable refuses further
            // rewards until another ad reports that it has loaded.
            RewardedAdInfo.Current.IsRewardedAdLoaded = false;
            unit.Show();
        }
    }

    public AdStatus GetAdUnitStat(AdType type) =>
        units.TryGetValue(type, out var unit) ? unit.Status : AdStatus.Unknown;

    protected override void OnStart()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Run.Value.Provider = this;
        SceneObject.KeepAcrossScenes();
        units[AdType.Rewarded] = new RewardedAdUnit
        {
            Id = RewardedPlacementId,
            GameStatuses = [GameStatuses.Mutations, GameStatuses.Playing, GameStatuses.MainMenu, GameStatuses.Reward],
        };
        StartRoutine(UpdateUnits());
    }

    protected override void OnDestroy()
    {
        foreach (var unit in units.Values)
        {
            unit.Destroy();
        }

        units.Clear();
    }

    private IEnumerator<Wait> UpdateUnits()
    {
        while (true)
        {
            // Yielding first on each pass keeps this endless loop from freezing the game when the
            // manager is not ready or no unit suits the status.
            yield return Wait.NextFrame;
            if (!GameManager.IsReady)
            {
                continue;
            }

            foreach (var unit in units.Values)
            {
                if (unit.GameStatuses?.Contains(GameManager.Instance.GameStatus) ?? true)
                {
                    unit.ManagedUpdate();
                    yield return Wait.RealSeconds(SecondsBetweenUpdates);
                }
            }
        }
    }

    private sealed class RunState
    {
        public AdProvider? Provider { get; set; }
        public bool ShowAd { get; set; }
    }
}
