namespace Driftling.Game.Core;

/// <summary>Weighted picks, and the smoothing that turns random per-bone values into a body's outline.</summary>
public static class MathExtensions
{
    private const int SampleTestDraws = 1000;

    public static float Sum(IReadOnlyList<float> values)
    {
        float sum = 0;
        for (int i = 0; i < values.Count; i++)
        {
            sum += values[i];
        }

        return sum;
    }

    /// <summary>An index drawn with a chance in proportion to its weight; -1 when there are no weights.</summary>
    public static int Sample(IReadOnlyList<float> weights)
    {
        float remaining = Rng.Value * Sum(weights);
        for (int i = 0; i < weights.Count; i++)
        {
            if (remaining < weights[i])
            {
                return i;
            }

            remaining -= weights[i];
        }

        return weights.Count - 1;
    }

    /// <summary>How often each index comes up in a thousand draws: a way to check an authored distribution.</summary>
    public static int[] SampleTest(IReadOnlyList<float> weights)
    {
        int[] tally = new int[weights.Count];
        for (int i = 0; i < SampleTestDraws && tally.Length > 0; i++)
        {
            tally[Sample(weights)]++;
        }

        return tally;
    }

    /// <summary>Blends the corners a (0, 0), b (1, 0), c (1, 1) and d (0, 1) of a square.</summary>
    public static float QuadLerp(float a, float b, float c, float d, float u, float v) =>
        Mathx.Lerp(Mathx.Lerp(a, b, u), Mathx.Lerp(d, c, u), v);

    /// <summary>Where the value lies between the limits, as 0 to 1. It is not clamped.</summary>
    public static float Normalize(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>
    /// Scales the first <paramref name="length"/> entries (0: all) in place so that the largest becomes
    /// <paramref name="maximum"/>. A largest entry below 1 counts as 1.
    /// </summary>
    public static float[] Normalize(float[] src, float maximum, int length = 0)
    {
        Span<float> values = Head(src, length);
        float largest = 1;
        foreach (float value in values)
        {
            largest = MathF.Max(largest, value);
        }

        foreach (ref float value in values)
        {
            value = value * maximum / largest;
        }

        return src;
    }

    /// <summary>
    /// A moving average over the first <paramref name="length"/> entries (0: all), in place. The first entry stays,
    /// and a severity below 1 changes nothing.
    /// </summary>
    public static float[] NoiseReduction(float[] src, int severity, int length = 0)
    {
        const float Lift = 0.01f;
        Span<float> values = Head(src, length);
        for (int i = 1; i < values.Length && severity >= 1; i++)
        {
            Span<float> window = values[Math.Max(0, i - severity)..Math.Min(values.Length, i + severity)];
            float sum = 0;
            foreach (float value in window)
            {
                sum += value;
            }

            values[i] = sum / window.Length + Lift;
        }

        return src;
    }

    /// <summary>Raises every entry but the first by a tenth, in place, up to <paramref name="max"/>.</summary>
    public static float[] NoiseIncrease(float[] src, float max)
    {
        for (int i = 1; i < src.Length; i++)
        {
            src[i] = Math.Clamp(src[i] * 1.1f, 0, max);
        }

        return src;
    }

    /// <summary>
    /// Follows the target as a critically damped spring whose decay is a cubic in place of an exponential, and stops
    /// dead at a target that a step would pass.
    /// </summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2 / smoothTime;
        float x = omega * deltaTime;
        float decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        float reach = maxSpeed * smoothTime;
        float change = Math.Clamp(current - target, -reach, reach);
        float goal = current - change;
        float temp = (velocity + (omega * change)) * deltaTime;
        float result = goal + ((change + temp) * decay);
        if (target - current > 0 == result > target)
        {
            velocity = 0;
            return target;
        }

        velocity = (velocity - (omega * temp)) * decay;
        return result;
    }

    private static Span<float> Head(float[] src, int length) =>
        src.AsSpan(0, length == 0 ? src.Length : Math.Clamp(length, 0, src.Length));
}
