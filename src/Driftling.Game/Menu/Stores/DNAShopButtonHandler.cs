/*
 * Adds the click and the frames of a shop row to what StoreButton does. A click on an unowned,
 * available item notifies OnClickCallback, plays the tween and hands over to Checkout.
 */
namespace Driftling.Game.Menu;

/// <summary>A button of the shop. It only buys; its highlight marks what is owned.</summary>
public sealed class DNAShopButtonHandler : StoreButton
{
    private Color activeBorderColor;

    public Action<DNAShopButtonHandler>? OnClickCallback { get; set; }

    public override void OnClick()
    {
        if (StoreItem is { } item && !IsPurchased && IsAvailable)
        {
            OnClickCallback?.Invoke(this);
            Widgets.OnClickTweenScale?.Play();
            Checkout(item, Creature);
        }
    }

    /// <summary>
    /// Kept because DrawFrames blackens the border while the item is out of reach and needs the
    /// authored colour again once it is available.
    /// </summary>
    protected override void OnCreate() => activeBorderColor = Widgets.ImageBorder?.Color ?? Color.White;

    protected override void DrawFrames(OfferState state, bool isActive)
    {
        OfferWidgets.Show(Widgets.ImageHighLight, state == OfferState.Owned);
        OfferWidgets.Show(Widgets.ImageBorder, state != OfferState.Owned);
        Widgets.ImageBorder?.Color = state == OfferState.Available ? activeBorderColor : Color.Black;
    }
}
