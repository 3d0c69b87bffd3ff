namespace Warpel.Deformers;

/// <summary>Draws the mesh toward a cylinder around the axis.</summary>
public sealed class CylindrifyDeformer() : AxisDeformer("CylindrifyAxis", new Vector3(-90f, 0f, 0f))
{
    public float Strength { get; set; }

    /// <summary>As a share of the mesh's own widest reach.</summary>
    public float Radius { get; set; } = 1f;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent)
    {
        var onCylinder = point.WithZ(0f).Normalized * (Radius * extent.Radius);
        return Mathx.LerpUnclamped(point, onCylinder.WithZ(point.Z), Strength);
    }
}
