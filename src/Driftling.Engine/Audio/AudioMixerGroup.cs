namespace Driftling.Engine.Audio;

/// <summary>A bus that sources play into. Its level is kept by the mixer, so groups can be shared freely.</summary>
/// <param name="exposedVolume">The name under which <see cref="AudioMixer.SetVolume"/> reaches the group.</param>
public sealed class AudioMixerGroup(string exposedVolume, AudioMixerGroup? parent = null)
{
    public string ExposedVolume { get; } = exposedVolume;

    public AudioMixerGroup? Parent { get; } = parent;
}
