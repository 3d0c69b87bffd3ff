namespace Driftling.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class QuaternionExtensions
{
    /// <summary>The sine of the pitch beyond which yaw and roll can no longer be told apart.</summary>
    private const float GimbalLock = 0.999999f;

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The identity for a quaternion without length.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.UnitZ;
                Vector3 right = rotation * Vector3.UnitX;
                float pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
                bool isLocked = MathF.Abs(forward.Y) > GimbalLock;
                float yaw = isLocked ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = isLocked ? 0f : MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y);
                return new Vector3(ToFullCircle(pitch), ToFullCircle(yaw), ToFullCircle(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathx.Deg2Rad, x * Mathx.Deg2Rad, z * Mathx.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathx.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        /// <summary>Points z along a direction, with y as near to the given up as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
            {
                return FromTo(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>
        /// The shortest turn from one direction to another. Opposites turn about the vertical if they can.
        /// </summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
            {
                return new Quaternion(Vector3.Cross(from, to), 1f + cosine).Normalized;
            }

            Vector3 axis = Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, from);
            return AngleAxis(180f, axis);
        }

        /// <summary>Degrees, 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = from.Inverted * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Mathx.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Angle(from, to);
            return angle == 0f ? to : Mathx.Slerp(from, to, maxDegrees / angle);
        }
    }

    /// <summary>An angle a hair below zero reads 0, not 360.</summary>
    private static float ToFullCircle(float radians)
    {
        float degrees = radians * Mathx.Rad2Deg;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(0f, degrees);
    }
}
