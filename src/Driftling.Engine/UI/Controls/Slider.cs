namespace Driftling.Engine.UI;

/// <summary>
/// A value within a range, shown by a fill and a handle that run from left to right across their parents.
/// </summary>
public class Slider : Control, IDragListener
{
    private float value;

    /// <summary>Raised for every change, whoever made it, also when a new range pushes the value.</summary>
    public event Action<float>? ValueChanged;

    public RectTransform? FillRect { get; set => Reapply(ref field, value); }

    public RectTransform? HandleRect { get; set => Reapply(ref field, value); }

    public float MinValue { get; set => Reapply(ref field, value); }

    public float MaxValue { get; set => Reapply(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Reapply(ref field, value); }

    /// <summary>Above 0, the pointer sets only multiples of this.</summary>
    public float DragStep { get; set; }

    /// <summary>A bar: it shows its value and lets the pointer through.</summary>
    public bool IsDisplayOnly { get; set; }

    public override bool IsListening => !IsDisplayOnly;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            float wanted = WholeNumbers ? MathF.Round(value) : value;
            this.value = float.IsNaN(wanted) ? MinValue : Math.Max(MinValue, Math.Min(wanted, MaxValue));
            Show();
            if (this.value != before)
            {
                ValueChanged?.Invoke(this.value);
            }
        }
    }

    /// <summary>The value as a share of the range; 0 for an empty range.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            RectTransform track = (HandleRect ?? FillRect)?.Transform.Parent?.SceneObject.Get<RectTransform>()
                ?? RectTransform;
            float pointed = Mathx.Lerp(MinValue, MaxValue, track.ScreenToShare(pointer.Position).X);
            Value = DragStep > 0 ? MathF.Round(pointed / DragStep) * DragStep : pointed;
        }
    }

    private void Reapply<T>(ref T setting, T newSetting)
    {
        setting = newSetting;
        Value = value;
    }

    private void Show()
    {
        FillRect?.AnchorMax = FillRect.AnchorMax with { X = NormalizedValue };
        HandleRect?.AnchorMin = HandleRect.AnchorMin with { X = NormalizedValue };
        HandleRect?.AnchorMax = HandleRect.AnchorMax with { X = NormalizedValue };
    }
}
