namespace Warpel.Deformers;

/// <summary>Leans the mesh along the axis, more the higher it stands.</summary>
public sealed class SkewDeformer() : AxisDeformer("SkewAxis", new Vector3(0f, -90f, 0f))
{
    public float Amount { get; set; } = 1f;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent) =>
        point + Vector3.UnitZ * (point.Y * Amount);
}
