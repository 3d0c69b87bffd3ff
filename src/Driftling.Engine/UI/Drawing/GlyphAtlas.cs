using Driftling.Engine.Graphics;
using SkiaSharp;

namespace Driftling.Engine.UI;

/// <summary>
/// One texture for letters, line icons and plain colour. Each mark is drawn into it when first needed, at the size
/// that it has on the screen, so nothing is ever resampled. When the texture is full it starts afresh.
/// </summary>
internal static class GlyphAtlas
{
    private const int Side = 2048;
    private const int SolidSide = 4;
    private const int Margin = 1;

    /// <summary>Larger marks are drawn at this many pixels and stretched.</summary>
    private const float LargestSize = 320;

    /// <summary>Letters are kept at this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    private const int Phases = 3;

    /// <summary>Light strokes on a dark ground come out thin unless their partly covered pixels are lifted.</summary>
    private const float CoverageGamma = 0.8f;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static int shelfX = SolidSide;
    private static int shelfY;
    private static int shelfHeight = SolidSide;

    public static PixelTexture Texture { get; } = Wipe(new PixelTexture(Side, Side, PixelFormat.Alpha));

    /// <summary>A fully covered spot, for shapes.</summary>
    public static Vector2 SolidUv { get; } = new(SolidSide / 2f / Side);

    /// <summary>Goes up when the atlas starts afresh, which spoils all triangles painted before.</summary>
    public static int Edition { get; private set; }

    public static void Paint(Painter painter, char letter, FontWeight weight, float size, Vector2 pen, Color color)
    {
        if (letter == ' ')
        {
            return;
        }

        Vector2 origin = painter.Snap(pen);
        int phase = Math.Clamp(Mathx.RoundToInt((pen.X - origin.X) / painter.Pixel * Phases), -Phases / 2, Phases / 2);
        float pixels = Math.Clamp(MathF.Round(size * painter.CanvasScale * 4) / 4, 1, LargestSize);
        Key key = new(Typeface.Of(weight), letter, pixels, phase);
        Paint(painter, key, origin, TexelLength(painter, size, pixels), color);
    }

    /// <summary>Paints the icon as the largest square that fits the element.</summary>
    public static void Paint(Painter painter, VectorSprite icon, Color color)
    {
        Vector2 room = painter.Max - painter.Min;
        float size = Math.Min(room.X, room.Y);
        float pixels = Math.Clamp(MathF.Round(size * painter.CanvasScale), 1, LargestSize);
        Vector2 topLeft = painter.Snap((painter.Min + painter.Max + new Vector2(-size, size)) / 2);
        Paint(painter, new Key(icon.Outline, default, pixels, 0), topLeft, TexelLength(painter, size, pixels), color);
    }

    /// <summary>In canvas units: exactly a pixel, unless the mark is too large for the atlas.</summary>
    private static float TexelLength(Painter painter, float size, float pixels) =>
        pixels < LargestSize ? 1 / painter.CanvasScale : size / pixels;

    private static void Paint(Painter painter, Key key, Vector2 origin, float unit, Color color)
    {
        if (!Entries.TryGetValue(key, out Entry entry))
        {
            using SKPath outline = OutlineOf(key);
            entry = Store(outline);
            Entries[key] = entry;
        }

        Vector2 min = origin + (entry.Offset * unit);
        painter.Quad(min, min + (entry.Size * unit), entry.Corner / Side, (entry.Corner + entry.Size) / Side, color);
    }

    private static SKPath OutlineOf(Key key)
    {
        SKPath outline = new();
        if (key.Source is Typeface face)
        {
            using SKFont font = face.CreateFont(key.Pixels);
            using SKPath? glyph = font.GetGlyphPath(font.GetGlyph(key.Letter));
            glyph?.Transform(SKMatrix.CreateTranslation((float)key.Phase / Phases, 0), outline);
        }
        else
        {
            ((SKPath)key.Source).Transform(SKMatrix.CreateScale(key.Pixels, key.Pixels), outline);
        }

        return outline;
    }

    private static Entry Store(SKPath outline)
    {
        SKRectI box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), Margin, Margin);
        using SKBitmap bitmap = new(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using SKCanvas canvas = new(bitmap);
        using SKPaint ink = new() { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, ink);

        (int left, int bottom) = Reserve(box.Width, box.Height);
        for (int y = 0; y < box.Height; y++)
        {
            Span<byte> from = bitmap.GetPixelSpan().Slice((box.Height - 1 - y) * bitmap.RowBytes, box.Width);
            Span<byte> to = Texture.Pixels.Slice(((bottom + y) * Side) + left, box.Width);
            for (int x = 0; x < box.Width; x++)
            {
                to[x] = (byte)MathF.Round(255 * MathF.Pow(from[x] / 255f, CoverageGamma));
            }
        }

        Texture.MarkChanged();
        return new Entry(
            new Vector2(left, bottom), new Vector2(box.Width, box.Height), new Vector2(box.Left, -box.Bottom));
    }

    private static (int Left, int Bottom) Reserve(int width, int height)
    {
        if (shelfX + width > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + height > Side)
        {
            (shelfX, shelfY, shelfHeight) = (SolidSide, 0, SolidSide);
            Entries.Clear();
            Wipe(Texture);
            Edition++;
        }

        shelfHeight = Math.Max(shelfHeight, height);
        shelfX += width;
        return (shelfX - width, shelfY);
    }

    /// <summary>Leaves only the solid spot, with a clear pixel between it and its neighbours.</summary>
    private static PixelTexture Wipe(PixelTexture texture)
    {
        texture.Pixels.Clear();
        for (int y = 0; y < SolidSide - Margin; y++)
        {
            texture.Pixels.Slice(y * Side, SolidSide - Margin).Fill(byte.MaxValue);
        }

        return texture;
    }

    /// <param name="Source">A typeface, or an icon's outline.</param>
    private readonly record struct Key(object Source, char Letter, float Pixels, int Phase);

    /// <param name="Offset">From the mark's origin to its lower left corner, in pixels.</param>
    private readonly record struct Entry(Vector2 Corner, Vector2 Size, Vector2 Offset);
}
