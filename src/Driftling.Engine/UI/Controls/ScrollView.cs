namespace Driftling.Engine.UI;

/// <summary>Slides its content up and down inside the content's parent, by drag, wheel and scroll bar.</summary>
/// <param name="content">Hangs from the top of its parent, which should carry a <see cref="ClipMask"/>.</param>
public sealed class ScrollView(RectTransform content) : Component, IDragListener, IWheelListener
{
    /// <summary>Canvas units per wheel notch.</summary>
    private const float WheelStep = 72;

    /// <summary>Per second: how quickly a flung list comes to rest.</summary>
    private const float Friction = 9;

    /// <summary>Canvas units per second, upward.</summary>
    private float speed;
    private bool isDragged;
    private bool isSyncingBar;

    public RectTransform Content { get; } = content;

    /// <summary>It is hidden while there is nothing to scroll.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get;
        set
        {
            field?.ValueChanged -= FollowBar;
            field = value;
            field?.ValueChanged += FollowBar;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? 1 - (Offset / Travel) : 1;
        set
        {
            speed = 0;
            Offset = (1 - value) * Travel;
        }
    }

    private RectTransform Viewport => Content.Transform.Parent?.SceneObject.Get<RectTransform>() ?? Content;

    private float Travel => Math.Max(0, Content.Size.Y - Viewport.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Travel) };
    }

    /// <summary>Scrolls as little as brings a child of the content whole into view, or its top if it is taller.</summary>
    public void ShowChild(RectTransform child)
    {
        Rect view = Viewport.ScreenRect;
        Rect rect = child.ScreenRect;
        float scale = Viewport.ScreenRect.Height / Math.Max(Viewport.Size.Y, 1e-3f);
        float shift = rect.YMax > view.YMax || rect.Height > view.Height ? view.YMax - rect.YMax
            : rect.Y < view.Y ? view.Y - rect.Y
            : 0;
        if (shift != 0)
        {
            speed = 0;
            Offset += shift / scale;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        float moved =
            (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)).Y;
        Offset += moved;
        speed = Mathx.Lerp(speed, moved / Math.Max(Clock.RealDelta, 0.001f), 0.5f);
        isDragged = true;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    protected override void OnUpdate()
    {
        if (!isDragged)
        {
            Offset += speed * Clock.RealDelta;
            speed = Math.Abs(speed) > 1 ? speed * MathF.Exp(-Friction * Clock.RealDelta) : 0;
        }

        if (VerticalScrollbar is { } bar)
        {
            isSyncingBar = true;
            bar.SceneObject.SetActive(Travel > 0.5f);
            bar.Size = Viewport.Size.Y / Math.Max(1, Content.Size.Y);
            bar.Value = NormalizedPosition;
            isSyncingBar = false;
        }
    }

    private void FollowBar(float value)
    {
        if (!isSyncingBar)
        {
            NormalizedPosition = value;
        }
    }
}
