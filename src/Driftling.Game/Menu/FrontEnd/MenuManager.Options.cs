/*
 * Opens, saves, cancels and resets the settings through one OptionsForm, which carries values
 * between the widgets and the profile. ShowOptions fills the form, and HideOptions either stores
 * it or puts the volumes back. The level is told of changed settings only outside the menu.
 */
namespace Driftling.Game.Menu;

// The options screen. It covers the main menu or the pause menu, and leaves the status as it is.
public sealed partial class MenuManager
{
    /// <summary>
    /// Built on first use and then kept, so the widgets are not looked up before the options are
    /// needed.
    /// </summary>
    private OptionsForm options => field ??= new OptionsForm(Widget);

    public void ShowOptions()
    {
        widgets.OptionsPanel.SetActive(true);
        options.FillFrom(GameManager.Instance.Profile.Settings);
        Analytics.LogEvent("ShowOptions");
    }

    public void ExitOptions(bool save)
    {
        HideOptions(save);
        FXButtonClick();
        Analytics.LogEvent("ExitOptions");
    }

    /// <summary>
    /// Closes the screen without the click and the log entry that ExitOptions adds.
    /// </summary>
    public void HideOptions(bool save)
    {
        GameManager game = GameManager.Instance;
        if (save)
        {
            // The form must be stored first, since applying, saving and updating the level all
            // work from the profile.
            options.StoreIn(game.Profile.Settings);
            game.ApplySettings();
            game.SaveNow();
            UpdateLevelSettings();
        }
        else if (widgets.OptionsPanel.ActiveSelf)
        {
            // Skipped when the panel is already closed, as there is then no visit to undo.
            options.RestoreVolumes(game.Profile.Settings);
        }

        widgets.OptionsPanel.SetActive(false);
    }

    public void DefaultSettings() =>
        MsgBoxShow("Reset all settings?", cancelButton: true, ok: ResetOptions, hideFX: true);

    /// <summary>For an options screen with pages: the sound of turning one.</summary>
    public void SetOptionTab(int value)
    {
        // Stays silent when a page is set while the panel is hidden.
        if (widgets.OptionsPanel.ActiveInHierarchy)
        {
            FXButtonClick();
        }
    }

    private static void UpdateLevelSettings()
    {
        if (!LevelManager.IsInMenu)
        {
            World.Instance.Level?.OnUpdateSettings(GameManager.Instance.Profile);
        }
    }

    private void BindOptions()
    {
        OnClick("ButtonOptions", OpenOptions);
        OnClick("ButtonOptions2", OpenOptions);
        OnClick("ButtonOptionsOK", () => ExitOptions(save: true));
        OnClick("ButtonOptionsCancel", () => ExitOptions(save: false));
        OnClick("ButtonOptionsDefaults", DefaultSettings);
    }

    private void OpenOptions() => FXMenuShow(UnlessLeft(ShowOptions), PanelDelay);

    /// <summary>
    /// Runs only once the message box is accepted. ShowOptions comes last to refill the open form
    /// from the reset profile, and it logs another ShowOptions event.
    /// </summary>
    private void ResetOptions()
    {
        GameManager.Instance.ResetSettings();
        UpdateLevelSettings();
        ShowOptions();
    }
}
