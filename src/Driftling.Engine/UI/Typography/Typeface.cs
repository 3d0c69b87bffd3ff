using SkiaSharp;

namespace Driftling.Engine.UI;

/// <summary>
/// One cut of Inter. Its metrics are shares of the font size, so text wraps alike at every window size.
/// </summary>
public sealed class Typeface
{
    /// <summary>From the baseline to the top of a capital.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 1024;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, float> advances = [];
    private readonly SKTypeface face;
    private readonly SKFont measuringFont;

    private Typeface(FontWeight weight)
    {
        face = FontPackage.Load(weight);
        measuringFont = CreateFont(MeasuringSize);
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new Typeface(weight);

    /// <summary>For drawing text into a texture of one's own. The caller disposes of it.</summary>
    public SKFont CreateFont(float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    internal float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            advance = measuringFont.MeasureText([character]) / MeasuringSize;
            advances[character] = advance;
        }

        return advance;
    }
}
