/*
 * Draws a line through its points as three strips a segment: a solid core between two rims that
 * fade to clear. SetPoints stores the points and invalidates the graphic only when they differ,
 * and Paint sends each strip to the painter as a four-cornered polygon.
 */
using System.Runtime.InteropServices;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>A smooth line through points in its element's own space.</summary>
public sealed class UiLine : Graphic
{
    private readonly List<Vector2> points = [];

    /// <summary>In canvas units.</summary>
    public float Thickness { get; set => Change(ref field, value); } = 2;

    public IReadOnlyList<Vector2> Points => points;

    internal override Texture Texture => GlyphAtlas.Texture;

    public void SetPoints(params ReadOnlySpan<Vector2> values)
    {
        if (!values.SequenceEqual(CollectionsMarshal.AsSpan(points)))
        {
            points.Clear();
            points.AddRange(values);
            Invalidate();
        }
    }

    internal override void Paint(Painter painter, Color color)
    {
        // The fade is centred on the line's edge: thickness 2 with a pixel of 1 gives a core of
        // 0.5 and a rim of 1.5 to each side. Below one pixel the core is 0 and only the rims have
        // any width.
        float core = Math.Max(0, Thickness - painter.Pixel) / 2;
        float rim = core + painter.Pixel;
        Color clear = color.WithAlpha(0);
        for (int i = 1; i < points.Count; i++)
        {
            PaintStrip(painter, i, -rim, clear, -core, color);
            PaintStrip(painter, i, -core, color, core, color);
            PaintStrip(painter, i, core, color, rim, clear);
        }
    }

    private void PaintStrip(Painter painter, int end, float from, Color fromColor, float to, Color toColor) =>
        painter.Polygon(
        [
            Beside(end - 1, from, fromColor),
            Beside(end, from, fromColor),
            Beside(end, to, toColor),
            Beside(end - 1, to, toColor),
        ]);

    private UiCorner Beside(int index, float distance, Color color)
    {
        // An inner point takes its direction from both neighbours, so the strips on either side of
        // it share the same corners and leave no gap. An end point uses its one segment.
        Vector2 along = (points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]).Normalized;
        return new UiCorner(points[index] + (new Vector2(-along.Y, along.X) * distance), GlyphAtlas.SolidUv, color);
    }
}
