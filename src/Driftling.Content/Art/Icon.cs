using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Driftling.Content.Art;

/// <summary>Makes white line icons of one weight, to be tinted by the image that shows them.</summary>
public static class Icon
{
    private const float Grid = 24;
    private const float LineWidth = 1.6f;

    /// <param name="strokes">SVG path data on a 24-unit grid with y down, drawn as lines with round ends.</param>
    /// <param name="solids">More path data, which is filled.</param>
    [SuppressMessage("Reliability", "CA2000", Justification = "The sprite keeps the outline as long as it lives.")]
    public static Sprite FromPath(string strokes, string solids = "")
    {
        using SKPaint pen = new()
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using SKPath lines = Parse(strokes);
        using SKPath areas = Parse(solids);
        using SKPath stroked = pen.GetFillPath(lines, resScale: 16) ?? new SKPath();
        SKPath outline = areas.IsEmpty ? new SKPath(stroked) : stroked.Op(areas, SKPathOp.Union);
        outline.Transform(SKMatrix.CreateScale(1 / Grid, 1 / Grid));
        return new VectorSprite(outline);
    }

    /// <summary>Path data for a circle, to join with other path data.</summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";

    private static SKPath Parse(string data) => data.Length == 0
        ? new SKPath()
        : SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data.");
}
