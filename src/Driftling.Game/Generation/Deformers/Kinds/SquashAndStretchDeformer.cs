namespace Warpel.Deformers;

/// <summary>A stretch along the axis narrows the mesh's waist, and a squash makes it bulge.</summary>
public sealed class SquashAndStretchDeformer() : AxisDeformer("SquashAxis", new Vector3(-90f, 0f, 0f))
{
    private const float FlattestLength = 0.01f;

    private float length = 1f;
    private float waist;

    /// <summary>Added to the axis object's own z scale.</summary>
    public float Amount { get; set; }

    public float Curvature { get; set; } = 0.75f;

    public override void PreModify()
    {
        base.PreModify();
        length = MathF.Max(Amount + Axis.LocalScale.Z, FlattestLength);
        waist = 16f * Curvature / length * (1f - 1f / length);
    }

    /// <summary>The axis's own scale is part of the stretch, so a new one starts at 1.</summary>
    protected override Transform CreateAxis()
    {
        var axis = base.CreateAxis();
        axis.LocalScale = Vector3.One;
        return axis;
    }

    protected override bool CanDeform(in AxisExtent extent) => extent.HasLength;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent)
    {
        var share = extent.ShareOf(point.Z);
        var width = (1f + waist * share * (share - 1f)) / length;
        return point * new Vector3(width, width, length);
    }
}
