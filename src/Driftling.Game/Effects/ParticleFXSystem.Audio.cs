namespace Driftling.Game.Effects;

public sealed partial class ParticleFXSystem
{
    public const string MixerAssetName = "Default";
    public const string MenuSnapshotName = "MenuSnapshot";
    public const string DefaultSnapshotName = "DefaultSnapshot";
    public const string PausedSnapshotName = "PausedSnapshot";

    public AudioMixer Mixer => field ??= Assets.Load<AudioMixer>(MixerAssetName)
        ?? throw new InvalidOperationException($"The audio mixer \"{MixerAssetName}\" is not registered.");

    public AudioMixerSnapshot AudioMenuSnapshot => field ??= Mixer.FindSnapshot(MenuSnapshotName);

    public AudioMixerSnapshot AudioDefaultSnapshot => field ??= Mixer.FindSnapshot(DefaultSnapshotName);

    public AudioMixerSnapshot AudioPausedSnapshot => field ??= Mixer.FindSnapshot(PausedSnapshotName);

    /// <summary>The snapshot asked for last; null until one is.</summary>
    public AudioMixerSnapshot? AudioActiveSnapshot { get; private set; }

    /// <summary>The source on the service's own object that all interface sounds share.</summary>
    public AudioSource UISource => field ??= SceneObject.Require<AudioSource>();

    public void ChangeSnapShot(AudioMixerSnapshot snapshot, float time)
    {
        Mixer.TransitionTo(snapshot, time);
        AudioActiveSnapshot = snapshot;
    }

    /// <summary>
    /// Plays an interface sound, then calls back after <paramref name="wait"/> real seconds, or at once when that is 0.
    /// The callback is dropped when there is no clip, or when the scene ends first.
    /// </summary>
    public void PlayAudioSound(AudioClip? audio, Action? onFinish = null, float wait = 0f, float volume = 1f)
    {
        if (audio is null)
        {
            return;
        }

        UISource.PlayOneShot(audio, volume);
        if (onFinish is not null && wait > 0f)
        {
            StartRoutine(CallLater(onFinish, wait));
        }
        else
        {
            onFinish?.Invoke();
        }
    }

    /// <param name="time">Seconds; 0 for the fader's own.</param>
    public void FadeOutUIAudio(float time = 0f) => SceneObject.Require<FadeAudio>().FadeOut(time);

    /// <param name="time">Seconds; 0 for the fader's own.</param>
    public void FadeInUIAudio(float time = 0f) => SceneObject.Require<FadeAudio>().FadeIn(time);

    private static IEnumerator<Wait> CallLater(Action callback, float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        callback();
    }
}
