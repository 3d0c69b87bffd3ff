namespace Driftling.Engine.Input;

/// <summary>
/// The devices as they are in this frame. "Is down" means held; "was pressed" and "was released" are true for one
/// frame. The first finger also acts as the left mouse button, and with touch support the mouse acts as a finger.
/// </summary>
public static class UserInput
{
    /// <summary>The id of the finger that the mouse stands in for.</summary>
    public const int MouseFingerId = 99;

    private const float StickDeadZone = 0.2f;
    private const float WheelAxisPerNotch = 0.1f;

    private static readonly RunScoped<InputState> Scoped = new(() => new());
    private static readonly SceneScoped<Dictionary<string, float>> VirtualAxes = new(() => []);

    /// <summary>This frame's events in the order they came, whoever has the keyboard.</summary>
    public static IReadOnlyList<InputEvent> Events => State.Events;

    /// <summary>Pixels from the window's bottom left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches turned in this frame, positive away from the user.</summary>
    public static float Wheel => State.Wheel;

    public static int TouchCount => State.Touches.Count;

    public static bool IsGamepadConnected => State.GamepadCount > 0;

    public static bool IsTouchSupported
    {
        get => State.IsTouchSupported;
        set => State.IsTouchSupported = value;
    }

    /// <summary>
    /// Set by a text field while it has focus. The game then sees no keys; the field reads the events.
    /// </summary>
    public static bool IsKeyboardCaptured
    {
        get => State.IsKeyboardCaptured;
        set => State.IsKeyboardCaptured = value;
    }

    /// <summary>The left stick alone, past its dead zone, which the interface steps its focus by.</summary>
    internal static Vector2 LeftStick => Stick;

    private static InputState State => Scoped.Value;

    private static bool GameHasKeyboard => !State.IsKeyboardCaptured && !State.WasKeyboardCaptured;

    /// <summary>The left stick, rising from zero at the edge of its dead zone.</summary>
    private static Vector2 Stick => State.Stick.Normalized * Mathx.InverseLerp(StickDeadZone, 1f, State.Stick.Length());

    /// <summary>
    /// The arrow keys and WASD, at full tilt and as long along a diagonal as along an axis. Held keys win over the stick.
    /// </summary>
    private static Vector2 Move
    {
        get
        {
            Vector2 keys = new(
                Lean(Key.Right, Key.D) - Lean(Key.Left, Key.A), Lean(Key.Up, Key.W) - Lean(Key.Down, Key.S));
            return keys == Vector2.Zero ? Stick : keys.Normalized;

            static float Lean(Key arrow, Key letter) => IsDown(arrow) || IsDown(letter) ? 1 : 0;
        }
    }

    /// <summary>Queues an event for the next frame. Called by the host.</summary>
    public static void Post(InputEvent input) => State.Queued.Enqueue(input);

    public static Touch GetTouch(int index) => State.Touches[index];

    public static bool IsDown(Key key) => GameHasKeyboard && State.Keys.IsDown(key);

    public static bool WasPressed(Key key) => GameHasKeyboard && State.Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => State.Keys.Released.Contains(key);

    public static bool IsDown(MouseButton button) => State.MouseButtons.IsDown(button);

    public static bool IsDown(GamepadButton button) => State.GamepadButtons.IsDown(button);

    public static bool WasPressed(GamepadButton button) => State.GamepadButtons.Pressed.Contains(button);

    public static bool WasPressed(MouseButton button) => State.MouseButtons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button) => State.MouseButtons.Released.Contains(button);

    /// <param name="button">"Fire1", "Fire2", "Fire3", "Jump", "Cancel" or "Submit".</param>
    public static bool IsDown(string button) =>
        Binding(button) is var (key, pad) && (IsDown(key) || State.GamepadButtons.IsDown(pad));

    public static bool WasPressed(string button) =>
        Binding(button) is var (key, pad) && (WasPressed(key) || State.GamepadButtons.Pressed.Contains(pad));

    public static bool WasReleased(string button) =>
        Binding(button) is var (key, pad) && (WasReleased(key) || State.GamepadButtons.Released.Contains(pad));

    /// <summary>"Horizontal" and "Vertical" are the arrow keys and WASD, or else the left stick.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Move.X,
        "Vertical" => Move.Y,
        "Mouse ScrollWheel" => Wheel * WheelAxisPerNotch,
        _ => VirtualAxes.Value.TryGetValue(name, out float value)
            ? value
            : throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    /// <summary>Sets an axis that a control on the screen drives. It lasts until the scene ends.</summary>
    public static void SetVirtualAxis(string name, float value) => VirtualAxes.Value[name] = value;

    internal static void BeginFrame() => State.BeginFrame();

    private static (Key Key, GamepadButton Pad) Binding(string button) => button switch
    {
        "Fire1" => (Key.None, GamepadButton.South),
        "Fire2" => (Key.None, GamepadButton.East),
        "Fire3" => (Key.None, GamepadButton.West),
        "Jump" => (Key.None, GamepadButton.North),
        "Cancel" => (Key.Escape, GamepadButton.Back),
        "Submit" => (Key.Enter, GamepadButton.Start),
        _ => throw new ArgumentException($"There is no button named \"{button}\".", nameof(button)),
    };
}
