/*
 * Builds soft white textures in static property initialisers, by two routes. Round works out
 * opacity from the distance to the centre, while Blurred runs a callback that draws around the
 * origin and then blurs the result as one layer. The callbacks restyle one shared paint through
 * Fill and Line just before each draw. The height in units follows the aspect ratio, so a 256 by
 * 96 texture has 18.75 units above and below the origin.
 */
using SkiaSharp;

namespace Driftling.Content.Art;

/// <summary>
/// The out-of-focus things in the water, in white. Each is drawn around the origin, 100 units across.
/// </summary>
internal static class WaterShapes
{
    public static Texture Mote { get; } = Round(16, r => 1 - Mathx.SmoothStep(0, 1, (r - 0.15f) / 0.85f));

    public static Texture Haze { get; } = Round(48, r => 1 - Mathx.SmoothStep(0, 1, (r - 0.25f) / 0.75f));

    public static Texture Cell { get; } = Blurred(64, 64, blur: 5.5f, (canvas, ink) =>
    {
        canvas.DrawCircle(0, 0, 33, ink.Fill(0.36f));
        // The ring reaches 30 + 3.5 = 33.5 units, and three blur widths of 5.5 add 16.5, which
        // just fills the 50 units to the edge. A larger ring or blur would be cut off.
        canvas.DrawCircle(0, 0, 30, ink.Line(0.3f, 7));
        canvas.DrawCircle(2, 1, 10, ink.Fill(0.85f));
    });

    public static Texture Leviathan { get; } = Blurred(256, 96, blur: 1.1f, (canvas, ink) =>
    {
        using SKPath body = SKPath.ParseSvgPathData("M-45 1C-30 -6 10 -11 34 -9C48 -8 48 8 34 9C10 11 -28 8 -45 1Z");
        canvas.DrawPath(body, ink.Fill(0.35f));
        canvas.DrawPath(body, ink.Line(0.6f, 1.8f));
        for (int i = 0; i < 7; i++)
        {
            canvas.DrawCircle(-28 + i * 9.5f, 0.6f - i * 0.12f, 1.1f + i * 0.15f, ink.Fill(1));
        }
    });

    public static Texture Frond { get; } = Blurred(192, 96, blur: 1.2f, (canvas, ink) =>
    {
        for (int i = 0; i < 14; i++)
        {
            (SKPoint from, SKPoint to) = (Stem(i), Stem(i + 1));
            // The sideways reach grows from about 7.1 at i = 0 to 14.9 at i = 6 and 7, then
            // shrinks to 7.1 at i = 13.
            float reach = 5 + 10 * float.SinPi((i + 1) / 15f);
            canvas.DrawLine(from, to, ink.Line(0.8f, 2));
            canvas.DrawLine(from, from + new SKPoint(9, i % 2 == 0 ? reach : -reach), ink.Line(0.5f, 4.5f));
        }

        static SKPoint Stem(int i) => new(-44 + i * 5.8f, 4 * MathF.Sin(i * 0.42f));
    });

    public static Texture Radiolarian { get; } = Blurred(128, 128, blur: 1.9f, (canvas, ink) =>
    {
        canvas.DrawCircle(0, 0, 25, ink.Fill(0.3f));
        canvas.DrawCircle(0, 0, 25, ink.Line(0.7f, 3.5f));
        canvas.DrawCircle(0, 0, 7, ink.Fill(0.9f));
        for (int i = 0; i < 14; i++)
        {
            // Turns add up, so fourteen close the circle, and the even count keeps long and short
            // spines alternating across the join.
            canvas.RotateDegrees(360f / 14);
            canvas.DrawLine(26, 0, i % 2 == 0 ? 43 : 36, 0, ink.Line(0.7f, 2.2f));
            canvas.DrawCircle(16, 0, 2, ink.Fill(0.7f));
        }
    });

    public static Texture Jelly { get; } = Blurred(160, 96, blur: 1.4f, (canvas, ink) =>
    {
        using SKPath bell = SKPath.ParseSvgPathData("M14 -20C54 -22 54 22 14 20C19 8 19 -8 14 -20Z");
        using SKPath arm = SKPath.ParseSvgPathData("M16 0C2 -6 -6 5 -18 1S-34 -5 -43 0");
        canvas.DrawPath(bell, ink.Fill(0.38f));
        canvas.DrawPath(bell, ink.Line(0.7f, 2.4f));
        canvas.DrawOval(30, 0, 4, 7, ink.Fill(0.7f));
        canvas.Translate(0, -21);
        for (int i = 0; i < 5; i++)
        {
            // Shifts add up from -21, which puts the arms at -14, -7, 0, 7 and 14.
            canvas.Translate(0, 7);
            canvas.DrawPath(arm, ink.Line(i % 2 == 0 ? 0.55f : 0.35f, 1.8f));
        }
    });

    private static PixelTexture Round(int size, Func<float, float> opacityAtRadius) => PixelTexture.Generate(
        size, size, uv => Color.White.WithAlpha(opacityAtRadius(Vector2.Distance(uv, new Vector2(0.5f)) * 2)));

    private static PixelTexture Blurred(int width, int height, float blur, Action<SKCanvas, SKPaint> draw) =>
        PixelTexture.Paint(width, height, filter: TextureFilter.Bilinear, draw: canvas =>
        {
            using SKImageFilter filter = SKImageFilter.CreateBlur(blur, blur);
            using var layer = new SKPaint { ImageFilter = filter };
            using var ink = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
            canvas.Translate(width / 2f, height / 2f);
            // Scaling before SaveLayer puts the blur in the drawing's units: at width 64, a blur
            // of 5.5 is about 3.5 pixels.
            canvas.Scale(width / 100f);
            canvas.SaveLayer(layer);
            draw(canvas, ink);
            canvas.Restore();
        });

    private static SKPaint Fill(this SKPaint ink, float opacity) => ink.Line(opacity, 0);

    /// <summary>
    /// Changes the paint it is given and returns it, so a style lasts until the next Fill or Line.
    /// Fill passes width 0, which must turn stroking off, as a stroke of width 0 would draw a
    /// hairline.
    /// </summary>
    private static SKPaint Line(this SKPaint ink, float opacity, float width)
    {
        ink.ColorF = new SKColorF(1, 1, 1, opacity);
        ink.IsStroke = width > 0;
        ink.StrokeWidth = width;
        return ink;
    }
}
