namespace Driftling.Content.Sounds.Synthesis;

/// <summary>A phase that runs on without a jump however its pitch changes.</summary>
internal sealed class Oscillator(int sampleRate)
{
    private const int TableSize = 2048;

    private static readonly float[] Table =
        [.. Enumerable.Range(0, TableSize + 2).Select(step => MathF.Sin(MathF.Tau * step / TableSize))];

    public double Turns { get; private set; }

    /// <summary>From a table: a piece of music needs tens of millions of these.</summary>
    public static float Sine(double turns)
    {
        var place = (float)(turns - Math.Floor(turns)) * TableSize;
        var step = (int)place;
        return Table[step] + (Table[step + 1] - Table[step]) * (place - step);
    }

    public double Advance(float hertz) => Turns += (double)hertz / sampleRate;

    public float Next(float hertz) => Sine(Advance(hertz));
}
