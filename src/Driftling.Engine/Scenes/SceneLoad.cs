namespace Driftling.Engine.Scenes;

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is ready but may not yet take over.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(int index, float progress)
    {
        Index = index;
        Progress = progress;
    }

    public int Index { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, the old scene goes on running.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1f;
}
