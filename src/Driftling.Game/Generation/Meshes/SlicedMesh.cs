namespace Driftling.Game.Generation;

/// <summary>
/// A quad in the x-y plane, cut in nine so that its texture's corners keep their size as it stretches.
/// </summary>
public sealed class SlicedMesh : Component
{
    private const int Lines = 4;

    public Mesh mesh { get; } = new("Sliced");

    public float Border { get; set; } = 0.4f;

    public float Width { get; set; } = 1;

    public float Height { get; set; } = 1;

    /// <summary>The border's share of the texture.</summary>
    public float Margin { get; set; } = 0.4f;

    public void CreateSlicedMesh()
    {
        ReadOnlySpan<float> xs = [0, Border, Width - Border, Width];
        ReadOnlySpan<float> ys = [0, Border, Height - Border, Height];
        ReadOnlySpan<float> cuts = [0, Margin, 1 - Margin, 1];
        Span<Vector3> vertices = stackalloc Vector3[Lines * Lines];
        Span<Vector2> uvs = stackalloc Vector2[Lines * Lines];
        Span<int> triangles = stackalloc int[(Lines - 1) * (Lines - 1) * 6];
        int corner = 0;
        for (int k = 0; k < vertices.Length; k++)
        {
            (int row, int column) = Math.DivRem(k, Lines);
            vertices[k] = new Vector3(xs[column] - Width / 2, ys[row] - Height / 2, 0);
            uvs[k] = new Vector2(cuts[column], cuts[row]);
            if (row < Lines - 1 && column < Lines - 1)
            {
                ReadOnlySpan<int> quad = [k, k + Lines, k + Lines + 1, k, k + Lines + 1, k + 1];
                quad.CopyTo(triangles[corner..]);
                corner += quad.Length;
            }
        }

        mesh.SetVertices(vertices);
        mesh.SetUvs(0, uvs);
        mesh.SetTriangles(triangles);
        Require<MeshRenderer>().Mesh = mesh;
    }

    /// <summary>
    /// Hands the three values to the shader as a colour of eight bits each; alpha is the vertex's index.
    /// </summary>
    public void SetData(int width, float fill, float alpha)
    {
        Span<Color> colors = stackalloc Color[Lines * Lines];
        for (int k = 0; k < colors.Length; k++)
        {
            colors[k] = new Color((byte)width, (byte)(fill * 255), (byte)(alpha * 255), k) * (1f / 255);
        }

        mesh.SetColors(colors);
    }
}
