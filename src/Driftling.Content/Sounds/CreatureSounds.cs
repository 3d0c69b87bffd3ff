/*
 * Synthesizes the effects that bodies make, each as an array of takes of the same event. Every
 * entry gives a name, a number of takes, a length, a level and a recipe that chains sounds onto a
 * track, some with an echo. Where a recipe calls t.About or t.Pick, its numbers vary around or
 * between the given values, so repeats don't sound identical. The fields are static, so reading
 * one of them runs all the initializers of the class.
 */
using Driftling.Content.Sounds.Synthesis;
using static Driftling.Content.Sounds.Synthesis.Synth;

namespace Driftling.Content.Sounds;

/// <summary>Bodies in water: swimming, biting, feeding, growing and bursting.</summary>
public static class CreatureSounds
{
    public static readonly AudioClip[] Leap = Takes("Leap", 4, 0.7f, -25f, t => t
        .Rush(0f, t.About(0.42f), t.About(280f), t.About(850f), peak: 0.25f)
        .Bubbles(0.06f, 0.35f, 6, 450f, 1400f, 0.4f));

    /// <summary>
    /// The rush peaks at 0.7 of its 0.14 seconds, about 0.1 in, and the snap follows at 0.11: move
    /// one and the other must follow.
    /// </summary>
    public static readonly AudioClip[] Swing = Takes("Swing", 4, 0.4f, -26f, t => t
        .Rush(0f, 0.14f, t.About(500f), t.About(1300f), 0.7f, peak: 0.7f).Snap(0.11f, t.About(1400f)));

    /// <summary>
    /// All four layers start within 0.03 seconds, so they fuse into one crunch instead of a
    /// sequence.
    /// </summary>
    public static readonly AudioClip[] Bite = Takes("Bite", 5, 0.55f, -16f, t => t
        .Snap(0f, t.About(1700f), 1.1f).Thump(0f, t.About(280f), t.About(90f), 0.05f)
        .Crackle(0.01f, 0.09f, 7, 1200f, 0.8f).Bubbles(0.03f, 0.2f, 4, 400f, 1100f, 0.35f));

    public static readonly AudioClip[] Gnaw = Takes("Gnaw", 4, 0.4f, -22f, t => t
        .Crackle(0f, 0.2f, 14, t.About(850f)).Thump(0f, 190f, 100f, 0.03f, 0.6f)
        .Thump(t.About(0.12f), 170f, 90f, 0.03f, 0.5f));

    public static readonly AudioClip[] Latch = Takes("Latch", 2, 0.8f, -19f, t => t
        .Growl(0f, 0.35f, t.About(120f), 85f, 34f, 0.7f).Snap(0.1f, 1100f).Crackle(0.1f, 0.25f, 12, 800f, 0.8f));

    /// <summary>
    /// Two drops make the swallow: the first sinks in pitch, and the second, lower one rises about
    /// 0.07 seconds later.
    /// </summary>
    public static readonly AudioClip[] Gulp = Takes("Gulp", 4, 0.45f, -22f, t => t
        .Bubble(0f, t.About(310f), rise: -0.08f).Bubble(t.About(0.07f), t.About(260f), rise: 0.45f)
        .Rush(0f, 0.1f, 900f, 400f, 0.25f));

    public static readonly AudioClip[] Bump = Takes("Bump", 3, 0.5f, -10f, t => t
        .Thump(0f, t.About(210f), t.About(80f), 0.055f).Rush(0f, 0.16f, 500f, 200f, 0.5f, peak: 0.1f));

    public static readonly AudioClip[] Bubbles = Takes("Bubbles", 4, 1.1f, -29f, t => t
        .Bubbles(0.03f, 0.8f, 14, 380f, 1600f));

    public static readonly AudioClip[] Splash = Takes("Splash", 3, 0.8f, -26f, t => t
        .Rush(0f, 0.55f, t.About(1100f), 240f, peak: 0.07f));

    public static readonly AudioClip[] Pulse = Takes("Pulse", 2, 1f, -20f, t => t
        .Thump(0f, t.About(170f), 60f, 0.11f).Rush(0f, 0.6f, 700f, 160f, 0.6f, peak: 0.08f), echo: 0.3f);

    public static readonly AudioClip[] Emerge = Takes("Emerge", 3, 0.9f, -31f, t => t
        .Whistle(0f, 0.35f, t.About(170f), t.About(330f), 0.6f).Bubbles(0.1f, 0.4f, 5, 300f, 800f), echo: 0.3f);

    public static readonly AudioClip[] Snarl = Takes("Snarl", 4, 0.9f, -23f, t => t
        .Growl(0f, t.About(0.5f), t.About(105f), t.About(150f), t.About(27f), peak: 0.55f), echo: 0.3f);

    /// <summary>
    /// Two growls about a fifth apart (95 and 143 Hz) thicken the voice. Each start pitch varies by
    /// itself, so the interval is only approximate.
    /// </summary>
    public static readonly AudioClip[] Roar = Takes("Roar", 2, 1.7f, -17f, t => t
        .Growl(0f, 1.2f, t.About(95f), 62f, 23f, peak: 0.2f).Growl(0.04f, 1f, t.About(143f), 95f, 31f, 0.6f)
        .Rush(0f, 1.1f, 650f, 300f, 0.4f, churnHz: 14f), echo: 0.4f);

    /// <summary>
    /// The rush peaks at 0.85 * 0.25, about 0.21 seconds, just before the first of two drops at
    /// 0.22: a strain, then the release.
    /// </summary>
    public static readonly AudioClip[] Split = Takes("Split", 2, 0.8f, -10f, t => t
        .Rush(0f, 0.25f, 250f, 1100f, 0.5f, peak: 0.85f, focus: 5f).Bubble(0.22f, t.About(300f))
        .Bubble(0.3f, t.About(420f)));

