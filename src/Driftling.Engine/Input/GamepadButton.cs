namespace Driftling.Engine.Input;

/// <summary>The face buttons go by their place, since pads label them differently.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
