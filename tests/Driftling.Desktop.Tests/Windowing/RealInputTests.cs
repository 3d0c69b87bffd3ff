/*
 * Plays the game through input that comes from outside its own code. Mouse and keyboard go through
 * the xdotool program to the display server, which needs a window titled Driftling; gamepads are
 * virtual SDL joysticks, and touches and window events are pushed into SDL's queue. Input from
 * xdotool arrives at an unknown time, so the tests show frames with ShowUntil until its effect is
 * seen. SDL input is taken in at once by Deliver, after which the result can be checked directly.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Driftling.Desktop.Tests.Windowing;

/// <summary>The whole game in its window, driven through the display server and SDL's own events.</summary>
public sealed unsafe class RealInputTests() : WindowTest(1280, 720)
{
    [Fact]
    public void ARealClickOnOptionsTakesThePlayButtonOffTheScreen()
    {
        LaunchToMainMenu();
        StepSeconds(3);
        Vector2 play = WaitFor("ButtonPlay") + new Vector2(80, 0);
        Vector2 options = WaitFor("ButtonOptions");
        Assert.True(GreenAt(play) > 0.6f, "The Play button is not lit.");

        // The game counts rows from the bottom and xdotool from the top of the window, so a
        // control at height 100 of 720 is clicked at 620.
        string place = $"{options.X:0} {Display.Height - options.Y:0}";
        // The %1 stands for the first window that the search finds, and makes the position
        // relative to that window.
        Xdotool($"search --name ^Driftling$ mousemove --window %1 {place} click 1");

        ShowUntil(() => GreenAt(play) < 0.4f);

        float GreenAt(Vector2 point) => Window.StepAndCapture().GetPixel((int)point.X, (int)point.Y).G;
    }

    [Fact]
    public void ANewPlayerClicksThroughTheFirstScreensIntoALevel()
    {
        Launch();

        ReallyPress("ButtonOKPrivacy", () => GameManager.Instance.Profile.Privacy);
        ReallyPress("ButtonSkinNext", () => GameManager.Instance.Profile.CreatureId == 1);
        ReallyPress("ButtonPlay", () => Status == GameStatuses.EnterWorld);

        WaitForPlay();

        // Waits until the control is there, clicks it and returns only when the click has worked,
        // so the next press cannot reach a screen that is still on its way out.
        void ReallyPress(string control, Func<bool> hasWorked)
        {
            Vector2 at = WaitFor(control);
            Xdotool($"search --name ^Driftling$ mousemove --window %1 {at.X:0} {Display.Height - at.Y:0} click 1");
            ShowUntil(hasWorked);
        }
    }

    [Fact]
    public void RealKeysAndTypedTextArrive()
    {
        // Keys go to the window that has the focus, and --sync waits until it is this one. The
        // typing further down relies on the focus staying there.
        Xdotool("search --name ^Driftling$ windowfocus --sync key 3");
        ShowUntil(() => UserInput.WasPressed(Key.Digit3));

        // The frame after this lets the window take up the capture before the letter is typed.
        UserInput.IsKeyboardCaptured = true;
        Window.Step();
        Xdotool("type Q");
        ShowUntil(() => UserInput.Events.Contains(new InputEvent.TextTyped("Q")));
    }

    [Fact]
    public void AGamepadThatIsPluggedInSteersTheCreatureAndPausesTheGame()
    {
        LaunchToLevel();
        // Without this hint SDL drops gamepad input while the window lacks the focus, which a test
        // cannot count on having.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        SDL_Joystick* pad = SDL_OpenJoystick(id);
        Deliver();
        Assert.True(UserInput.IsGamepadConnected);

        // SDL's vertical axis is negative upwards, so the lowest value is the stick pushed fully
        // forward.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        AssertSwims(Vector3.Forward);

        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK, true);
        Deliver();
        StepUntil(() => Clock.Scale < 0.01f, withinSeconds: 3);

        // The stick is still pushed when the pad goes, so the axis returns to zero only if the
        // game forgets a lost pad's last state.
        SDL_DetachVirtualJoystick(id);
        Deliver();
        Assert.False(UserInput.IsGamepadConnected);
        Assert.Equal(0, UserInput.Axis("Vertical"));
    }

    [Fact]
    public void TheKeysAloneGoThroughTheMenusIntoALevelSwimAndWin()
    {
        Launch();
        WaitFor("ButtonOKPrivacy", withinSeconds: 30);
        Keys("Return");
        ShowUntil(() => GameManager.Instance.Profile.Privacy);

        WaitFor("ButtonPlay");
        // The first key moves the focus down a button, and the second presses it.
        Keys("Down space");
        ShowUntil(() => Status == GameStatuses.SceneSelect);
        Keys("Return");
        // The status changes before the button has the focus, and Return acts on the focused
        // control, so both have to be waited for.
        ShowUntil(() => UiFocus.Focused?.Name == "ButtonPlay");
        Keys("Return");
        ShowUntil(() => Status == GameStatuses.EnterWorld);
        WaitForPlay();

        // The key stays down in the display server until the keyup, so the creature is steered for
        // the whole measurement.
        Xdotool("keydown Right");
        AssertSwims(Vector3.Right);
        Xdotool("keyup Right");

        WinThrough(() => Keys("Return"));
    }

    [Fact]
    public void AGamepadAloneGoesThroughTheMenusIntoALevelSwimsAndWins()
    {
        Launch();
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        SDL_Joystick* pad = AttachGamepad(out SDL_JoystickID id);
        WaitFor("ButtonOKPrivacy", withinSeconds: 30);
        Deliver();
        Assert.True(UserInput.IsGamepadConnected, "The game did not see the pad.");
        Assert.Equal("ButtonOKPrivacy", UiFocus.Focused?.Name);
        PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
        ShowUntil(() => GameManager.Instance.Profile.Privacy);

        WaitFor("ButtonPlay");
        PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        ShowUntil(() => Status == GameStatuses.SceneSelect);
        // Back leaves the scene selection for the main menu, where Start then goes straight into a
        // level.
        PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK);
        WaitFor("ButtonPlay");
        PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
        ShowUntil(() => Status == GameStatuses.EnterWorld);
        WaitForPlay();

        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        AssertSwims(Vector3.Right);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);

        WinThrough(() => PressOnPad(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START));
        SDL_DetachVirtualJoystick(id);
    }

    [Fact]
    public void AFingerSteersTheCreatureWhileASecondOneComesAndGoes()
    {
        LaunchToLevel(touch: true);
        // The finger ids do not fit in 32 bits: cut down to an int, both would become 0 and the
        // two fingers would be taken for one.
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1ul << 40, 0.1f, 0.8f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1ul << 40, 0.2f, 0.8f);
        AssertSwims(Vector3.Right);

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2ul << 40, 0.75f, 0.25f);
        // SDL gives touches as fractions from the top left: 0.75 * 1280 = 960, and (1 - 0.25) *
        // 720 = 540 from the bottom.
        Assert.Equal(new Vector2(960, 540), UserInput.GetTouch(1).Position);

        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 2ul << 40, 0.75f, 0.25f);
        Assert.Equal(1, UserInput.TouchCount);
    }

    [Fact]
    public void LosingFocusIsTheBackgroundAndClosingTheWindowQuits()
    {
        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.True(Application.IsInBackground);

        Push(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT });
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void ALevelWithEveryEffectOnSurvivesAWindowOfOnePixel()
    {
        LaunchToLevel();
        SettingsVideo video = GameManager.Instance.Profile.Settings.Video;
        video.Bloom = video.Blur = video.Vignette = video.ChromaticAberration = video.Antialiasing = true;
        GameManager.Instance.ApplySettings();

        // The last size has to be an ordinary one, as the pixel read after the loop lies at (320,
        // 120).
        foreach ((int width, int height) in new[] { (1, 1), (1, 400), (900, 1), (640, 480) })
        {
            Window.Resize(width, height);
            // The window system answers a resize in its own time, so frames are shown until the
            // new size has arrived.
            ShowUntil(() => (Display.Width, Display.Height) == (width, height));
            Window.Step();
        }

        Assert.True(Window.StepAndCapture().GetPixel(320, 120).B > 0.05f, "The water did not come back.");
    }

    private static void Keys(string keys) => Xdotool($"search --name ^Driftling$ windowfocus --sync key {keys}");

    /// <summary>
    /// The caller needs the id to detach the pad again, and the pointer to move its sticks and
    /// buttons.
    /// </summary>
    private static SDL_Joystick* AttachGamepad(out SDL_JoystickID id)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        return SDL_OpenJoystick(id);
    }

    /// <summary>With the level's ring full, submit wins it, and submit again leaves the result for the score.</summary>
    private void WinThrough(Action submit)
    {
        World.Instance.Level!.Session.reproduction = 1000;
        submit();
        ShowUntil(() => Status == GameStatuses.Victory);
        StepSeconds(1);
        submit();
        ShowUntil(() => Status == GameStatuses.Score);
    }

    /// <summary>
    /// Press and release are delivered separately, so that the game has frames in which the button
    /// is down.
    /// </summary>
    private void PressOnPad(SDL_Joystick* pad, SDL_GamepadButton button)
    {
        SDL_SetJoystickVirtualButton(pad, (int)button, true);
        Deliver();
        SDL_SetJoystickVirtualButton(pad, (int)button, false);
        Deliver();
    }

    /// <summary>
    /// Waiting for the exit only shows that the input was sent, not that the game has received it,
    /// so callers still have to wait for its effect. A search that finds no window ends with an
    /// error code and fails the test.
    /// </summary>
    private static void Xdotool(string arguments)
    {
        using Process process = Process.Start("xdotool", arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private void Deliver()
    {
        Window.PumpEvents();
        Step(2);
    }

    /// <summary>
    /// Empties the queue first, so that real events already waiting are handled before the pushed
    /// one and cannot undo its effect.
    /// </summary>
    private void Push(SDL_Event report)
    {
        Window.PumpEvents();
        SDL_PushEvent(&report);
        Deliver();
    }

    /// <summary>
    /// An SDL event is a union whose members all begin with the type, so setting it in the finger
    /// event sets it for the whole event.
    /// </summary>
    private void Touch(SDL_EventType type, ulong finger, float x, float y) => Push(new SDL_Event
    {
        tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y },
    });

    /// <summary>
    /// Expects the steering input to be held already. The creature has to get more than 5 units
    /// away in 4 seconds, within 30 degrees of the direction: for the right, (6, 0, 2) is 18
    /// degrees off and passes, while (6, 0, 4) is 34 degrees off and fails.
    /// </summary>
    private void AssertSwims(Vector3 direction)
    {
        Deliver();
        Vector3 start = Player.Transform.Position;
        StepSeconds(4);
        Vector3 travelled = Player.Transform.Position - start;
        Assert.True(travelled.Length() > 5 && Vector3.Angle(travelled, direction) < 30, $"It swam {travelled}.");
    }
}
