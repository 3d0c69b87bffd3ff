/*
 * Holds the spell clips as scores: chains of Track instrument calls that Synth.Takes turns into
 * numbered one-shots. A take's name seeds the chance in its score, so "Slam 1" and "Slam 2"
 * differ, and renaming a sound changes its takes. Gains set only the balance within a clip,
 * because Mastering rescales the finished mix towards the level given in dB. SoundLibrary finds
 * the arrays by reflection, so a new one must be a public static field to be gathered.
 */
using static Driftling.Content.Sounds.Synthesis.Synth;

namespace Driftling.Content.Sounds;

/// <summary>
/// Each cause has a voice of its own: force thumps, poison gurgles and fizzes, electricity buzzes and crackles, suction
/// howls upward, shields ring. A wind-up always rises.
/// </summary>
public static class SpellSounds
{
    /// <summary>
    /// The thump lasts seven decays, 7 * 0.12 = 0.84 s, so it is over before the last fifth of the
    /// clip starts to fade at 0.88 s. A longer decay needs a longer clip.
    /// </summary>
    public static readonly AudioClip[] Slam = Takes("Slam", 3, 1.1f, -15f, t => t
        .Thump(0f, t.About(230f), 58f, 0.12f).Snap(0f, 1000f, 0.8f)
        .Rush(0f, 0.55f, t.About(1100f), 200f, 0.8f, peak: 0.08f), echo: 0.3f);

    public static readonly AudioClip[] Charge = Takes("Charge", 3, 1.1f, -17f, t => t
        .Rush(0f, 0.6f, 200f, t.About(1200f), peak: 0.35f, focus: 2f).Thump(0.02f, t.About(150f), 70f, 0.1f, 0.8f)
        .Bubbles(0.15f, 0.5f, 10, 350f, 1200f, 0.4f), echo: 0.25f);

    /// <summary>
    /// Both voices climb in pitch and peak late, at 0.85 and 0.9 of their 0.9 s, so the swell tops
    /// out near 0.8 s and then drops quickly.
    /// </summary>
    public static readonly AudioClip[] WindUp = Takes("Wind-up", 2, 1.2f, -19f, t => t
        .Growl(0f, 0.9f, t.About(62f), 155f, 17f, peak: 0.85f).Rush(0f, 0.9f, 180f, 900f, 0.5f, peak: 0.9f, focus: 3f));

    public static readonly AudioClip[] Maul = Takes("Maul", 3, 1.4f, -14f, t => t
        .Thump(0f, t.About(200f), 46f, 0.18f).Crackle(0f, 0.16f, 14, 1000f).Growl(0f, 0.55f, 140f, 66f, 29f, 0.6f, 0.1f)
        .Rush(0f, 0.7f, 1000f, 150f, 0.7f, peak: 0.05f), echo: 0.35f);

    public static readonly AudioClip[] Ratchet = Takes("Ratchet", 2, 1.1f, -21f, t =>
    {
        const int Clicks = 12;
        for (var i = 0; i < Clicks; i++)
        {
            // The cast matters: whole-number division would leave progress at 0 and stack all the
            // clicks at the start.
            var progress = (float)i / Clicks;
            // The power of 0.7 crowds the later clicks: the first gap is about 0.14 s and the last
            // about 0.05 s, still just longer than the 0.045 s of one snap, so no two overlap.
            t.Snap(0.8f * MathF.Pow(progress, 0.7f), t.About(800f + 1300f * progress), 0.4f + 0.6f * progress);
        }
    });

    public static readonly AudioClip[] Whip = Takes("Whip", 3, 0.8f, -16f, t => t
        .Snap(0f, t.About(2500f), 1.4f).Thump(0f, t.About(420f), 120f, 0.035f)
        .Rush(0f, 0.3f, 2000f, 500f, 0.6f, peak: 0.05f), echo: 0.35f);

    public static readonly AudioClip[] Spit = Takes("Spit", 3, 1.1f, -19f, t => t
        .Rush(0f, 0.3f, t.About(420f), 1500f, 0.7f, peak: 0.2f, focus: 3.5f, churnHz: 32f)
        .Bubbles(0f, 0.5f, 16, 150f, 420f).Crackle(0.15f, 0.65f, 40, 3600f, 0.22f));

