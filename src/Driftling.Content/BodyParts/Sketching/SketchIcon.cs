/*
 * Turns each element into polylines, fits them to the icon's grid and writes them as path data.
 * Trace picks the lines for an element, and Side, Circle and Line sample them at even steps. Draw
 * mirrors them if a pair is wanted, measures the bounds of the whole and scales both axes alike,
 * so proportions hold.
 */
using Driftling.Content.Art;

namespace Driftling.Content.BodyParts;

/// <summary>Traces a sketch as a line icon, so that a part's button always shows the part itself.</summary>
internal static class SketchIcon
{
    private const float GridCentre = 12;
    /// <summary>
    /// The longer side of the drawing fills this much, from 12 - 9.5 = 2.5 to 21.5.
    /// </summary>
    private const float Extent = 19;
    private const int Steps = 16;

    /// <summary>A strand whose half width is less than this share of its length is drawn as one line.</summary>
    private const float OutlinedStoutness = 0.065f;

    /// <summary>In body radii: how far each half of a pair stands from the middle.</summary>
    private const float PairGap = 0.9f;

    public static Sprite Draw(Sketch sketch, bool asPair)
    {
        List<Vector2[]> lines = [.. sketch.Elements.SelectMany(Trace)];
        if (asPair)
        {
            // Mirrored before the bounds are measured, so that both halves fit the grid.
            lines = [.. lines.SelectMany(line => new[] { OnFlank(line, 1), OnFlank(line, -1) })];
        }

        // Aggregate has no seed here and throws on an empty sequence, so a sketch needs at least
        // one element that Trace can draw.
        Vector2 min = lines.SelectMany(line => line).Aggregate(Vector2.Min);
        Vector2 max = lines.SelectMany(line => line).Aggregate(Vector2.Max);
        float scale = Extent / MathF.Max(max.X - min.X, max.Y - min.Y);

        string Point(Vector2 point)
        {
            // Centred on the bounds, not on the sketch's root. The y is subtracted below because
            // it points to the snout in a sketch but down in path data.
            Vector2 centred = (point - (min + max) / 2) * scale;
            return $"{GridCentre + centred.X:F2} {GridCentre - centred.Y:F2}";
        }

        return Icon.FromPath(string.Concat(lines.Select(line => "M" + string.Join('L', line.Select(Point)))));
    }

    private static IEnumerable<Vector2[]> Trace(SketchElement element) => element switch
    {
        Strand strand => IsStout(strand) ? [Side(strand, -1), Side(strand, 1)] : [Side(strand, 0)],
        Fan fan =>
            [.. new[] { 0, 0.5f, 1 }.Select(share => Side(RayAt(fan, share), 0)), Line(t => RayAt(fan, t).PointAt(1))],
        Disc { Tissue: Tissue.Eye } eye => [Circle(eye, 1), Circle(eye, 0.3f)],
        Disc disc => [Circle(disc, 1)],
        _ => [],
    };

    /// <summary>
    /// The middle counts as well as the root, so a belly can make a strand stout. One of length 2
    /// or less stays a single line however wide it is.
    /// </summary>
    private static bool IsStout(Strand strand) =>
        strand.Length > 2 && MathF.Max(strand.Width.Root, strand.HalfWidthAt(0.5f)) > OutlinedStoutness * strand.Length;

    private static Vector2[] OnFlank(Vector2[] line, float side) =>
        [.. line.Select(point => point.WithX((point.X + PairGap) * side))];

    private static Strand RayAt(Fan fan, float share) => fan.Ray(share * (fan.Lengths.Length - 1));

    /// <summary>
    /// Side -1 or 1 gives an edge and 0 the middle line. The sway is frozen at its starting phase,
    /// so a waving strand is drawn already bent.
    /// </summary>
    private static Vector2[] Side(Strand strand, float side) => Line(t =>
    {
        Sway sway = strand.SwayAt(t);
        Vector2 across = SketchElement.Toward(strand.HeadingAt(t) + 90) * (side * strand.HalfWidthAt(t));
        return strand.PointAt(t) + across + sway.Reach * MathF.Sin(sway.Phase);
    });

    /// <summary>
    /// Steps 0 and 16 fall on the same angle, which closes the ring. The disc is shifted by its
    /// carried sway, so it stays on the tip of its stem.
    /// </summary>
    private static Vector2[] Circle(Disc disc, float share) => Line(t =>
        disc.Centre + disc.Carried.Reach * MathF.Sin(disc.Carried.Phase)
            + SketchElement.Toward(360 * t) * (disc.Radius * share));

    private static Vector2[] Line(Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, Steps + 1).Select(step => pointAt((float)step / Steps))];
}
