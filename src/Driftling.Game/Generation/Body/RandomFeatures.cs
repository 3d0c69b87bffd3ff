/*
 * Fills the first entries of the caller's array with bulge weights, one bone at a time, from a
 * fixed curve or from Wander. EvenOut then works on the finished row, because its steps need the
 * neighbours' values. The array must hold at least as many entries as there are bones.
 */
namespace Driftling.Game.Generation;

/// <summary>Draws the bulges of a random body: one weight of 0..100 per bone, from the tail to the head.</summary>
public static class RandomFeatures
{
    private const int LongestWavePeriod = 5;

    public static void Draw(float[] features, int bones, in FeatureOptions options)
    {
        float waves = Rng.Range(1f, bones - 1);
        for (int i = 0; i < bones; i++)
        {
            // Five bones read the curve at 0, 0.25, 0.5, 0.75 and 1; the Max avoids dividing by
            // zero for a single bone.
            float bulge = options is { UseCurve: true, StaticCurve: { } curve }
                ? curve.Evaluate((float)i / Math.Max(1, bones - 1))
                : Wander(i, bones, waves, options.GlobalRange);
            // A scale of zero or less counts as 1, and a negative bulge ends as 0.
            features[i] =
                Bulges.SafeWeight(Bulges.FullWeight * bulge * (options.GlobalScale > 0 ? options.GlobalScale : 1));
        }

        EvenOut(features, bones, options);
    }

    /// <summary>A few waves along the body, with noise and a ripple from bone to bone laid over them.</summary>
    private static float Wander(int bone, int bones, float waves, FloatRange stretch)
    {
        float time = Clock.RealTime;
        float noise = NoiseGenerators.FbmSimple(new Vector2(time + bone, time));
        float ripple = MathF.Abs(MathF.Sin(time + bone));
        // The divisor stops at 5, so longer bodies repeat the waves instead of stretching them.
        float wave = float.SinPi(waves * bone / Math.Clamp(bones - 1, 1, LongestWavePeriod) * stretch.Random());
        return noise * Rng.Range(0.2f, 0.3f) + wave * Rng.Range(0.4f, 0.6f) + ripple * Rng.Range(0.2f, 0.4f);
    }

    /// <summary>
    /// The order matters: the ends are halved from smoothed neighbours, and normalizing sees the
    /// halved ends. With two bones and both ends smoothed, a tail of 80 gives a head of 40, which
    /// then gives a tail of 20.
    /// </summary>
    private static void EvenOut(float[] features, int bones, in FeatureOptions options)
    {
        if (bones < 2)
        {
            return;
        }

        if (options.SmoothAll && options.SmoothAllMinBones < bones)
        {
            MathExtensions.NoiseReduction(features, Mathx.CeilToInt(options.SmoothAllAmmount * bones / 20 * 3), bones);
        }

        if (options.SmoothHead && options.SmoothHeadMinBones < bones)
        {
            features[bones - 1] = features[bones - 2] / 2;
        }

        if (options.SmoothTail && options.SmoothTailMinBones < bones)
        {
            features[0] = features[1] / 2;
        }

        if (options.Normalize)
        {
            MathExtensions.Normalize(features, options.NormalizeMaxValue, bones);
        }
    }
}
