namespace Driftling.Engine.Audio;

/// <summary>The levels of a tree of groups: an exposed volume each, and a snapshot blended in over real time.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<AudioMixerGroup, Bus> buses = [];
    private readonly AudioMixerSnapshot[] snapshots;
    private float blendSeconds;
    private float blendElapsed;

    /// <param name="snapshots">The mixer starts in the first.</param>
    public AudioMixer(IEnumerable<AudioMixerGroup> groups, params AudioMixerSnapshot[] snapshots)
    {
        this.snapshots = snapshots;
        foreach (var group in groups)
        {
            buses.Add(group, new Bus());
        }

        if (snapshots.Length > 0)
        {
            TransitionTo(snapshots[0], 0f);
        }
    }

    public AudioMixerSnapshot FindSnapshot(string name) =>
        Array.Find(snapshots, snapshot => snapshot.Name == name)
        ?? throw new KeyNotFoundException($"The mixer has no snapshot \"{name}\".");

    /// <summary>Anything at or below <see cref="Decibels.Silence"/>, negative infinity included, is silence.</summary>
    public void SetVolume(string exposedVolume, float decibels) =>
        FindBus(exposedVolume).Volume = decibels > Decibels.Silence ? decibels : Decibels.Silence;

    public float GetVolume(string exposedVolume) => FindBus(exposedVolume).Volume;

    public void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        foreach (var (group, bus) in buses)
        {
            bus.BlendFrom = bus.Level;
            bus.BlendTo = snapshot.LevelOf(group);
        }

        blendSeconds = seconds;
        blendElapsed = 0f;
        Advance(0f);
    }

    /// <summary>What a sample is multiplied by on its way from the group to the output.</summary>
    public float GainOf(AudioMixerGroup? group)
    {
        var gain = 1f;
        for (; group is not null && buses.TryGetValue(group, out var bus); group = group.Parent)
        {
            gain *= Decibels.ToGain(bus.Volume) * Decibels.ToGain(bus.Level);
        }

        return gain;
    }

    internal void Advance(float realSeconds)
    {
        blendElapsed += realSeconds;
        var progress = blendElapsed < blendSeconds ? blendElapsed / blendSeconds : 1f;
        foreach (var bus in buses.Values)
        {
            bus.Level = float.Lerp(bus.BlendFrom, bus.BlendTo, progress);
        }
    }

    private Bus FindBus(string exposedVolume)
    {
        foreach (var (group, bus) in buses)
        {
            if (group.ExposedVolume == exposedVolume)
            {
                return bus;
            }
        }

        throw new KeyNotFoundException($"The mixer exposes no volume \"{exposedVolume}\".");
    }

    /// <summary>All in decibels.</summary>
    private sealed class Bus
    {
        public float Volume { get; set; }

        public float Level { get; set; }

        public float BlendFrom { get; set; }

        public float BlendTo { get; set; }
    }
}
