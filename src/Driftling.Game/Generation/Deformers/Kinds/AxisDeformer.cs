namespace Warpel.Deformers;

/// <summary>A deformer that works in the frame of an axis object, which it makes for itself when it has none.</summary>
/// <param name="initialAngles">The world rotation that a new axis object starts with.</param>
public abstract class AxisDeformer(string axisName, Vector3 initialAngles) : DeformerComponent
{
    private Matrix4x4 axisSpace = Matrix4x4.Identity;
    private Matrix4x4 inverseAxisSpace = Matrix4x4.Identity;
    private Transform? axis;

    public Transform Axis
    {
        get => KeptAxis ?? (axis = CreateAxis());
        set => axis = value;
    }

    /// <summary>The axis that it was given or made, if that still stands; asking makes none.</summary>
    public Transform? KeptAxis => axis is { SceneObject.IsDestroyed: false } ? axis : null;

    protected virtual Vector3 FrameScale => Vector3.One;

    public override void PreModify()
    {
        axisSpace = Matrix4x4.Trs(Vector3.Zero, Axis.Rotation.Inverted * Transform.Rotation, FrameScale);
        inverseAxisSpace = axisSpace.Inverted;
    }

    public sealed override MeshData Modify(MeshData meshData, TransformData transformData, Bounds bounds)
    {
        if (meshData.Size == 0)
        {
            return meshData;
        }

        var extent = Measure(meshData.vertices);
        if (CanDeform(extent))
        {
            foreach (ref var vertex in meshData.vertices.AsSpan())
            {
                vertex = inverseAxisSpace.MultiplyPoint(Deform(axisSpace.MultiplyPoint(vertex), extent));
            }
        }

        return meshData;
    }

    /// <summary>A new axis has the world's scale, whatever its object's.</summary>
    protected virtual Transform CreateAxis()
    {
        var axis = new SceneObject(axisName).Transform;
        axis.SetParent(Transform);
        axis.LocalPosition = Vector3.Zero;
        axis.Rotation = Quaternion.Euler(initialAngles);
        return axis;
    }

    /// <summary>False leaves the mesh as it is.</summary>
    protected virtual bool CanDeform(in AxisExtent extent) => true;

    /// <summary>Moves one vertex within the axis frame.</summary>
    protected abstract Vector3 Deform(Vector3 point, in AxisExtent extent);

    private AxisExtent Measure(Vector3[] vertices)
    {
        var (min, max, widest) = (float.MaxValue, float.MinValue, 0f);
        foreach (var vertex in vertices)
        {
            var point = axisSpace.MultiplyPoint(vertex);
            (min, max) = (MathF.Min(min, point.Z), MathF.Max(max, point.Z));
            widest = MathF.Max(widest, point.AsVector2().LengthSquared());
        }

        return new AxisExtent(min, max, MathF.Sqrt(widest));
    }
}

/// <summary>How far a mesh reaches along an axis frame's z, and away from it.</summary>
public readonly record struct AxisExtent(float Min, float Max, float Radius)
{
    /// <summary>Turning a flat mesh into the frame leaves about this much rounding.</summary>
    private const float Flat = 1e-5f;

    public bool HasLength => Max - Min > Flat;

    public bool HasWidth => Radius > Flat;

    /// <summary>0 at the mesh's one end and 1 at its other.</summary>
    public float ShareOf(float z) => (z - Min) / (Max - Min);
}
