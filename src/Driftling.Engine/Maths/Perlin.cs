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
        float below = Mathx.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Fade(u));
        float above = Mathx.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Fade(u));
        return Mathx.Clamp01(0.5f + Spread * Mathx.Lerp(below, above, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9e3779b1 ^ (uint)row * 0x85ebca77;
        hash = (hash ^ hash >> 15) * 0x2c1b3c6d;
        return Vector2.Dot(Directions[(hash ^ hash >> 13) >> 8 & (DirectionCount - 1)], new Vector2(x, y));
    }
}