    public static readonly AudioClip[] Spew = Takes("Spew", 2, 1.8f, -17f, t => t
        .Thump(0f, 160f, 70f, 0.08f, 0.7f).Rush(0f, 0.8f, 900f, 260f, 0.7f, peak: 0.1f, focus: 3.5f, churnHz: 19f)
        .Bubbles(0f, 1f, 36, 130f, 460f).Crackle(0.15f, 1.3f, 90, 3600f, 0.25f), echo: 0.25f);

    /// <summary>
    /// Nothing here calls About, yet the takes differ, because Bubbles and Crackle draw their own
    /// times, pitches and gains. A low bubble that starts late can outlast the clip; Play cuts it,
    /// and the fade over the last 0.28 s hides the cut.
    /// </summary>
    public static readonly AudioClip[] Seethe = Takes("Seethe", 3, 1.4f, -27f, t => t
        .Bubbles(0f, 1f, 16, 140f, 400f).Crackle(0f, 1.1f, 60, 3800f, 0.3f));

    public static readonly AudioClip[] Brew = Takes("Brew", 2, 1f, -23f, t => t
        .Rush(0f, 0.65f, 200f, 750f, 0.6f, peak: 0.85f, focus: 5f, churnHz: 16f).Bubbles(0.15f, 0.5f, 12, 170f, 480f));

    /// <summary>
    /// A rise of 0.7 makes the bubble climb fast: from 210 Hz it reaches 357 Hz after one decay of
    /// about 0.058 s.
    /// </summary>
    public static readonly AudioClip[] Dart = Takes("Dart", 3, 0.7f, -20f, t => t
        .Bubble(0f, t.About(210f), rise: 0.7f).Rush(0f, 0.22f, t.About(2400f), 800f, 0.7f, peak: 0.1f, focus: 5f)
        .Crackle(0.05f, 0.35f, 18, 3600f, 0.2f));

    public static readonly AudioClip[] ShellBurst = Takes("Shell burst", 3, 1.5f, -17f, t => t
        .Snap(0f, 1900f).Thump(0f, t.About(240f), 70f, 0.08f).Bubbles(0.02f, 0.7f, 22, 140f, 450f, 0.8f)
        .Crackle(0.05f, 1f, 70, 3600f, 0.25f), echo: 0.25f);

    public static readonly AudioClip[] Spark = Takes("Spark", 3, 0.9f, -21f, t => t
        .Arc(0f, 0.55f, t.About(95f), 210f, peak: 0.2f).Crackle(0f, 0.55f, 22, 3000f, 0.7f));

    public static readonly AudioClip[] Zap = Takes("Zap", 4, 0.5f, -22f, t => t
        .Arc(0f, t.About(0.2f), t.About(260f), 110f, peak: 0.05f).Snap(0f, 3000f).Crackle(0f, 0.22f, 8, 3200f, 0.6f));

    public static readonly AudioClip[] Static = Takes("Static", 4, 0.4f, -28f, t => t
        .Crackle(0f, 0.22f, 12, 3200f).Arc(0f, 0.12f, t.About(190f), 170f, 0.4f));

    public static readonly AudioClip[] Hum = Takes("Hum", 2, 1.45f, -24f, t => t
        .Arc(0f, 1.3f, t.About(73f), 110f, peak: 0.4f).Crackle(0.1f, 1.1f, 26, 2800f, 0.5f));

    public static readonly AudioClip[] Thunder = Takes("Thunder", 3, 1.4f, -17f, t => t
        .Snap(0f, 3200f, 1.3f).Arc(0f, 0.4f, t.About(330f), 70f, peak: 0.04f).Thump(0.01f, 170f, 55f, 0.12f, 0.7f)
        .Crackle(0f, 0.6f, 26, 2600f, 0.6f), echo: 0.4f);

