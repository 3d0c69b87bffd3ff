namespace Driftling.Engine.UI;

/// <summary>Plays a clip once, in real time, inside its own element. The last picture stays.</summary>
public sealed class VideoPlayer(VideoClip clip) : Component
{
    private Action<float>? pose;
    private bool isRequested;

    /// <summary>Raised when the first picture is ready.</summary>
    public event Action? Started;

    /// <summary>Raised, with the reason, when the clip could not be prepared.</summary>
    public event Action<string>? Failed;

    public bool IsPrepared => pose is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    private CanvasGroup Group => SceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>Starts from the beginning in the next frame.</summary>
    public void Play() => isRequested = true;

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (isRequested)
        {
            isRequested = false;
            Begin();
        }
        else if (IsPlaying)
        {
            Time = Math.Min(Time + Clock.RealDelta, clip.Duration);
            IsPlaying = Time < clip.Duration;
            pose?.Invoke(Time);
        }
    }

    private void Begin()
    {
        try
        {
            pose ??= clip.Stage(SceneObject);
        }
        catch (Exception error) when (Failed is not null)
        {
            Failed(error.Message);
            return;
        }

        Time = 0;
        IsPlaying = true;
        pose(Time);
        Started?.Invoke();
    }
}
