namespace Driftling.Engine.UI;

/// <summary>Paints a <see cref="Shape"/> as nested contours. Edges are smoothed by a band one pixel wide.</summary>
internal readonly struct RoundedBox
{
    private const int MostStepsPerCorner = 24;
    private const int GlowBands = 5;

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
        float reach = (radius + shape.Glow) / painter.Pixel;
        stepsPerCorner = Math.Clamp((int)MathF.Ceiling(1.5f * MathF.Sqrt(reach)), 1, MostStepsPerCorner);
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

    private static Color Dimmed(Color color, float distance) => color.WithAlpha(color.A * MathF.Pow(1 - distance, 2.5f));

    private static UiCorner Solid(Vector2 position, Color color) => new(position, GlyphAtlas.SolidUv, color);

    private void Fill(Shape shape, Color color)
    {
        float half = painter.Pixel / 2;
        Span<UiCorner> inner = stackalloc UiCorner[PointCount];
        for (int i = 0; i < inner.Length; i++)
        {
            Vector2 point = PointAt(i, -half);
            float along = (Vector2.Dot((point - center) / extents, shape.FillDirection) + 1) / 2;
            inner[i] = Solid(point, Color.Lerp(shape.Fill, shape.FillEnd ?? shape.Fill, along) * color);
        }

        painter.Polygon(inner);
        for (int i = 0; i < inner.Length; i++)
        {
            int next = (i + 1) % inner.Length;
            painter.Polygon(
            [
                inner[i],
                inner[next],
                Solid(PointAt(next, half), inner[next].Color.WithAlpha(0)),
                Solid(PointAt(i, half), inner[i].Color.WithAlpha(0)),
            ]);
        }
    }

    private void Band(float from, Color inner, float to, Color outer)
    {
        if (to - from < painter.Pixel / 100)
        {
            return;
        }

        UiCorner lastInner = Solid(PointAt(PointCount - 1, from), inner);
        UiCorner lastOuter = Solid(PointAt(PointCount - 1, to), outer);
        for (int i = 0; i < PointCount; i++)
        {
            UiCorner nextInner = Solid(PointAt(i, from), inner);
            UiCorner nextOuter = Solid(PointAt(i, to), outer);
            painter.Polygon([lastInner, nextInner, nextOuter, lastOuter]);
            (lastInner, lastOuter) = (nextInner, nextOuter);
        }
    }

    /// <summary>A point of the contour that runs <paramref name="distance"/> outside the edge.</summary>
    private Vector2 PointAt(int index, float distance)
    {
        (int corner, int step) = Math.DivRem(index, stepsPerCorner + 1);
        (float sin, float cos) = float.SinCosPi((corner + ((float)step / stepsPerCorner)) / 2);
        Vector2 quadrant = new(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        distance = Math.Max(distance, -Depth);
        float bend = Math.Max(0, radius + distance);
        return center + (quadrant * (extents + new Vector2(distance - bend))) + (new Vector2(cos, sin) * bend);
    }
}
