namespace Driftling.Engine.Animation;

/// <summary>
/// Plays one clip at a time. A trigger plays the state of its name once; a bool that is on loops the state of its
/// name whenever nothing else plays. Names that the controller lacks are ignored.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<string> triggers = [];
    private readonly List<string> raisedBools = [];
    private IAnimationEventListener[] listeners = [];
    private AnimationClip? clip;
    private float time;
    private bool isLooping;

    public AnimatorController? Controller { get; set; }

    /// <summary>With 0 the clip holds the pose that <see cref="Play"/> chose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, as interface animations must while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The name of the state that is playing.</summary>
    public string? State { get; private set; }

    /// <summary>Poses are in place before any other late callback looks at them.</summary>
    protected override int ExecutionOrder => int.MinValue;

    public void SetTrigger(string name) => Set(triggers, name, true);

    public void SetBool(string name, bool value)
    {
        Set(raisedBools, name, value);
        if (!value && isLooping && State == name)
        {
            Stop();
        }
    }

    /// <summary>Jumps to a point, 0..1, of a state and poses the objects at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Controller?.ClipOf(state) is not { } found)
        {
            return;
        }

        State = state;
        clip = found;
        isLooping = false;
        time = Mathx.Clamp01(normalizedTime) * found.Length;
        Sample(found, time);
    }

    protected override void OnCreate() => listeners = [.. GetAll<IAnimationEventListener>()];

    protected override void OnDisable()
    {
        triggers.Clear();
        clip = null;
        State = null;
    }

    protected override void OnLateUpdate()
    {
        ChooseState();
        float step = Speed * (UnscaledTime ? Clock.RealDelta : Clock.Delta);
        if (clip is { } playing && step > 0)
        {
            Advance(playing, step);
        }
    }

    private static void Set(List<string> names, string name, bool present)
    {
        names.Remove(name);
        if (present)
        {
            names.Add(name);
        }
    }

    private void ChooseState()
    {
        if (triggers.Count > 0)
        {
            Play(triggers[0]);
            triggers.RemoveAt(0);
        }

        for (int i = 0; clip is null && i < raisedBools.Count; i++)
        {
            Play(raisedBools[i]);
            isLooping = true;
        }
    }

    private void Advance(AnimationClip playing, float step)
    {
        float from = time;
        time += step;
        Sample(playing, MathF.Min(time, playing.Length));
        RaiseEvents(playing, from, time);
        if (time > playing.Length)
        {
            clip = null;
            State = null;
        }
    }

    private void Stop()
    {
        if (clip is not null)
        {
            Sample(clip, 0);
        }

        clip = null;
        State = null;
    }

    private void Sample(AnimationClip playing, float at)
    {
        foreach (ClipTrack track in playing.Tracks)
        {
            if (Resolve(track.Path) is { } target)
            {
                track.Apply(target.SceneObject, track.Curve.Evaluate(at));
            }
        }
    }

    private Transform? Resolve(string path) =>
        path.Length == 0 || path == Name ? Transform : Transform.Find(path) ?? Transform.Parent?.Find(path);

    private void RaiseEvents(AnimationClip playing, float from, float to)
    {
        foreach (ClipEvent moment in playing.Events)
        {
            if (moment.Time >= from && moment.Time < to)
            {
                foreach (IAnimationEventListener listener in listeners)
                {
                    listener.OnAnimationEvent(moment.Value);
                }
            }
        }
    }
}
