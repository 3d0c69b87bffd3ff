/*
 * Shifts coordinates in place by vectors from LatticeNoise.Flow. The public methods set the number
 * of passes and the first amplitude, and the 2D ones carry a z of 0 that flat vectors leave alone.
 * Each pass starts from where the last one left the point.
 */
namespace Driftling.Game.Generation.Deformers;

// Domain warping: coordinates are pushed about by a smooth random vector field before they are sampled.
public sealed partial class GradientField
{
    public void GradientPerturb(ref float x, ref float y) => Perturb(ref x, ref y, 1, gradientPerturbAmp);

    public void GradientPerturb(ref float x, ref float y, ref float z) =>
        Perturb(ref x, ref y, ref z, 1, gradientPerturbAmp, flat: false);

    public void GradientPerturbFractal(ref float x, ref float y) =>
        Perturb(ref x, ref y, octaves, gradientPerturbAmp * FractalBounding);

    public void GradientPerturbFractal(ref float x, ref float y, ref float z) =>
        Perturb(ref x, ref y, ref z, octaves, gradientPerturbAmp * FractalBounding, flat: false);

    private void Perturb(ref float x, ref float y, int passes, float amplitude)
    {
        var z = 0f;
        Perturb(ref x, ref y, ref z, passes, amplitude, flat: true);
    }

    private void Perturb(ref float x, ref float y, ref float z, int passes, float amplitude, bool flat)
    {
        var p = new Vector3(x, y, z);
        var scale = frequency;
        for (var pass = 0; pass < passes; pass++)
        {
            // The field is read at the scaled point, but the shift is added in the caller's units,
            // by at most the amplitude per pass.
            p += LatticeNoise.Flow(seed + pass, p * scale, interp, flat) * amplitude;
            scale *= lacunarity;
            amplitude *= gain;
        }

        (x, y, z) = (p.X, p.Y, p.Z);
    }
}
