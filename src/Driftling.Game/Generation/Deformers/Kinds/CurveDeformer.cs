namespace Warpel.Deformers;

/// <summary>Bends the mesh along the axis frame's y by a profile drawn along its z.</summary>
public sealed class CurveDeformer() : AxisDeformer("CurveAxis", new Vector3(0f, 90f, 0f))
{
    public float Strength { get; set; } = 1f;

    public Curve Curve { get; set; } = new(new CurveKey(0f, 1f), new CurveKey(0.5f, 0.5f), new CurveKey(1f, 1f));

    protected override bool CanDeform(in AxisExtent extent) => extent.HasLength;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent) =>
        point + Vector3.UnitY * (Curve.Evaluate(extent.ShareOf(point.Z)) * Strength);
}
