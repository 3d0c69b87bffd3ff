using Driftling.Content.Sounds.Synthesis;

namespace Driftling.Content.Sounds;

/// <summary>One chord's worth of a composition.</summary>
/// <param name="Tune">A note or a "." for each step.</param>
internal sealed record Phrase(string Bass, string Chord, string Tune = "");

/// <summary>A piece of music, and how it is played: pads on the chords, glass on the tune.</summary>
/// <param name="Arpeggio">For each step of a phrase, which note of the chord is plucked, or a ".".</param>
internal sealed record Composition(float StepSeconds, string Arpeggio, Phrase[] Phrases)
{
    private const int StepsPerPhrase = 16;
    private const int StepsPerHeartbeat = 4;

    /// <summary>Chords last this many phrases, so each melts into the next.</summary>
    private const float ChordOverlap = 1.55f;

    /// <summary>The loudness of the pulse under the music.</summary>
    public float Heartbeat { get; init; }

    public float Seconds => Phrases.Length * PhraseSeconds;

    private float PhraseSeconds => StepsPerPhrase * StepSeconds;

    public void Play(Track track)
    {
        for (var i = 0; i < Phrases.Length; i++)
        {
            var (phrase, start) = (Phrases[i], i * PhraseSeconds);
            PlayHarmony(track, phrase, start);
            PlayArpeggio(track, phrase, start);
            PlayTune(track, phrase, start);
        }
    }

    private void PlayHarmony(Track track, Phrase phrase, float start)
    {
        // Pads swell slowly, so they set out ahead of their phrase: round the loop's end for the first.
        var early = start + Seconds - 0.2f * PhraseSeconds;
        track.Chord(early, PhraseSeconds * ChordOverlap, phrase.Chord, 0.17f, peak: 0.35f);
        track.Pan = 0f;
        track.Pad(start, PhraseSeconds * 1.15f, Pitch.Of(phrase.Bass), 0.3f, peak: 0.15f);
        for (var step = 0; Heartbeat > 0f && step < StepsPerPhrase; step += StepsPerHeartbeat)
        {
            var at = start + step * StepSeconds;
            track.Thump(at, 95f, 55f, 0.07f, 0.5f * Heartbeat);
            track.Thump(at + 0.66f * StepSeconds, 105f, 60f, 0.05f, 0.3f * Heartbeat);
        }
    }

    private void PlayArpeggio(Track track, Phrase phrase, float start)
    {
        var chord = Pitch.OfAll(phrase.Chord);
        foreach (var (at, degree) in Steps(Arpeggio, start))
        {
            track.Anywhere().Glass(at, 2f * chord[degree[0] - '0'], 0.55f * StepSeconds, track.About(0.17f));
        }
    }

    private void PlayTune(Track track, Phrase phrase, float start)
    {
        foreach (var (at, note) in Steps(phrase.Tune, start))
        {
            track.Pan = -0.15f;
            track.Glass(at, Pitch.Of(note), 0.8f, track.About(0.42f));
            track.Pan = 0.7f;
            track.Glass(at + 3f * StepSeconds, Pitch.Of(note), 0.5f, 0.09f);
        }
    }

    private IEnumerable<(float At, string Entry)> Steps(string line, float start) => line
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select((entry, step) => (At: start + step * StepSeconds, Entry: entry))
        .Where(step => step.Entry != ".");
}
