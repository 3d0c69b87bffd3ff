/*
 * Connects scene buttons, by name, to the methods that change status, open panels or leave the
 * scene. AssignHandlers runs the Bind methods, which add their handlers through OnClick. When a
 * scene is being left, RemoveHandlers clears the buttons in TransitionButtons first, and the exit
 * then goes on as a chain of calls on the same manager.
 */
namespace Driftling.Game.Menu;

// What each button of the front end does.
public sealed partial class MenuManager
{
    /// <summary>The buttons that could start a second transition while a scene is being left.</summary>
    private static readonly string[] TransitionButtons =
    [
        "ButtonContinue", "ButtonRestart", "ButtonQuit", "ButtonSelectScene", "ButtonQuit2", "ButtonBack",
        "ButtonCredits", "ButtonPlay", "CreditsTextButton", "ButtonMutationApply", "MutationsPanel", "ButtonOptions2",
        "ButtonOptions", "ButtonOptionsOK", "ButtonOptionsCancel", "ButtonExitMenu", "ButtonRestartLevel",
        "ButtonSkinNext", "ButtonSkinPrev",
    ];

    /// <summary>
    /// Returns the manager so that an exit can be written as one chain starting with this call.
    /// Buttons outside the list, such as ButtonScore, keep their handlers.
    /// </summary>
    public MenuManager RemoveHandlers()
    {
        foreach (string name in TransitionButtons)
        {
            Widget<Button>(name).ClearListeners();
        }

        return this;
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call on buttons that still have theirs would
    /// run each action twice per click.
    /// </summary>
    private void AssignHandlers()
    {
        BindMainMenu();
        BindLevelMenus();
        BindServices();
        BindPrivacy();
        BindOptions();
        BindEditorWidgets();
    }

    private void OnClick(string buttonName, Action handler) => Widget<Button>(buttonName).Clicked += handler;

    private void BindMainMenu()
    {
        OnClick("ButtonPlay", Play);
        OnClick("ButtonSelectScene", () => FXMenuShow().SelectPlayScene());
        OnClick("ButtonBack", () => FXButtonClickAlt(UnlessLeft(() => Enter(GameStatuses.MainMenu)), PanelDelay));
        OnClick("MutationsMenuButton", ShowMutations);
        OnClick("EnvironmentMenuButton", ShowEnvironment);
        OnClick("PhenotypeMenuButton", () =>
        {
            // Set before the call, so that ShowCustomize already finds the flag true.
            CustomizeFromMain = true;
            ShowCustomize();
        });
        OnClick("ButtonCredits", () => FXMenuShow(UnlessLeft(() => ShowCredits()), PanelDelay));
        OnClick("CreditsTextButton", () =>
        {
            // The tween starts reversing at once, while ExitCredits is handed on with PanelDelay.
            // Without a tween the exit still happens.
            widgets.CreditsPanel.GetInChildren<UI_TweenScale>()?.PlayReverse();
            FXButtonClick(UnlessLeft(() => ExitCredits()), PanelDelay);
        });
        OnClick("ButtonQuit2", () =>
        {
            // A save that failed is worth a question before anything fades.
            if (GameManager.Instance.MayQuit(LeaveGame))
            {
                // Only a true answer leaves from here. On false, LeaveGame is in the hands of
                // MayQuit, which received it as an argument.
                LeaveGame();
            }
        });
        BindSelector("ButtonSkinNext", 1);
        BindSelector("ButtonSkinPrev", -1);
        widgets.ScenePanel.Require<LevelSceneSelect>().scrollView.onCellSelect += OnLevelSelect;
    }

    /// <summary>
    /// The step is added to the handler as a captured value: 1 for the next model, -1 for the
    /// previous one.
    /// </summary>
    private void BindSelector(string buttonName, int step) => OnClick(buttonName, () =>
    {
        Widget<UI_TweenScale>(buttonName).Play();
        FXMessage().ChangePlayerModel(step);
    });

    private void BindLevelMenus()
    {
        OnClick("ButtonContinue", () => FXButtonClickAlt(Continue));
        OnClick("ButtonScore", () => ShowScore());
        OnClick("ButtonQuit", TryExitWorld);
        OnClick("ButtonRestartLevel", OnRestart);
        // Handlers go first, so that a second click during SceneChangeDelay cannot start another
        // exit.
        OnClick("ButtonExitMenu", () => RemoveHandlers().ExitWorld().FXButtonClick(MainMenu, SceneChangeDelay));
        // CameraZoom takes the height first, so the camera drops its target and glides to x 0, z 0
        // at RestartCameraHeight.
        OnClick("ButtonRestart", () =>
            RemoveHandlers().ExitWorld().CameraZoom(RestartCameraHeight, 0, 0).FXButtonClick(Restart, RestartDelay));
    }
}
