/*
 * Scales about the origin within the axis frame, so Scale.Z stretches along the axis.
 */
namespace Warpel.Deformers;

public sealed class ScaleAlongAxisDeformer() : AxisDeformer("ScaleAxis", new Vector3(-90f, 0f, 0f))
{
    public Vector3 Scale { get; set; } = Vector3.One;

    protected override Vector3 Deform(Vector3 point, in AxisExtent extent) => point * Scale;
}
