/*
 * Apply paints the icon with Skia into a bitmap in memory, wraps those pixels in an SDL surface
 * and hands that to the window. Draw works from back to front, so each shape covers the ones
 * before it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Driftling.Desktop.Windowing;

/// <summary>A small glowing swimmer on dark water.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// Pixels a side. The paths and circles are in the same units and do not scale with it.
    /// </summary>
    private const int Size = 128;
    private const string Body = "M38 74C40 52 66 26 88 26C100 26 106 36 104 48C100 68 70 88 50 86C42 85 37 81 38 74Z";
    private const string Tail = "M42 82C30 88 38 104 20 108";

    private static readonly SKColor Water = new(0x06, 0x18, 0x26);
    private static readonly SKColor Glow = new(0x3f, 0xe0, 0xff);

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(canvas);
        }

        // SDL names this format by its packed value, which on a little-endian machine lies in
        // memory as R, G, B, A, just as Skia writes it. The surface borrows the bitmap's pixels,
        // so the bitmap must outlive it.
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        // SDL keeps a copy of its own for the icon.
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKCanvas canvas)
    {
        using SKPath body = SKPath.ParseSvgPathData(Body);
        using SKPath tail = SKPath.ParseSvgPathData(Tail);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
        canvas.Clear(SKColors.Transparent);

        paint.Color = Water;
        canvas.DrawRoundRect(0, 0, Size, Size, 26, 26, paint);

        paint.Color = Glow.WithAlpha(90);
        canvas.DrawPath(body, paint);

        paint.Color = SKColors.White;
        for (int i = 0; i < 3; i++)
        {
            // Three dots that rise and grow to the right: radius 3.5 at (56, 70), 5 at (70, 58)
            // and 6.5 at (84, 46).
            canvas.DrawCircle(56 + i * 14, 70 - i * 12, 3.5f + i * 1.5f, paint);
        }

        paint.Color = Glow;
        // Set last, because the shapes above are filled.
        paint.IsStroke = true;
        canvas.DrawPath(body, paint);
        canvas.DrawPath(tail, paint);
    }
}
