/*
 * Wraps one copy of an effect and moves it between shown and resting, restoring its first look and
 * sound in between. EffectPool builds it around an inactive copy, hands it out through Take, and
 * calls Rest when it comes back. Tint, size, volume and pitch are recorded once, in the
 * constructor, so that must run before anyone changes them.
 */
namespace Driftling.Game.Effects;

/// <summary>One copy of an effect. It remembers how its template made it, because users tint and retune it.</summary>
internal sealed class EffectInstance
{
    private readonly ParticleSystem? particles;
    private readonly AudioSource? source;
    private readonly AudioEvent? audioEvent;
    private readonly (Color Color, float Size) authoredLook;
    private readonly (float Volume, float Pitch) authoredSound;

    public EffectInstance(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
        particles = sceneObject.Get<ParticleSystem>();
        source = sceneObject.Get<AudioSource>();
        audioEvent = sceneObject.Get<AudioEffect>()?.AudioEvent;
        // The default for a missing component is never applied, because Rest makes the same null
        // check before it restores.
        authoredLook = particles is null ? default : (particles.StartColor, particles.StartSize);
        authoredSound = source is null ? default : (source.Volume, source.Pitch);
    }

    public SceneObject SceneObject { get; }

    public bool IsSounding => source is { IsPlaying: true };

    public void Show(Vector3 position, Quaternion rotation, Vector3 scale, Transform? parent)
    {
        var transform = SceneObject.Transform;
        transform.SetParent(parent);
        transform.SetPose(position, rotation);
        transform.LocalScale = scale;
        // Switched on only after parent and pose are set: FaceWithParent and KeepWorldSize look at
        // the parent in OnEnable and adjust the rotation and scale given above.
        SceneObject.SetActive(true);

        if (source is null)
        {
            return;
        }

        if (audioEvent is null)
        {
            source.Play();
        }
        else
        {
            audioEvent.Play(source);
        }
    }

    /// <summary>It leaves its parent, whose own searches for renderers and sounds must not find it.</summary>
    public void Rest()
    {
        SceneObject.SetActive(false);
        SceneObject.Transform.SetParent(null);
        if (particles is not null)
        {
            (particles.StartColor, particles.StartSize) = authoredLook;
        }

        if (source is not null)
        {
            (source.Volume, source.Pitch) = authoredSound;
        }
    }
}
