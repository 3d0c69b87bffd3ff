namespace Driftling.Engine.Maths;

/// <summary>Smooth two-dimensional gradient noise, the same in every run.</summary>
public static class Perlin
{
    private const int DirectionCount = 16;

    /// <summary>With unit gradients the raw noise stays within ±√½; this spreads it over ±½.</summary>
    private const float Spread = 0.70710678f;

    private static readonly Vector2[] Directions =
    [
        .. Enumerable.Range(0, DirectionCount)
            .Select(i => (i + 0.5f) * MathF.Tau / DirectionCount)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>0 to 1, and one half at whole coordinates.</summary>
    public static float Noise(float x, float y)
    {
        (int column, int row) = (Mathx.FloorToInt(x), Mathx.FloorToInt(y));
        (float u, float v) = (x - MathF.Floor(x), y - MathF.Floor(y));
        return Mathx.Clamp01(0.5f + Spread * Mathx.Lerp(AlongRow(row, v), AlongRow(row + 1, v - 1f), Fade(v)));

        float AlongRow(int line, float above) =>
            Mathx.Lerp(Slope(column, line, u, above), Slope(column + 1, line, u - 1f, above), Fade(u));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9e3779b1 ^ (uint)row * 0x85ebca77;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        return Vector2.Dot(Directions[(hash ^ hash >> 13) >> 8 & (DirectionCount - 1)], new Vector2(x, y));
    }
}
