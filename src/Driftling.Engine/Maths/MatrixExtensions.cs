namespace Driftling.Engine.Maths;

/// <summary>Matrices act on row vectors, as everywhere in System.Numerics: <c>a * b</c> applies a first.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>All zero for a matrix that has no inverse.</summary>
        public Matrix4x4 Inverted => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : default;

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Trs(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            Matrix4x4 result = Matrix4x4.CreateFromQuaternion(rotation);
            result.X *= scale.X;
            result.Y *= scale.Y;
            result.Z *= scale.Z;
            result.Translation = position;
            return result;
        }

        public Vector3 MultiplyPoint(Vector3 point) => Vector3.Transform(point, matrix);
    }
}
