namespace Driftling.Engine.Graphics;

/// <summary>What a run of a batch's triangles is drawn with.</summary>
/// <param name="Material">The shader and its values.</param>
/// <param name="Texture">Stands in for the material's "_MainTex".</param>
/// <param name="Properties">Overrides the material's values.</param>
public readonly record struct BatchStyle(Material Material, Texture? Texture = null, PropertyBlock? Properties = null);

/// <summary>A run of indices that is one draw call.</summary>
public readonly record struct BatchSection(BatchStyle Style, int FirstIndex, int IndexCount);

/// <summary>
/// Triangles that are made anew each frame: particles, lines, sprites and the interface. They are drawn in the order
/// they were added, and neighbours of one style share a draw call. Refilling a batch allocates nothing.
/// </summary>
public sealed class TriangleBatch
{
    private readonly Channel<BatchVertex> vertices = new();
    private readonly Channel<int> indices = new();
    private readonly Channel<BatchSection> sections = new();
    private BatchStyle style;
    private bool isStyleNew;

    public int VertexCount => vertices.Count;

    /// <summary>Writable, so that what was just added can still be moved or tinted.</summary>
    public Span<BatchVertex> Vertices => vertices.Span;

    public ReadOnlySpan<int> Indices => indices.Span;

    public ReadOnlySpan<BatchSection> Sections => sections.Span;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        sections.Span.Clear();
        sections.Clear();
        isStyleNew = true;
    }

    /// <summary>Sets what the triangles added from now on are drawn with.</summary>
    public void Use(Material material, Texture? texture = null, PropertyBlock? properties = null)
    {
        style = new BatchStyle(material, texture, properties is { IsEmpty: false } ? properties : null);
        isStyleNew = sections.Count == 0 || sections.Span[^1].Style != style;
    }

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(in BatchVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (isStyleNew)
        {
            sections.Add(new BatchSection(style, indices.Count, 0));
            isStyleNew = false;
        }

        Span<int> added = indices.Append(3);
        (added[0], added[1], added[2]) = (a, b, c);
        ref BatchSection section = ref sections.Span[^1];
        section = section with { IndexCount = section.IndexCount + 3 };
    }

    /// <summary>Corners in order around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Corners in order around the quad.</summary>
    public void AddQuad(in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d) =>
        AddQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));

    /// <summary>A quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/>.</summary>
    public void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector2 uvMin, Vector2 uvMax, Color color) =>
        AddQuad(
            new BatchVertex(center - right - up, uvMin, color),
            new BatchVertex(center - right + up, new Vector2(uvMin.X, uvMax.Y), color),
            new BatchVertex(center + right + up, uvMax, color),
            new BatchVertex(center + right - up, new Vector2(uvMax.X, uvMin.Y), color));
}
