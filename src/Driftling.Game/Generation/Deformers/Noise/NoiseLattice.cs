namespace Driftling.Game.Generation.Deformers;

/// <summary>
/// The random values and directions that sit on the whole-number lattice. Saved creatures owe their shape to these
/// constants, so they must never change.
/// </summary>
internal static class NoiseLattice
{
    private const int XPrime = 1619;
    private const int YPrime = 31337;
    private const int ZPrime = 6971;
    private const int WPrime = 1013;
    private const int Mixer = 60493;
    private const int DirectionCount = 256;
    private const int DirectionSeed = 90210;

    private static readonly Vector2[] Gradients2D =
    [
        new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, -1), new(-1, 0), new(0, 1), new(1, 0),
    ];

    // The twelve edges of a cube, four of them twice so that four bits of a hash pick one.
    private static readonly Vector3[] Gradients3D =
    [
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0),
        new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1),
        new(0, 1, 1), new(0, -1, 1), new(0, 1, -1), new(0, -1, -1),
        new(1, 1, 0), new(0, -1, 1), new(-1, 1, 0), new(0, -1, -1),
    ];

    private static readonly Vector3[] Directions2D = MakeDirections(flat: true);
    private static readonly Vector3[] Directions3D = MakeDirections(flat: false);

    /// <summary>
    /// A negative whole number lands one cell lower, which is the same point of that cell's far side.
    /// </summary>
    public static int Floor(float value) => value >= 0 ? (int)value : (int)value - 1;

    public static int Round(float value) => (int)(value >= 0 ? value + 0.5f : value - 0.5f);

    /// <summary>In -1..1.</summary>
    public static float Value(int seed, int x, int y, int z = 0, int w = 0) => Mix(seed, x, y, z, w) / 2147483648f;

    public static Vector2 Gradient(int seed, int x, int y) => Gradients2D[Hash(seed, x, y, 0, 0) & 7];

    public static Vector3 Gradient(int seed, int x, int y, int z) => Gradients3D[Hash(seed, x, y, z, 0) & 15];

    /// <summary>One of the 32 edges of a hypercube: three bits give the signs, two the axis that is left out.</summary>
    public static Vector4 Gradient(int seed, int x, int y, int z, int w)
    {
        var hash = Hash(seed, x, y, z, w);
        var (a, b, c) = ((hash & 1) * 2 - 1, (hash & 2) - 1, (hash & 4) / 2 - 1);
        return ((hash >> 3) & 3) switch
        {
            0 => new Vector4(0, a, b, c),
            1 => new Vector4(a, 0, b, c),
            2 => new Vector4(a, b, 0, c),
            _ => new Vector4(a, b, c, 0),
        };
    }

    /// <summary>A unit vector; in the x-y plane when <paramref name="flat"/>.</summary>
    public static Vector3 Direction(int seed, int x, int y, int z, bool flat) =>
        (flat ? Directions2D : Directions3D)[Hash(seed, x, y, z, 0) & (DirectionCount - 1)];

    private static int Mix(int seed, int x, int y, int z, int w)
    {
        var h = seed ^ (XPrime * x) ^ (YPrime * y) ^ (ZPrime * z) ^ (WPrime * w);
        return h * h * h * Mixer;
    }

    private static int Hash(int seed, int x, int y, int z, int w)
    {
        var h = Mix(seed, x, y, z, w);
        return h ^ (h >> 13);
    }

    private static Vector3[] MakeDirections(bool flat)
    {
        var random = new RandomStream(DirectionSeed);
        var directions = new Vector3[DirectionCount];
        for (var i = 0; i < directions.Length; i++)
        {
            var z = flat ? 0 : random.Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
            directions[i] = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }

        return directions;
    }
}