    public static readonly AudioClip[] Inhale = Takes("Inhale", 2, 1.3f, -20f, t => t
        .Rush(0f, 1f, 150f, t.About(950f), peak: 0.85f, focus: 7f).Whistle(0f, 1f, 73f, 220f, 0.4f, peak: 0.85f));

    public static readonly AudioClip[] Vortex = Takes("Vortex", 3, 1.2f, -23f, t => t
        .Rush(0f, 1f, t.About(280f), t.About(680f), peak: 0.6f, focus: 8f, churnHz: 6f)
        .Rush(0f, 1f, 110f, 190f, 0.6f, peak: 0.5f), echo: 0.3f);

    /// <summary>
    /// The rush peaks at 0.8 * 0.5 = 0.4 s and has sunk to about a quarter when the bubble closes
    /// it at 0.46 s.
    /// </summary>
    public static readonly AudioClip[] Slurp = Takes("Slurp", 3, 0.9f, -20f, t => t
        .Rush(0f, 0.5f, t.About(240f), 1300f, peak: 0.8f, focus: 7f, churnHz: 22f).Bubble(0.46f, 240f, rise: 0.5f));

    public static readonly AudioClip[] Drain = Takes("Drain", 2, 1.6f, -19f, t => t
        .Rush(0f, 1.1f, t.About(200f), 1100f, peak: 0.7f, focus: 8f, churnHz: 9f)
        .Whistle(0.1f, 1.1f, 147f, 440f, 0.45f, peak: 0.8f), echo: 0.35f);

    /// <summary>
    /// The two churning rushes pulse at different rates and start 0.1 s apart, so their gusts drift
    /// in and out of step, while the low third one flows evenly beneath them.
    /// </summary>
    public static readonly AudioClip[] Hurricane = Takes("Hurricane", 2, 2f, -17f, t => t
        .Rush(0f, 1.7f, t.About(170f), 800f, peak: 0.55f, focus: 6f, churnHz: 4.5f)
        .Rush(0.1f, 1.6f, 420f, 1500f, 0.6f, peak: 0.6f, focus: 9f, churnHz: 7f)
        .Rush(0f, 1.7f, 80f, 140f, 0.9f, peak: 0.5f), echo: 0.35f);

    /// <summary>
    /// The inward rush peaks at 0.9 * 0.2 = 0.18 s, exactly when the thump and the outward rush
    /// begin. Change one of these times and the others must follow.
    /// </summary>
    public static readonly AudioClip[] Implode = Takes("Implode", 2, 1.5f, -15f, t => t
        .Rush(0f, 0.2f, 400f, 1700f, 0.7f, peak: 0.9f, focus: 6f).Thump(0.18f, t.About(210f), 44f, 0.17f)
        .Rush(0.18f, 0.7f, 600f, 120f, 0.6f, peak: 0.05f, focus: 4f), echo: 0.4f);

    public static readonly AudioClip[] Choke = Takes("Choke", 2, 1.6f, -17f, t => t
        .Whistle(0f, 0.9f, t.About(330f), 82f, 0.6f, peak: 0.08f).Thump(0f, 150f, 48f, 0.16f)
        .Bubbles(0.05f, 0.9f, 30, 500f, 1900f, 0.4f), echo: 0.4f);

    /// <summary>
    /// One take is enough, as neither Whistle nor Chime draws on chance and a second would be
    /// identical. The glass would ring for 7 * 0.35 = 2.45 s, so the clip's end cuts it under the
    /// fade.
    /// </summary>
    public static readonly AudioClip[] ShieldUp = Takes("Shield up", 1, 1.9f, -19f, t => t
        .Whistle(0f, 0.25f, 147f, 294f, 0.7f, peak: 0.7f).Chime(0.15f, "D4 A4 E5", 0.02f, 0.35f), echo: 0.5f);

    public static readonly AudioClip[] ShieldPulse = Takes("Shield pulse", 2, 1.2f, -21f, t => t
        .Thump(0f, t.About(220f), 110f, 0.06f, 0.8f).Chime(0f, "A4 E5", 0.01f, 0.16f), echo: 0.4f);
}
