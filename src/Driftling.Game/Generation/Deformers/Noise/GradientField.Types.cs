/*
 * Names the choices that the setters store and the sampling methods switch on: the noise, its
 * easing, how octaves add up, and how cellular distances are measured and combined.
 */
namespace Driftling.Game.Generation.Deformers;

public sealed partial class GradientField
{
    public enum NoiseType
    {
        Value,
        ValueFractal,
        Perlin,
        PerlinFractal,
        Simplex,
        SimplexFractal,
        Cellular,
        WhiteNoise,
        Cubic,
        CubicFractal,
    }

    /// <summary>How value and gradient noise ease between lattice points.</summary>
    public enum Interp
    {
        Linear,
        Hermite,
        Quintic,
    }

    public enum FractalType
    {
        FBM,
        Billow,
        RigidMulti,
    }

    public enum CellularDistanceFunction
    {
        Euclidean,
        Manhattan,
        Natural,
    }

    public enum CellularReturnType
    {
        CellValue,
        NoiseLookup,
        Distance,
        /// <summary>
        /// This and the results below use the ranks in CellularDistanceRanks, whereas Distance
        /// reads the nearest point whatever the ranks are.
        /// </summary>
        Distance2,
        Distance2Add,
        Distance2Sub,
        Distance2Mul,
        Distance2Div,
    }

    /// <summary>The noises that can be summed over octaves.</summary>
    private enum Basis
    {
        Value,
        Perlin,
        Simplex,
        Cubic,
    }
}
