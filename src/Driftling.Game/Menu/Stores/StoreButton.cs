/*
 * Connects a store item to a button and keeps the button's look in step with the active creature's
 * purchases. Bind fills the widgets and routes presses to OnClick, which subclasses define and
 * from which they call Checkout to sell. Checkout draws nothing itself: OnUpdate asks DNAPurchaser
 * for the current state and, when it has changed, runs DrawTexts and then the subclass's
 * DrawFrames.
 */
namespace Driftling.Game.Menu;

/// <summary>
/// What the buttons of every store list share: they follow the profile, and they check out the same way.
/// </summary>
public abstract class StoreButton : Component
{
    /// <summary>
    /// Null until the first draw, so the first update after Bind always draws.
    /// </summary>
    private (OfferState State, bool IsActive)? drawn;

    public required OfferWidgets Widgets { get; init; }
    public DNAStoreItem? StoreItem { get; private set; }

    public bool IsPurchased => StoreItem is { } item && DNAPurchaser.Instance.IsPurchased(item, Creature);
    public bool IsAvailable => StoreItem is { } item && DNAPurchaser.Instance.IsAvailable(item, Creature);

    /// <summary>
    /// Looked up on each use, so a button follows a switch to another creature without a new Bind.
    /// </summary>
    protected static CreatureProfile Creature => GameManager.Instance.ActiveCreature;

    public virtual void Bind(DNAStoreItem item)
    {
        StoreItem = item;
        SceneObject.Name = $"{SceneObject.Name}_{item.Id}";
        Widgets.HideFrames();
        Widgets.Text.Value = item.DisplayName;
        OfferWidgets.Show(Widgets.Image, item.Picture);
        OfferWidgets.Show(Widgets.SampleImage, item.Icon);
        // Keeps a repeated Bind from running OnClick twice per press.
        Widgets.Button.ClearListeners();
        Widgets.Button.Clicked += OnClick;
    }

    public abstract void OnClick();

    /// <summary>
    /// Asks before buying for <paramref name="buyer"/>; <paramref name="bought"/> runs if the sale goes through.
    /// </summary>
    protected static void Checkout(DNAStoreItem item, CreatureProfile buyer, Action? bought = null)
    {
        var menu = MenuManager.Instance;
        // The box closes without its own sound because both answers trigger a menu effect
        // themselves.
        Dialogs.Confirm(
            $"Checkout {item.DisplayName} for {item.Cost} DNA", Buy, () => menu.FXButtonClickAlt(), closeSound: false);

        void Buy()
        {
            // The buyer was fixed when Checkout was called, so switching creatures while the box
            // is open does not redirect the sale.
            if (DNAPurchaser.Instance.Purchase(item, buyer))
            {
                Census.Note(Reach.StoreItems, item.Id);
                bought?.Invoke();
            }

            menu.FXPurchase();
        }
    }

    /// <summary>Whether the item is the one in use.</summary>
    protected virtual bool GetIsActive() => false;

    protected abstract void DrawFrames(OfferState state, bool isActive);

    protected override void OnUpdate()
    {
        if (StoreItem is not { } item)
        {
            return;
        }

        // Ownership is tested first, so an owned item stays Owned whatever IsAvailable says about
        // it.
        var state = IsPurchased ? OfferState.Owned : IsAvailable ? OfferState.Available : OfferState.OutOfReach;
        var isActive = state == OfferState.Owned && GetIsActive();
        if (drawn != (state, isActive))
        {
            drawn = (state, isActive);
            DrawTexts(item, state, isActive);
            DrawFrames(state, isActive);
        }
    }

    private void DrawTexts(DNAStoreItem item, OfferState state, bool isActive)
    {
        var owned = state == OfferState.Owned;
        Widgets.ShowState(state);
        Widgets.Text.Color = owned ? Color.Cyan : Color.White;
        Widgets.Price?.Color = Widgets.Text.Color;
        // "Free" appears only once an item costing 0 is owned; before that its PriceString is
        // shown.
        Widgets.Price?.Value = !owned ? item.PriceString : item.Cost == 0 ? "Free" : "Purchased";
        Widgets.Description?.Value = state switch
        {
            OfferState.Owned => isActive ? "Active" : "",
            OfferState.Available => "Available",
            _ => "Not enough DNA",
        };
    }
}
