namespace Driftling.Engine.Audio;

/// <summary>
/// Keeps a stereo signal under a ceiling. It hears a few milliseconds ahead, so it has turned down by the time a peak
/// arrives instead of flattening it.
/// </summary>
internal sealed class Limiter(int sampleRate)
{
    private const float CeilingDecibels = -1.5f;
    private const float LookAheadSeconds = 0.004f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float Ceiling = Decibels.ToGain(CeilingDecibels);

    private readonly Vector2[] delayed = new Vector2[(int)(LookAheadSeconds * sampleRate)];
    private readonly float releasePerSample = 1f / (ReleaseSeconds * sampleRate);
    private int cursor;
    private int holdSamples;
    private float gain = 1f;
    private float wantedGain = 1f;
    private float fallPerSample;

    /// <summary>How far behind its input the output runs.</summary>
    public int DelayFrames => delayed.Length;

    public void Process(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var incoming = new Vector2(buffer[i], buffer[i + 1]);
            Follow(MathF.Max(MathF.Abs(incoming.X), MathF.Abs(incoming.Y)));

            var outgoing = delayed[cursor] * gain;
            delayed[cursor] = incoming;
            cursor = (cursor + 1) % delayed.Length;
            buffer[i] = outgoing.X;
            buffer[i + 1] = outgoing.Y;
        }
    }

    private void Follow(float peak)
    {
        if (peak > Ceiling)
        {
            var needed = Ceiling / peak;
            wantedGain = MathF.Min(wantedGain, needed);
            fallPerSample = MathF.Max(fallPerSample, (gain - needed) / delayed.Length);
            holdSamples = delayed.Length + 1;
        }

        if (holdSamples > 0)
        {
            holdSamples--;
            gain = MathF.Max(MathF.Min(gain, wantedGain), gain - fallPerSample);
            return;
        }

        fallPerSample = 0f;
        gain += (1f - gain) * releasePerSample;
        wantedGain = gain;
    }
}
