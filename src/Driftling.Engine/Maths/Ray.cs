namespace Driftling.Engine.Maths;

/// <summary>A half-line. Its direction has length 1, or 0 if it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>False if the ray runs along the plane or away from it.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-6f ? 0f : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance > 0f;
    }
}
