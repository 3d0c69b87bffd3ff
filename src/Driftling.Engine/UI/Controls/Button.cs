namespace Driftling.Engine.UI;

/// <summary>Clicks when a press that began on it is released on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>What the screen's author wired to the button. <see cref="ClearListeners"/> leaves it alone.</summary>
    public Action? Command { get; set; }

    /// <summary>Runs the command and the listeners, interactable or not.</summary>
    public void Click()
    {
        Command?.Invoke();
        Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Click();
        }
    }
}
