namespace Warpel.Deformers;

/// <summary>Curls the mesh about the axis: the farther a vertex is from the origin, the more it turns.</summary>
public sealed class BendDeformer() : AxisDeformer("BendAxis", new Vector3(0f, 180f, 180f))
{
    /// <summary>Degrees.</summary>
    public float Angle { get; set; }

    protected override bool CanDeform(in AxisExtent extent) => extent.HasLength;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent) =>
        Quaternion.AngleAxis(Angle * extent.ShareOf(point.LengthSquared()), Vector3.UnitZ) * point;
}
