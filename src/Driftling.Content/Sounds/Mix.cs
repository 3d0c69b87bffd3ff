namespace Driftling.Content.Sounds;

/// <summary>The game's mixer: four groups under a master, and how they balance in play and behind a menu.</summary>
public static class Mix
{
    public static readonly AudioMixerGroup Master = new("MasterVolume");
    public static readonly AudioMixerGroup UI = new("UI", Master);
    public static readonly AudioMixerGroup FX = new("FX", Master);
    public static readonly AudioMixerGroup Ambient = new("Ambient", Master);
    public static readonly AudioMixerGroup Music = new("Music", Master);

    public static AudioMixer CreateMixer() => new(
        [Master, UI, FX, Ambient, Music],
        Snapshot(ParticleFXSystem.MenuSnapshotName, fx: -7f, ambient: -3f, music: 4f),
        Snapshot(ParticleFXSystem.DefaultSnapshotName, fx: 0f, ambient: 0f, music: 3f),
        Snapshot(ParticleFXSystem.PausedSnapshotName, fx: Decibels.Silence, ambient: -12f, music: -3f));

    private static AudioMixerSnapshot Snapshot(string name, float fx, float ambient, float music) =>
        new(name, new Dictionary<AudioMixerGroup, float> { [FX] = fx, [Ambient] = ambient, [Music] = music });
}
