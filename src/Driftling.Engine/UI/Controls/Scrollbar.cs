namespace Driftling.Engine.UI;

/// <summary>An upright scroll bar, whose handle runs along its parent.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    private const float SmallestHandle = 0.08f;

    /// <summary>From the handle's middle to where it was grabbed, as a share of the track.</summary>
    private float grip;

    public event Action<float>? ValueChanged;

    public RectTransform? HandleRect { get; set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Mathx.Clamp01(value);
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    } = 1;

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get; set => field = Math.Clamp(value, SmallestHandle, 1); } = 1;

    private float HandleMiddle => (Value * (1 - Size)) + (Size / 2);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float offset = RectTransform.ScreenToShare(pointer.Position).Y - HandleMiddle;
        grip = Math.Abs(offset) <= Size / 2 ? offset : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Size < 1)
        {
            Value = (RectTransform.ScreenToShare(pointer.Position).Y - grip - (Size / 2)) / (1 - Size);
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { Y = HandleMiddle - (Size / 2) };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { Y = HandleMiddle + (Size / 2) };
    }
}
