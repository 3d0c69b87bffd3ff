namespace Driftling.Game.Hud;

/// <summary>
/// Mouse and keys. The joystick stays open at its home, and leans as the pointer stands from the screen's middle.
/// </summary>
public sealed class DesktopInputHandler(UIInputContext context) : InputHandler(context)
{
    private const float DebugDamage = 100;

    private Vector2 lastResolution;

    /// <summary>
    /// From the first use of the keys or a gamepad until the mouse moves. A pad that is merely plugged in must not
    /// stop the creature.
    /// </summary>
    private bool isStickInHand;

    protected override void UpdateInternal(PlayerCreatureBehavior player)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (Display.Size != lastResolution)
        {
            lastResolution = Display.Size;
            Context.Canvas.UpdateLayout();
            OpenJoystick(Home);
        }

        Context.Joystick.OnTouchMove(
            Home + Vector2.Clamp(UserInput.MousePosition, Vector2.Zero, Display.Size) - (Display.Size / 2));
        isStickInHand = UserInput.MouseDelta == Vector2.Zero && (isStickInHand || IsStickInUse);
        if (isStickInHand)
        {
            UpdateJoystick(player);
        }

        if (IsDebugging)
        {
            SmiteUnderPointer();
        }
        else if (!World.Instance.Paused)
        {
            // While paused, Space presses the focused button of the pause menu and casts nothing.
            PressSlots(player);
        }
    }

    /// <summary>The bite needs a press each time; the other slots repeat while held.</summary>
    private static void PressSlots(PlayerCreatureBehavior player)
    {
        bool isInWater = !UiInput.IsPointerOverUi;
        PressIf(UserInput.WasPressed(Key.Space) || (isInWater && UserInput.WasPressed(MouseButton.Left)), 0);
        PressIf(UserInput.IsDown(Key.Digit1) || (isInWater && UserInput.IsDown(MouseButton.Right)), 1);
        PressIf(UserInput.IsDown(Key.Digit2), 2);
        PressIf(UserInput.IsDown(Key.Digit3), 3);

        void PressIf(bool isPressed, int slot)
        {
            if (isPressed)
            {
                player.HandleAction(slot);
            }
        }
    }

    private static void SmiteUnderPointer()
    {
        if (UserInput.IsDown(MouseButton.Right) && !UiInput.IsPointerOverUi
            && PhysicsWorld.Raycast(
                World.Instance.mainCamera.ScreenPointToRay(UserInput.MousePosition), out RayHit hit))
        {
            hit.Collider.GetInParent<CreatureBehaviour>()
                ?.ApplyDamage(DebugDamage, DamageTypes.Physical, DeathTypes.Poisoned, null, 0, SpellId.None);
        }
    }
}
