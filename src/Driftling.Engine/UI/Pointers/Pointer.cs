namespace Driftling.Engine.UI;

/// <summary>Follows the mouse or one finger through hover, press, drag and release.</summary>
internal sealed class Pointer
{
    /// <summary>A press becomes a drag after this share of the window's height.</summary>
    private const float DragThreshold = 0.012f;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private IDragListener? dragTaker;
    private bool isDragging;
    private Vector2 position;
    private Vector2 pressedAt;

    /// <summary>The element under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>The listening element under the pointer, which has heard it enter.</summary>
    public SceneObject? Hovered => hovered;

    public void MoveTo(Vector2 point)
    {
        Vector2 delta = point - position;
        position = point;
        Over = HitTest.ElementAt(point);
        Hover(HitTest.OwnerOf(HitTest.ListenerAbove<IPointerListener>(Over)));
        if (dragTaker is not Component { IsActiveAndEnabled: true })
        {
            return;
        }

        if (!isDragging && PassedThreshold())
        {
            isDragging = true;
            delta = point - pressedAt;
            if (HitTest.OwnerOf(dragTaker) != pressed)
            {
                LetGo();
            }
        }

        if (isDragging)
        {
            Deliver(dragTaker, static (listener, pointer) => listener.OnDrag(pointer), delta);
        }
    }

    public void Press()
    {
        Cancel();
        if (DoubleClickGuard.Shields(hovered, position))
        {
            return;
        }

        pressedAt = position;
        pressed = hovered;
        dragTaker = HitTest.ListenerAbove<IDragListener>(Over);
        UiInput.Selected = pressed;
        Send(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    public void Release()
    {
        SceneObject? clicked = pressed == hovered && !isDragging ? pressed : null;
        Cancel();
        if (clicked is not null)
        {
            DoubleClickGuard.NoteClick(clicked, position);
            Send(clicked, static (listener, pointer) => listener.OnClick(pointer));
        }
    }

    /// <summary>Ends a press without a click.</summary>
    public void Cancel()
    {
        LetGo();
        if (isDragging && dragTaker is Component { IsDestroyed: false })
        {
            Deliver(dragTaker, static (listener, pointer) => listener.OnDragEnd(pointer));
        }

        (isDragging, dragTaker) = (false, null);
    }

    /// <summary>A lifted finger hovers nowhere.</summary>
    public void Leave()
    {
        Cancel();
        Hover(null);
        Over = null;
    }

    /// <summary>
    /// A listener that was pressed itself follows at once: only taking a press from another needs a margin.
    /// </summary>
    private bool PassedThreshold() => Vector2.Distance(position, pressedAt)
        > (HitTest.OwnerOf(dragTaker) == pressed ? 0 : DragThreshold * Display.Height);

    private void LetGo()
    {
        SceneObject? released = pressed;
        pressed = null;
        Send(released, static (listener, pointer) => listener.OnPointerUp(pointer));
    }

    private void Hover(SceneObject? element)
    {
        if (element != hovered)
        {
            Send(hovered, static (listener, pointer) => listener.OnPointerExit(pointer));
            hovered = element;
            Send(hovered, static (listener, pointer) => listener.OnPointerEnter(pointer));
        }
    }

    private void Send(SceneObject? element, Action<IPointerListener, PointerEvent> deliver)
    {
        for (int i = 0; element is { IsDestroyed: false } && i < element.Components.Count; i++)
        {
            if (element.Components[i] is IPointerListener { IsListening: true } listener
                && element.Components[i].Enabled)
            {
                Deliver(listener, deliver);
            }
        }
    }

    /// <summary>Like any other callback, a listener that throws is logged and the frame goes on.</summary>
    private void Deliver<T>(T listener, Action<T, PointerEvent> deliver, Vector2 delta = default)
    {
        try
        {
            deliver(listener, new PointerEvent(position, delta));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
