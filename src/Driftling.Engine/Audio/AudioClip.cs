namespace Driftling.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made on a worker thread the first time a device needs them. Sources
/// play by the length alone, so a run without a device never pays for synthesis.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> samples;
    private int isRequested;

    /// <param name="render">Fills the clip's zeroed buffer, channels interleaved. Runs once, on any thread.</param>
    public AudioClip(string name, float seconds, int sampleRate, int channels, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        Samples = Math.Max(1, (int)Math.Round((double)seconds * sampleRate));
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Samples * Channels];
            render(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Samples { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Samples / SampleRate;

    /// <summary>The samples if they have been made. Never waits.</summary>
    internal float[]? ReadyData => samples.IsValueCreated ? samples.Value : null;

    /// <summary>The samples, made on the calling thread if need be.</summary>
    public ReadOnlySpan<float> GetData() => samples.Value;

    /// <summary>Starts making the samples in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => clip.GetData(), this, preferLocal: false);
        }
    }

    public override string ToString() => Name;
}
