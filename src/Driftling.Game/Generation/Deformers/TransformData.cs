namespace Warpel;

/// <summary>A snapshot of a transform, taken once for a whole pass of deformers.</summary>
public readonly struct TransformData(Transform transform)
{
    public readonly Vector3 position = transform.Position;
    public readonly Vector3 localPosition = transform.LocalPosition;
    public readonly Quaternion rotation = transform.Rotation;
    public readonly Quaternion localRotation = transform.LocalRotation;
    public readonly Vector3 localScale = transform.LocalScale;
    public readonly Vector3 lossyScale = transform.WorldScale;
    public readonly Vector3 right = transform.Right;
    public readonly Vector3 up = transform.Up;
    public readonly Vector3 forward = transform.Forward;
}
