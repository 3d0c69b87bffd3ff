/*
 * Blends random values or vectors from the lattice around a point into smooth noise. Value,
 * Gradient and Flow build a Cube, walk its corners and sum what NoiseLattice gives at each, times
 * the corner's weight; the weights add up to 1. Cubic reads four lattice points along each axis
 * instead: CubicRow blends along x, CubicPlane blends rows along y, and the 3D overload blends
 * planes along z, all through CubicBlend.
 */
using static Driftling.Game.Generation.Deformers.GradientField;

namespace Driftling.Game.Generation.Deformers;

/// <summary>The noises that blend between the corners of the lattice cube around a point.</summary>
internal static class LatticeNoise
{
    private const int CubeCorners = 8;
    private const int SquareCorners = 4;

    // Cubic blending overshoots by up to a half on each axis.
    private const float CubicBounding2D = 4f / 9;
    /// <summary>
    /// Two thirds for each axis, cubed here and squared in the 2D factor.
    /// </summary>
    private const float CubicBounding3D = 8f / 27;

    public static float Value(int seed, Vector3 p, Interp interp)
    {
        var cube = new Cube(p, interp);
        var sum = 0f;
        for (var corner = 0; corner < CubeCorners; corner++)
        {
            var (x, y, z, weight) = cube.Corner(corner);
            sum += weight * NoiseLattice.Value(seed, x, y, z);
        }

        return sum;
    }

    /// <summary>
    /// Each corner adds its gradient's slope times the offset from it, so the noise is 0 at the
    /// lattice points themselves.
    /// </summary>
    public static float Gradient(int seed, Vector3 p, Interp interp)
    {
        var cube = new Cube(p, interp);
        var sum = 0f;
        for (var corner = 0; corner < CubeCorners; corner++)
        {
            var (x, y, z, weight) = cube.Corner(corner);
            sum += weight * Vector3.Dot(NoiseLattice.Gradient(seed, x, y, z), p - new Vector3(x, y, z));
        }

        return sum;
    }

    public static float Gradient(int seed, Vector2 p, Interp interp)
    {
        var cube = new Cube(new Vector3(p, 0), interp);
        var sum = 0f;
        // The first four indices are the corners on the near side of z, which hold the whole
        // weight when z is 0.
        for (var corner = 0; corner < SquareCorners; corner++)
        {
            var (x, y, _, weight) = cube.Corner(corner);
            sum += weight * Vector2.Dot(NoiseLattice.Gradient(seed, x, y), p - new Vector2(x, y));
        }

        return sum;
    }

    /// <summary>A smooth field of vectors no longer than 1.</summary>
    public static Vector3 Flow(int seed, Vector3 p, Interp interp, bool flat)
    {
        var cube = new Cube(p, interp);
        var sum = Vector3.Zero;
        for (var corner = 0; corner < CubeCorners; corner++)
        {
            var (x, y, z, weight) = cube.Corner(corner);
            sum += weight * NoiseLattice.Direction(seed, x, y, z, flat);
        }

        return sum;
    }

    public static float Cubic(int seed, Vector2 p) => CubicPlane(seed, p, 0) * CubicBounding2D;

    public static float Cubic(int seed, Vector3 p)
    {
        // Four planes of four rows of four points make 64 lattice values per sample, against 16 in
        // 2D.
        var z = NoiseLattice.Floor(p.Z);
        var xy = p.AsVector2();
        return CubicBounding3D * CubicBlend(
            CubicPlane(seed, xy, z - 1), CubicPlane(seed, xy, z), CubicPlane(seed, xy, z + 1),
            CubicPlane(seed, xy, z + 2), p.Z - z);
    }

    private static float CubicPlane(int seed, Vector2 p, int z)
    {
        var y = NoiseLattice.Floor(p.Y);
        return CubicBlend(
            CubicRow(seed, p.X, y - 1, z), CubicRow(seed, p.X, y, z), CubicRow(seed, p.X, y + 1, z),
            CubicRow(seed, p.X, y + 2, z), p.Y - y);
    }

    private static float CubicRow(int seed, float along, int y, int z)
    {
        var x = NoiseLattice.Floor(along);
        return CubicBlend(
            NoiseLattice.Value(seed, x - 1, y, z), NoiseLattice.Value(seed, x, y, z),
            NoiseLattice.Value(seed, x + 1, y, z), NoiseLattice.Value(seed, x + 2, y, z), along - x);
    }

    /// <summary>
    /// Gives b at t = 0 and c at t = 1, while a and d only bend the curve between them. With a = d
    /// = -1 and b = c = 1, the middle reaches 1.5, which is why callers scale the result down.
    /// </summary>
    private static float CubicBlend(float a, float b, float c, float d, float t)
    {
        var p = d - c - (a - b);
        return t * t * t * p + t * t * (a - b - p) + t * (c - a) + b;
    }

    /// <summary>The lattice cube around a point, with the share that each corner has in the blend.</summary>
    private readonly struct Cube
    {
        private readonly int x;
        private readonly int y;
        private readonly int z;
        private readonly Vector3 blend;

        public Cube(Vector3 p, Interp interp)
        {
            (x, y, z) = (NoiseLattice.Floor(p.X), NoiseLattice.Floor(p.Y), NoiseLattice.Floor(p.Z));
            // Lies in 0..1 on each axis. For an x of -2, Floor gives -3 and t is 1, so the far
            // corner at -2 takes the full weight.
            var t = p - new Vector3(x, y, z);
            // The eased curves are level at both ends, which hides the creases that Linear leaves
            // at cell borders. A t of 0.25 becomes about 0.156 with Hermite and 0.104 with
            // Quintic.
            blend = interp switch
            {
                Interp.Hermite => t * t * (new Vector3(3) - 2 * t),
                Interp.Quintic => t * t * t * (t * (6 * t - new Vector3(15)) + new Vector3(10)),
                _ => t,
            };
        }

        /// <summary>The three low bits of the index choose the far side on x, y and z.</summary>
        public (int X, int Y, int Z, float Weight) Corner(int index)
        {
            // Index 5, binary 101, is the far side on x and z and the near side on y. The index
            // must be in 0..7, as the z bit isn't masked.
            var (dx, dy, dz) = (index & 1, (index >> 1) & 1, index >> 2);
            var weight = Share(blend.X, dx) * Share(blend.Y, dy) * Share(blend.Z, dz);
            return (x + dx, y + dy, z + dz, weight);
        }

        private static float Share(float t, int side) => side == 0 ? 1 - t : t;
    }
}
