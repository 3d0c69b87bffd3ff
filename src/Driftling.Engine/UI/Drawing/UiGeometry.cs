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
        for (int i = 2; i < polygon.Length; i++)
        {
            Indices.Add(first);
            Indices.Add(first + i - 1);
            Indices.Add(first + i);
        }
    }
}
