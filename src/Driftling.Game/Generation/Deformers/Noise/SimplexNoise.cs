namespace Driftling.Game.Generation.Deformers;

/// <summary>Gradient noise on a lattice of triangles, tetrahedra or their four-dimensional kin.</summary>
internal static class SimplexNoise
{
    private static readonly Lattice Plane = new(Axes: 2, Skew: 0.5f, Unskew: 0.25f, Reach: 0.5f, Gain: 50);
    private static readonly Lattice Space = new(Axes: 3, Skew: 1f / 3, Unskew: 1f / 6, Reach: 0.6f, Gain: 32);
    private static readonly Lattice Hyperspace =
        new(Axes: 4, Skew: 0.309017f, Unskew: 0.1381966f, Reach: 0.6f, Gain: 27);

    public static float Sample(int seed, Vector2 p) => Sample(seed, new Vector4(p, 0, 0), Plane);

    public static float Sample(int seed, Vector3 p) => Sample(seed, new Vector4(p, 0), Space);

    public static float Sample(int seed, Vector4 p) => Sample(seed, p, Hyperspace);

    private static float Sample(int seed, Vector4 p, in Lattice lattice)
    {
        var used = new Vector4(1, 1, lattice.Axes > 2 ? 1 : 0, lattice.Axes > 3 ? 1 : 0);
        var skewed = p + used * (Vector4.Sum(p) * lattice.Skew);
        var cell = new Vector4(
            NoiseLattice.Floor(skewed.X), NoiseLattice.Floor(skewed.Y),
            NoiseLattice.Floor(skewed.Z), NoiseLattice.Floor(skewed.W));
        var offset = p - (cell - used * (Vector4.Sum(cell) * lattice.Unskew));
        var ranks = RankAxes(offset, lattice.Axes);

        // The simplex's corners are reached by stepping along the axes, the one with the largest offset first.
        var sum = 0f;
        for (var corner = 0; corner <= lattice.Axes; corner++)
        {
            var step = used * Vector4.Clamp(new Vector4(corner) - ranks, Vector4.Zero, Vector4.One);
            var fromCorner = offset - step + used * (corner * lattice.Unskew);
            var falloff = lattice.Reach - fromCorner.LengthSquared();
            if (falloff > 0)
            {
                falloff *= falloff;
                sum += falloff * falloff * Vector4.Dot(Gradient(seed, cell + step, lattice.Axes), fromCorner);
            }
        }

        return sum * lattice.Gain;
    }

    /// <summary>For each axis, how many others have a larger offset. Ties go to the earlier axis.</summary>
    private static Vector4 RankAxes(Vector4 offset, int axes)
    {
        Span<float> offsets = [offset.X, offset.Y, offset.Z, offset.W];
        Span<float> ranks = [0, 0, 0, 0];
        for (var a = 0; a < axes; a++)
        {
            for (var b = a + 1; b < axes; b++)
            {
                ranks[offsets[a] >= offsets[b] ? b : a]++;
            }
        }

        return new Vector4(ranks);
    }

    private static Vector4 Gradient(int seed, Vector4 at, int axes) => axes switch
    {
        2 => new Vector4(NoiseLattice.Gradient(seed, (int)at.X, (int)at.Y), 0, 0),
        3 => new Vector4(NoiseLattice.Gradient(seed, (int)at.X, (int)at.Y, (int)at.Z), 0),
        _ => NoiseLattice.Gradient(seed, (int)at.X, (int)at.Y, (int)at.Z, (int)at.W),
    };

    /// <summary>Reach is the squared radius of a corner's influence; gain brings the sum to about -1..1.</summary>
    private readonly record struct Lattice(int Axes, float Skew, float Unskew, float Reach, float Gain);
}
