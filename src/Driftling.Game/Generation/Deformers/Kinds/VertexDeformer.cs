namespace Warpel.Deformers;

/// <summary>A deformer that moves each vertex by itself, in the mesh's own space.</summary>
public abstract class VertexDeformer : DeformerComponent
{
    public sealed override MeshData Modify(MeshData meshData, TransformData transformData, Bounds bounds)
    {
        for (var i = 0; i < meshData.Size; i++)
        {
            meshData.vertices[i] = Deform(meshData.vertices[i], meshData.normals[i], transformData, bounds);
        }

        return meshData;
    }

    protected abstract Vector3 Deform(Vector3 vertex, Vector3 normal, in TransformData pose, in Bounds bounds);
}
