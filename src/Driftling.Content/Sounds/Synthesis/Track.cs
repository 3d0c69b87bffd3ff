namespace Driftling.Content.Sounds.Synthesis;

public readonly record struct TrackFormat(int SampleRate, int Channels, bool Loops);

/// <summary>
/// The samples of a clip in the making, which instruments play into. Times are seconds, pitches hertz.
/// </summary>
public sealed partial class Track(float[] samples, TrackFormat format, int seed)
{
    /// <summary>Every note starts and ends over at least this long, or it would click.</summary>
    private const float EdgeSeconds = 0.002f;

    /// <summary>A struck note is as good as silent after this many time constants.</summary>
    private const float DecaysToSilence = 7f;

    private readonly RandomStream random = new(seed);

    /// <summary>Where the next notes sit, from -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public float Length => (float)Frames / format.SampleRate;

    private int Frames => samples.Length / format.Channels;

    public float Pick(float min, float max) => float.Lerp(min, max, random.Value);

    /// <summary>The value, off by up to 12% either way.</summary>
    public float About(float value) => value * Pick(0.88f, 1.12f);

    public Track Anywhere()
    {
        Pan = Pick(-0.8f, 0.8f);
        return this;
    }

    /// <summary>Rises until <paramref name="peak"/> and falls to nothing at 1, both smoothly.</summary>
    private static float Swell(float progress, float peak)
    {
        var rise = progress < peak ? progress / peak : (1f - progress) / (1f - peak);
        return progress < peak ? rise * rise * (3f - 2f * rise) : rise * rise * (2f - rise);
    }

    /// <summary>Evenly by ear, which hears ratios.</summary>
    private static float Glide(float fromHz, float toHz, float progress) => fromHz * MathF.Pow(toHz / fromHz, progress);

    private float Noise() => random.Value * 2f - 1f;

    /// <param name="voice">Gives the note's next sample, from the seconds since it began.</param>
    private Track Play(float at, float seconds, float gain, Func<float, float> voice)
    {
        var first = (int)(at * format.SampleRate);
        var count = (int)(seconds * format.SampleRate);
        var (left, right) = format.Channels == 1 ? (1f, 0f) : (MathF.Sqrt(1f - Pan), MathF.Sqrt(1f + Pan));
        for (var i = 0; i < count && (format.Loops || first + i < Frames); i++)
        {
            var time = (float)i / format.SampleRate;
            var edge = MathF.Min(1f, MathF.Min(time, seconds - time) / EdgeSeconds);
            var sample = voice(time) * gain * edge * edge * (3f - 2f * edge);
            var index = (first + i) % Frames * format.Channels;
            samples[index] += sample * left;
            samples[index + format.Channels - 1] += sample * right;
        }

        return this;
    }
}
