/*
 * Builds sketches that mostly reach forward from their root, as fixed data. Each strand takes a
 * heading, a length and a curl; Grow, Tipped, Feathered and Pairs then hang shoots or discs on it,
 * which carry the stem's sway at the point they grow from. No field reads another, so their order
 * is free.
 */
using static Driftling.Content.BodyParts.Tissue;

namespace Driftling.Content.BodyParts;

/// <summary>Every appendage in the game. Built-in features and the editor's parts are both made from these.</summary>
public static partial class Sketches
{
    /// <summary>
    /// The tissue needs its full name, because a bare Eye in this class means the field.
    /// </summary>
    public static readonly Sketch Eye = new(new Disc(Vector2.Zero, 0.46f, Tissue.Eye));

    public static readonly Sketch Mandible = new(new Strand(42, 3.7f, 112) { Tissue = Horn, Width = (0.46f, 0.01f) });

    public static readonly Sketch Tusk = new(new Strand(70, 3.3f, 22) { Tissue = Horn, Width = (0.34f, 0.01f) });

    /// <summary>
    /// A positive turn sets the teeth on the inner side of the curve: at the first one the jaw
    /// heads 38 + 105 * 0.42 = 82, so the tooth points to 82 + 62 = 144.
    /// </summary>
    public static readonly Sketch Pincer = Grow(
        new Strand(38, 4.6f, 105) { Tissue = Horn, Width = (0.52f, 0.01f) },
        jaw => [jaw.Branch(0.42f, 62, 1, 0.2f), jaw.Branch(0.6f, 58, 0.9f, 0.17f), jaw.Branch(0.76f, 52, 0.6f, 0.1f)]);

    /// <summary>
    /// Branch passes on the arm's Flesh, so the fingers name Horn themselves. The arm heads 61.5
    /// where they grow; one finger turns from 39.5 to 144.5 and the other from 151.5 to 76.5, so
    /// they bend toward each other.
    /// </summary>
    public static readonly Sketch Claw = Grow(new Strand(15, 2.7f, 50) { Width = (0.34f, 0.26f) }, arm =>
    [
        arm.Branch(0.93f, -22, 3.6f, 0.36f, curl: 105) with { Tissue = Horn, Belly = 0.22f },
        arm.Branch(0.93f, 90, 2.4f, 0.28f, curl: -75) with { Tissue = Horn, Belly = 0.05f },
    ]);

    public static readonly Sketch Antenna = Tipped(
        new Strand(28, 3.6f, 42) { Tissue = Horn, Width = (0.1f, 0.05f), Swing = 0.45f }, 0.22f, Lamp);

    public static readonly Sketch EyeStalk = Tipped(
        new Strand(30, 1.9f, 25) { Width = (0.26f, 0.15f), Swing = 0.18f, Beat = 2 }, 0.48f, Tissue.Eye);

    public static readonly Sketch Whiskers = new(
        new Strand(62, 7, -125) { Tissue = Horn, Width = (0.11f, 0.02f), Swing = 0.5f, Waves = 0.5f },
        new Strand(70, 3.2f, -45) { Tissue = Horn, Width = (0.08f, 0.02f), Swing = 0.3f, Phase = 2 });

    public static readonly Sketch Plume = Feathered(
        new Strand(72, 4.2f, -50) { Tissue = Horn, Width = (0.11f, 0.03f), Swing = 0.6f }, pairs: 6, barb: 1.15f);

    public static readonly Sketch Arms = new(
        new Strand(88, 3.6f, 10) { Width = (0.26f, 0.03f), Swing = 0.35f, Waves = 0.8f },
        new Strand(62, 4, 35) { Width = (0.26f, 0.03f), Swing = 0.45f, Waves = 0.8f, Phase = 2 },
        new Strand(36, 5.4f, 62) { Width = (0.2f, 0.05f), Swing = 0.6f, Waves = 0.9f, Phase = 4 });

    public static readonly Sketch Lance = new(
        new Strand(90, 5.2f) { From = new Vector2(0, -0.4f), Tissue = Horn, Width = (0.36f, 0.01f) });

    /// <summary>
    /// The five pairs sit from 0.12 to 0.94 of the blade and shrink from 1.25 to 0.75. A turn of
    /// 100 instead of 90 leans them slightly back.
    /// </summary>
    public static readonly Sketch Saw = Grow(
        new Strand(90, 6) { From = new Vector2(0, -0.4f), Tissue = Horn, Width = (0.5f, 0.1f) },
        blade => Pairs(5, (t, side) => blade.Branch(0.12f + t * 0.82f, side * 100, 1.25f - 0.5f * t, 0.2f)));

    public static readonly Sketch Lure = Tipped(
        new Strand(90, 4.4f) { Width = (0.14f, 0.05f), Swing = 1, Waves = 0.45f, Beat = 2 }, 0.48f, Lamp);
}
