/*
 * Turns the back and submit inputs into actions that depend on what is on the screen. Both
 * OnEscape and OnSubmit ask the topmost dialog first, and only without one do they look at Status.
 * Where a button stands for the action they click it, so that its own handlers run, and
 * PressIfOffered reports whether the click took place.
 */
namespace Driftling.Game.Menu;

// The back and submit inputs.
public sealed partial class MenuManager
{
    public void OnEscape()
    {
        // A dialog swallows the key even when it has no Back action, so the screen beneath it
        // never reacts.
        if (ModalLayer.Topmost is { } dialog)
        {
            dialog.Back?.Invoke();
            return;
        }

        switch (Status)
        {
            // The guard covers both statuses. This case must stay above the plain Playing and
            // MainMenu cases, because the options screen leaves Status unchanged and back would
            // otherwise pause or quit beneath it.
            case GameStatuses.Playing or GameStatuses.MainMenu when widgets.OptionsPanel.ActiveSelf:
                ExitOptions(save: false);
                break;
            case GameStatuses.Playing:
                TogglePause();
                break;
            case GameStatuses.MainMenu:
                PressIfOffered(widgets.ButtonQuit2);
                break;
            case GameStatuses.SceneSelect:
                widgets.ButtonBack.Click();
                break;
            case GameStatuses.Credits:
                widgets.CreditsTextButton.Click();
                break;
            case GameStatuses.Score:
                OnRestart();
                break;
            default:
                LeaveEditorScreen();
                break;
        }
    }

    /// <summary>Where a screen gives Submit no meaning of its own, it presses the focused control.</summary>
    public void OnSubmit()
    {
        if (ModalLayer.Topmost is { } dialog)
        {
            // A dialog without a Submit action leaves the key to the focused control.
            if (dialog.Submit is { } submit)
            {
                submit();
            }
            else
            {
                UiFocus.Press();
            }
        }
        else if (Status == GameStatuses.Playing && !World.Instance.Paused)
        {
            // With no current HUD the argument is null and nothing happens. Paused play does not
            // come here but reaches the last branch, where the focused control is pressed.
            PressIfOffered(HUDHandler.Current?.Mutations);
        }
        else if (Status == GameStatuses.MainMenu && IsMenuLoaded && widgets.ButtonPlay.IsInteractable)
        {
            // Interactable is part of the branch condition, so with Play disabled Submit falls
            // through to the focused control.
            PressIfOffered(widgets.ButtonPlay);
        }
        else if (Status == GameStatuses.Score && ScorePanelController.Current is { } score)
        {
            // Tried from left to right: the plain claim, then the ad claim only if the first was
            // not offered, and a restart only if neither was.
            if (!PressIfOffered(score.ButtonRewardClaim) && !PressIfOffered(score.ButtonRewardClaimAd))
            {
                OnRestart();
            }
        }
        else
        {
            UiFocus.Press();
        }
    }

    /// <summary>
    /// A null button counts as not offered and gives false, which lets a caller try the next
    /// choice.
    /// </summary>
    private static bool PressIfOffered(Button? button)
    {
        if (button is not { IsInteractable: true })
        {
            return false;
        }

        button.Click();
        return true;
    }

    private void LeaveEditorScreen()
    {
        // Statuses without an entry, such as Starting or Victory, give null, and back does
        // nothing.
        Action? leave = Status switch
        {
            GameStatuses.MutationStore => ExitMutationStore,
            GameStatuses.Abilities => ExitAbilities,
            GameStatuses.Reward => ExitRewardPanel,
            GameStatuses.Customize => ExitCustomize,
            GameStatuses.Mutations => ExitMutations,
            GameStatuses.Environment => HideEnvironment,
            _ => null,
        };
        leave?.Invoke();
    }
}
