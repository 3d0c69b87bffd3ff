namespace Driftling.Game.Hud;

/// <summary>
/// Turns the player's input into two things: a place for the creature to swim to, and presses of its spell slots.
/// </summary>
public abstract class InputHandler(UIInputContext context)
{
    private const float StickDeadZone = 0.001f;

    /// <summary>At full tilt the move target lies this far beyond the creature's size.</summary>
    private const float TargetLead = 3;

    private const float FreeCameraLowest = -100;
    private const float FreeCameraHighest = 2000;
    private const float FreeCameraClimb = 100;
    private const float FreeCameraRate = 500;

    /// <summary>The debug camera's speed over its height.</summary>
    private static readonly Curve FreeCameraMovementCurve =
        new(new CurveKey(FreeCameraLowest, 0.01f), new CurveKey(0, 0.5f), new CurveKey(FreeCameraHighest, 1));

    private static readonly (string Button, int Slot)[] GamepadSlots =
        [("Fire1", 0), ("Fire2", 3), ("Fire3", 1), ("Jump", 2)];

    protected static bool IsPlaying => GameManager.Instance.GameStatus == GameStatuses.Playing;

    protected static bool IsDebugging => GameManager.Instance.PlayStyle == PlayStyle.Debug;

    /// <summary>The arrow keys, WASD, the stick or a face button.</summary>
    protected static bool IsStickInUse =>
        MoveAxes != Vector2.Zero || Array.Exists(GamepadSlots, static slot => UserInput.IsDown(slot.Button));

    protected UIInputContext Context { get; } = context;

    /// <summary>Where the joystick rests, in screen pixels.</summary>
    protected Vector2 Home => Context.PadBackPosition.Position.AsVector2();

    private static Vector2 MoveAxes => new(UserInput.Axis("Horizontal"), UserInput.Axis("Vertical"));

    public void UpdateUserInput()
    {
        if (World.Instance.activePlayer is { } player)
        {
            UpdateInternal(player);
            UpdateMoveJoyStick(player);
        }
    }

    protected abstract void UpdateInternal(PlayerCreatureBehavior player);

    protected void OpenJoystick(Vector2 point)
    {
        Context.Joystick.MovementRange = Mathx.RoundToInt(Context.JoystickMoverange * Context.Canvas.ScaleFactor);
        Context.PadBack.Play();
        Context.PadBack.Transform.Position = new Vector3(point, 0);
        Context.Joystick.SetStartPos(point);
    }

    /// <summary>The stick, or the arrow keys and WASD, replace whatever the pointer set in this frame.</summary>
    protected void UpdateJoystick(PlayerCreatureBehavior player)
    {
        if (UserInput.TouchCount > 0)
        {
            return;
        }

        foreach ((string button, int slot) in GamepadSlots)
        {
            if (UserInput.IsDown(button))
            {
                player.HandleAction(slot);
            }
        }

        Context.Joystick.Value = MoveAxes;
    }

    private static void MoveFreeCamera(Vector3 direction)
    {
        TopDownCamera rig = World.Instance.cam;
        float pull =
            Vector2.Distance(Display.Size / 2, UserInput.MousePosition) / Math.Max(Display.Width, Display.Height);
        Vector3 goal = rig.Anchor + (rig.LockCameraMovement ? Vector3.Zero : direction * pull);
        goal.Y = Mathx.Clamp(
            goal.Y - (UserInput.Axis("Mouse ScrollWheel") * FreeCameraClimb), FreeCameraLowest, FreeCameraHighest);
        rig.Anchor =
            Mathx.Lerp(rig.Anchor, goal, Clock.Delta * FreeCameraRate * FreeCameraMovementCurve.Evaluate(goal.Y));
    }

    /// <summary>A released stick leaves the last target in place.</summary>
    private void UpdateMoveJoyStick(PlayerCreatureBehavior player)
    {
        Vector2 stick = Context.Joystick.Value;
        if (!IsPlaying || Vector2.LessThanAll(Vector2.Abs(stick), new Vector2(StickDeadZone)))
        {
            return;
        }

        Vector3 direction = new(stick.X, 0, stick.Y);
        if (IsDebugging)
        {
            MoveFreeCamera(direction);
        }
        else if (!player.CreatureFlags.Automation || Clock.Time <= player.timings.automationOverride)
        {
            player.MoveTarget = player.Transform.Position + (direction * (player.size + TargetLead));
            player.Fields.MoveEvent |= player.CreatureFlags.CanMove;
        }
    }
}
