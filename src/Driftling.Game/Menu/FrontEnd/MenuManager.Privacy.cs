/*
 * Consent lives in the profile as a flag and the revision it was given for, and the gate checks
 * both. Accepting stores the pair and closes the notice together with the policy view, which can
 * be opened and closed without consenting.
 */
namespace Driftling.Game.Menu;

// The privacy notice, which holds the main menu's intro back until it is accepted.
public sealed partial class MenuManager
{
    /// <summary>
    /// Outside the menu scene this passes at once. In the menu a null profile fails the pattern, as
    /// does consent to another revision.
    /// </summary>
    private static bool MayPassPrivacyGate =>
        !LevelManager.IsInMenu || GameManager.Instance.Profile is { Privacy: true, PrivacyRev: GameManager.PrivacyRev };

    private void BindPrivacy()
    {
        OnClick("ButtonOKPrivacy", () => FXButtonClick(AcceptPrivacy));
        OnClick("ButtonMorePrivacy", () => FXButtonClick(ShowPrivacyPolicy));
        OnClick("ButtonAcceptPrivacy", () => FXButtonClick(HidePrivacyPolicy));
    }

    private void ShowPrivacyNotice()
    {
        // Calling again while the notice is up does nothing, so its sound is not replayed.
        if (!widgets.PrivacyMessage.ActiveSelf)
        {
            // The flag stays true when only the revision differs, so a player who accepted before
            // is told of the update and a new one is not.
            widgets.PrivacyPolicyUpdated.SetActive(GameManager.Instance.Profile.Privacy);
            widgets.PrivacyMessage.SetActive(true);
            FXMessage();
        }
    }

    private void AcceptPrivacy()
    {
        Analytics.LogEvent("PrivacyAccept");
        GameManager.Instance.Profile.Privacy = true;
        // The flag alone would leave the gate shut.
        GameManager.Instance.Profile.PrivacyRev = GameManager.PrivacyRev;
        widgets.PrivacyView.SetActive(false);
        widgets.PrivacyMessage.SetActive(false);
    }

    private void ShowPrivacyPolicy()
    {
        FXMessage();
        Analytics.LogEvent("PrivacyViewShow");
        widgets.PrivacyView.SetActive(true);
    }

    private void HidePrivacyPolicy()
    {
        Analytics.LogEvent("PrivacyViewHide");
        widgets.PrivacyView.SetActive(false);
    }
}
