namespace Driftling.Game.Hud;

/// <summary>The icon of one timed effect, with the time that it has left and how often it is stacked.</summary>
public sealed class EffectUIController : Component
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.25f;
    private const int MostShownStacks = 5;

    private bool isActive;
    private float changedAt = float.NegativeInfinity;

    public required Image Image { get; init; }

    /// <summary>Its fill is the share of the duration that is left.</summary>
    public required Image ImageMask { get; init; }

    public required Text StackCount { get; init; }

    /// <param name="effect">Read only while active.</param>
    /// <param name="active">Whether the icon stands for an effect; without one it fades out.</param>
    /// <param name="now">The time on the clock that the fades run by.</param>
    public void UpdateEffect(in EffectValue effect, bool active, float now)
    {
        if (active != isActive)
        {
            (isActive, changedAt) = (active, now);
        }

        float alpha =
            Mathx.Clamp01(active ? (now - changedAt) / FadeInSeconds : 1 - ((now - changedAt) / FadeOutSeconds));
        SceneObject.SetActive(active || alpha > 0);
        Require<CanvasGroup>().Alpha = alpha;
        if (!active)
        {
            return;
        }

        EffectDescriptor kind = effect.Effect;
        Image.Sprite = kind.Icon;
        ImageMask.FillAmount = kind.ConstantDuration
            ? 1
            : Mathx.InverseLerp(0, kind.Duration, effect.EndTime - Clock.Time);
        StackCount.Value = effect.Stacks is > 1 and <= MostShownStacks ? WorldConstants.Numbers[effect.Stacks] : "";
    }
}
