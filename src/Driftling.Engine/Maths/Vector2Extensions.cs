namespace Driftling.Engine.Maths;

/// <summary>The plane's counterparts of <see cref="VectorExtensions"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public Vector2 Normalized => new Vector3(vector, 0f).Normalized.XY;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        /// <summary>Lays the vector flat in the world: its y becomes z.</summary>
        public Vector3 ToXZ(float y = 0f) => new(vector.X, y, vector.Y);

        public static Vector2 ClampMagnitude(Vector2 value, float maxLength) =>
            Vector3.ClampMagnitude(new Vector3(value, 0f), maxLength).XY;

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(new Vector3(current, 0f), new Vector3(target, 0f), maxStep).XY;
    }
}
