/*
 * Turns a row of points, which a subclass supplies through PointCount and WorldPoint, into a strip
 * of quads. Build first measures the whole length, then walks the points again, adding two
 * vertices at each and joining them to the two before. Width and colour are blended by distance
 * travelled, not by point index, so uneven spacing does not distort them.
 */
namespace Driftling.Engine.Graphics;

/// <summary>
/// A strip through a row of points that always shows the camera its face. The texture's u runs 0..1 along it, its v
/// across; vUv0.z is the distance from the start in world units.
/// </summary>
public abstract class RibbonRenderer : BatchRenderer
{
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var extent = new Extent();
            for (int i = 0; i < PointCount; i++)
            {
                extent.Add(WorldPoint(i), Math.Max(StartWidth, EndWidth) / 2);
            }

            return extent.ToBounds(Transform.Position);
        }
    }

    protected abstract int PointCount { get; }

    protected abstract Vector3 WorldPoint(int index);

    protected override void Build(TriangleBatch batch, Camera camera)
    {
        float length = Length();
        float travelled = 0;
        // A length of 0 (no points, a single one, or all in one place) draws nothing, and so never
        // reaches the division by it.
        for (int i = 0; i < PointCount && length > 0; i++)
        {
            Vector3 point = WorldPoint(i);
            // Each end stands in for its missing neighbour, so the first point adds no distance
            // and the ends take their heading from one side only.
            Vector3 before = WorldPoint(Math.Max(i - 1, 0));
            Vector3 heading = WorldPoint(Math.Min(i + 1, PointCount - 1)) - before;
            travelled += Vector3.Distance(before, point);

            float along = travelled / length;
            Vector3 side = Vector3.Cross(heading, camera.Transform.Forward).Normalized
                * (float.Lerp(StartWidth, EndWidth, along) / 2);
            var vertex = new BatchVertex(point + side, default, Color.Lerp(StartColor, EndColor, along));
            int first = batch.AddVertex(vertex with { Uv0 = new Vector4(along, 0, travelled, 0) });
            batch.AddVertex(vertex with { Position = point - side, Uv0 = new Vector4(along, 1, travelled, 0) });
            if (i > 0)
            {
                // With first at 4 the corners are 2, 3, 5, 4: round the edge, not across it.
                batch.AddQuad(first - 2, first - 1, first + 1, first);
            }
        }
    }

    private float Length()
    {
        float length = 0;
        for (int i = 1; i < PointCount; i++)
        {
            length += Vector3.Distance(WorldPoint(i - 1), WorldPoint(i));
        }

        return length;
    }
}
