namespace Driftling.Engine.Scenes;

/// <summary>The list of scenes, and the change from one to another at the end of a frame.</summary>
public static class SceneLoader
{
    private const float ProgressPerFrame = 0.35f;

    private static readonly RunScoped<State> Scoped = new(() => new());

    public static IReadOnlyList<SceneDefinition> Scenes => Scoped.Value.Scenes;

    /// <summary>−1 before the first scene.</summary>
    public static int ActiveIndex => Scoped.Value.ActiveIndex;

    /// <summary>Adds a scene to the list and returns its index.</summary>
    public static int Register(SceneDefinition scene)
    {
        Scoped.Value.Scenes.Add(scene);
        return Scenes.Count - 1;
    }

    /// <summary>−1 if no scene has the name.</summary>
    public static int IndexOf(string name) => Scoped.Value.Scenes.FindIndex(scene => scene.Name == name);

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(int index) => Request(index, SceneLoad.ReadyProgress);

    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>
    /// Changes scene a few frames from now, once the load allows it. A later request replaces this one.
    /// </summary>
    public static SceneLoad LoadAsync(int index) => Request(index, 0f);

    public static SceneLoad LoadAsync(string name) => LoadAsync(IndexOf(name));

    /// <summary>Changes scene inside this call. For the host, between frames.</summary>
    public static void LoadNow(int index)
    {
        Load(index);
        Advance();
    }

    internal static void Advance()
    {
        State state = Scoped.Value;
        if (state.Pending is not { } load)
        {
            return;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = MathF.Min(SceneLoad.ReadyProgress, load.Progress + ProgressPerFrame);
        }
        else if (load.AllowActivation)
        {
            state.Pending = null;
            Activate(state, load);
        }
    }

    private static SceneLoad Request(int index, float progress)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Scenes.Count);
        return Scoped.Value.Pending = new SceneLoad(index, progress);
    }

    private static void Activate(State state, SceneLoad load)
    {
        Stage.Current.Clear(includeKept: false);
        state.ActiveIndex = load.Index;
        SceneObject.BuildTogether(state.Scenes[load.Index].Build);
        load.Progress = 1f;
    }

    private sealed class State
    {
        public List<SceneDefinition> Scenes { get; } = [];

        public int ActiveIndex { get; set; } = -1;

        public SceneLoad? Pending { get; set; }
    }
}
