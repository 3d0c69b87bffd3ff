using Driftling.Content.Sounds;

namespace Driftling.Content.Effects;

/// <summary>What one kind of effect looks and sounds like.</summary>
public sealed record EffectRecipe(ParticleFXType Type, params ParticleStyle[] Layers)
{
    private const float HeadToMiddle = 0.4f;

    public AudioEvent? Sound { get; init; }

    /// <summary>
    /// Whether it is put on a creature or scaled to one. Its lengths are then in the creature's size, of which a plain
    /// body is about one and a half long, and it faces the way the creature does.
    /// </summary>
    public bool IsBodySized { get; init; }

    /// <summary>Gives it one of these takes each time, a little higher or lower.</summary>
    /// <param name="gap">Seconds before it may be heard again, so that a crowd is no louder than a few.</param>
    public EffectRecipe Heard(AudioClip[] takes, float volume = 1f, float pitch = 1f, float gap = 0.05f) => this with
    {
        Sound = new RandomAudioEvent
        {
            Clips = takes,
            Volume = (0.85f * volume, volume),
            Pitch = (0.93f * pitch, 1.07f * pitch),
            Delay = (gap, 1.3f * gap),
        },
    };

    /// <summary>Gives it a sound with notes in it, which must stay in tune with the music.</summary>
    public EffectRecipe Sung(AudioClip[] takes, float gap = 0.05f) =>
        this with { Sound = new RandomAudioEvent { Clips = takes, Delay = gap } };

    public EffectRecipe OnBody() => this with { IsBodySized = true };

    /// <summary>
    /// Body-sized, and centred on the creature's middle instead of on its origin, which is at the head.
    /// </summary>
    public EffectRecipe AroundBody() =>
        OnBody() with { Layers = [.. Layers.Select(layer => layer.Shifted(-HeadToMiddle))] };

    public ObjectTemplate ToTemplate() => new(Type.ToString(), root =>
    {
        if (Layers.Length > 0)
        {
            Emitters.AddLayers(root, Layers, playOnEnable: true);
        }

        root.Add<Component>(IsBodySized ? new FaceWithParent() : new KeepWorldSize());
        if (Sound is not null)
        {
            root.Add(new AudioSource { Group = Mix.FX, SpatialBlend = 1f });
            root.Add(new AudioEffect { AudioEvent = Sound });
        }
    });
}
