/*
 * Holds sketches of fins, spikes, limbs and soft growths as fixed data, most of which Parts turns
 * into meshes and icons. Each is made of fans or strands, either listed directly or put together
 * by Grow, Join, Feathered or Tipped. No sketch here reads another, so their order is free.
 */
using static Driftling.Content.BodyParts.Tissue;

namespace Driftling.Content.BodyParts;

public static partial class Sketches
{
    public static readonly Sketch Fin = new(new Fan(-8, -72, 4, 3.6f, 3.25f, 2.9f, 2.55f, 2.2f));

    public static readonly Sketch Wing = new(
        new Fan(32, -72, 4.4f, 5.6f, 5.2f, 4.6f, 4.1f, 3.7f, 3.4f, 3) { BaseWidth = 1.6f, Curl = -24, Ripple = 0.09f });

    public static readonly Sketch Frill =
        new(new Fan(18, -62, 1.3f, 1.75f, 1.8f, 1.5f) { BaseWidth = 1, Ripple = 0.16f });

    public static readonly Sketch Paddle = new(
        new Strand(-8, 3.6f, -42) { Tissue = Leaf, Width = (0.2f, 0.02f), Belly = 0.62f, Swing = 0.55f, Beat = 4 });

    public static readonly Sketch Plate = new(
        new Strand(-8, 2.4f, -62) { Tissue = Horn, Width = (0.55f, 0.01f), Belly = 0.12f, Swing = 0.12f });

    public static readonly Sketch Thorn = new(new Strand(6, 3, -52) { Tissue = Horn, Width = (0.42f, 0.01f) });

    public static readonly Sketch Needle = new(
        new Strand(0, 3.1f) { Tissue = Horn, Width = (0.19f, 0.01f), Swing = 0.2f, Waves = 0.05f, Beat = 2 });

    /// <summary>
    /// The middle strand is the longest, 3.7 against 2.6, and the first arguments lie an even 30
    /// apart.
    /// </summary>
    public static readonly Sketch Spines = new(
        new Strand(12, 2.6f, -12) { Tissue = Horn, Width = (0.2f, 0.01f) },
        new Strand(-18, 3.7f, -12) { Tissue = Horn, Width = (0.22f, 0.01f) },
        new Strand(-48, 2.6f, -12) { Tissue = Horn, Width = (0.2f, 0.01f) });

    public static readonly Sketch Bristle = new(
        new Strand(8, 2.1f, -70) { Width = (0.19f, 0.02f), Swing = 0.45f, Waves = 0.1f, Beat = 5 });

    public static readonly Sketch Cilium = new(
        new Strand(-5, 1.05f, -30) { Width = (0.06f, 0.025f), Swing = 0.3f, Waves = 0.15f, Beat = 7 });

    /// <summary>
    /// As i goes from 0 to 5 the first argument falls from 25 to -55 and the starting height from
    /// 0.5 to -0.5, which centres the row on the root. Phase grows by 0.7 a strand, so that
    /// neighbours do not beat in step.
    /// </summary>
    public static readonly Sketch Tuft = new(
    [
        .. Enumerable.Range(0, 6).Select(i => new Strand(25 - 16 * i, 2.3f, -25)
        {
            From = new Vector2(0, 0.5f - 0.2f * i), Width = (0.07f, 0.02f), Swing = 0.4f, Beat = 7, Phase = 0.7f * i,
        }),
    ]);

    /// <summary>
    /// The lower half is branched from the thigh it is handed, so a change to the thigh carries
    /// over to it. Only the branch turns to Horn, because the with expression copies it.
    /// </summary>
    public static readonly Sketch Leg = Grow(
        new Strand(14, 2.1f, -10) { Width = (0.24f, 0.15f), Swing = 0.45f, Waves = 0, Beat = 5 },
        thigh => [thigh.Branch(0.96f, -48, 2.1f, 0.16f, curl: -22) with { Tissue = Horn }]);

    public static readonly Sketch Tentacle = new(
        new Strand(5, 6.5f, -65) { Width = (0.42f, 0.03f), Swing = 1.05f, Waves = 1.1f, Beat = 2.2f });

    public static readonly Sketch Frond = Join(
        Feathered(new Strand(18, 2.9f, -40) { Width = (0.13f, 0.03f), Swing = 0.35f }, pairs: 4, barb: 0.75f),
        Feathered(new Strand(-32, 2.8f, -35) { Width = (0.13f, 0.03f), Swing = 0.3f }, pairs: 4, barb: 0.75f));

    public static readonly Sketch Bladder = Tipped(
        new Strand(-15, 1.5f, -20) { Width = (0.2f, 0.1f), Swing = 0.2f, Beat = 2 }, 0.9f, Bubble);

    public static readonly Sketch Lantern = Tipped(
        new Strand(0, 2.4f, -45) { Width = (0.13f, 0.05f), Swing = 0.35f, Beat = 2.5f }, 0.26f, Lamp);

    /// <summary>
    /// PartShapes adds a ripple and a coil of its own when the part is grown, on top of this curve.
    /// </summary>
    public static readonly Sketch Streamer = new(
        new Strand(-30, 8, -62) { Tissue = Leaf, Width = (0.14f, 0.02f), Belly = 0.3f, Swing = 0.8f, Waves = 1.1f });
}
