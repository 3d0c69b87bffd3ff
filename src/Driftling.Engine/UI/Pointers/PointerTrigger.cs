/*
 * Funnels the pointer callbacks into Hear, which runs the one callback when the kind matches that
 * given at construction.
 */
namespace Driftling.Engine.UI;

public enum PointerEventType
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
}

/// <summary>Runs a callback on one kind of pointer event. An object may carry many.</summary>
public sealed class PointerTrigger(PointerEventType type, Action callback) : Component, IPointerListener
{
    /// <summary>
    /// IsListening stays true whatever the type, so even a trigger for Click alone can make its
    /// element a hit and the hovered one.
    /// </summary>
    public void OnPointerEnter(PointerEvent pointer) => Hear(PointerEventType.Enter);

    public void OnPointerExit(PointerEvent pointer) => Hear(PointerEventType.Exit);

    public void OnPointerDown(PointerEvent pointer) => Hear(PointerEventType.Down);

    public void OnPointerUp(PointerEvent pointer) => Hear(PointerEventType.Up);

    public void OnClick(PointerEvent pointer) => Hear(PointerEventType.Click);

    private void Hear(PointerEventType heard)
    {
        if (heard == type)
        {
            callback();
        }
    }
}
