/*
 * Scores the weapons' one-shots and their steady loops. A loop is built by Sustain, which lays
 * long swelling notes over each other and relies on Play wrapping whatever passes the end back to
 * the start.
 */
using Driftling.Content.Sounds.Synthesis;
using static Driftling.Content.Sounds.Synthesis.Synth;

namespace Driftling.Content.Sounds;

/// <summary>What weapons play on their own sources.</summary>
public static class WeaponSounds
{
    private const int SwellsPerLoop = 4;

    public static readonly AudioClip Shot = Clip("Shot", 0.5f, -22f, t => t
        .Bubble(0f, 260f, rise: 0.8f).Rush(0f, 0.18f, 1700f, 600f, 0.6f, peak: 0.1f, focus: 3f));

    /// <summary>
    /// Ends on 880 Hz, the whistle's pitch in BeamLoop, from which BeamEnd falls again.
    /// </summary>
    public static readonly AudioClip BeamStart = Clip("Beam start", 0.6f, -22f, t => t
        .Whistle(0f, 0.3f, 220f, 880f, peak: 0.7f).Rush(0f, 0.3f, 500f, 1800f, 0.3f, peak: 0.7f, focus: 5f));

    public static readonly AudioClip BeamLoop = Loop("Beam loop", 2f, -27f, t => Sustain(t, (at, seconds) => t
        .Pad(at, seconds, 220f, peak: 0.5f).Whistle(at, seconds, 880f, 880f, 0.3f)
        .Rush(at, seconds, 1760f, 1760f, 0.15f, peak: 0.5f, focus: 8f)));

    public static readonly AudioClip BeamEnd = Clip("Beam end", 0.6f, -25f, t => t
        .Whistle(0f, 0.35f, 880f, 165f, peak: 0.08f));

    public static readonly AudioClip ZapStart = Clip("Zap start", 0.5f, -21f, t => t
        .Snap(0f, 3000f).Arc(0f, 0.3f, 90f, 200f, peak: 0.3f));

    /// <summary>
    /// The arc's peak is set to the middle because the default of 0.1 would make each overlapping
    /// note strike audibly.
    /// </summary>
    public static readonly AudioClip ZapLoop = Loop("Zap loop", 2f, -26f, t => Sustain(t, (at, seconds) => t
        .Arc(at, seconds, 110f, 120f, peak: 0.5f).Crackle(at, seconds, 12, 3000f, 0.6f)));

    public static readonly AudioClip ZapEnd = Clip("Zap end", 0.5f, -25f, t => t
        .Arc(0f, 0.25f, 160f, 55f, peak: 0.05f).Crackle(0f, 0.3f, 8, 2800f, 0.6f));

    /// <summary>Overlaps swelling notes into one steady sound.</summary>
    private static void Sustain(Track track, Action<float, float> note)
    {
        var gap = track.Length / SwellsPerLoop;
        for (var i = 0; i < SwellsPerLoop; i++)
        {
            // In a loop of 2 s the notes start every 0.5 s and last 1.5 s, so three sound at any
            // moment; the last two wrap round the seam.
            note(i * gap, 3f * gap);
        }
    }
}
