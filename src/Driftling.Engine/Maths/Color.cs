/*
 * Holds a colour as four floats and does its arithmetic by way of Vector4, so the operators and
 * Lerp treat opacity like any other channel. Results are not clamped, which lets glowing colours
 * pass through sums and blends; only ToHex limits channels to 0 to 1. Text comes in through
 * TryParse, which the string form of Hex wraps with an exception.
 */
using System.Globalization;

namespace Driftling.Engine.Maths;

/// <summary>Red, green, blue and opacity, each 0 to 1. Glowing colours may exceed 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Yellow => new(1f, 1f, 0f);

    public static Color operator +(Color a, Color b) => FromVector4(a.ToVector4() + b.ToVector4());

    /// <summary>
    /// Subtracts opacity as well: one opaque colour less another has opacity 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => FromVector4(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => FromVector4(a.ToVector4() * b.ToVector4());

    /// <summary>Scales the opacity too. <see cref="Brightened"/> does not.</summary>
    public static Color operator *(Color color, float factor) => FromVector4(color.ToVector4() * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool isValid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits);
        // Eight digits carry opacity in the lowest byte: "ff000080" gives red ff0000 and opacity
        // 128/255. The colour is set even when the result is false, so callers must check that
        // first.
        color = text.Length == 8 ? Hex(bits >> 8, (bits & 0xff) / 255f) : Hex(bits);
        return isValid && text.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector4(Mathx.Lerp(from.ToVector4(), to.ToVector4(), t));

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here also keeps the divisions below from dividing by
        // zero.
        if (spread <= 0f)
        {
            return (0f, 0f, max);
        }

        // Counts sixths of the colour circle from red, with green at 2 and blue at 4. Magenta
        // gives (0 - 1) / 1 = -1, which Repeat wraps to a hue of 5/6.
        float sector = max == R ? (G - B) / spread : max == G ? 2f + (B - R) / spread : 4f + (R - G) / spread;
        return (Mathx.Repeat(sector / 6f, 1f), spread / max, max);
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"rrggbb", without the opacity.</summary>
    public readonly string ToHex() => $"{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 becomes 128, or "80".
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Mathx.Clamp01(channel) * 255f + 0.5f);
}
