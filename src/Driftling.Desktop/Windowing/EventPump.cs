/*
 * Each call to Pump first brings SDL's text input and screen saver in line with what the game
 * wants, then drains SDL's event queue. Translate turns window, key, mouse and touch events into
 * engine input, and whatever it gives no result for is offered to the gamepads. The results are
 * posted to UserInput in order of arrival, while quitting and focus changes also act on
 * Application directly. The finger table outlives a call, since a touch spans many events.
 * Positions leave here in pixels, with y counted upwards.
 */
using SDL;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's input, and keeps SDL in step with what the game asks of it.</summary>
internal sealed unsafe class EventPump(SDL_Window* window)
{
    private readonly Gamepads gamepads = new();
    /// <summary>
    /// The index is the finger's number in the game, and null marks a number that is free. Entries
    /// are never removed, as that would renumber fingers still down.
    /// </summary>
    private readonly List<(SDL_TouchID Device, SDL_FingerID Finger)?> fingers = [];

    public static bool HasTouchScreen()
    {
        using SDLArray<SDL_TouchID>? devices = SDL_GetTouchDevices();
        // A null list compares as false here, so a failed query counts as no touch screen.
        for (int i = 0; i < devices?.Count; i++)
        {
            if (SDL_GetTouchDeviceType(devices[i]) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            {
                return true;
            }
        }

        return false;
    }

    public void Pump()
    {
        FollowTheGame();
        SDL_Event report;
        while (SDL_PollEvent(&report))
        {
            // Events that Translate has dealt with but returned null for, such as quit, reach the
            // gamepads too, which ignore those types.
            if ((Translate(report) ?? gamepads.Translate(report)) is { } input)
            {
                UserInput.Post(input);
            }
        }
    }

    private void FollowTheGame()
    {
        // Text input is on only for a text field, or an input method would swallow the keys that cast spells.
        if (UserInput.IsKeyboardCaptured != SDL_TextInputActive(window))
        {
            _ = UserInput.IsKeyboardCaptured ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        // The two flags are opposites, so being equal means that they disagree: the game wants the
        // screen awake while the saver is on, or the reverse.
        if (Application.KeepsScreenAwake == SDL_ScreenSaverEnabled())
        {
            _ = Application.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private InputEvent? Translate(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.RequestQuit();
                return null;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.SetInBackground(false);
                return null;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetInBackground(true);
                // Losing focus and being minimized each post this, so one minimize can post it
                // twice. Regaining focus is what ends the background state.
                return new InputEvent.FocusLost();
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // A key that KeyMap has no counterpart for yields null and is dropped.
                return KeyMap.Translate(report.key) is { } key ? new InputEvent.KeyChanged(key, report.key.down) : null;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return new InputEvent.TextTyped(report.text.GetText() ?? "");
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                return new InputEvent.MouseMoved(ToPixels(report.motion.x, report.motion.y));
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                return TranslateButton(report.button);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return new InputEvent.WheelTurned(report.wheel.y);
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                return TranslateFinger(report.tfinger, TouchPhase.Began);
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                return TranslateFinger(report.tfinger, TouchPhase.Moved);
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                return TranslateFinger(report.tfinger, TouchPhase.Ended);
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                return TranslateFinger(report.tfinger, TouchPhase.Canceled);
            default:
                return null;
        }
    }

    private static InputEvent.MouseButtonChanged? TranslateButton(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => new(MouseButton.Left, click.down),
        SDLButton.SDL_BUTTON_RIGHT => new(MouseButton.Right, click.down),
        SDLButton.SDL_BUTTON_MIDDLE => new(MouseButton.Middle, click.down),
        _ => null,
    };

    /// <summary>SDL's finger ids can be any 64 bits; the game gets the lowest number that is free.</summary>
    private InputEvent.FingerChanged? TranslateFinger(in SDL_TouchFingerEvent report, TouchPhase phase)
    {
        // SDL numbers an invalid device -1 and a direct one 0, so both pass, and only the indirect
        // kinds above them are turned away.
        if (SDL_GetTouchDeviceType(report.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            // A touchpad, which moves the mouse already.
            return null;
        }

        int id = fingers.IndexOf((report.touchID, report.fingerID));
        if (id < 0)
        {
            if (!fingers.Contains(null))
            {
                fingers.Add(null);
            }

            // With fingers on 0 and 1, lifting the first frees 0; the next finger takes 0 while
            // the other keeps 1.
            id = fingers.IndexOf(null);
        }

        // The slot is freed before the event goes out, but id still holds the number that the
        // finger had.
        fingers[id] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : (report.touchID, report.fingerID);
        // SDL gives touches as fractions of the window from the top left, so y 0.25 on a height of
        // 720 becomes 540.
        return new InputEvent.FingerChanged(id, new Vector2(report.x, 1 - report.y) * Display.Size, phase);
    }

    /// <summary>SDL counts from the top left, and in points, which are several pixels on a dense display.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        // At density 2 and a height of 1440 pixels, a y of 100 points becomes 1440 - 200 = 1240.
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Display.Height - y * density);
    }
}
