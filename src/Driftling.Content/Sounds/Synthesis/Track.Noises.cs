namespace Driftling.Content.Sounds.Synthesis;

// The instruments made of noise.
public sealed partial class Track
{
    /// <summary>Moving water: a band of noise that glides and swells.</summary>
    /// <param name="peak">When it is loudest, as a share of its length.</param>
    /// <param name="focus">About 1 for a rush, 5 and more for a hollow, almost pitched note.</param>
    /// <param name="churnHz">How fast it pulses; 0 for an even flow.</param>
    public Track Rush(
        float at, float seconds, float fromHz, float toHz,
        float gain = 1f, float peak = 0.3f, float focus = 1.4f, float churnHz = 0f)
    {
        var (band, muffler) = (new Filter(format.SampleRate), new Filter(format.SampleRate));
        return Play(at, seconds, gain, time =>
        {
            var churn = Oscillator.Sine(churnHz * time);
            var hertz = Glide(fromHz, toHz, time / seconds) * (1f + 0.15f * churn);

            // A narrow or low band passes less of the noise; this makes them all about as loud as a tone.
            var makeUp = 0.6f * MathF.Sqrt(format.SampleRate * focus / hertz);
            var water = muffler.LowPass(band.BandPass(Noise(), hertz, focus), hertz * 2.2f, 0.7f);
            return water * makeUp * (1f + 0.45f * churn) * Swell(time / seconds, peak);
        });
    }

    /// <summary>A short, dull snap, as of a jaw or a shell.</summary>
    public Track Snap(float at, float hertz, float gain = 1f) =>
        Rush(at, 0.045f, hertz, hertz * 0.6f, gain, peak: 0.08f, focus: 2.5f);

    /// <summary>Many small snaps: crunching when low, sparks or fizz when high.</summary>
    public Track Crackle(float at, float seconds, int count, float hertz, float gain = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            var lateness = random.Value;
            var pitch = hertz * Pick(0.6f, 1.4f);
            var loudness = gain * Pick(0.3f, 1f) * (1f - 0.7f * lateness);
            Rush(at + seconds * lateness, Pick(0.008f, 0.02f), pitch, pitch, loudness, peak: 0.2f, focus: 3f);
        }

        return this;
    }
}
