namespace Driftling.Game.Hud;

/// <summary>The widgets of the floating joystick, which the input handlers open, move and read.</summary>
/// <param name="PadBack">The joystick's background. It goes to where a move touch begins.</param>
/// <param name="PadBackPosition">Where the background rests.</param>
/// <param name="Joystick">The knob.</param>
/// <param name="Canvas">The HUD's canvas.</param>
public sealed record UIInputContext(
    UI_TweenScale PadBack, Transform PadBackPosition, MobileJoystick Joystick, Canvas Canvas)
{
    /// <summary>The knob's travel as authored, in canvas units.</summary>
    public int JoystickMoverange { get; } = Joystick.MovementRange;
}
