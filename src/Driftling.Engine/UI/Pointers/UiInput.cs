/*
 * Dispatch reads UserInput and drives one Pointer for the mouse and one for each finger, all held
 * in the State of the current run. Fingers go first, then the mouse either follows its position or
 * leaves, and last the wheel goes to a listener under the mouse position. The hover queries answer
 * from those pointers, so they reflect the latest Dispatch.
 */
using Driftling.Engine.Input;

namespace Driftling.Engine.UI;

/// <summary>Hands the mouse and the fingers to the interface, before the game's own work of the frame.</summary>
public static class UiInput
{
    private static readonly RunScoped<State> Run = new(() => new State());

    /// <summary>Whether the mouse, or else the first finger, is on an element that listens or blocks.</summary>
    public static bool IsPointerOverUi => UserInput.TouchCount > 0
        ? IsFingerOverUi(UserInput.GetTouch(0).FingerId)
        : Run.Value.Mouse.Over is not null;

    /// <summary>The listening element that was pressed last; none after a press anywhere else.</summary>
    public static SceneObject? Selected
    {
        // An inactive element is hidden here, not forgotten: it counts as selected again once it
        // is active, unless Selected was set meanwhile.
        get => Run.Value.Selected is { ActiveInHierarchy: true } selected ? selected : null;
        internal set => Run.Value.Selected = value;
    }

    /// <summary>The listening element that the mouse is on; none with touch, which hovers nowhere.</summary>
    public static SceneObject? MouseHovered => Run.Value.Mouse.Hovered;

    /// <summary>
    /// A finger has a pointer only from its first dispatch until it lifts, so any other id gives
    /// false.
    /// </summary>
    public static bool IsFingerOverUi(int fingerId) => Run.Value.Fingers.GetValueOrDefault(fingerId)?.Over is not null;

    internal static void Dispatch()
    {
        State state = Run.Value;
        for (int i = 0; i < UserInput.TouchCount; i++)
        {
            FollowFinger(state.Fingers, UserInput.GetTouch(i));
        }

        // Where touch is supported the mouse leaves even while no finger is down.
        if (UserInput.IsTouchSupported || UserInput.TouchCount > 0 || LostFocus())
        {
            state.Mouse.Leave();
        }
        else
        {
            FollowMouse(state.Mouse);
        }

        if (UserInput.Wheel != 0)
        {
            TurnWheel();
        }
    }

    private static void TurnWheel()
    {
        // An exception from a listener is logged here, so it does not escape Dispatch.
        try
        {
            // Hit-tests afresh, since the mouse pointer does not follow the position after it was
            // told to leave.
            HitTest.ListenerAbove<IWheelListener>(HitTest.ElementAt(UserInput.MousePosition))?.OnWheel(UserInput.Wheel);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool LostFocus()
    {
        for (int i = 0; i < UserInput.Events.Count; i++)
        {
            if (UserInput.Events[i] is InputEvent.FocusLost)
            {
                return true;
            }
        }

        return false;
    }

    private static void FollowMouse(Pointer mouse)
    {
        // Moving comes first, so that a press or release acts at this frame's position.
        mouse.MoveTo(UserInput.MousePosition);
        if (UserInput.WasPressed(MouseButton.Left))
        {
            mouse.Press();
        }

        // Not an else: a click that starts and ends within one frame needs both calls, press
        // first.
        if (UserInput.WasReleased(MouseButton.Left))
        {
            mouse.Release();
        }
    }

    private static void FollowFinger(Dictionary<int, Pointer> fingers, Touch touch)
    {
        if (!fingers.TryGetValue(touch.FingerId, out Pointer? finger))
        {
            fingers[touch.FingerId] = finger = new Pointer();
        }

        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            finger.Release();
        }

        // A touch lifted in a phase other than Ended leaves without a release. Removing the entry
        // gives a later touch with the same id a new pointer.
        if (touch.IsLifted)
        {
            finger.Leave();
            fingers.Remove(touch.FingerId);
        }
    }

    private sealed class State
    {
        public Pointer Mouse { get; } = new();

        public Dictionary<int, Pointer> Fingers { get; } = [];

        public SceneObject? Selected { get; set; }
    }
}
