namespace Driftling.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. Sound runs on real time, so it goes on while the
/// game is paused, and it ends when the source is switched off.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double startSample;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
            }

            field = value;
        }
    }

    public AudioMixerGroup? Group { get; set; }

    public float Volume
    {
        get;
        set => field = Mathx.Clamp01(value);
    } = 1f;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades and pans with its place in the main camera's view.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Distance from the camera's line of sight within which a spatial source is at full volume.</summary>
    public float MinDistance { get; set; } = 10f;

    /// <summary>Distance from the camera's line of sight at which a spatial source falls silent.</summary>
    public float MaxDistance { get; set; } = 40f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>True while the clip or a one-shot sounds.</summary>
    public bool IsPlaying => VoiceCount > 0;

    /// <summary>The position in the clip. Set on a stopped source, it is where the next play begins.</summary>
    public int TimeSamples
    {
        get => (int)(voice?.Position ?? startSample);
        set
        {
            var wasPlaying = voice is not null;
            StopClip();
            startSample = Math.Clamp(value, 0, (Clip?.Samples ?? 1) - 1);
            if (wasPlaying)
            {
                Play();
            }
        }
    }

    /// <summary><see cref="TimeSamples"/> in seconds.</summary>
    public float Time
    {
        get => Clip is null ? 0f : (float)TimeSamples / Clip.SampleRate;
        set => TimeSamples = (int)(value * (Clip?.SampleRate ?? 0));
    }

    internal int VoiceCount { get; set; }

    /// <summary>Starts the clip, over again if it is playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        var from = startSample;
        StopClip();
        voice = AudioEngine.Current.Start(this, Clip, from, 1f, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever the source already plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && IsActiveAndEnabled)
        {
            AudioEngine.Current.Start(this, clip, 0, volume, isOneShot: true);
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        startSample = 0;
        if (IsPlaying)
        {
            AudioEngine.Current.StopAll(this);
        }
    }

    internal void OnVoiceEnded(Voice ended)
    {
        VoiceCount--;
        if (voice == ended)
        {
            voice = null;
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        startSample = 0;
        if (voice is not null)
        {
            AudioEngine.Current.Stop(voice);
        }
    }
}
