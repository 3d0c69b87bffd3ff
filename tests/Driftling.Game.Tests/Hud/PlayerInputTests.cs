/*
 * Posts raw pointer, key, gamepad and touch events into a running level and checks the steering
 * axes, the move target and the spells asked for. Events are followed by steps, because their
 * effect is read only after frames have run. Each test launches its own level, since one of them
 * needs it started for touch.
 */
using Driftling.Game.Tests.Menu;

namespace Driftling.Game.Tests.Hud;

public sealed class PlayerInputTests : MenuTest
{
    private static Vector2 Stick => new(UserInput.Axis("HorizontalVirtual"), UserInput.Axis("VerticalVirtual"));

    [Fact]
    public void TheCreatureSwimsTowardThePointerAtAnyWindowSizeUnlessAGamepadSteers()
    {
        LaunchToLevel();
        Display.Resize(2560, 1080);
        Vector3 start = Player.Transform.Position;

        // The pointer is at half the height of 1080 and right of the middle at 1280, so the
        // direction is purely rightward.
        UserInput.Post(new InputEvent.MouseMoved(new Vector2(2000, 540)));
        StepSeconds(2);
        Assert.Equal(Vector2.UnitX, Stick);
        Assert.InRange(Vector3.Angle(Player.Transform.Position - start, Vector3.Right), 0, 45);

        // Plugging in a gamepad changes nothing yet; the pointer steers until the stick itself
        // moves.
        UserInput.Post(new InputEvent.GamepadsChanged(1));
        Step(2);
        Assert.Equal(Vector2.UnitX, Stick);

        UserInput.Post(new InputEvent.StickMoved(-Vector2.UnitY));
        Step(2);
        AssertNear(Vector3.Back * (Player.size + 3), Player.MoveTarget - Player.Transform.Position, 0.5f);
    }

    [Theory]
    [InlineData("Space", SpellId.Melee)]
    [InlineData("Digit2", SpellId.PowerAttack)]
    [InlineData("West", SpellId.Gnaw)]
    [InlineData("ButtonBite", SpellId.Melee)]
    [InlineData("ButtonPowerAttack", SpellId.PowerAttack)]
    public void EachWayOfAskingPressesItsSpellAlone(string input, SpellId spell)
    {
        LaunchToLevel();
        UserInput.Post(new InputEvent.GamepadsChanged(1));
        Player.energy = Player.maxEnergy;
        WaitFor("ButtonPowerAttack", withinSeconds: 30);

        // Or it would take the presses away, to cast them.
        CreatureSystem.Instance.Enabled = false;

        // The order decides what a name means: first a key, then a gamepad button, and anything
        // left is the name of a button on screen.
        if (Enum.TryParse(input, out Key key))
        {
            Press(key);
        }
        else if (Enum.TryParse(input, out GamepadButton button))
        {
            Press(button);
        }
        else
        {
            Press(input);
        }

        Assert.Equal([spell], Player.SpellTriggers);
    }

    [Fact]
    public void AFingerOnTheLeftSteersUntilItIsLiftedEvenBehindThePauseMenu()
    {
        LaunchToLevel(touch: true);
        // This finger lands on the right, so dragging it must leave the stick at rest.
        Touch(1, 900, TouchPhase.Began);
        Touch(1, 800, TouchPhase.Moved);
        Assert.Equal(Vector2.Zero, Stick);
        Touch(1, 800, TouchPhase.Ended);

        Touch(2, 300, TouchPhase.Began);
        Touch(2, 100, TouchPhase.Moved);
        Assert.Equal(-Vector2.UnitX, Stick);

        Press(Key.Escape);
        // The finger is lifted while the pause menu is open, and the stick must not stay held once
        // play goes on.
        Touch(2, 100, TouchPhase.Ended);
        Press("ButtonContinue");
        Step(3);
        Assert.Equal(Vector2.Zero, Stick);
        Touch(1, 800, TouchPhase.Ended);

        static void Touch(int finger, float x, TouchPhase phase)
        {
            UserInput.Post(new InputEvent.FingerChanged(finger, new Vector2(x, 400), phase));
            Step();
        }
    }
}
