namespace Driftling.Game.Menu;

/// <summary>A button of a product list. Its highlight marks the product in use.</summary>
public class DNAProductItemController : StoreButton
{
    public override void OnClick()
    {
        Widgets.OnClickTweenScale?.Play();
        ParticleFXSystem.Current?.Tick.PlayAudioFX();
    }

    protected override void DrawFrames(OfferState state, bool isActive) =>
        OfferWidgets.Show(Widgets.ImageHighLight, isActive);
}