    public static readonly AudioClip[] Pop = Takes("Pop", 4, 0.35f, -28f, t => t
        .Bubble(0f, t.Pick(330f, 620f), rise: 0.4f).Snap(0f, 1200f, 0.3f));

    /// <summary>
    /// The lightest of four deaths that grow with the body: lengths run 0.6, 1.1, 1.9 and 4.2
    /// seconds, echoes from none to 0.55. This one has no thump; the others' first thumps start at
    /// about 250, 190 and 150 Hz. Keep the steps in order when changing one.
    /// </summary>
    public static readonly AudioClip[] TinyDeath = Takes("Tiny death", 3, 0.6f, -22f, t => t
        .Bubble(0f, t.About(380f), rise: 0.5f).Snap(0f, 1500f, 0.6f).Bubbles(0.03f, 0.25f, 6, 600f, 1700f, 0.5f));

    public static readonly AudioClip[] SmallDeath = Takes("Small death", 3, 1.1f, -17f, t => t
        .Thump(0f, t.About(250f), 75f, 0.08f).Rush(0f, 0.35f, 1500f, 350f, 0.7f, peak: 0.06f, churnHz: 28f)
        .Bubbles(0.03f, 0.55f, 14, 300f, 1300f, 0.55f), echo: 0.25f);

    public static readonly AudioClip[] Death = Takes("Death", 3, 1.9f, -15f, t => t
        .Thump(0f, t.About(190f), 50f, 0.17f).Rush(0f, 0.7f, 1300f, 200f, 0.8f, peak: 0.05f, churnHz: 21f)
        .Crackle(0f, 0.2f, 10, 900f, 0.6f).Bubbles(0.05f, 1.1f, 28, 200f, 1200f, 0.55f), echo: 0.35f);

    /// <summary>
    /// Three thumps, at 0, 0.3 and 0.62 seconds, make the body seem to fall in stages. Its one take
    /// uses fixed numbers.
    /// </summary>
    public static readonly AudioClip[] GiantDeath = Takes("Giant death", 1, 4.2f, -13f, t => t
        .Thump(0f, 150f, 40f, 0.35f).Thump(0.3f, 170f, 45f, 0.2f, 0.8f).Thump(0.62f, 130f, 36f, 0.45f)
        .Growl(0f, 2.2f, 110f, 42f, 13f, 0.7f, peak: 0.12f).Rush(0f, 2.4f, 1200f, 110f, 0.8f, peak: 0.1f)
        .Bubbles(0.2f, 2.8f, 80, 150f, 1300f, 0.5f), echo: 0.55f);

    /// <summary>
    /// Shares its recipe with Nourish, which sits higher: F5 here against A5 there. Change both
    /// together to keep them a pair.
    /// </summary>
    public static readonly AudioClip[] Heal = Takes("Heal", 3, 0.7f, -25f, t => t
        .Bubble(0f, t.About(520f), 0.7f).Glass(0.04f, Pitch.Of("F5"), 0.09f, 0.6f), echo: 0.3f);

    public static readonly AudioClip[] Nourish = Takes("Nourish", 3, 0.7f, -25f, t => t
        .Bubble(0f, t.About(640f), 0.7f).Glass(0.04f, Pitch.Of("A5"), 0.08f, 0.6f), echo: 0.3f);

    public static readonly AudioClip[] Dna = Takes("DNA", 1, 1.4f, -20f, t => t
        .Chime(0f, "D5 A5 E6 A6", 0.06f, 0.15f), echo: 0.45f);

    /// <summary>
    /// The growl climbs from A2 (110 Hz) to D4 (294 Hz) and peaks at 0.4 seconds, so the chime,
    /// entering on D5 at 0.36, lands on its top.
    /// </summary>
    public static readonly AudioClip[] PowerUp = Takes("Power up", 1, 1.3f, -19f, t => t
        .Growl(0f, 0.5f, 110f, 294f, 18f, 0.6f, peak: 0.8f).Chime(0.36f, "D5 A5", 0.03f, 0.15f), echo: 0.35f);

    public static readonly AudioClip[] Regenerate = Takes("Regenerate", 2, 1.6f, -25f, t => t
        .Chord(0f, 1.1f, "F4 C5 A5", 0.5f).Bubbles(0.1f, 0.8f, 7, 700f, 1600f, 0.4f), echo: 0.45f);

    /// <summary>
    /// The thump sinks to 73 Hz, a D, which puts the root under the D minor chord and chime.
    /// </summary>
    public static readonly AudioClip[] LevelUp = Takes("Level up", 1, 3f, -16f, t => t
        .Thump(0f, 150f, 73f, 0.14f, 0.7f).Chime(0f, "D5 F5 A5 C6 D6", 0.085f, 0.35f)
        .Chord(0f, 2f, "D4 A4 F5", 0.3f, peak: 0.25f).Bubbles(0.1f, 1f, 16, 600f, 1900f, 0.3f), echo: 0.55f);

    /// <summary>
    /// Two whistles answer each other, F4 to A4 and then A4 to C5, over an F and C chord. The
    /// second enters at 0.7 seconds, before the first ends at 1.0.
    /// </summary>
    public static readonly AudioClip[] Courtship = Takes("Courtship", 1, 2.6f, -22f, t => t
        .Thump(0f, 110f, 65f, 0.07f).Thump(0.22f, 120f, 70f, 0.06f, 0.7f).Whistle(0.1f, 0.9f, 349f, 440f, 0.4f)
        .Whistle(0.7f, 1.1f, 440f, 523f, 0.4f).Chord(0f, 2f, "F3 C4", 0.25f), echo: 0.5f);
}
