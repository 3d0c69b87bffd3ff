namespace Warpel.Deformers;

/// <summary>Changes the mesh's width along the axis, which points down from its top.</summary>
public sealed class TaperDeformer() : AxisDeformer("TaperAxis", new Vector3(90f, 0f, 0f))
{
    public float Top { get; set; } = 1f;

    public float Bottom { get; set; } = 1f;

    public Curve Curve { get; set; } = Curve.Linear(0f, 0f, 1f, 1f);

    protected override bool CanDeform(in AxisExtent extent) => extent.HasLength;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent)
    {
        var share = extent.ShareOf(point.Z);
        var width = Curve.Evaluate(share) * float.Lerp(Top, Bottom, share);
        return point * new Vector3(width, width, 1f);
    }
}
