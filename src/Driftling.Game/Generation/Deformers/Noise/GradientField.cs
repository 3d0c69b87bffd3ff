/*
 * Holds the settings of a noise field and samples it. GetNoise scales the point by the frequency,
 * may fold it, and lets Sample choose between Octave, Fractal, Cellular and white noise. Octave
 * picks the lattice or simplex routine for a basis, and Fractal calls it repeatedly with a new
 * seed, a finer scale and another amplitude each time. A setter takes effect at the next sample;
 * those for octaves and gain also recompute FractalBounding, which depends on both.
 */
namespace Driftling.Game.Generation.Deformers;

/// <summary>Seeded coherent noise of several kinds. Samples allocate nothing and lie roughly in -1..1.</summary>
public sealed partial class GradientField(int seed)
{
    /// <summary>
    /// The last index of the four distances that Cellular keeps; a higher rank would read past
    /// their end.
    /// </summary>
    private const int HighestDistanceRank = 3;

    private int seed = seed;
    private float frequency = 0.01f;
    private Interp interp = Interp.Quintic;
    private NoiseType noiseType = NoiseType.Simplex;
    /// <summary>
    /// Three octaves at a gain of 0.5 sum to 1 + 0.5 + 0.25 = 1.75, the starting value in
    /// FractalBounding, so these defaults must change together.
    /// </summary>
    private int octaves = 3;
    private float lacunarity = 2;
    private float gain = 0.5f;
    private FractalType fractalType = FractalType.FBM;
    private CellularDistanceFunction cellularDistanceFunction = CellularDistanceFunction.Euclidean;
    private CellularReturnType cellularReturnType = CellularReturnType.CellValue;
    private GradientField? cellularNoiseLookup;
    private float cellularJitter = 0.45f;
    private float gradientPerturbAmp = 1;

    /// <summary>One over the sum of the octaves' amplitudes, which keeps a fractal within one octave's range.</summary>
    public float FractalBounding { get; private set; } = 1 / 1.75f;

    /// <summary>Which of the nearest feature points the two-distance cellular noises compare; 0 is nearest.</summary>
    public (int Near, int Far) CellularDistanceRanks { get; private set; } = (0, 1);

    /// <summary>The width of the numbers that samples are computed in: 0 for single precision.</summary>
    public static int GetDecimalType() => 0;

    public void SetSeed(int value) => seed = value;

    public void SetFrequency(float value) => frequency = value;

    public void SetInterp(Interp value) => interp = value;

    public void SetNoiseType(NoiseType value) => noiseType = value;

    public void SetFractalLacunarity(float value) => lacunarity = value;

    public void SetFractalType(FractalType value) => fractalType = value;

    public void SetCellularDistanceFunction(CellularDistanceFunction value) => cellularDistanceFunction = value;

    public void SetCellularReturnType(CellularReturnType value) => cellularReturnType = value;

    public void SetCellularJitter(float value) => cellularJitter = value;

    public void SetCellularNoiseLookup(GradientField? value) => cellularNoiseLookup = value;

    public void SetGradientPerturbAmp(float value) => gradientPerturbAmp = value;

    public void SetFractalOctaves(int value)
    {
        octaves = value;
        RefreshFractalBounding();
    }

    public void SetFractalGain(float value)
    {
        gain = value;
        RefreshFractalBounding();
    }

    /// <summary>
    /// The order of the arguments doesn't matter, and ranks out of range are clamped: (5, 1)
    /// becomes (1, 3).
    /// </summary>
    public void SetCellularDistance2Indicies(int a, int b) => CellularDistanceRanks = (
        Math.Clamp(Math.Min(a, b), 0, HighestDistanceRank),
        Math.Clamp(Math.Max(a, b), 0, HighestDistanceRank));

