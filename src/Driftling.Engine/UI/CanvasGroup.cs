namespace Driftling.Engine.UI;

/// <summary>Fades or locks its object and everything under it. A group that is faded out ignores the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
