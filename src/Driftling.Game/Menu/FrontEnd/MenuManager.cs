namespace Driftling.Game.Menu;

/// <summary>
/// The front end of a scene. It owns no state of the game: it follows <see cref="GameManager.GameStatus"/>, shows the
/// panels of that status, and turns presses into the next status. Its object is switched off during play.
/// </summary>
public sealed partial class MenuManager : Component
{
    private static readonly RunScoped<RunState> Run = new(() => new RunState());

    private GameStatuses lastGameStatus;
    private bool isOnScreenActivated;

    public static MenuManager Instance => SceneSingleton<MenuManager>.Required;

    public static MenuManager? Current => SceneSingleton<MenuManager>.Current;

    /// <summary>The preroll and the intro are over.</summary>
    public bool IsMenuLoaded => Run.Value.IsPrerollOver && intro;

    public Text LoadingScreenText => widgets.LoadingScreenText;

    public FadeAudio? FadeAmbientAudio { get; private set; }

    public FadeAudio? FadeMusicAudio { get; private set; }

    private static GameStatuses Status
    {
        get => GameManager.Instance.GameStatus;
        set => GameManager.Instance.GameStatus = value;
    }

    private MenuWidgets widgets => field ??= new MenuWidgets(Widget);

    /// <summary>
    /// Everything under the menus' root, active or not. Of two objects of one name, the first counts.
    /// </summary>
    private Dictionary<string, SceneObject> objectsByName => field ??= Transform.Root.SceneObject
        .GetAllInChildren<Component>(includeInactive: true)
        .DistinctBy(component => component.Name)
        .ToDictionary(component => component.Name, component => component.SceneObject);

    public bool IsMainMenuActive() => widgets.MainMenuPanel.ActiveSelf;

    public void SetUIVisisble(bool showMenu) => Require<UIElementController>().SetVisible(showMenu);

    public void SetGameActiveState(SceneObject obj, bool active) => obj.SetActive(active);

    public IEnumerator<Wait> ExecuteAfterTime(float time, IEnumerator<Wait> action)
    {
        yield return Wait.RealSeconds(time);
        yield return Wait.For(action);
    }

    public IEnumerator<Wait> SetUIInteractible()
    {
        widgets.OnScreenMenuPanel.Interactable = true;
        yield break;
    }

    protected override void OnCreate()
    {
        // Look-ups by type see only active objects, so the singleton has to be found before play switches it off.
        _ = Instance;
        FindEditorWidgets();
        FadeAmbientAudio = SceneObject.FindWithTag("AmbientAudio")?.Get<FadeAudio>();
        FadeMusicAudio = SceneObject.FindWithTag("MusicAudio")?.Get<FadeAudio>();
        widgets.FadeUIAlpha.ExecuteAlways();
        widgets.VersionText.Value = $"v {Application.Version}";
        widgets.OnScreenMenuPanel.SceneObject.SetActive(false);
    }

    /// <summary>A scene starts black and silent, and the intro fades it in.</summary>
    protected override void OnStart()
    {
        AssignHandlers();
        LoadMutations();
        BlackOut();
    }

    protected override void OnLateUpdate()
    {
        if (!GameManager.IsReady)
        {
            return;
        }

        UpdateSelf();
        UpdateInGameUI();
        UpdateMenuUI();
        lastGameStatus = Status;

        // While the creature swims the arrow keys are its own.
        UiFocus.IsEnabled = Status != GameStatuses.Playing || World.Instance.Paused;
        SoundHover();
    }

    private SceneObject Widget(string name) => objectsByName.GetValueOrDefault(name)
        ?? throw new InvalidOperationException($"The menus hold nothing named \"{name}\".");

    private T Widget<T>(string name)
        where T : class => Widget(name).Require<T>();

    private void UpdateSelf()
    {
        if (Status is GameStatuses.EnterWorld or GameStatuses.ExitWorld or GameStatuses.ExitGame && !outro)
        {
            Outro();
        }
        else if (Status is GameStatuses.MainMenu or GameStatuses.Starting)
        {
            UpdateOpening();
        }
    }

    private void UpdateOpening()
    {
        if (!Run.Value.IsPrerollOver)
        {
            Preroll();
            return;
        }

        if (!intro && Status == GameStatuses.Starting && World.Current is { } world)
        {
            ShowOpening(world.OpeningProgress);
        }

        if (!intro && World.Current is not { IsOpening: true })
        {
            Intro(Status);
        }

        if (IsMenuLoaded)
        {
            ApproachServices();
        }

        UpdateCreatureModelText();
    }

    /// <summary>What outlasts a scene, and so happens only once in a run.</summary>
    private sealed class RunState
    {
        public bool IsPrerollOver { get; set; }

        public bool HasStartedSignIn { get; set; }

        public bool HasShownIntro { get; set; }

        public Vector2 LastMousePosition { get; set; }
    }
}
