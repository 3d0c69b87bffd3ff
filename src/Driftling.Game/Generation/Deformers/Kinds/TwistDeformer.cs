namespace Warpel.Deformers;

/// <summary>Wrings the mesh about the axis.</summary>
public sealed class TwistDeformer() : AxisDeformer("TwistAxis", new Vector3(-90f, 0f, 0f))
{
    /// <summary>Degrees from one end to the other.</summary>
    public float Angle { get; set; }

    /// <summary>Degrees that the whole mesh turns.</summary>
    public float Offset { get; set; }

    protected override bool CanDeform(in AxisExtent extent) => extent.HasLength;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent) =>
        Quaternion.AngleAxis(Offset + Angle * extent.ShareOf(point.Z), Vector3.UnitZ) * point;
}
