namespace Driftling.Engine.Animation;

/// <summary>A moment of a clip, in seconds, at which listeners are told a number.</summary>
public readonly record struct ClipEvent(float Time, int Value);

/// <summary>Hears the events of the clips that an animator on the same object plays.</summary>
public interface IAnimationEventListener
{
    void OnAnimationEvent(int value);
}

/// <summary>
/// Drives one number of the object at a path below the animator. The empty path is the animator's own.
/// </summary>
public sealed record ClipTrack(string Path, Curve Curve, Action<SceneObject, float> Apply);

/// <summary>Curves and events over a span of time. Clips are shared by every animator that plays them.</summary>
public sealed class AnimationClip(string name, float length = 0)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; set; } = length;

    public List<ClipEvent> Events { get; } = [];
    public List<ClipTrack> Tracks { get; } = [];

    /// <summary>
    /// Animates a transform property such as "localScale.x", "localPosition.z" or "localEulerAngles.y".
    /// </summary>
    /// <remarks>The clip lasts at least as long as the curve, so that a clip made of curves alone plays them through.</remarks>
    public void SetCurve(string path, string property, Curve curve)
    {
        Tracks.Add(new ClipTrack(path, curve, TransformWriter(property)));
        Length = MathF.Max(Length, curve.Duration);
    }

    private static Action<SceneObject, float> TransformWriter(string property)
    {
        string[] words = property.ToLowerInvariant().Split('.');
        int axis = words is [_, [char letter]] ? "xyz".IndexOf(letter) : -1;
        return (words[0], axis) switch
        {
            ("localposition", >= 0) => (o, value) =>
                o.Transform.LocalPosition = o.Transform.LocalPosition.WithElement(axis, value),
            ("localscale", >= 0) => (o, value) =>
                o.Transform.LocalScale = o.Transform.LocalScale.WithElement(axis, value),
            ("localeulerangles", >= 0) => (o, value) =>
                o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles.WithElement(axis, value),
            _ => throw new ArgumentException($"'{property}' is not a transform property.", nameof(property)),
        };
    }
}