    /// <summary>
    /// Samples the chosen kind of noise. A <paramref name="symmetry"/> of 1 mirrors the positive half of each axis
    /// onto the negative one; less stretches the mirrored copy, and 0 leaves space unfolded.
    /// </summary>
    public float GetNoise(float x, float y, float z, float symmetry)
    {
        var p = Scaled(x, y, z);
        if (symmetry > 0)
        {
            // With a symmetry of 0.5, an x of -4 becomes 2, while positive coordinates stay as
            // they are.
            p = Vector3.Max(p, Vector3.Zero) - Vector3.Min(p, Vector3.Zero) * symmetry;
        }

        // These two fractals come out much fainter than the others, and would barely dent a body.
        var boost = noiseType is NoiseType.PerlinFractal or NoiseType.CubicFractal ? 2 : 1;
        // The boost applies here alone, so the 2D overload and the methods for a single kind
        // return the plain sum.
        return Sample(p, flat: false) * boost;
    }

    public float GetNoise(float x, float y) => Sample(Scaled(x, y), flat: true);

    private Vector3 Scaled(float x, float y, float z = 0) => new Vector3(x, y, z) * frequency;

    private float Sample(Vector3 p, bool flat) => noiseType switch
    {
        NoiseType.Value => Octave(Basis.Value, seed, p, flat),
        NoiseType.ValueFractal => Fractal(Basis.Value, p, flat),
        NoiseType.Perlin => Octave(Basis.Perlin, seed, p, flat),
        NoiseType.PerlinFractal => Fractal(Basis.Perlin, p, flat),
        NoiseType.Simplex => Octave(Basis.Simplex, seed, p, flat),
        NoiseType.SimplexFractal => Fractal(Basis.Simplex, p, flat),
        NoiseType.Cellular => Cellular(p, flat),
        NoiseType.WhiteNoise => GetWhiteNoise(p.X, p.Y, p.Z),
        NoiseType.Cubic => Octave(Basis.Cubic, seed, p, flat),
        NoiseType.CubicFractal => Fractal(Basis.Cubic, p, flat),
        _ => 0,
    };

    /// <summary>
    /// Value noise needs no flat case: a z of 0 gives the far side of the cube no weight. The last
    /// two arms serve Cubic.
    /// </summary>
    private float Octave(Basis basis, int octaveSeed, Vector3 p, bool flat) => basis switch
    {
        Basis.Value => LatticeNoise.Value(octaveSeed, p, interp),
        Basis.Perlin when flat => LatticeNoise.Gradient(octaveSeed, p.AsVector2(), interp),
        Basis.Perlin => LatticeNoise.Gradient(octaveSeed, p, interp),
        Basis.Simplex when flat => SimplexNoise.Sample(octaveSeed, p.AsVector2()),
        Basis.Simplex => SimplexNoise.Sample(octaveSeed, p),
        _ when flat => LatticeNoise.Cubic(octaveSeed, p.AsVector2()),
        _ => LatticeNoise.Cubic(octaveSeed, p),
    };

    /// <summary>
    /// At least one octave is sampled, even when octaves is 0 or negative.
    /// </summary>
    private float Fractal(Basis basis, Vector3 p, bool flat)
    {
        var sum = 0f;
        var amplitude = 1f;
        for (var octave = 0; octave < Math.Max(1, octaves); octave++)
        {
            // A seed of its own keeps the octaves from repeating one another, above all at the
            // origin, where scaling the point changes nothing.
            var noise = Octave(basis, seed + octave, p, flat);
            // The amplitude multiplies the result of the whole switch. A noise of -0.25 adds -0.25
            // as FBM, -0.5 as Billow and 0.75 as RigidMulti, whose later octaves are subtracted.
            sum += amplitude * fractalType switch
            {
                FractalType.FBM => noise,
                FractalType.Billow => 2 * MathF.Abs(noise) - 1,
                FractalType.RigidMulti => (1 - MathF.Abs(noise)) * (octave == 0 ? 1 : -1),
                _ => 0,
            };
            p *= lacunarity;
            amplitude *= gain;
        }

        // RigidMulti needs no bounding at the defaults: noise within -1..1 gives a first octave of
        // 0..1, less at most 0.75 from the others.
        return fractalType == FractalType.RigidMulti ? sum : sum * FractalBounding;
    }

    private void RefreshFractalBounding()
    {
        // The first octave has an amplitude of 1, so one octave or fewer gives a bounding of 1.
        var sum = 1f;
        var amplitude = gain;
        for (var octave = 1; octave < octaves; octave++)
        {
            sum += amplitude;
            amplitude *= gain;
        }

        FractalBounding = 1 / sum;
    }
}
