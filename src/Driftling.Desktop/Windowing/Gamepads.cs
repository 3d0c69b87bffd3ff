/*
 * Translate takes the events that EventPump found no input in and turns those about gamepads into
 * engine input. Pads are opened when SDL announces them and closed when they go, and the set of
 * open ids supplies the count that the game is told. One stick position is shared by all the pads
 * and updated an axis at a time.
 */
using SDL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>Opens gamepads as they are plugged in. They all act as one.</summary>
internal sealed unsafe class Gamepads
{
    private readonly HashSet<SDL_JoystickID> open = [];
    private Vector2 stick;

    /// <summary>
    /// A button that ButtonOf does not know fails the guard and falls through to null.
    /// </summary>
    public InputEvent? Translate(in SDL_Event report) => report.Type switch
    {
        SDL_EventType.SDL_EVENT_GAMEPAD_ADDED => Add(report.gdevice.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED => Remove(report.gdevice.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION => MoveStick(report.gaxis),
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
            when ButtonOf(report.gbutton.Button) is { } button =>
            new InputEvent.GamepadButtonChanged(button, report.gbutton.down),
        _ => null,
    };

    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };

    private InputEvent.GamepadsChanged Add(SDL_JoystickID id)
    {
        // A pad announced twice is opened once, and one that fails to open stays out of the count.
        // The event goes out either way.
        if (!open.Contains(id) && SDL_OpenGamepad(id) is not null)
        {
            open.Add(id);
        }

        return new InputEvent.GamepadsChanged(open.Count);
    }

    private InputEvent.GamepadsChanged Remove(SDL_JoystickID id)
    {
        if (open.Remove(id))
        {
            // Only ids that were in the set get here, so a pad that never opened is not closed.
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }

        // A pad pulled out while its stick is tilted may send no more motion, so the remembered
        // position is centred here.
        stick = Vector2.Zero;
        return new InputEvent.GamepadsChanged(open.Count);
    }

    private InputEvent.StickMoved? MoveStick(in SDL_GamepadAxisEvent report)
    {
        // The range of a short is lopsided: -32768 / 32767 falls just below -1, and is clamped.
        float value = Math.Max(-1, (float)report.value / short.MaxValue);
        switch (report.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                stick.X = value;
                // SDL reports one axis at a time, so the other half of the vector comes from the
                // last event about it.
                return new InputEvent.StickMoved(stick);
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL's stick counts downwards as positive, the engine upwards.
                stick.Y = -value;
                return new InputEvent.StickMoved(stick);
            default:
                return null;
        }
    }
}
