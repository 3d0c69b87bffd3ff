/*
 * Drives one mutation button. Bind fills in what depends on the mutation alone, and OnUpdate then
 * compares ownership and price with the pair it last drew, redrawing only on a difference.
 * IsPurchased reads that remembered state and not the shop, so it follows a purchase only after
 * the next update in the mutations screen.
 */
namespace Driftling.Game.Hud;

/// <summary>One button of the mutation grid. Its look follows what is owned and what the DNA allows.</summary>
public sealed class MutationButtonHandler : Component
{
    /// <summary>
    /// Null until the first redraw, so it equals no real state and the first comparison is sure to
    /// draw.
    /// </summary>
    private OfferState? lastButtonState;
    private int lastPrice;

    public required OfferWidgets Widgets { get; init; }
    public Mutation Mutation { get; private set; } = Mutation.Empty;
    public Action<MutationButtonHandler>? OnClickCallback { get; set; }

    public bool IsPurchased => lastButtonState == OfferState.Owned;

    private bool IsEmptySlot => Mutation.Id == MutationId.Unknown;

    public void Bind(Mutation mutation)
    {
        Mutation = mutation;
        SceneObject.Name = $"Mutation_{mutation.Id}";
        Widgets.Text.Value = mutation.Name;
        Widgets.Button.Interactable = !IsEmptySlot;
        Widgets.HideFrames();
        OfferWidgets.Show(Widgets.Image, mutation.Image);
        Widgets.Image?.Color = mutation.Tint;
        OfferWidgets.Show(Widgets.ImageBorder, !IsEmptySlot);
    }

    public void OnButtonClick() => OnClickCallback?.Invoke(this);

    /// <summary>Marks the button whose box is open.</summary>
    public void Highlight(bool selected) => Flash(Widgets.ImageHighLight, shown: selected, flashing: selected);

    /// <summary>Marks a mutation that has just been bought.</summary>
    public void FlashBorder(bool flashing) => Flash(Widgets.ImageBorder, shown: true, flashing);

    protected override void OnCreate() => Widgets.Button.Clicked += OnButtonClick;

    protected override void OnUpdate()
    {
        if (GameManager.Instance.GameStatus != GameStatuses.Mutations || IsEmptySlot)
        {
            return;
        }

        var shop = MutationManager.Instance;
        // Ownership is tested first, so an owned mutation reads as owned even when the DNA would
        // not pay for it.
        var state = shop.HasMutation(Mutation.Id) ? OfferState.Owned
            : shop.CanPurchase(Mutation) ? OfferState.Available
            : OfferState.OutOfReach;
        // The surcharge moves the price of unsold mutations too: a cost of 3 with a surcharge of 2
        // reads "5 DNA".
        var price = Mutation.Cost + shop.GetCostWeigted(refund: false);
        if (state != lastButtonState || price != lastPrice)
        {
            (lastButtonState, lastPrice) = (state, price);
            // IsPurchased reads lastButtonState, so the pair has to be stored before this;
            // otherwise text and frames would show the previous state.
            Widgets.Price?.Value = IsPurchased ? "Owned" : $"{price} DNA";
            Widgets.ShowState(state);
            OfferWidgets.Show(Widgets.ImageFrame, IsPurchased);
            OfferWidgets.Show(Widgets.ImageFrameDisabled, !IsPurchased);
        }
    }

    private static void Flash(Image? image, bool shown, bool flashing)
    {
        OfferWidgets.Show(image, shown);
        image?.Get<FlashingImage>()?.Flash = flashing;
    }
}
