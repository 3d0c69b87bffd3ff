/*
 * Takes one reward from its button to the ad. Bind stores the reward, its texts and its callbacks
 * and wires the button to OnButtonClick, which hands the reward to RewardedAdInfo, shows a notice
 * and opens the ad after AdDelay. Meanwhile OnUpdate polls RewardController and calls Draw only
 * when the state or the whole seconds left differ from what was last drawn. Without a RewardItem,
 * presses and updates do nothing.
 */
namespace Driftling.Game.Menu;

/// <summary>Offers a reward for watching an ad, and counts down an effect that has already been won.</summary>
public sealed class RewardButtonHandler : Component
{
    /// <summary>Real seconds for which the notice stands before the ad opens.</summary>
    private const float AdDelay = 0.5f;

    private Color? activeBorderColor;
    private Action<RewardButtonHandler>? onClickCallback;
    private Action<RewardItem>? onSuccessCallback;
    private (string Name, string Description, string Price) texts = ("", "", "");
    private bool showsStatus;
    private (OfferState State, int SecondsLeft)? drawn;

    public required OfferWidgets Widgets { get; init; }
    public RewardItem? RewardItem { get; set; }

    /// <summary>The button keeps the look that it was authored with.</summary>
    public bool NoUpdate { get; init; }

    /// <summary>The reward's effect is running on the player.</summary>
    public bool IsPurchased => RewardItem is { } item && RewardController.IsPurchased(item, out _);

    public bool IsAvailable =>
        RewardItem is { RewardType: not RewardType.Unknown } item && RewardController.IsAvailable(item);

    /// <param name="item">The reward.</param>
    /// <param name="onClick">Runs when a press is accepted.</param>
    /// <param name="onSuccess">Runs after the reward was granted, in place of the congratulation box.</param>
    /// <param name="statusTexts">Whether the name says when the reward is unavailable or active.</param>
    public void Bind(
        RewardItem? item,
        Action<RewardButtonHandler>? onClick = null,
        Action<RewardItem>? onSuccess = null,
        bool statusTexts = false)
    {
        // A null item leaves the earlier reward, texts and listener in place.
        if (item is null)
        {
            return;
        }

        item.Spell?.Behavior.Init();
        (RewardItem, onClickCallback, onSuccessCallback, showsStatus) = (item, onClick, onSuccess, statusTexts);
        texts = TextsOf(item);
        // Forces a redraw on the next update. Otherwise a new reward in the same state as the old
        // one would keep the plain name and price set below, without status text or countdown.
        drawn = null;
        Widgets.Text.Value = texts.Name;
        Widgets.Description?.Value = texts.Description;
        Widgets.Price?.Value = texts.Price;
        OfferWidgets.Show(Widgets.Image, item.Icon);
        // Without this, a second Bind would make one press run OnButtonClick twice.
        Widgets.Button.ClearListeners();
        Widgets.Button.Clicked += () =>
        {
            Analytics.LogEvent("RewardButtonClick", "text", texts.Name);
            OnButtonClick();
        };
    }

    public void OnButtonClick()
    {
        if (RewardItem is not { } item || IsPurchased || !IsAvailable)
        {
            return;
        }

        // OnShowRewardedAd takes no arguments, so the reward and its success callback are stored
        // before the ad opens.
        RewardedAdInfo.Set(item, onSuccessCallback);
        onClickCallback?.Invoke(this);
        Widgets.OnClickTweenScale?.Play();
        Dialogs.Wait("Initiating ad. Please wait...");
        // The notice has no button of its own, so it is closed here, even when there is no
        // AdProvider to open an ad.
        CoroutineTask.Delay(AdDelay).EndWith(() =>
        {
            Dialogs.Hide();
            AdProvider.Instance?.OnShowRewardedAd();
        });
    }

    protected override void OnStart() => Widgets.HideFrames();

    protected override void OnUpdate()
    {
        if (NoUpdate || RewardItem is not { RewardType: not RewardType.Unknown } item)
        {
            return;
        }

        // Seconds are rounded so that a running effect redraws about once a second, not every
        // frame: 12.4 and 11.6 both give 12. An end time already past gives 0, and the other
        // states carry a fixed 0 so that only a change of state redraws them.
        var now = RewardController.IsPurchased(item, out var effect)
            ? (OfferState.Owned, Mathx.RoundToInt(MathF.Max(0f, effect.EndTime - Clock.Time)))
            : (IsAvailable ? OfferState.Available : OfferState.OutOfReach, 0);
        if (drawn != now)
        {
            drawn = now;
            Draw(now.Item1, now.Item2);
        }
    }

    private static (string Name, string Description, string Price) TextsOf(RewardItem item)
    {
        // Only effect rewards that ask for it get generated texts; the rest use their own, with an
        // empty price.
        if (item is not { RewardType: RewardType.Effect, UseSpellDescription: true, Effect: { } effect })
        {
            return (item.DisplayName, item.Description, "");
        }

        var kind = effect.TypeId.GetAttribute<EnumDisplayNameAttribute>() ?? new() { Name = $"{effect.TypeId}" };
        var duration = UITextHelper.FormatDuration(effect.Duration);
        // The percentage is the distance of the value from 1: 1.25 gives 25 and "Increases", 0.8
        // gives 20 and "Reduces".
        return (
            $"+{Mathx.RoundToInt(MathF.Abs(1f - effect.Value) * 100f)}% {kind.Name}",
            $"{(effect.Value > 1f ? "Increases" : "Reduces")} {kind.Description} for {duration}",
            $"Duration: {duration}");
    }

    private void Draw(OfferState state, int secondsLeft)
    {
        var isActive = state == OfferState.Owned;
        var status = isActive ? "\r\n(Active)" : state == OfferState.OutOfReach ? "\r\n(Unavailable)" : "";
        Widgets.ShowState(state);
        Widgets.Text.Value = showsStatus ? texts.Name + status : texts.Name;
        Widgets.Text.Color = isActive ? Color.Cyan : Color.White;
        // Less than half a second rounds to 0, so "Expired" can show shortly before the effect
        // stops counting as running.
        Widgets.Price?.Value = !isActive ? texts.Price
            : secondsLeft == 0 ? "Duration: Expired"
            : $"Duration: {UITextHelper.FormatDuration(secondsLeft)}";
        OfferWidgets.Show(Widgets.ImageHighLight, isActive);
        OfferWidgets.Show(Widgets.ImageBorder, !isActive);
        if (Widgets.ImageBorder is { } border)
        {
            // Read only at the first draw, while the border still has its authored colour; later
            // it may be black.
            activeBorderColor ??= border.Color;
            border.Color = state == OfferState.Available ? activeBorderColor.Value : Color.Black;
        }
    }
}
