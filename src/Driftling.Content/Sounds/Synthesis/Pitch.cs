namespace Driftling.Content.Sounds.Synthesis;

/// <summary>Note names to hertz. Everything in the game keeps to D minor, so that any two sounds agree.</summary>
public static class Pitch
{
    private static readonly Dictionary<string, int> SemitonesFromA = new()
    {
        ["C"] = -9, ["D"] = -7, ["E"] = -5, ["F"] = -4, ["G"] = -2, ["A"] = 0, ["Bb"] = 1,
    };

    /// <param name="note">A note of the scale and its octave, such as "Bb3".</param>
    public static float Of(string note)
    {
        var octave = note[^1] - '0';
        return 440f * MathF.Pow(2f, SemitonesFromA[note[..^1]] / 12f + octave - 4);
    }

    /// <param name="notes">Separated by spaces.</param>
    public static float[] OfAll(string notes) => Array.ConvertAll(notes.Split(' '), Of);
}
