/*
 * Synthesizes the clips that frame a level: the way in and out, the signals during play, the
 * result and the score count. Each is a single clip with fixed numbers, its recipe chaining sounds
 * onto a track. ScoreTick alone is a loop, and Ticks spaces its notes so that the end runs evenly
 * into the start.
 */
using Driftling.Content.Sounds.Synthesis;
using static Driftling.Content.Sounds.Synthesis.Synth;

namespace Driftling.Content.Sounds;

/// <summary>Entering a level, winning or losing it, and counting the score.</summary>
public static class LevelSounds
{
    /// <summary>
    /// Keep this a multiple of the number of notes in ScoreTick, or the pattern breaks where the
    /// loop restarts.
    /// </summary>
    private const int TicksPerLoop = 8;

    public static readonly AudioClip Plunge = Clip("Plunge", 2f, -20f, t => t
        .Thump(0f, 170f, 55f, 0.16f).Rush(0f, 1f, 1400f, 200f, peak: 0.06f)
        .Bubbles(0.05f, 1.2f, 40, 250f, 1500f, 0.5f), echo: 0.4f);

    public static readonly AudioClip DiveIn = Clip("Dive in", 2.6f, -22f, t => t
        .Rush(0f, 1.8f, 900f, 160f, peak: 0.35f).Bubbles(0.2f, 1.5f, 34, 250f, 1300f, 0.6f), echo: 0.45f);

    /// <summary>
    /// DiveIn the other way up: the rush climbs from 170 to 1200 Hz and peaks late, at 0.7, where
    /// that one sinks and peaks early.
    /// </summary>
    public static readonly AudioClip Surface = Clip("Surface", 2.2f, -23f, t => t
        .Rush(0f, 1.5f, 170f, 1200f, peak: 0.7f).Bubbles(0.4f, 1.1f, 24, 400f, 1700f, 0.5f), echo: 0.4f);

    public static readonly AudioClip Begin = Clip("Begin", 2.8f, -22f, t => t
        .Thump(0f, 110f, 73f, 0.2f, 0.7f).Chime(0.02f, "D4 A4 D5", 0.12f, 0.4f, 0.6f), echo: 0.55f);

    public static readonly AudioClip Fade = Clip("Fade", 1.4f, -26f, t => t
        .Rush(0f, 1f, 250f, 700f, peak: 0.5f), echo: 0.4f);

    public static readonly AudioClip FadeDeep = Clip("Fade deep", 1.8f, -26f, t => t
        .Rush(0f, 1.4f, 500f, 120f, peak: 0.4f, focus: 2.5f), echo: 0.4f);

    public static readonly AudioClip BubbleStorm = Clip("Bubble storm", 2.4f, -22f, t => t
        .Bubbles(0f, 1.9f, 130, 220f, 1900f).Rush(0f, 2f, 300f, 500f, 0.6f, churnHz: 9f), echo: 0.3f);

    public static readonly AudioClip SlowDown = Clip("Slow down", 1.8f, -23f, t => t
        .Whistle(0f, 1.2f, 440f, 73f, 0.6f, peak: 0.15f).Bubbles(0f, 1.2f, 18, 160f, 700f), echo: 0.4f);

    /// <summary>
    /// Starts an octave below SlowDown, at 220 Hz, and sinks two octaves to 55 with fewer, lower
    /// bubbles.
    /// </summary>
    public static readonly AudioClip SlowDownDeep = Clip("Slow down deep", 2.4f, -23f, t => t
        .Whistle(0f, 1.8f, 220f, 55f, 0.6f, peak: 0.15f).Bubbles(0f, 1.6f, 14, 110f, 400f), echo: 0.5f);

    public static readonly AudioClip Swoosh = Clip("Swoosh", 1f, -23f, t => t
        .Rush(0f, 0.55f, 260f, 1700f, peak: 0.6f, focus: 2f), echo: 0.3f);

    public static readonly AudioClip ReadyToMate = Clip("Ready to mate", 2.8f, -18f, t => t
        .Chime(0f, "A4 C5 F5 A5 C6", 0.12f, 0.35f).Chord(0f, 2f, "F3 C4", 0.35f), echo: 0.55f);

    /// <summary>
    /// A cadence in F major: B flat, C, then F, at 0, 0.45 and 0.95 seconds. Each chord starts
    /// before the last has ended, and each chime spells its own chord, so move chord and chime
    /// together.
    /// </summary>
    public static readonly AudioClip Victory = Clip("Victory", 4.5f, -16f, t => t
        .Chord(0f, 1.5f, "Bb2 F3 D4", 0.4f, peak: 0.2f).Chime(0f, "F4 Bb4 D5", 0.14f, 0.3f)
        .Chord(0.45f, 1.4f, "C3 G3 E4", 0.4f, peak: 0.2f).Chime(0.5f, "G4 C5 E5", 0.14f, 0.3f)
        .Chord(0.95f, 3f, "F2 F3 C4 A4", 0.45f, peak: 0.15f).Chime(1f, "F5 A5 C6 F6", 0.09f, 0.55f)
        .Bubbles(1f, 1.5f, 20, 600f, 1900f, 0.3f), echo: 0.6f);

    /// <summary>
    /// Four notes step down to D over a D minor chord, 0.36 seconds apart, so the last falls at 0.1
    /// + 3 * 0.36 = 1.18.
    /// </summary>
    public static readonly AudioClip Defeat = Clip("Defeat", 4.5f, -18f, t => t
        .Thump(0f, 120f, 45f, 0.35f).Chime(0.1f, "A4 F4 E4 D4", 0.36f, 0.5f, 0.7f)
        .Chord(0.2f, 3.8f, "D2 D3 F3 A3", 0.3f, peak: 0.35f).Rush(0f, 2.5f, 500f, 90f, 0.4f, peak: 0.1f), echo: 0.6f);

    public static readonly AudioClip NewRecord = Clip("New record", 2.6f, -18f, t => t
        .Rush(0f, 0.3f, 400f, 2000f, 0.4f, peak: 0.8f).Chime(0.15f, "C5 F5 A5 C6 F6", 0.05f, 0.35f), echo: 0.55f);

    public static readonly AudioClip EarnDna = Clip("Earn DNA", 1f, -20f, t => t
        .Bubble(0f, 620f, 0.6f).Chime(0.02f, "A5 E6", 0.07f, 0.13f), echo: 0.35f);

    /// <summary>
    /// Eight ticks in 0.56 seconds come 0.07 apart. They alternate A5 and D6 and end on D6, so the
    /// loop returns to A5 without a repeat.
    /// </summary>
    public static readonly AudioClip ScoreTick = Loop("Score tick", 0.56f, -29f, t => Ticks(t, "A5 D6"));

    public static readonly AudioClip ScoreSummary = Clip("Score summary", 0.7f, -25f, t => t
        .Chime(0f, "D5 F5 A5 C6 D6 F6", 0.07f, 0.045f), echo: 0.2f);

    private static void Ticks(Track track, string notes)
    {
        // There must be at least one note, as the index below is a remainder by their number.
        var pitches = Pitch.OfAll(notes);
        for (var i = 0; i < TicksPerLoop; i++)
        {
            // The last tick starts at 7/8 of the track, not at its end, which leaves the same gap
            // before the loop's first tick.
            track.Glass(track.Length * i / TicksPerLoop, pitches[i % pitches.Length], 0.014f);
        }
    }
}
