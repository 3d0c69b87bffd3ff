/*
 * Samples one fixed kind of noise per method, without consulting the noise type. The plain methods
 * scale the coordinates by the frequency and take a single octave at the seed, while the Fractal
 * ones hand the scaled point to Fractal, which sums several. The overloads with x and y alone ask
 * for flat noise. White noise skips the frequency and hashes the coordinates themselves.
 */
namespace Driftling.Game.Generation.Deformers;

// One kind of noise each, whatever noise type is set.
public sealed partial class GradientField
{
    public float GetValue(float x, float y) => Octave(Basis.Value, seed, Scaled(x, y), flat: true);

    public float GetValue(float x, float y, float z) => Octave(Basis.Value, seed, Scaled(x, y, z), flat: false);

    public float GetValueFractal(float x, float y) => Fractal(Basis.Value, Scaled(x, y), flat: true);

    public float GetValueFractal(float x, float y, float z) => Fractal(Basis.Value, Scaled(x, y, z), flat: false);

    public float GetPerlin(float x, float y) => Octave(Basis.Perlin, seed, Scaled(x, y), flat: true);

    public float GetPerlin(float x, float y, float z) => Octave(Basis.Perlin, seed, Scaled(x, y, z), flat: false);

    public float GetPerlinFractal(float x, float y) => Fractal(Basis.Perlin, Scaled(x, y), flat: true);

    public float GetPerlinFractal(float x, float y, float z) => Fractal(Basis.Perlin, Scaled(x, y, z), flat: false);

    public float GetSimplex(float x, float y) => Octave(Basis.Simplex, seed, Scaled(x, y), flat: true);

    public float GetSimplex(float x, float y, float z) => Octave(Basis.Simplex, seed, Scaled(x, y, z), flat: false);

    public float GetSimplexFractal(float x, float y) => Fractal(Basis.Simplex, Scaled(x, y), flat: true);

    public float GetSimplexFractal(float x, float y, float z) => Fractal(Basis.Simplex, Scaled(x, y, z), flat: false);

    public float GetCubic(float x, float y) => Octave(Basis.Cubic, seed, Scaled(x, y), flat: true);

    public float GetCubic(float x, float y, float z) => Octave(Basis.Cubic, seed, Scaled(x, y, z), flat: false);

    public float GetCubicFractal(float x, float y) => Fractal(Basis.Cubic, Scaled(x, y), flat: true);

    public float GetCubicFractal(float x, float y, float z) => Fractal(Basis.Cubic, Scaled(x, y, z), flat: false);

    /// <summary>
    /// Goes straight to SimplexNoise, because Octave takes points of three axes at most.
    /// </summary>
    public float GetSimplex(float x, float y, float z, float w) =>
        SimplexNoise.Sample(seed, new Vector4(x, y, z, w) * frequency);

    public float GetCellular(float x, float y) => Cellular(Scaled(x, y), flat: true);

    public float GetCellular(float x, float y, float z) => Cellular(Scaled(x, y, z), flat: false);

    /// <summary>
    /// Hashes the exact bits of each coordinate, so the slightest change in one gives an unrelated
    /// value and nothing is blended between lattice points.
    /// </summary>
    public float GetWhiteNoise(float x, float y, float z = 0, float w = 0) =>
        GetWhiteNoiseInt(FoldBits(x), FoldBits(y), FoldBits(z), FoldBits(w));

    public float GetWhiteNoiseInt(int x, int y, int z = 0, int w = 0) => NoiseLattice.Value(seed, x, y, z, w);

    private static int FoldBits(float coordinate)
    {
        // The float widens to a double, whose low bits are mostly zero, so the high half is folded
        // into the low one before the cast drops it. For 1 the low half is 0 and the result is
        // 0x3FF00000.
        var bits = BitConverter.DoubleToInt64Bits(coordinate);
        return (int)(bits ^ (bits >> 32));
    }
}
