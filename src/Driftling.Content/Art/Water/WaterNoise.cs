namespace Driftling.Content.Art;

/// <summary>The water's patterns, baked into one texture that repeats without a seam.</summary>
internal static class WaterNoise
{
    private const int Size = 320;
    private const int VeinCells = 5;

    /// <summary>Red is a net of caustics, green is clouds, and blue is a smooth swell.</summary>
    public static PixelTexture Texture { get; } = PixelTexture.Generate(
        Size,
        Size,
        uv => new Color(Veins(uv), Clouds(uv, 3, octaves: 4), Clouds(uv, 4, octaves: 1)),
        TextureWrap.Repeat);

    /// <summary>Four numbers from 0 to 1 that belong to a grid square for good.</summary>
    public static Vector4 Hash(int x, int y, int seed)
    {
        ulong bits = (uint)x * 0x9E3779B97F4A7C15 + (uint)y * 0xC2B2AE3D27D4EB4F + (uint)seed * 0x165667B19E3779F9ul;
        for (int round = 0; round < 2; round++)
        {
            bits = (bits ^ bits >> 31) * 0xD6E8FEB86659FD93;
        }

        bits ^= bits >> 32;
        return new Vector4((ushort)bits, (ushort)(bits >> 16), (ushort)(bits >> 32), (ushort)(bits >> 48)) / 65535;
    }

    /// <summary>
    /// Bright where two scattered points are equally near, with the lines between them bent by noise.
    /// </summary>
    private static float Veins(Vector2 uv)
    {
        Vector2 bend = Smooth(uv, 7).AsVector2() * 0.42f + Smooth(uv, 17).AsVector2() * 0.13f;
        Vector2 point = uv * VeinCells + bend;
        (float nearest, float second) = (9, 9);
        for (int y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            for (int x = (int)point.X - 1; x <= (int)point.X + 1; x++)
            {
                Vector2 site = new Vector2(x + 0.1f, y + 0.1f) + Repeating(x, y, VeinCells).AsVector2() * 0.8f;
                float distance = Vector2.Distance(point, site);
                (nearest, second) = (Math.Min(nearest, distance), Math.Min(second, Math.Max(nearest, distance)));
            }
        }

        float gap = second - nearest;
        return 0.55f * MathF.Exp(-gap * gap * 260) + 0.45f * MathF.Exp(-gap * 6);
    }

    private static float Clouds(Vector2 uv, int cells, int octaves)
    {
        (float sum, float total) = (0, 0);
        for (int octave = 0; octave < octaves; octave++)
        {
            float weight = 1f / (1 << octave);
            sum += Smooth(uv + new Vector2(octave * 0.37f), cells << octave).Z * weight;
            total += weight;
        }

        return sum / total;
    }

    private static Vector4 Smooth(Vector2 uv, int cells)
    {
        Vector2 point = uv * cells;
        (int x, int y) = ((int)point.X, (int)point.Y);
        float across = Mathx.SmoothStep(0, 1, point.X - x);
        return Mathx.Lerp(
            Mathx.Lerp(Repeating(x, y, cells), Repeating(x + 1, y, cells), across),
            Mathx.Lerp(Repeating(x, y + 1, cells), Repeating(x + 1, y + 1, cells), across),
            Mathx.SmoothStep(0, 1, point.Y - y));
    }

    private static Vector4 Repeating(int x, int y, int cells) => Hash((x + cells) % cells, (y + cells) % cells, cells);
}
