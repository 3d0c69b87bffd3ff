namespace Driftling.Game.Core;

/// <summary>Small helpers for vectors, flags and arrays. The ground plane is x and z.</summary>
public static partial class Extensions
{
    public const float degToRad = MathF.PI / 180;

    /// <summary>A vector no longer than this has no direction.</summary>
    public const float kEpsilon = 1e-5f;

    public static readonly Vector3 zero = Vector3.Zero;

    public static Vector3 Copy(this Vector3 vector) => vector;

    public static float Distance(this Vector3 a, Vector3 b) => (a - b).Length();

    public static float Distance2d(this Vector3 a, Vector3 b) => (a - b).WithY(0).Length();

    public static float DistanceSquared(this Vector3 a, Vector3 b) => (a - b).LengthSquared();

    public static bool IsEmpty(this Vector3 vector) => vector == Vector3.Zero;

    public static bool IsEmpty2D(this Vector3 vector) => vector is { X: 0, Z: 0 };

    public static Vector3 Limit(this Vector3 vector, float max) => Vector3.ClampMagnitude(vector, max);

    public static float Magnitude(this in Vector3 vector) => vector.Length();

    public static Vector3 Normalize(this in Vector3 vector)
    {
        float length = vector.Length();
        return length > kEpsilon ? vector / length : zero;
    }

    public static Vector3 Cross(this in Vector3 a, in Vector3 b) => Vector3.Cross(a, b);

    /// <summary>The rotation that looks along <paramref name="forward"/>. Both axes come back orthonormal.</summary>
    public static Quaternion LookRotation(ref Vector3 forward, ref Vector3 up)
    {
        forward = Normalize(forward);
        Vector3 right = Normalize(Cross(up, forward));
        up = Cross(forward, right);
        return Quaternion.LookRotation(forward, up);
    }

    public static Quaternion LookRotation(ref Vector3 forward)
    {
        Vector3 up = Vector3.Up;
        return LookRotation(ref forward, ref up);
    }
}
