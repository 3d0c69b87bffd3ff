namespace Driftling.Content.Sounds.Synthesis;

/// <summary>
/// Makes clips from scores. A clip's level is how loud its loudest moment is, in dB under full scale, so the balance of
/// the game can be read off the catalogues.
/// </summary>
public static class Synth
{
    /// <summary>Under water nothing is bright, so low rates lose nothing and save time and memory.</summary>
    private const int EffectRate = 32000;
    private const int LoopRate = 24000;

    /// <param name="echo">How much of the surrounding water is heard, 0 to 1.</param>
    public static AudioClip Clip(string name, float seconds, float level, Action<Track> score, float echo = 0.15f) =>
        Make(name, seconds, level, score, echo, new TrackFormat(EffectRate, Channels: 1, Loops: false));

    /// <summary>Takes of one score. They differ wherever the score leaves something to chance.</summary>
    public static AudioClip[] Takes(
        string name, int count, float seconds, float level, Action<Track> score, float echo = 0.15f) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name} {take}", seconds, level, score, echo))];

    /// <summary>A stereo clip in which whatever rings past the end is heard at the start, so it has no seam.</summary>
    public static AudioClip Loop(string name, float seconds, float level, Action<Track> score, float echo = 0.15f) =>
        Make(name, seconds, level, score, echo, new TrackFormat(LoopRate, Channels: 2, Loops: true));

    private static AudioClip Make(
        string name, float seconds, float level, Action<Track> score, float echo, TrackFormat format) =>
        new(name, seconds, format.SampleRate, format.Channels, samples =>
        {
            score(new Track(samples, format, SeedOf(name)));
            Reverb.Apply(samples, format, echo);
            Mastering.Finish(samples, format, level);
        });

    /// <summary>Unlike a string's hash code, the same in every run.</summary>
    private static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
