namespace Warpel.Deformers;

/// <summary>Keeps the work of the deformers before it only where a channel of the vertex colour is painted.</summary>
public sealed class ColorMaskDeformer : DeformerComponent
{
    public ColorChannel Channel { get; set; }

    public bool Invert { get; set; }

    public static float GetChannel(ColorChannel channel, Color color) => color.ToVector4()[(int)channel];

    public override MeshData Modify(MeshData meshData, TransformData transformData, Bounds bounds)
    {
        for (var i = 0; i < meshData.Size; i++)
        {
            var mask = GetChannel(Channel, meshData.colors[i]);
            meshData.vertices[i] =
                Mathx.LerpUnclamped(meshData.baseVertices[i], meshData.vertices[i], Invert ? 1f - mask : mask);
        }

        return meshData;
    }
}
