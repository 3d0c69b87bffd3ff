namespace Driftling.Game.Generation.Spine;

/// <summary>Which ways are right, up and along the chain, in a bone's own space.</summary>
public readonly record struct BoneChain_Axis
{
    public BoneChain_Axis(Vector3 right, Vector3 up, Vector3 forward)
    {
        Right = right.Normalized;
        Up = up.Normalized;
        Forward = forward.Normalized;
        Rotation = Quaternion.FromTo(Up, Vector3.Up) * Quaternion.FromTo(Right, Vector3.Right);
    }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Quaternion Rotation { get; }

    /// <summary>The same frame with each direction snapped to the nearest coordinate axis.</summary>
    public BoneChain_Axis Rounded =>
        new(RoundToBiggestValue(Right), RoundToBiggestValue(Up), RoundToBiggestValue(Forward));

    /// <summary>
    /// The frame of a bone whose chain runs along a world direction, as seen from <paramref name="frame"/>.
    /// </summary>
    public static BoneChain_Axis Along(Vector3 direction, Transform bone, Transform frame, Vector3 worldUp)
    {
        Quaternion intoFrame = frame.Rotation.Inverted;
        Vector3 forward = intoFrame * direction;
        Vector3 worldForward = bone.Rotation * forward;
        Vector3 up = intoFrame * Vector3.ProjectOnPlane(worldUp, worldForward.Normalized).Normalized;
        Vector3 right = intoFrame * Vector3.Cross(worldForward, bone.Rotation * up);
        return new BoneChain_Axis(right, up, forward);
    }

    private static Vector3 RoundToBiggestValue(Vector3 vector)
    {
        Vector3 size = Vector3.Abs(vector);
        Vector3 axis = size.Z > MathF.Max(size.X, size.Y)
            ? Vector3.UnitZ
            : size.Y > size.X ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Round(vector) * axis;
    }
}
