namespace Driftling.Game.Menu;

/// <summary>Buys an environment, or switches to one that is already bought.</summary>
public sealed class EnvironmentButtonHandler : DNAProductItemController
{
    /// <summary>Real seconds for the button's own pop to be seen before the box covers it.</summary>
    private const float CheckoutDelay = 0.25f;

    public override void Bind(DNAStoreItem item)
    {
        base.Bind(item);
        OfferWidgets.Show(Widgets.SampleImage, item is EnvironmentStoreItem { LutEnable: true, Lut: not null });
    }

    public override void OnClick()
    {
        if (StoreItem is not { } item || !(IsPurchased || IsAvailable))
        {
            return;
        }

        base.OnClick();
        if (IsPurchased)
        {
            Activate();
            return;
        }

        var buyer = Creature;
        CoroutineTask.Delay(CheckoutDelay).EndWith(() => Checkout(item, buyer, Activate));

        // The water changes all around: the creature plunges into the new one.
        void Activate()
        {
            bool isChange = Creature.ActiveEnvironment != item.Id;
            Creature.ActiveEnvironment = item.Id;
            if (isChange)
            {
                ParticleFXSystem.Current?.WaterEnter.PlayAudioFX();
            }
        }
    }

    protected override bool GetIsActive() => Creature.ActiveEnvironment == StoreItem?.Id;
}
