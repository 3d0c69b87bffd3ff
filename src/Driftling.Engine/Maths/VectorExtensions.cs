namespace Driftling.Engine.Maths;

/// <summary>What a game needs of vectors beyond System.Numerics. None of it gives NaN for a zero vector.</summary>
public static class VectorExtensions
{
    /// <summary>Below this length a vector has no direction.</summary>
    private const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0f, 0f, -1f);

        public Vector3 Normalized => vector.Length() is var length and > TinyLength ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public float MaxComponent => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        /// <summary>No component is infinite or NaN.</summary>
        public bool IsReal => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>Degrees, 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Mathx.Rad2Deg;

        /// <summary>Degrees, positive for a turn that is clockwise when the axis points at the viewer.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Mathx.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        public static Vector3 ClampMagnitude(Vector3 value, float maxLength) =>
            value.LengthSquared() > maxLength * maxLength ? value.Normalized * maxLength : value;

        public static Vector3 Project(Vector3 value, Vector3 onto)
        {
            Vector3 direction = onto.Normalized;
            return direction * Vector3.Dot(value, direction);
        }

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        /// <summary>Blends direction along an arc and length along a line.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            {
                return Mathx.Lerp(from, to, t);
            }

            Quaternion turn = Mathx.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            return turn * from.Normalized * Mathx.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>
        /// Turns a vector toward another by at most an angle in radians, and changes its length likewise.
        /// </summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians, float maxLengthStep)
        {
            float angle = Angle(from, to) * Mathx.Deg2Rad;
            Vector3 direction = Slerp(from, to, angle > 0f ? maxRadians / angle : 1f).Normalized;
            return direction * Mathx.MoveTowards(from.Length(), to.Length(), maxLengthStep);
        }

        /// <summary>Follows a target as a critically damped spring, arriving in about the smooth time.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float maxSpeed = float.PositiveInfinity,
            float? deltaTime = null)
        {
            float step = deltaTime ?? Clock.Delta;
            float time = MathF.Max(smoothTime, 1e-4f);
            float frequency = 2f / time;
            float decay = MathF.Exp(-frequency * step);
            Vector3 lag = ClampMagnitude(current - target, maxSpeed * time);
            Vector3 drift = (velocity + lag * frequency) * step;
            Vector3 next = current - lag + (lag + drift) * decay;
            velocity = (velocity - drift * frequency) * decay;

            bool hasOvershot = Vector3.Dot(target - current, next - target) > 0f;
            velocity = hasOvershot ? Vector3.Zero : velocity;
            return hasOvershot ? target : next;
        }
    }
}
