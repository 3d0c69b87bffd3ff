namespace Driftling.Content.Sounds.Synthesis;

/// <summary>Brings a finished clip to its level, and lets a one-shot die away before its last sample.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.84f;
    private const float TailShare = 0.2f;

    /// <summary>The ear sums loudness over about this long.</summary>
    private const float MomentSeconds = 0.08f;

    /// <summary>What lies below this counts for less, as it does to the ear.</summary>
    private const float BassHertz = 160f;

    public static void Finish(float[] samples, TrackFormat format, float level)
    {
        if (!format.Loops)
        {
            FadeTail(samples);
        }

        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        if (peak > 0f)
        {
            var gain = MathF.Min(Decibels.ToGain(level) / LoudestMoment(samples, format), HighestPeak / peak);
            foreach (ref var sample in samples.AsSpan())
            {
                sample *= gain;
            }
        }
    }

    private static void FadeTail(float[] samples)
    {
        var count = (int)(samples.Length * TailShare);
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= Mathx.SmoothStep(0f, 1f, (float)i / count);
        }
    }

    private static float LoudestMoment(float[] samples, TrackFormat format)
    {
        var bassRate = MathF.Tau * BassHertz / format.SampleRate;
        var powerRate = 1f / (MomentSeconds * format.SampleRate);
        var (bass, power, loudest) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i += format.Channels)
        {
            bass += (samples[i] - bass) * bassRate;
            var heard = samples[i] - bass;
            power += (heard * heard - power) * powerRate;
            loudest = MathF.Max(loudest, power);
        }

        return MathF.Sqrt(loudest);
    }
}
