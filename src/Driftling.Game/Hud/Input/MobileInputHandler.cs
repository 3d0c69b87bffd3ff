namespace Driftling.Game.Hud;

/// <summary>
/// Touch. A finger on the left half opens the joystick under itself, and a second finger anywhere bites.
/// </summary>
public sealed class MobileInputHandler(UIInputContext context) : InputHandler(context)
{
    /// <summary>How long a touch keeps automatic play from steering.</summary>
    private const float OverrideSeconds = 1;

    /// <summary>The finger that owns the joystick.</summary>
    private int? moveTouchId;

    protected override void UpdateInternal(PlayerCreatureBehavior player)
    {
        // Looked for, and not waited for: the finger may have been lifted while the HUD was hidden.
        if (moveTouchId is { } owner && !IsOnScreen(owner))
        {
            CloseJoystick();
        }

        UpdateJoystick(player);
        for (int i = 0; i < UserInput.TouchCount && !IsDebugging; i++)
        {
            HandleTouchMove(UserInput.GetTouch(i), player);
        }
    }

    private static bool IsOnScreen(int fingerId)
    {
        for (int i = 0; i < UserInput.TouchCount; i++)
        {
            if (UserInput.GetTouch(i) is { IsLifted: false } touch && touch.FingerId == fingerId)
            {
                return true;
            }
        }

        return false;
    }

    private void HandleTouchMove(Touch touch, PlayerCreatureBehavior player)
    {
        if (UiInput.IsFingerOverUi(touch.FingerId))
        {
            return;
        }

        if (touch.Phase == TouchPhase.Began && moveTouchId is not null)
        {
            player.HandleAction(0);
        }
        else if (touch.Phase == TouchPhase.Began && touch.Position.X <= Display.Width / 2)
        {
            moveTouchId = touch.FingerId;
            OpenJoystick(touch.Position);
        }

        if (touch.FingerId == moveTouchId)
        {
            player.timings.automationOverride = Clock.Time + OverrideSeconds;
            Context.Joystick.OnTouchMove(touch.Position);
        }
    }

    private void CloseJoystick()
    {
        moveTouchId = null;
        Context.Joystick.OnTouchEnd();
        Context.PadBack.PlayReverse();
        Context.PadBack.Transform.Position = Context.PadBackPosition.Position;
    }
}
