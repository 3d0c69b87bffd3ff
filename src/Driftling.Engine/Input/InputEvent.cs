namespace Driftling.Engine.Input;

/// <summary>Something that a device reported. Points are pixels from the window's bottom left.</summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    /// <summary>A key that is already down may be reported again, for a text field's key repeat.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

    /// <summary>Positive notches roll away from the user.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record FingerChanged(int FingerId, Vector2 Position, TouchPhase Phase) : InputEvent;

    public sealed record GamepadButtonChanged(GamepadButton Button, bool IsDown) : InputEvent;

    /// <summary>The left stick, −1 to 1 with y up, before any dead zone.</summary>
    public sealed record StickMoved(Vector2 Position) : InputEvent;

    public sealed record GamepadsChanged(int Count) : InputEvent;

    /// <summary>The window lost focus, so the releases of whatever is held will never arrive.</summary>
    public sealed record FocusLost : InputEvent;
}
