namespace Driftling.Game.Hud;

/// <summary>Fades an element in or out in real time, so that it works while the game is paused.</summary>
public sealed class FadeAlpha : Component
{
    private float customTime;
    private Action? endAction;
    private float elapsed;

    /// <summary>Seconds, for a fade that is started without a time of its own.</summary>
    public float FadeInTime { get; set; }

    public float FadeOutTime { get; set; }

    /// <summary>Whether the latest fade was a fade-in; unset before the first.</summary>
    public bool? LastFade { get; private set; }

    public FadeAlphaType FadeType { get; set; }

    public Text? Text { get; set; }

    public Text? TextMesh { get; set; }

    public Image? Image { get; set; }

    /// <summary>When left empty, the nearest group on this object or above it.</summary>
    public CanvasGroup? CanvasGroup { get; set; }

    public VideoPlayer? VideoPlayer { get; set; }

    public bool IsFading { get; private set; }

    public bool IgnoreActiveInHierarchy { get; set; }

    /// <summary>The alpha of the fully shown element.</summary>
    public float maxAlpha { get; set; } = 1;

    /// <summary>The alpha last written.</summary>
    public float Alpha { get; private set; }

    public ActivateFlag Active { get; set; } = ActivateFlag.Nothing;

    private bool MayRun => IgnoreActiveInHierarchy || SceneObject.ActiveInHierarchy;

    private Graphic? TargetGraphic => FadeType switch
    {
        FadeAlphaType.Image => Image,
        FadeAlphaType.Text => Text,
        FadeAlphaType.TextMesh => TextMesh,
        _ => null,
    };

    /// <summary>Starts from 0, whatever the alpha is now.</summary>
    public void FadeIn(Action? startAction = null, Action? endAction = null, float time = 0) =>
        Begin(fadeIn: true, startAction, endAction, time);

    /// <summary>Starts from <see cref="maxAlpha"/>, whatever the alpha is now.</summary>
    public void FadeOut(Action? startAction = null, Action? endAction = null, float time = 0) =>
        Begin(fadeIn: false, startAction, endAction, time);

    public void Fade(bool fadeIn, Action? startAction, Action? endAction, float time, ActivateFlag setActiveState)
    {
        Active = setActiveState;
        Begin(fadeIn, startAction, endAction, time);
    }

    /// <summary>Leaves the alpha where it is. The end action does not run.</summary>
    public void CancelFade() => IsFading = false;

    /// <summary>Lets fades start while the object is switched off.</summary>
    public void ExecuteAlways() => IgnoreActiveInHierarchy = true;

    public void UpdateManaged()
    {
        if (!IsFading || !Enabled || !MayRun)
        {
            return;
        }

        bool fadesIn = LastFade == true;
        float duration = customTime > 0 ? customTime : fadesIn ? FadeInTime : FadeOutTime;
        (float from, float to) = fadesIn ? (0f, maxAlpha) : (maxAlpha, 0f);
        elapsed += Clock.RealDelta;
        if (elapsed < duration)
        {
            Write(Mathx.MoveTowards(from, to, elapsed / duration));
            return;
        }

        IsFading = false;
        Write(to);
        if (!fadesIn && Active == ActivateFlag.Disable)
        {
            SceneObject.SetActive(false);
        }

        endAction?.Invoke();
    }

    protected override void OnLateUpdate() => UpdateManaged();

    private void Begin(bool fadeIn, Action? startAction, Action? end, float time)
    {
        if (!MayRun)
        {
            return;
        }

        LastFade = fadeIn;
        if (fadeIn && Active == ActivateFlag.Enable)
        {
            SceneObject.SetActive(true);
        }

        startAction?.Invoke();
        (customTime, endAction, elapsed) = (time, end, 0);
        IsFading = true;
    }

    private void Write(float alpha)
    {
        Alpha = alpha;
        if (FadeType == FadeAlphaType.CanvasGroup)
        {
            (CanvasGroup ??= GetInParent<CanvasGroup>())?.Alpha = alpha;
        }
        else if (FadeType == FadeAlphaType.Video)
        {
            VideoPlayer?.Alpha = alpha;
        }
        else if (TargetGraphic is { } graphic)
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }
}
