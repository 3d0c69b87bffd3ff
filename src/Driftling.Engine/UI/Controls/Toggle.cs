namespace Driftling.Engine.UI;

/// <summary>A switch that flips on a click.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised for every change, whoever made it.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    public override void OnClick(PointerEvent pointer) => IsOn ^= IsInteractable;
}
