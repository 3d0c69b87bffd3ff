namespace Warpel.Math.Trig;

/// <summary>A wave whose frequency can change without the wave jumping.</summary>
public abstract class TrigObject(float amplitude = 0.25f, float frequency = 10)
{
    public float amplitude = amplitude;
    public float frequency = frequency;
    public float phase;

    private readonly (float Amplitude, float Frequency) initial = (amplitude, frequency);

    private float oldFrequency = frequency;

    /// <summary>Goes back to the wave that it was made as, with no history of changed frequencies.</summary>
    public void Restart()
    {
        (amplitude, frequency) = initial;
        (phase, oldFrequency) = (0, initial.Frequency);
    }

    /// <summary>The wave at <paramref name="t"/>, shifted by <paramref name="offset"/> half turns.</summary>
    public float Solve(float t, float offset)
    {
        if (frequency != oldFrequency)
        {
            CalculateNewFrequency(t);
        }

        return amplitude * TrigFunction(oldFrequency * t + phase + offset * MathF.PI);
    }

    /// <summary>Adopts the new frequency, moving the phase so that the angle at <paramref name="t"/> stays.</summary>
    public void CalculateNewFrequency(float t)
    {
        phase = (oldFrequency * t + phase) % MathF.Tau - frequency * t % MathF.Tau;
        oldFrequency = frequency;
    }

    protected abstract float TrigFunction(float t);
}

public sealed class Sin(float amplitude = 0.25f, float frequency = 10) : TrigObject(amplitude, frequency)
{
    protected override float TrigFunction(float t) => MathF.Sin(t);
}

public sealed class Cos(float amplitude = 0.25f, float frequency = 10) : TrigObject(amplitude, frequency)
{
    protected override float TrigFunction(float t) => MathF.Cos(t);
}

public sealed class Tan(float amplitude = 0.25f, float frequency = 10) : TrigObject(amplitude, frequency)
{
    protected override float TrigFunction(float t) => MathF.Tan(t);
}
