/*
 * Names the mouse buttons that UserInput's held, pressed and released queries take.
 */
namespace Driftling.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
