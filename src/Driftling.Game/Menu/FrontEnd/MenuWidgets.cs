/*
 * All look-ups run in the property initializers, so building this object resolves the whole set at
 * once. MenuManager builds it on first use and passes its own Widget method as the finder, which
 * throws for an unknown name. A renamed or missing object, or one without the required component,
 * therefore fails that first use and not the later moment when its panel is shown. Inactive
 * objects are found too, so panels may start switched off.
 */
namespace Driftling.Game.Menu;

/// <summary>The widgets that the front end drives, found once by their names in the scene.</summary>
internal sealed class MenuWidgets(Func<string, SceneObject> find)
{
    /// <summary>
    /// This and FadeUIAlpha are two components of one object: the group decides whether the menu
    /// takes input, the other fades it. Switching the object off affects both.
    /// </summary>
    public CanvasGroup OnScreenMenuPanel { get; } = find("OnScreenMenuPanel").Require<CanvasGroup>();
    public FadeAlpha FadeUIAlpha { get; } = find("OnScreenMenuPanel").Require<FadeAlpha>();
    public Image BlackScreen { get; } = find("BlackScreen").Require<Image>();
    public FadeAlpha BlackScreenFade { get; } = find("BlackScreen").Require<FadeAlpha>();
    public Text LoadingScreenText { get; } = find("LoadingScreenText").Require<Text>();
    public FadeAlpha LoadingScreenTextFade { get; } = find("LoadingScreenText").Require<FadeAlpha>();

    /// <summary>
    /// Held as a plain object because it is only switched on and off, and its own active flag tells
    /// whether the notice is already up.
    /// </summary>
    public SceneObject PrivacyMessage { get; } = find("PrivacyMessageContainer");
    public SceneObject PrivacyView { get; } = find("PrivacyViewContainer");
    public SceneObject PrivacyPolicyUpdated { get; } = find("PrivacyPolicyUpdated");

    /// <summary>
    /// The scene's name for this object differs from the property's, and the string is what has to
    /// match.
    /// </summary>
    public SceneObject MainMenuPanel { get; } = find("MainMenuPanelWide");
    public SceneObject ScenePanel { get; } = find("ScenePanel");
    /// <summary>
    /// ShowCredits asks this object for a FadeAlpha and a CanvasGroup when it runs, so a panel
    /// lacking either fails only then.
    /// </summary>
    public SceneObject CreditsPanel { get; } = find("CreditsPanel");
    public SceneObject OptionsPanel { get; } = find("OptionsMenuPanel");
    public Button ButtonPlay { get; } = find("ButtonPlay").Require<Button>();
    public Button ButtonQuit2 { get; } = find("ButtonQuit2").Require<Button>();
    public Button ButtonBack { get; } = find("ButtonBack").Require<Button>();
    public Button CreditsTextButton { get; } = find("CreditsTextButton").Require<Button>();
    public Text CreatureText { get; } = find("CreatureText").Require<Text>();
    public Text CreatureRequirements { get; } = find("CreatureRequirements").Require<Text>();
    public Text VersionText { get; } = find("VersionText").Require<Text>();

    /// <summary>The buttons that only a signed-in player has.</summary>
    public SceneObject[] CloudButtons { get; } =
        [find("CloudLeaderboard"), find("CloudAchievements"), find("CloudSaveButton"), find("CloudLoadButton")];

    /// <summary>
    /// TogglePause reads whether this panel is still active in the hierarchy, and refuses a new
    /// pause until it has gone.
    /// </summary>
    public UIElementController InGamePanel { get; } = find("InGamePanel").Require<UIElementController>();
    public Text ScreenText { get; } = find("ScreenText").Require<Text>();
    public Text ScreenScoreText { get; } = find("ScreenScoreText").Require<Text>();
    public Text GameStatusText { get; } = find("GameStatusText").Require<Text>();
    public SceneObject ButtonContinue { get; } = find("ButtonContinue");
    public SceneObject ButtonRestart { get; } = find("ButtonRestart");
    public SceneObject ButtonScore { get; } = find("ButtonScore");

    public UIElementController ScorePanel { get; } = find("ScorePanel").Require<UIElementController>();
    public Text ScoreText { get; } = find("ScoreText").Require<Text>();

    public UIElementController MutationsPanel { get; } = find("MutationsPanel").Require<UIElementController>();
    public UIElementController CustomizePanel { get; } = find("CustomizePanel").Require<UIElementController>();
    public UIElementController AbilitiesPanel { get; } = find("AbilitiesPanel").Require<UIElementController>();
    public UIElementController MutationShopPanel { get; } = find("MutationShopPanel").Require<UIElementController>();
    public UIElementController RewardPanel { get; } = find("RewardPanel").Require<UIElementController>();
    public SceneObject ButtonRewards { get; } = find("ButtonRewards");

    public UIElementController MsgBox { get; } = find("MsgBox").Require<UIElementController>();
    /// <summary>
    /// Sits on the same object as MsgBox, so switching the box on also enables this layer, which
    /// puts it on top of the open dialogs. Switching it off takes it out again.
    /// </summary>
    public ModalLayer MsgBoxKeys { get; } = find("MsgBox").Require<ModalLayer>();
    public Text MsgBoxText { get; } = find("MsgBoxText").Require<Text>();
    public TextField MsgBoxTextInput { get; } = find("MsgBoxTextInput").Require<TextField>();
    public Button ButtonMsgOK { get; } = find("ButtonMsgOK").Require<Button>();
    public Button ButtonMsgCancel { get; } = find("ButtonMsgCancel").Require<Button>();
}
