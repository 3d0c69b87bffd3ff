namespace Driftling.Game.Session;

/// <summary>Links the button that asked for an ad with the reward that is granted after it.</summary>
public sealed class RewardedAdInfo
{
    private static readonly RunScoped<RewardedAdInfo> Run = new(() => new RewardedAdInfo());

    public static RewardedAdInfo Current => Run.Value;

    public bool IsRewardedAdLoaded { get; internal set; }
    public RewardItem? RewardItem { get; private set; }

    /// <summary>Runs after granting, in place of the congratulation box.</summary>
    public Action<RewardItem>? CompletedCallback { get; private set; }

    public static void Set(RewardItem item, Action<RewardItem>? callback)
    {
        Current.RewardItem = item;
        Current.CompletedCallback = callback;
    }
}
