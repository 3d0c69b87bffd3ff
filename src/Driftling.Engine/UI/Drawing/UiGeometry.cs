/*
 * Collects corners and triangle indices for one graphic. Painter clears it in Begin, then appends
 * cut polygons as fans and uncut bands as rings of quads. Indices count from the start of Corners,
 * so both lists must be cleared together.
 */
namespace Driftling.Engine.UI;

/// <summary>The triangles of one graphic, in screen pixels.</summary>
internal sealed class UiGeometry
{
    public List<UiCorner> Corners { get; } = [];

    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Corners.Clear();
        Indices.Clear();
    }

    public void AddFan(ReadOnlySpan<UiCorner> polygon)
    {
        int first = Corners.Count;
        Corners.AddRange(polygon);
        // The first corner is in each triangle, so the polygon must be convex; four corners give
        // two triangles.
        for (int i = 2; i < polygon.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    public void AddBand(ReadOnlySpan<UiCorner> inner, ReadOnlySpan<UiCorner> outer)
    {
        int firstInner = Corners.Count;
        int firstOuter = firstInner + inner.Length;
        Corners.AddRange(inner);
        Corners.AddRange(outer);
        // Starting previous at the last corner closes the ring.
        for (int i = 0, previous = inner.Length - 1; i < inner.Length; previous = i++)
        {
            AddTriangle(firstInner + previous, firstInner + i, firstOuter + i);
            AddTriangle(firstInner + previous, firstOuter + i, firstOuter + previous);
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }
}
