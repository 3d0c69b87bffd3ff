namespace Driftling.Game.Worlds;

/// <summary>Knows the levels, loads scenes, and brings the game to ready in whichever scene comes first.</summary>
public sealed class LevelManager : Component
{
    public const int MenuScene = 0;

    /// <summary>The share of a level's load that its scene's change shows; the level's opening shows the rest.</summary>
    public const float LoadedShare = 0.95f;

    private static readonly RunScoped<int> Selection = new(() => MenuScene);

    public static LevelManager Instance => SceneSingleton<LevelManager>.Required;

    public static bool IsInMenu => SceneLoader.ActiveIndex == MenuScene;

    /// <summary>The index of the scene that the next load opens.</summary>
    public static int SelectedScene
    {
        get => Selection.Value;
        set => Selection.Value = value;
    }

    public Level[] Levels { get; init; } = [];

    public int SceneCount => SceneLoader.Scenes.Count;

    public Level? CurrentLevel { get; private set; }

    public bool HasNextLevel() => GetNextLevel() != null;

    public Level? GetNextLevel() => LevelOf(SelectedScene + 1);

    public void SetActiveLevel() => CurrentLevel = LevelOf(SelectedScene);

    /// <summary>Loads <see cref="SelectedScene"/>, and switches to it once the sound has faded out.</summary>
    public void ActivateScene()
    {
        SetActiveLevel();
        StartRoutine(LoadSelectedScene());
    }

    public void MainMenu()
    {
        SelectedScene = MenuScene;
        ParticleFXSystem.Instance.FadeOutUIAudio(0);
        ActivateScene();
    }

    public void Restart() => ActivateScene();

    /// <summary>After the last level comes the menu.</summary>
    public void NextLevel()
    {
        SelectedScene = HasNextLevel() ? Math.Clamp(SelectedScene + 1, 1, SceneCount - 1) : MenuScene;
        ActivateScene();
    }

    /// <summary>Called at every victory. All levels are open from the start, so there is nothing to unlock.</summary>
    public void OnLevelProgress()
    {
    }

    protected override void OnCreate()
    {
        SelectedScene = SceneLoader.ActiveIndex;
        SetActiveLevel();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private static IEnumerator<Wait> StartUp()
    {
        while (!GameManager.IsReady)
        {
            yield return Wait.For(GameManager.Instance.MainAsync());
        }

        GameManager.Instance.OnLoad();
    }

    private static IEnumerator<Wait> LoadSelectedScene()
    {
        MenuManager menu = MenuManager.Instance;
        SceneLoad load = SceneLoader.LoadAsync(SelectedScene);
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress || !HasFadedOut(menu))
        {
            menu.LoadingScreenText?.Value = $"{Mathx.RoundToInt(load.Progress * 100)}%";
            yield return Wait.NextFrame;
        }

        menu.LoadingScreenText?.Value = $"{Mathx.RoundToInt(LoadedShare * 100)}%";
        load.AllowActivation = true;
    }

    /// <summary>One silent source is enough. A source that the scene lacks counts as silent.</summary>
    private static bool HasFadedOut(MenuManager menu) =>
        ParticleFXSystem.Instance.UISource is not { Volume: > 0 }
        || menu.FadeAmbientAudio?.AudioSource is not { Volume: > 0 }
        || menu.FadeMusicAudio?.AudioSource is not { Volume: > 0 };

    private Level? LevelOf(int sceneIndex) => Array.Find(Levels, level => level.SceneIndex == sceneIndex);
}
