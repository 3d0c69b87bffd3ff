namespace Driftling.Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its pitch is swept.</summary>
internal sealed class Filter(int sampleRate)
{
    private float bandState;
    private float lowState;

    public float LowPass(float input, float hertz, float resonance) => Step(input, hertz, resonance).Low;

    /// <summary>Passes its centre at full strength.</summary>
    public float BandPass(float input, float hertz, float resonance) => Step(input, hertz, resonance).Band / resonance;

    private (float Low, float Band) Step(float input, float hertz, float resonance)
    {
        var warp = MathF.Tan(MathF.PI * MathF.Min(hertz / sampleRate, 0.45f));
        var band = (bandState + warp * (input - lowState)) / (1f + warp * (warp + 1f / resonance));
        var low = lowState + warp * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band);
    }
}
