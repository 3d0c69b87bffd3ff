namespace Driftling.Engine.Audio;

/// <summary>A balance of the mix: decibels added to groups on top of their exposed volumes.</summary>
public sealed class AudioMixerSnapshot(string name, IReadOnlyDictionary<AudioMixerGroup, float> levels)
{
    public string Name { get; } = name;

    public float LevelOf(AudioMixerGroup group) => levels.GetValueOrDefault(group);
}
