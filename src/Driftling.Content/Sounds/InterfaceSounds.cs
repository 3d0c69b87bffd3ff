/*
 * Synthesizes one fixed clip for each event in the menus and the editor, with a name, a length, a
 * level and a recipe that chains sounds onto a track. No recipe varies its numbers with t.About,
 * so a button keeps one recognizable pitch. Opposite actions have mirrored recipes, and a change
 * to one side should be carried over to the other.
 */
using Driftling.Content.Sounds.Synthesis;
using static Driftling.Content.Sounds.Synthesis.Synth;

namespace Driftling.Content.Sounds;

/// <summary>Menus and the editor: glass and single drops. Rising means yes or more, falling no or less.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The recipe adds nothing to the track, so this is a real clip that can be played without
    /// being heard.
    /// </summary>
    public static readonly AudioClip Silence = Clip("Silence", 0.1f, Decibels.Silence, _ => { });

    public static readonly AudioClip Hover = Clip("Hover", 0.15f, -36f, t => t.Glass(0f, Pitch.Of("A5"), 0.02f));

    public static readonly AudioClip Tick = Clip("Tick", 0.1f, -31f, t => t
        .Glass(0f, Pitch.Of("D6"), 0.01f).Bubble(0f, 700f, 0.4f), echo: 0.05f);

    public static readonly AudioClip Click = Clip("Click", 0.5f, -21f, t => t
        .Bubble(0f, 420f, 0.7f).Glass(0.012f, Pitch.Of("A5"), 0.06f));

    /// <summary>
    /// Click's counterpart: the glass is a fifth lower, D5 for A5, and the drop sinks.
    /// </summary>
    public static readonly AudioClip ClickBack = Clip("Click back", 0.5f, -22f, t => t
        .Bubble(0f, 460f, 0.7f, rise: -0.1f).Glass(0.012f, Pitch.Of("D5"), 0.06f));

    public static readonly AudioClip PanelIn = Clip("Panel in", 0.9f, -24f, t => t
        .Rush(0f, 0.3f, 300f, 1100f, 0.5f, peak: 0.6f).Chime(0.08f, "D5 A5", 0.07f, 0.1f, 0.6f), echo: 0.3f);

    /// <summary>
    /// PanelIn turned round: the rush falls where that one climbs, and the same two notes come in
    /// reverse.
    /// </summary>
    public static readonly AudioClip PanelOut = Clip("Panel out", 0.9f, -25f, t => t
        .Rush(0f, 0.3f, 1000f, 280f, 0.5f).Chime(0.02f, "A5 D5", 0.07f, 0.09f, 0.5f), echo: 0.3f);

    public static readonly AudioClip Scroll = Clip("Scroll", 0.3f, -30f, t => t
        .Rush(0f, 0.18f, 600f, 1200f, 0.6f).Bubble(0.05f, 800f));

    public static readonly AudioClip Notice = Clip("Notice", 1.2f, -22f, t => t
        .Chime(0f, "G5 C6", 0.11f, 0.16f), echo: 0.35f);

    public static readonly AudioClip Purchase = Clip("Purchase", 1.5f, -19f, t => t
        .Chime(0f, "F5 A5 C6 F6", 0.065f, 0.18f).Bubbles(0.05f, 0.4f, 8, 700f, 1800f, 0.4f), echo: 0.4f);

    public static readonly AudioClip MutationsOpen = Clip("Mutations open", 1.4f, -23f, t => t
        .Chord(0f, 0.9f, "D4 A4 E5", 0.4f).Bubbles(0f, 0.5f, 10, 350f, 1100f, 0.6f), echo: 0.4f);

    public static readonly AudioClip MutationsClose = Clip("Mutations close", 1f, -25f, t => t
        .Chord(0f, 0.6f, "D4 A4", 0.4f, peak: 0.1f).Rush(0f, 0.4f, 800f, 220f, 0.6f), echo: 0.3f);

    /// <summary>
    /// The whistle glides from A3 (220 Hz) to D5 (587 Hz) and peaks near 0.175 seconds. The chime
    /// starts on that same D5 at 0.16, so the glide seems to turn into it.
    /// </summary>
    public static readonly AudioClip MutationOn = Clip("Mutation on", 1.6f, -19f, t => t
        .Whistle(0f, 0.25f, 220f, 587f, 0.6f, peak: 0.7f).Bubbles(0f, 0.35f, 9, 300f, 1200f, 0.6f)
        .Chime(0.16f, "D5 A5 D6", 0.06f, 0.2f), echo: 0.4f);

    public static readonly AudioClip MutationOff = Clip("Mutation off", 1.3f, -21f, t => t
        .Chime(0f, "C6 A5 F5", 0.07f, 0.14f).Bubbles(0.05f, 0.3f, 6, 260f, 700f, 0.6f), echo: 0.35f);

    public static readonly AudioClip StatPoint = Clip("Stat point", 0.8f, -21f, t => t
        .Bubble(0f, 330f).Chime(0.03f, "G5 D6", 0.05f, 0.09f, 0.8f), echo: 0.25f);

    public static readonly AudioClip PartSelect = Clip("Part select", 0.4f, -24f, t => t
        .Bubble(0f, 560f).Glass(0.01f, Pitch.Of("C6"), 0.04f, 0.5f));

    /// <summary>
    /// The rush peaks at 0.8 of 0.1 seconds, exactly when the drop starts at 0.08.
    /// </summary>
    public static readonly AudioClip PartPick = Clip("Part pick", 0.45f, -22f, t => t
        .Rush(0f, 0.1f, 400f, 1400f, 0.5f, peak: 0.8f, focus: 4f).Bubble(0.08f, 480f, rise: 0.5f));

    public static readonly AudioClip PartApply = Clip("Part apply", 0.8f, -20f, t => t
        .Thump(0f, 260f, 110f, 0.05f).Crackle(0f, 0.08f, 5, 1100f, 0.4f).Chime(0.06f, "F5 C6", 0.05f, 0.09f, 0.6f));

    public static readonly AudioClip PartDiscard = Clip("Part discard", 0.7f, -23f, t => t
        .Bubble(0f, 420f, rise: -0.12f).Rush(0f, 0.35f, 900f, 200f, 0.5f, peak: 0.15f)
        .Bubbles(0.1f, 0.25f, 5, 250f, 600f, 0.5f));

    /// <summary>
    /// The notes leap up and down by turns, so the tune means neither yes nor no. At 0.045 seconds
    /// apart, the fifth starts at 0.18.
    /// </summary>
    public static readonly AudioClip Randomize = Clip("Randomize", 0.9f, -22f, t => t
        .Chime(0f, "A5 D5 C6 F5 D6", 0.045f, 0.05f, 0.7f).Bubbles(0f, 0.3f, 10, 350f, 1300f, 0.7f), echo: 0.25f);

    /// <summary>
    /// Two snaps, the second higher and joined by a drop, sound like a lever leaving one side and
    /// reaching the other.
    /// </summary>
    public static readonly AudioClip Switch = Clip("Switch", 0.4f, -23f, t => t
        .Snap(0f, 1300f).Snap(0.07f, 1800f).Bubble(0.07f, 520f, 0.6f));
}
