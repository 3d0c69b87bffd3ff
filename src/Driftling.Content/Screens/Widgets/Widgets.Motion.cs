namespace Driftling.Content.Screens;

public static partial class Widgets
{
    private static readonly Curve PopCurve = new(new CurveKey(0, 0.95f, 0, 0.15f), new CurveKey(1, 1));

    /// <summary>Fades the element and all under it, in real seconds.</summary>
    public static FadeAlpha AddFade(this SceneObject element, float fadeIn = 0.16f, float fadeOut = 0.1f) =>
        element.Add(new FadeAlpha
        {
            FadeType = FadeAlphaType.CanvasGroup,
            CanvasGroup = element.GetOrAdd<CanvasGroup>(),
            FadeInTime = fadeIn,
            FadeOutTime = fadeOut,
        });

    /// <summary>Lets the element be shown and hidden with a fade. It is clear until it is first shown.</summary>
    public static UIElementController AddShowHide(this SceneObject element, float fadeIn = 0.16f, float fadeOut = 0.1f)
    {
        element.AddFade(fadeIn, fadeOut);
        element.Require<CanvasGroup>().Alpha = 0;
        return element.Add<UIElementController>();
    }

    /// <summary>The slight growth with which a panel appears. It plays whenever the element is switched on.</summary>
    public static UI_TweenScale AddPop(this SceneObject element) =>
        element.Add(new UI_TweenScale { animCurve = PopCurve, speed = 5, UnscaledTime = true, playAtAwake = true });

    /// <summary>A quick swell and return, for feedback. It plays when told to.</summary>
    public static UI_TweenScale AddPulse(this SceneObject element, float peak = 1.15f, float seconds = 0.25f) =>
        element.Add(new UI_TweenScale
        {
            animCurve = new Curve(new CurveKey(0, 1), new CurveKey(0.35f, peak), new CurveKey(1, 1)),
            speed = 1 / seconds,
            UnscaledTime = true,
        });
}
