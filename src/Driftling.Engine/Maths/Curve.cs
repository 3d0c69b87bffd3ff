namespace Driftling.Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A cubic Hermite curve that holds its end values. Without keys it is 0 everywhere.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = InOrderOfTime([.. keys]);

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Through((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line through points given in order of time. It is level at each peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        (float before, float after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        return next == 0 ? keys[0].Value
            : next == keys.Length ? keys[^1].Value
            : Blend(keys[next - 1], keys[next], time);
    }

    /// <summary>Sorts in place, keeping keys of the same time in the order given.</summary>
    private static CurveKey[] InOrderOfTime(CurveKey[] keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            CurveKey key = keys[i];
            int at = i;
            for (; at > 0 && keys[at - 1].Time > key.Time; at--)
            {
                keys[at] = keys[at - 1];
            }

            keys[at] = key;
        }

        return keys;
    }

    private static float Blend(in CurveKey from, in CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        return Mathx.SmoothStep(from.Value, to.Value, t)
            + span * t * rest * (rest * from.OutTangent - t * to.InTangent);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[from].Time == points[to].Time
            ? 0f
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
