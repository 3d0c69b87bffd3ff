namespace Driftling.Game.Menu;

/// <summary>The icon of one effect in an ability's row.</summary>
public sealed class EffectTemplateController : Component
{
    public required Image Icon { get; init; }

    public void Show(EffectDescriptor effect) => Icon.Sprite = effect.Icon;
}
