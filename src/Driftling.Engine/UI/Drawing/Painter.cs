namespace Driftling.Engine.UI;

/// <summary>
/// Takes convex polygons in an element's own space, cuts them to its fill and its clip mask, and stores them in screen
/// pixels. Cutting here, and not in the renderer, lets a whole screen go out in a few draws.
/// </summary>
internal sealed class Painter
{
    private const int MostCorners = 192;

    private readonly UiCorner[] front = new UiCorner[MostCorners];
    private readonly UiCorner[] back = new UiCorner[MostCorners];
    private readonly UiCorner[] corners = new UiCorner[4];
    private UiGeometry target = new();
    private PaintState state;

    /// <summary>The lower left of the element's rectangle.</summary>
    public Vector2 Min => -state.Pivot * state.Size;

    public Vector2 Max => Min + state.Size;

    public float CanvasScale => state.CanvasScale;

    /// <summary>The length of a screen pixel in the element's space.</summary>
    public float Pixel { get; private set; }

    /// <summary>Only what lies inside is kept.</summary>
    public Wedge Wedge { get; set; }

    /// <summary>While set, everything is painted shifted and in one colour.</summary>
    public (Vector2 Shift, Color Color)? Silhouette { get; set; }

    /// <summary>Neither turned nor scaled, so edges can be put on whole pixels.</summary>
    public bool IsUpright { get; private set; }

    public void Begin(UiGeometry geometry, in PaintState paintState)
    {
        target = geometry;
        state = paintState;
        target.Clear();
        Wedge = default;
        Matrix3x2 m = state.ToScreen;
        Pixel = 1 / MathF.Sqrt(Math.Max(Math.Abs(m.GetDeterminant()), 1e-6f));
        IsUpright = Math.Abs(m.M12) + Math.Abs(m.M11 - CanvasScale) + Math.Abs(m.M22 - CanvasScale) < 1e-3f;
    }

    /// <summary>A point of the element in screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, state.ToScreen);

    /// <summary>Moves a point onto the nearest pixel corner, if the element is upright.</summary>
    public Vector2 Snap(Vector2 point)
    {
        Vector2 screen = ToScreen(point);
        return IsUpright ? point + ((Vector2.Round(screen) - screen) * Pixel) : point;
    }

