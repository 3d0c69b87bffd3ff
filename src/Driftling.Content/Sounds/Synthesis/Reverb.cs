namespace Driftling.Content.Sounds.Synthesis;

/// <summary>The water around a sound: four dull echoes that feed each other.</summary>
internal sealed class Reverb
{
    private const float DullingHertz = 2200f;

    /// <summary>No two share a divisor, so their echoes never pile up into a flutter.</summary>
    private static readonly float[] DelaySeconds = [0.0371f, 0.0533f, 0.0719f, 0.0971f];

    private readonly float[][] lines;
    private readonly float feedback;
    private readonly float dulling;
    private Vector4 dulled;
    private int clock;

    private Reverb(int sampleRate, float feedback)
    {
        this.feedback = feedback;
        lines = Array.ConvertAll(DelaySeconds, seconds => new float[(int)(seconds * sampleRate)]);
        dulling = 1f - MathF.Exp(-MathF.Tau * DullingHertz / sampleRate);
    }

    /// <param name="amount">From 0 to 1: both how loud the echo is and how long it rings.</param>
    public static void Apply(float[] samples, TrackFormat format, float amount)
    {
        var reverb = new Reverb(format.SampleRate, float.Lerp(0.45f, 0.93f, amount));
        var right = format.Channels - 1;
        if (format.Loops)
        {
            // The start of a loop must already ring with its end.
            const int RingSeconds = 8;
            var from = Math.Max(0, samples.Length - RingSeconds * format.SampleRate * format.Channels);
            for (var i = from; i < samples.Length; i += format.Channels)
            {
                reverb.Next(samples[i], samples[i + right]);
            }
        }

        for (var i = 0; i < samples.Length; i += format.Channels)
        {
            var echo = reverb.Next(samples[i], samples[i + right]) * (amount / (3 - format.Channels));
            samples[i] += echo.X;
            samples[i + right] += echo.Y;
        }
    }

    private Vector2 Next(float left, float right)
    {
        var heard = new Vector4(Slot(0), Slot(1), Slot(2), Slot(3));
        dulled += (heard - dulled) * dulling;

        // Reflecting about the mean spreads every echo over all four lines and adds no energy.
        var scattered = (dulled - new Vector4(Vector4.Sum(dulled) / 2f)) * feedback;
        var fed = scattered + new Vector4(left, right, -left, right) * 0.5f;
        for (var line = 0; line < lines.Length; line++)
        {
            Slot(line) = fed[line];
        }

        clock++;
        return new Vector2(dulled.X + dulled.Z, dulled.Y - dulled.W);
    }

    private ref float Slot(int line) => ref lines[line][clock % lines[line].Length];
}
