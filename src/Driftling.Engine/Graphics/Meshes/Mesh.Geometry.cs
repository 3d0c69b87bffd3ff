namespace Driftling.Engine.Graphics;

public sealed partial class Mesh
{
    public void RecalculateBounds()
    {
        var extent = new Extent();
        foreach (Vector3 vertex in Vertices)
        {
            extent.Add(vertex);
        }

        Bounds = extent.ToBounds();
    }

    /// <summary>Each vertex gets the mean normal of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        Span<Vector3> sums = normals.Resize(VertexCount);
        sums.Clear();
        ReadOnlySpan<Vector3> points = Vertices;
        ReadOnlySpan<int> corners = Triangles;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            (int a, int b, int c) = (corners[i], corners[i + 1], corners[i + 2]);
            Vector3 face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        foreach (ref Vector3 sum in sums)
        {
            sum = Unit(sum);
        }

        MarkChanged();
    }

    public Mesh Clone()
    {
        var copy = new Mesh(Name);
        copy.CopyFrom(this);
        foreach (BlendShape shape in blendShapes)
        {
            var twin = new BlendShape(shape.Name);
            foreach (BlendShapeFrame frame in shape.Frames)
            {
                twin.AddFrame(frame);
            }

            copy.blendShapes.Add(twin);
        }

        return copy;
    }

    /// <summary>Becomes the source with its blend shapes worked into the vertices.</summary>
    /// <param name="source">The mesh whose blend shapes are applied.</param>
    /// <param name="weights">One for each blend shape.</param>
    /// <param name="share">Borrows the channels that blend shapes leave alone. Nothing may write to them here.</param>
    internal void Morph(Mesh source, ReadOnlySpan<float> weights, bool share = false)
    {
        CopyFrom(source, share);
        for (int i = 0; i < Math.Min(weights.Length, source.BlendShapeCount); i++)
        {
            source.blendShapes[i].Apply(weights[i], vertices.Span, normals.Span);
        }

        RecalculateBounds();
    }

    /// <summary>Moves the vertices as the bones' matrices say, and lets go of the bones.</summary>
    internal void Skin(ReadOnlySpan<Matrix4x4> bones)
    {
        for (int i = 0; i < Math.Min(VertexCount, boneWeights.Count); i++)
        {
            Matrix4x4 blend = default;
            for (int slot = 0; slot < BoneWeight.Slots; slot++)
            {
                (int bone, float weight) = BoneWeights[i][slot];
                blend += bone < bones.Length ? bones[bone] * weight : default;
            }

            vertices.Span[i] = Vector3.Transform(Vertices[i], blend);
            if (i < normals.Count)
            {
                normals.Span[i] = Unit(Vector3.TransformNormal(Normals[i], blend));
            }
        }

        boneWeights.Clear();
        bindPoses.Clear();
        RecalculateBounds();
        MarkChanged();
    }

    /// <summary>Small triangles have tiny cross products, so only a true zero counts as having no direction.</summary>
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : default;

    private void CopyFrom(Mesh source, bool share = false)
    {
        Clear();
        vertices.Set(source.Vertices);
        normals.Set(source.Normals);
        tangents.Take(source.tangents, share);
        colors.Take(source.colors, share);
        boneWeights.Take(source.boneWeights, share);
        bindPoses.Take(source.bindPoses, share);
        indices.Take(source.indices, share);
        subMeshEnds.AddRange(source.subMeshEnds);
        runs.AddRange(source.runs);
        for (int channel = 0; channel < UvChannels; channel++)
        {
            uvs[channel].Take(source.uvs[channel], share);
        }

        Bounds = source.Bounds;
    }
}
