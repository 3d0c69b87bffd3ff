/*
 * Builds the sketches that trail backward, from strands and fans whose headings start below zero.
 * Where a strand swings, its phase grows toward the tip by Waves full turns, so the motion travels
 * along it instead of swinging it as one piece.
 */
using static Driftling.Content.BodyParts.Tissue;

namespace Driftling.Content.BodyParts;

public static partial class Sketches
{
    public static readonly Sketch Whip = new(new Strand(-90, 8)
    {
        From = new Vector2(0, 0.4f),
        Width = (0.36f, 0.025f),
        Swing = 1.05f,
        Waves = 1.2f,
        Beat = 4,
    });

    /// <summary>
    /// Belly makes it widest near the middle: at t = 0.5 the taper alone gives a half width of
    /// about 0.33, and the belly adds its full 0.6.
    /// </summary>
    public static readonly Sketch Veil = new(new Strand(-90, 7)
    {
        From = new Vector2(0, 1),
        Tissue = Leaf,
        Width = (0.55f, 0.02f),
        Belly = 0.6f,
        Swing = 1,
        Waves = 0.9f,
        Beat = 4,
    });

    /// <summary>
    /// Seven rays stand 80 / 6 = 13.3 degrees apart. The middle one points straight back at -90 and
    /// is the shortest, which notches the edge.
    /// </summary>
    public static readonly Sketch TailFan = new(new Fan(-50, -130, 4, 3.5f, 3, 2.7f, 3, 3.5f, 4) { BaseWidth = 0.8f });

    public static readonly Sketch Fluke = new(new Fan(-32, -88, 4.6f, 3.6f, 2.8f, 2.1f, 1.6f) { Curl = -20 });

    public static readonly Sketch Prong = new(
        new Strand(-55, 4.4f, -38) { Tissue = Horn, Width = (0.24f, 0.01f), Swing = 0.25f });

    public static readonly Sketch Flagellum = new(
        new Strand(-72, 7.5f, -18) { Width = (0.15f, 0.03f), Swing = 0.9f, Waves = 1.4f, Beat = 4 });

    public static readonly Sketch Tendrils = Join(
        Tipped(new Strand(-68, 5.2f, -12) { Width = (0.11f, 0.05f), Swing = 0.7f, Waves = 0.9f }, 0.17f, Lamp),
        Tipped(new Strand(-92, 6.8f, 6) { Width = (0.11f, 0.05f), Swing = 0.8f, Waves = 1, Phase = 2 }, 0.17f, Lamp));

    /// <summary>
    /// Branch and Tip both take the stem's point and sway at t = 1, so hook and lamp stay together
    /// as the tail waves.
    /// </summary>
    public static readonly Sketch Sting = Grow(
        new Strand(-90, 2.8f) { From = new Vector2(0, 0.4f), Width = (0.5f, 0.3f), Swing = 0.5f, Beat = 2.5f },
        tail => [tail.Branch(1, -30, 3.6f, 0.5f, curl: 100) with { Tissue = Horn }, tail.Tip(0.36f, Lamp)]);
}
