namespace Driftling.Engine.UI;

/// <summary>Paints a <see cref="Shape"/> as nested contours. Edges are smoothed by a band one pixel wide.</summary>
internal readonly struct RoundedBox
{
    private const int MostStepsPerCorner = 24;
    private const int GlowBands = 4;

    private readonly Painter painter;
    private readonly Vector2 center;
    private readonly Vector2 extents;
    private readonly float radius;
    private readonly int stepsPerCorner;

    public RoundedBox(Painter painter, Shape shape)
    {
        this.painter = painter;
        Vector2 min = painter.Snap(painter.Min);
        Vector2 max = min + (painter.IsUpright
            ? Vector2.Round((painter.Max - painter.Min) / painter.Pixel) * painter.Pixel
            : painter.Max - painter.Min);
        center = (min + max) / 2;
        extents = (max - min) / 2;
        radius = Math.Min(shape.Radius, Depth);

        // This many chords stay within a fifth of a pixel of the arc. A halo is soft enough for fewer.
        float bend = Math.Max(radius, shape.Glow / 2) / painter.Pixel;
        stepsPerCorner = Math.Clamp((int)MathF.Ceiling(1.25f * MathF.Sqrt(bend)), 1, MostStepsPerCorner);
    }

    private float Depth => Math.Min(extents.X, extents.Y);

    private int PointCount => 4 * (stepsPerCorner + 1);

    public void Paint(Shape shape, Color color)
    {
        if (Depth <= 0)
        {
            return;
        }

        if (shape.Glow > 0)
        {
            Halo(0, shape.Glow, shape.GlowColor * color);
        }

        if (shape.Fill.A > 0 || shape.FillEnd is not null)
        {
            Fill(shape, color);
        }

        if (shape.Border > 0)
        {
            Ring(-Math.Max(shape.Border, painter.Pixel), 0, shape.BorderColor * color);
        }
    }

    /// <summary>Both distances are measured outward from the box's edge.</summary>
    public void Ring(float from, float to, Color color)
    {
        float half = painter.Pixel / 2;
        Color clear = color.WithAlpha(0);
        Band(from - half, clear, from + half, color);
        Band(from + half, color, to - half, color);
        Band(to - half, color, to + half, clear);
    }

    public void Halo(float from, float reach, Color color)
    {
        for (int i = 0; i < GlowBands; i++)
        {
            float inner = (float)i / GlowBands;
            float outer = (float)(i + 1) / GlowBands;
            Band(from + (inner * reach), Dimmed(color, inner), from + (outer * reach), Dimmed(color, outer));
        }
    }

    private static Color Dimmed(Color color, float distance) =>
        color.WithAlpha(color.A * MathF.Pow(1 - distance, 2.5f));

    private static UiCorner Solid(Vector2 position, Color color) => new(position, GlyphAtlas.SolidUv, color);

    private void Fill(Shape shape, Color color)
    {
        float half = painter.Pixel / 2;
        Span<UiCorner> inner = stackalloc UiCorner[PointCount];
        Span<UiCorner> outer = stackalloc UiCorner[PointCount];
        for (int i = 0; i < inner.Length; i++)
        {
            Vector2 point = PointAt(i, -half);
            float along = (Vector2.Dot((point - center) / extents, shape.FillDirection) + 1) / 2;
            inner[i] = Solid(point, Color.Lerp(shape.Fill, shape.FillEnd ?? shape.Fill, along) * color);
            outer[i] = Solid(PointAt(i, half), inner[i].Color.WithAlpha(0));
        }

        painter.Polygon(inner);
        painter.Band(inner, outer);
    }

    private void Band(float from, Color fromColor, float to, Color toColor)
    {
        if (to - from < painter.Pixel / 100)
        {
            return;
        }

        Span<UiCorner> inner = stackalloc UiCorner[PointCount];
        Span<UiCorner> outer = stackalloc UiCorner[PointCount];
        for (int i = 0; i < inner.Length; i++)
        {
            inner[i] = Solid(PointAt(i, from), fromColor);
            outer[i] = Solid(PointAt(i, to), toColor);
        }

        painter.Band(inner, outer);
    }

    /// <summary>A point of the contour that runs <paramref name="distance"/> outside the edge.</summary>
    private Vector2 PointAt(int index, float distance)
    {
        ArcPoint arc = Arcs.Of(stepsPerCorner)[index];
        distance = Math.Max(distance, -Depth);
        float bend = Math.Max(0, radius + distance);
        return center + (arc.Quadrant * (extents + new Vector2(distance - bend))) + (arc.Direction * bend);
    }

    /// <summary>Where a contour point's corner lies, and which way from the corner's middle the point is.</summary>
    private readonly record struct ArcPoint(Vector2 Quadrant, Vector2 Direction);

    /// <summary>
    /// The contour's directions for each number of steps a corner, worked out once: every band of every box
    /// goes round the same angles, and they cost more than the rest of a point.
    /// </summary>
    private static class Arcs
    {
        private static readonly ArcPoint[]?[] BySteps = new ArcPoint[MostStepsPerCorner + 1][];

        public static ArcPoint[] Of(int steps) => BySteps[steps] ??= Make(steps);

        private static ArcPoint[] Make(int steps)
        {
            var points = new ArcPoint[4 * (steps + 1)];
            for (int index = 0; index < points.Length; index++)
            {
                (int corner, int step) = Math.DivRem(index, steps + 1);
                (float sin, float cos) = float.SinCosPi((corner + ((float)step / steps)) / 2);
                Vector2 quadrant = new(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
                points[index] = new ArcPoint(quadrant, new Vector2(cos, sin));
            }

            return points;
        }
    }
}
