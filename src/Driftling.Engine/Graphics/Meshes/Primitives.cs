namespace Driftling.Engine.Graphics;

/// <summary>Simple meshes, one unit across and centred on the origin. They are shared: clone before changing.</summary>
public static class Primitives
{
    /// <summary>In the x-y plane, seen from -z.</summary>
    public static Mesh Quad { get; } = MakeQuad("Quad", Vector3.UnitY);

    /// <summary>In the x-z plane, seen from above.</summary>
    public static Mesh FlatQuad { get; } = MakeQuad("Flat quad", Vector3.UnitZ);

    public static Mesh Sphere { get; } = MakeSphere(segments: 24, rings: 12);

    /// <summary>A new sphere with its poles on the y axis.</summary>
    public static Mesh MakeSphere(int segments, int rings)
    {
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (int ring = 0; ring <= rings; ring++)
        {
            (float width, float height) = float.SinCosPi((float)ring / rings);
            for (int segment = 0; segment <= segments; segment++)
            {
                (float z, float x) = float.SinCosPi(2f * segment / segments);
                int here = normals.Count;
                int above = here + segments + 1;
                normals.Add(new Vector3(x * width, -height, z * width));
                uvs.Add(new Vector2((float)segment / segments, (float)ring / rings));
                if (ring < rings && segment < segments)
                {
                    triangles.AddRange(here, above, above + 1, here, above + 1, here + 1);
                }
            }
        }

        var mesh = new Mesh("Sphere");
        mesh.SetVertices([.. normals.Select(normal => normal / 2)]);
        mesh.SetNormals([.. normals]);
        mesh.SetUvs(0, uvs.ToArray());
        mesh.SetTriangles([.. triangles]);
        return mesh;
    }

    private static Mesh MakeQuad(string name, Vector3 up)
    {
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var mesh = new Mesh(name);
        mesh.SetVertices([.. uvs.Select(uv => Vector3.UnitX * (uv.X - 0.5f) + up * (uv.Y - 0.5f))]);
        mesh.SetUvs(0, uvs);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        return mesh;
    }
}
