/*
 * Turns a queue of device events into one frame's picture of keys, mouse, pad and touches.
 * BeginFrame clears what belonged to the last frame, then takes events in order until one has to
 * wait. Apply sends each to the state it changes, and the mouse and the fingers meet in SetTouch:
 * a mouse button can act as a finger, and the first finger moves the mouse.
 */
namespace Driftling.Engine.Input;

/// <summary>Folds the queued events into what the devices look like in this frame.</summary>
internal sealed class InputState
{
    /// <summary>The finger that came down on an empty screen. No other takes its place when it lifts.</summary>
    private int? firstFinger;

    public Queue<InputEvent> Queued { get; } = new();

    /// <summary>
    /// The events applied in this frame, in order; those still waiting stay in Queued.
    /// </summary>
    public List<InputEvent> Events { get; } = [];

    public ButtonSet<Key> Keys { get; } = new();

    public ButtonSet<MouseButton> MouseButtons { get; } = new();

    public ButtonSet<GamepadButton> GamepadButtons { get; } = new();

    public List<Touch> Touches { get; } = [];

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public float Wheel { get; private set; }

    public Vector2 Stick { get; private set; }

    public int GamepadCount { get; private set; }

    public bool IsTouchSupported { get; set; }

    public bool IsKeyboardCaptured { get; set; }

    /// <summary>Stays true through the frame in which a text field lets go, whose Enter is not the game's.</summary>
    public bool WasKeyboardCaptured { get; private set; }

    public void BeginFrame()
    {
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        GamepadButtons.BeginFrame();
        Events.Clear();
        MouseDelta = Vector2.Zero;
        Wheel = 0f;
        // Copied before any event is applied, so a capture that ends later in this frame still
        // reads as true.
        WasKeyboardCaptured = IsKeyboardCaptured;
        SettleTouches();

        // Stops at the first event that must wait, even if later ones could be applied, since
        // overtaking would change their order. With a left press and release queued together, this
        // frame takes the press and the next takes the release.
        while (Queued.TryPeek(out InputEvent? next) && !MustWait(next))
        {
            Events.Add(Queued.Dequeue());
            Apply(next);
        }
    }

    private void SettleTouches()
    {
        // A lifted touch stays listed for the frame in which it lifted and goes here, at the start
        // of the next. The others keep their position but count as still until an event moves
        // them.
        Touches.RemoveAll(static touch => touch.IsLifted);
        for (int i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }
    }

    /// <summary>
    /// A pointer goes down or up at most once a frame, and stays where it did so until the frame ends. What follows
    /// waits for the next frame, so that the game sees both ends of the quickest click, each in its place.
    /// </summary>
    private bool MustWait(InputEvent next) => next switch
    {
        InputEvent.MouseMoved or InputEvent.MouseButtonChanged =>
            MouseButtons.Pressed.Count + MouseButtons.Released.Count > 0,
        InputEvent.FingerChanged finger => IndexOfTouch(finger.FingerId) is var index and >= 0
            && Touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary),
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyChanged key:
                // Keys never wait: a press and release in one frame land in both Pressed and
                // Released, and IsDown still answers true.
                Keys.Set(key.Key, key.IsDown);
                break;
            case InputEvent.MouseMoved move:
                MoveMouse(move.Position);
                break;
            case InputEvent.MouseButtonChanged button:
                SetMouseButton(button.Button, button.IsDown);
                break;
            case InputEvent.WheelTurned wheel:
                // Turns add up over the frame, whereas the stick below keeps only its latest
                // position.
                Wheel += wheel.Notches;
                break;
            case InputEvent.FingerChanged finger:
                ApplyFinger(finger);
                break;
            case InputEvent.GamepadButtonChanged button:
                GamepadButtons.Set(button.Button, button.IsDown);
                break;
            case InputEvent.StickMoved stick:
                Stick = stick.Position;
                break;
            case InputEvent.GamepadsChanged gamepads:
                GamepadCount = gamepads.Count;
                // Buttons are not kept per pad, so a change in the number of pads lets go of all
                // of them.
                ReleaseGamepad();
                break;
            case InputEvent.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    private void MoveMouse(Vector2 position)
    {
        // Several moves in a frame add up: from 10 to 14 and then to 20 gives a delta of 10.
        MouseDelta += position - MousePosition;
        MousePosition = position;
        // Moves the mouse's touch only if a press has begun one, because SetTouch ignores a move
        // of an unknown finger.
        SetTouch(UserInput.MouseFingerId, position, TouchPhase.Moved);
    }

    private void SetMouseButton(MouseButton button, bool isDown)
    {
        MouseButtons.Set(button, isDown);
        if (IsTouchSupported && button == MouseButton.Left)
        {
            SetTouch(UserInput.MouseFingerId, MousePosition, isDown ? TouchPhase.Began : TouchPhase.Ended);
        }
    }

    /// <summary>The first finger also drives the mouse, so whatever follows a pointer follows it too.</summary>
    private void ApplyFinger(InputEvent.FingerChanged finger)
    {
        // Also true for an empty list. A finger that lands while another is still down does not
        // become the first.
        if (finger.Phase == TouchPhase.Began && Touches.TrueForAll(static touch => touch.IsLifted))
        {
            firstFinger = finger.FingerId;
        }

        SetTouch(finger.FingerId, finger.Position, finger.Phase);
        // The touch can be missing although firstFinger still names it, as losing focus cancels
        // touches without clearing that field; the mouse is then left alone.
        if (finger.FingerId == firstFinger && IndexOfTouch(finger.FingerId) is var index and >= 0)
        {
            // Assigned, not added, because the touch's delta already sums the whole frame.
            MouseDelta = Touches[index].Delta;
            MousePosition = finger.Position;
            // Repeating the same state on every move is harmless, since ButtonSet records only
            // changes.
            MouseButtons.Set(MouseButton.Left, !Touches[index].IsLifted);
            firstFinger = Touches[index].IsLifted ? null : firstFinger;
        }
    }

    private void SetTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        int index = IndexOfTouch(fingerId);
        if (index >= 0)
        {
            Touch touch = Touches[index];
            // The delta grows from the old position: a touch at 5 with delta 2 that moves to 9
            // gets 2 + 9 - 5 = 6.
            Touches[index] = new Touch(fingerId, position, touch.Delta + position - touch.Position, phase);
        }
        else if (phase == TouchPhase.Began)
        {
            // Only a beginning adds a touch, and only when its id is not listed, so no id appears
            // twice.
            Touches.Add(new Touch(fingerId, position, Vector2.Zero, phase));
        }
    }

    private int IndexOfTouch(int fingerId)
    {
        // Ends at -1 when no touch has this id.
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].FingerId != fingerId)
        {
            index--;
        }

        return index;
    }

    private void ReleaseGamepad()
    {
        // What was held moves to Released, so the game sees an ordinary release in this frame.
        GamepadButtons.ReleaseAll();
        Stick = Vector2.Zero;
    }

    private void ReleaseEverything()
    {
        Keys.ReleaseAll();
        MouseButtons.ReleaseAll();
        ReleaseGamepad();
        for (int i = 0; i < Touches.Count; i++)
        {
            // Cancelled touches stay listed until the next frame begins, and MustWait holds back
            // further events of those fingers until then.
            Touches[i] = Touches[i] with { Phase = TouchPhase.Canceled };
        }
    }
}
