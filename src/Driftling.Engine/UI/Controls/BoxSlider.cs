/*
 * Turns a press or a drag into a point whose two coordinates share one range. Pointer input and
 * the value setters all go through MoveTo, which clamps and raises the event, while the handle's
 * anchors follow the point in the late update.
 */
namespace Driftling.Engine.UI;

/// <summary>A point in a square, shown by a handle that moves over its parent.</summary>
public sealed class BoxSlider : Control, IDragListener
{
    private Vector2 point;

    /// <summary>Raised with x and y for every change, whoever made it.</summary>
    public event Action<float, float>? ValueChanged;

    public RectTransform? HandleRect { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float ValueX
    {
        get => point.X;
        set => MoveTo(point with { X = value });
    }

    public float ValueY
    {
        get => point.Y;
        set => MoveTo(point with { Y = value });
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A press counts as a drag, so the point jumps to the pointer before it moves.
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            RectTransform area = HandleRect?.Transform.Parent?.SceneObject.Get<RectTransform>() ?? RectTransform;
            // A share of 0.25 in a range from 2 to 10 gives 4.
            MoveTo(new Vector2(MinValue) + (area.ScreenToShare(pointer.Position) * (MaxValue - MinValue)));
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        HandleRect?.AnchorMin = HandleRect.AnchorMax = new Vector2(
            Mathx.InverseLerp(MinValue, MaxValue, point.X), Mathx.InverseLerp(MinValue, MaxValue, point.Y));
    }

    private void MoveTo(Vector2 wanted)
    {
        wanted = Vector2.Clamp(wanted, new Vector2(MinValue), new Vector2(MaxValue));
        if (wanted != point)
        {
            // Stored before the event, so a handler reads the new point. Setting 1.5 twice with a
            // maximum of 1 raises it at most once, as both clamp to 1.
            point = wanted;
            ValueChanged?.Invoke(point.X, point.Y);
        }
    }
}
