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
    private readonly UiCorner[] innerOnScreen = new UiCorner[MostCorners];
    private readonly UiCorner[] outerOnScreen = new UiCorner[MostCorners];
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

        // A bar or a cooldown cuts its bands every frame, but most of their quads lie wholly on one side of the cut:
        // those are kept or dropped whole, by where their corners lie, and only the rest are cut.
        Span<Place> innerPlaces = stackalloc Place[inner.Length];
        Span<Place> outerPlaces = stackalloc Place[inner.Length];
        for (int i = 0; i < inner.Length; i++)
        {
            (innerOnScreen[i], outerOnScreen[i]) = (OnScreen(inner[i]), OnScreen(outer[i]));
            innerPlaces[i] = Placing(inner[i], innerOnScreen[i]);
            outerPlaces[i] = Placing(outer[i], outerOnScreen[i]);
        }

        for (int i = 0, previous = inner.Length - 1; i < inner.Length; previous = i++)
        {
            Place all = innerPlaces[previous] & innerPlaces[i] & outerPlaces[i] & outerPlaces[previous];
            if ((all & Place.OffFirst) != 0 || (all & (Place.OnFirst | Place.OffSecond)) == (Place.OnFirst | Place.OffSecond))
            {
                // The first cut keeps nothing, or keeps all and the second one nothing.
                continue;
            }

            if ((all & Place.Kept) == Place.Kept)
            {
                target.AddFan([innerOnScreen[previous], innerOnScreen[i], outerOnScreen[i], outerOnScreen[previous]]);
            }
            else
            {
                Polygon([inner[previous], inner[i], outer[i], outer[previous]]);
            }
        }
    }

    /// <summary>Where a corner lies against the wedge's two edges and, on the screen, the clip mask.</summary>
    [Flags]
    private enum Place : byte
    {
        OnFirst = 1,
        OffFirst = 2,
        OnSecond = 4,
        OffSecond = 8,
        Unclipped = 16,
        Kept = OnFirst | OnSecond | Unclipped,
    }

    /// <summary>
    /// Sides are told apart as the cuts would tell them. A polygon whose corners all lie off the first edge is cut
    /// to nothing; only one that the first cut keeps whole can be judged by the second edge, since a cut's new corners
    /// are rounded.
    /// </summary>
    private Place Placing(in UiCorner corner, in UiCorner onScreen)
    {
        float first = Side(corner, Wedge.First);
        float second = Side(corner, Wedge.Second);
        Place place = (first >= 0 ? Place.OnFirst : 0) | (first < 0 ? Place.OffFirst : 0)
            | (second >= 0 ? Place.OnSecond : 0) | (second < 0 ? Place.OffSecond : 0);
        bool isUnclipped = Side(onScreen, new Vector3(1, 0, -state.Clip.X)) >= 0
            && Side(onScreen, new Vector3(0, 1, -state.Clip.Y)) >= 0
            && Side(onScreen, new Vector3(-1, 0, state.Clip.Z)) >= 0
            && Side(onScreen, new Vector3(0, -1, state.Clip.W)) >= 0;
        return isUnclipped ? place | Place.Unclipped : place;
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
