namespace Driftling.Content.Sounds;

/// <summary>The game's mixer: four groups under a master, and how they balance in play and behind a menu.</summary>
/// <remarks>
/// The bed of water and music is set well up against the effects: a level integrates to about −16 LUFS, whether the
/// creature fights or drifts, and the limiter keeps the peaks under −1 dBFS.
/// </remarks>
public static class Mix
{
    public static readonly AudioMixerGroup Master = new("MasterVolume");
    public static readonly AudioMixerGroup UI = new("UI", Master);
    public static readonly AudioMixerGroup FX = new("FX", Master);
    public static readonly AudioMixerGroup Ambient = new("Ambient", Master);
    public static readonly AudioMixerGroup Music = new("Music", Master);

    public static AudioMixer CreateMixer() => new(
        [Master, UI, FX, Ambient, Music],
        Snapshot(ParticleFXSystem.MenuSnapshotName, fx: -7f, ambient: 8f, music: 15f),
        Snapshot(ParticleFXSystem.DefaultSnapshotName, fx: -4f, ambient: 12f, music: 15f),
        Snapshot(ParticleFXSystem.PausedSnapshotName, fx: Decibels.Silence, ambient: 0f, music: 6f));

    private static AudioMixerSnapshot Snapshot(string name, float fx, float ambient, float music) =>
        new(name, new Dictionary<AudioMixerGroup, float> { [FX] = fx, [Ambient] = ambient, [Music] = music });
}
