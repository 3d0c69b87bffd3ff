namespace Driftling.Engine.UI;

/// <summary>Something to press, which shows by tints whether it is hovered, pressed or disabled.</summary>
public abstract class Control : Component, IPointerListener
{
    /// <summary>Colour units per second.</summary>
    private const float TintSpeed = 9;

    private static readonly RunScoped<List<Control>> EnabledFirstActions = new(() => []);

    private readonly List<(Graphic Graphic, ControlColors Colors)> tints = [];
    private bool isHovered;
    private bool isPressed;
    private bool wasShown;

    public bool Interactable { get; set; } = true;

    /// <summary>A screen's first action, which takes the keyboard's and the pad's focus when the screen opens.</summary>
    public bool IsFirstAction
    {
        get;
        set
        {
            field = value;
            EnabledFirstActions.Value.Remove(this);

            // Only a live control is listed: one on an object that never became active would have no disable
            // callback to take it off again, and the list would keep it, with its whole screen, for the run.
            if (value && IsActiveAndEnabled)
            {
                EnabledFirstActions.Value.Add(this);
            }
        }
    }

    /// <summary>The graphic that <see cref="Colors"/> tints.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ControlColors Colors { get; set; } = ControlColors.Default;

    public virtual bool IsListening => true;

    /// <summary>Whether anything on screen follows its state. One without only catches the presses around it.</summary>
    public bool ShowsState => TargetGraphic is not null || tints.Count > 0;

    /// <summary>Active, interactable, and in no locked canvas group.</summary>
    public bool IsInteractable
    {
        get
        {
            for (Transform? above = Transform; above is not null; above = above.Parent)
            {
                if (above.SceneObject.Get<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    public RectTransform RectTransform => field ??= SceneObject.Require<RectTransform>();

    /// <summary>The enabled first actions, shown or not.</summary>
    internal static List<Control> FirstActions => EnabledFirstActions.Value;

    /// <summary>Lets one more graphic follow the control's state.</summary>
    public void AddTint(Graphic graphic, ControlColors colors) => tints.Add((graphic, colors));

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    public virtual void OnClick(PointerEvent pointer)
    {
    }

    protected override void OnEnable()
    {
        ShowState(float.PositiveInfinity);
        if (IsFirstAction && !FirstActions.Contains(this))
        {
            FirstActions.Add(this);
        }
    }

    protected override void OnDisable()
    {
        (isPressed, wasShown) = (false, false);
        FirstActions.Remove(this);
    }

    /// <summary>
    /// A control that has just appeared takes its look at once, whatever was set since it was enabled.
    /// </summary>
    protected override void OnLateUpdate()
    {
        ShowState(wasShown ? TintSpeed * Clock.RealDelta : float.PositiveInfinity);
        wasShown = true;
    }

    private void ShowState(float step)
    {
        bool isInteractable = IsInteractable;
        bool isHovered = this.isHovered || UiFocus.Focused == this;
        if (TargetGraphic is not null)
        {
            Blend(TargetGraphic, Colors);
        }

        foreach ((Graphic graphic, ControlColors colors) in tints)
        {
            Blend(graphic, colors);
        }

        void Blend(Graphic graphic, ControlColors colors)
        {
            Color goal = !isInteractable ? colors.Disabled
                : isPressed ? colors.Pressed
                : isHovered ? colors.Hovered
                : colors.Normal;
            Color now = graphic.Tint;
            float distance = (goal - now).ToVector4().Length();
            graphic.Tint = distance <= step ? goal : Color.Lerp(now, goal, step / distance);
        }
    }
}