    public void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) => Polygon(
    [
        new UiCorner(min, uvMin, color),
        new UiCorner(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color),
        new UiCorner(max, uvMax, color),
        new UiCorner(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color),
    ]);

    public void Polygon(ReadOnlySpan<UiCorner> corners)
    {
        corners.CopyTo(front);
        int count = Cut(Cut(corners.Length, Wedge.First), Wedge.Second);
        for (int i = 0; i < count; i++)
        {
            front[i] = OnScreen(front[i]);
        }

        count = Cut(count, new Vector3(1, 0, -state.Clip.X));
        count = Cut(count, new Vector3(0, 1, -state.Clip.Y));
        count = Cut(count, new Vector3(-1, 0, state.Clip.Z));
        count = Cut(count, new Vector3(0, -1, state.Clip.W));
        if (count >= 3)
        {
            target.AddFan(front.AsSpan(0, count));
        }
    }

    /// <summary>
    /// Fills the space between two closed contours of as many corners. Uncut, its quads share their corners.
    /// </summary>
    public void Band(ReadOnlySpan<UiCorner> inner, ReadOnlySpan<UiCorner> outer)
    {
        bool isWhole = Wedge == default;
        for (int i = 0; isWhole && i < inner.Length; i++)
        {
            (front[i], back[i]) = (OnScreen(inner[i]), OnScreen(outer[i]));
            isWhole = IsUnclipped(front[i].Position) && IsUnclipped(back[i].Position);
        }

        if (isWhole)
        {
            target.AddBand(front.AsSpan(0, inner.Length), back.AsSpan(0, inner.Length));
            return;
        }

        // A bar or a cooldown cuts its bands every frame, but most of their quads lie wholly on one side of the cut.
        for (int i = 0, previous = inner.Length - 1; i < inner.Length; previous = i++)
        {
            ReadOnlySpan<UiCorner> quad = [inner[previous], inner[i], outer[i], outer[previous]];
            switch (Placing(quad))
            {
                case Place.Outside:
                    break;
                case Place.Inside when OnScreenUnclipped(quad):
                    target.AddFan(corners.AsSpan(0, quad.Length));
                    break;
                default:
                    Polygon(quad);
                    break;
            }
        }
    }

    private enum Place
    {
        Inside,
        Outside,
        Across,
    }

    /// <summary>
    /// Whether the cuts of the wedge would keep all of a polygon, none of it or a part. Only a polygon that the first
    /// cut keeps whole is held against the second one, since the first cut's new corners are rounded.
    /// </summary>
    private Place Placing(ReadOnlySpan<UiCorner> polygon)
    {
        (bool allFirst, bool noneFirst) = Sides(polygon, Wedge.First);
        if (noneFirst || !allFirst)
        {
            return noneFirst ? Place.Outside : Place.Across;
        }

        (bool allSecond, bool noneSecond) = Sides(polygon, Wedge.Second);
        return allSecond ? Place.Inside : noneSecond ? Place.Outside : Place.Across;
    }

    /// <summary>Whether every corner lies on the kept side of the edge, and whether every one lies off it.</summary>
    private static (bool All, bool None) Sides(ReadOnlySpan<UiCorner> polygon, Vector3 edge)
    {
        (bool all, bool none) = (true, true);
        foreach (UiCorner corner in polygon)
        {
            float side = Side(corner, edge);
            all &= side >= 0;
            none &= side < 0;
        }

        return (all, none);
    }

    /// <summary>Puts a polygon on the screen into <see cref="corners"/>; false if the clip mask would cut it.</summary>
    private bool OnScreenUnclipped(ReadOnlySpan<UiCorner> polygon)
    {
        for (int i = 0; i < polygon.Length; i++)
        {
            corners[i] = OnScreen(polygon[i]);
            if (!(Side(corners[i], new Vector3(1, 0, -state.Clip.X)) >= 0
                && Side(corners[i], new Vector3(0, 1, -state.Clip.Y)) >= 0
                && Side(corners[i], new Vector3(-1, 0, state.Clip.Z)) >= 0
                && Side(corners[i], new Vector3(0, -1, state.Clip.W)) >= 0))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsUnclipped(Vector2 point) =>
        point.X >= state.Clip.X && point.Y >= state.Clip.Y && point.X <= state.Clip.Z && point.Y <= state.Clip.W;

    private UiCorner OnScreen(in UiCorner corner)
    {
        (Vector2 shift, Color color) = Silhouette ?? (Vector2.Zero, corner.Color);
        return new UiCorner(ToScreen(corner.Position + shift), corner.Uv, color.WithAlpha(color.A * state.Opacity));
    }

    private static float Side(in UiCorner corner, Vector3 edge) => Vector3.Dot(new Vector3(corner.Position, 1), edge);

    /// <summary>
    /// Keeps the part of the polygon where x·X + y·Y + Z is not negative, and returns its corner count.
    /// </summary>
    private int Cut(int count, Vector3 edge)
    {
        int inside = 0;
        while (inside < count && Side(front[inside], edge) >= 0)
        {
            inside++;
        }

        if (inside == count)
        {
            return count;
        }

        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            UiCorner from = front[i];
            UiCorner to = front[(i + 1) % count];
            float fromSide = Side(from, edge);
            float toSide = Side(to, edge);
            if (fromSide >= 0)
            {
                back[kept++] = from;
            }

            if (fromSide < 0 != toSide < 0)
            {
                back[kept++] = UiCorner.Lerp(from, to, fromSide / (fromSide - toSide));
            }
        }

        back.AsSpan(0, kept).CopyTo(front);
        return kept;
    }
}
