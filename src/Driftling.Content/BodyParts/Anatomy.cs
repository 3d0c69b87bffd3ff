/*
 * Holds ready-made Feature values, which BodyPlans uses by bare name and adapts with Scaled,
 * Moved, Turned or a with expression. Each pairs a sketch with a place along the body, given as a
 * number or as Feature.Snout or Feature.Rump, and those that cover a stretch also set Until. Some
 * are derived from others, and static fields are set in the order they are written, so a base must
 * stay above its variants. The values are shared, so a change here reaches the plans that use
 * them.
 */
namespace Driftling.Content.BodyParts;

/// <summary>The built-in features that body plans are put together from, each in its usual place.</summary>
public static class Anatomy
{
    public static readonly Feature Eyes = new(Sketches.Eye, 1) { Inset = 0.36f };
    public static readonly Feature SmallEyes = Eyes.Scaled(0.7f);
    /// <summary>
    /// The with expression applies to what Scaled returns, so Inset ends as 0.25 whatever the
    /// scaling did.
    /// </summary>
    public static readonly Feature BigEyes = Eyes.Scaled(1.45f) with { Inset = 0.25f };
    public static readonly Feature RearEyes = Eyes.Scaled(0.6f) with { At = 1.12f, Inset = 0.28f };
    public static readonly Feature Cyclops = Eyes.Scaled(1.8f) with { At = 1.04f, Inset = 1 };
    public static readonly Feature EyeStalks = new(Sketches.EyeStalk, 0.8f);

    /// <summary>
    /// The hinge is chosen apart from the place: Claws at 1.08 and Arms at 0.45 take Hinge.Jaw just
    /// as the mandibles at 0.6 do.
    /// </summary>
    public static readonly Feature Mandibles =
        new(Sketches.Mandible, 0.6f) { Size = 0.8f, Inset = 0.2f, Hinge = Hinge.Jaw };
    public static readonly Feature Pincers = new(Sketches.Pincer, 0.75f) { Inset = 0.2f, Hinge = Hinge.Jaw };
    public static readonly Feature Tusks = new(Sketches.Tusk, 0.6f) { Inset = 0.2f, Hinge = Hinge.Jaw };
    public static readonly Feature Claws = new(Sketches.Claw, 1.08f) { Hinge = Hinge.Jaw };
    public static readonly Feature Arms = new(Sketches.Arms, 0.45f) { Hinge = Hinge.Jaw };
    public static readonly Feature Lance = new(Sketches.Lance, Feature.Snout);
    public static readonly Feature Saw = new(Sketches.Saw, Feature.Snout);
    public static readonly Feature Lure = new(Sketches.Lure, Feature.Snout);
    public static readonly Feature Antennae = new(Sketches.Antenna, 0.55f);
    public static readonly Feature Whiskers = new(Sketches.Whiskers, 0.7f);
    public static readonly Feature Plumes = new(Sketches.Plume, 0.6f);

    public static readonly Feature Fins = new(Sketches.Fin, 1.33f) { Size = 1.05f, Inset = 0.22f, Hinge = Hinge.Fin };
    /// <summary>
    /// Derived from Fins, not built anew, so that a change to the front pair carries over to the
    /// rear one. Fins would still be unset if this line stood above it.
    /// </summary>
    public static readonly Feature RearFins = Fins.Scaled(0.62f).Moved(1.75f);
    public static readonly Feature Wings = new(Sketches.Wing, 1.36f) { Inset = 0.2f, Hinge = Hinge.Fin };
    public static readonly Feature Paddles = new(Sketches.Paddle, 1.3f) { Hinge = Hinge.Fin };
    public static readonly Feature RearPaddles = Paddles.Scaled(0.75f).Moved(1.75f).Turned(-15);
    public static readonly Feature Gills = new(Sketches.Frond, 1.12f);
    public static readonly Feature Streamers = new(Sketches.Streamer, 1.25f);
    public static readonly Feature Floats = new(Sketches.Bladder, 1.5f);

    /// <summary>
    /// Covers 0.06 to 2.9, close to the full length, while Bristles and Thorns keep to 1.15 or so
    /// up to 1.95.
    /// </summary>
    public static readonly Feature Cilia = new(Sketches.Cilium, 0.06f) { Until = 2.9f, Spacing = 0.42f, Inset = 0.03f };
    public static readonly Feature Bristles = new(Sketches.Bristle, 1.12f) { Until = 1.95f, Spacing = 2, Taper = 0.7f };
    public static readonly Feature Thorns = new(Sketches.Thorn, 1.15f) { Until = 1.95f, Spacing = 2.6f, Taper = 0.65f };
    public static readonly Feature Needles = new(Sketches.Needle, 0.08f) { Until = 2.93f, Spacing = 1.15f };
    public static readonly Feature Legs = new(Sketches.Leg, 1.22f) { Until = 1.85f, Spacing = 1.9f, Taper = 0.8f };
    /// <summary>
    /// Shares its sketch with Paddles but not its settings: it sets no Hinge, and later changes to
    /// Paddles do not reach it.
    /// </summary>
    public static readonly Feature Oars = new(Sketches.Paddle, 1.15f) { Until = 1.95f, Size = 0.65f, Taper = 0.6f };
    public static readonly Feature Plates = new(Sketches.Plate, 1.08f) { Until = 2, Spacing = 1.25f, Taper = 0.65f };
    public static readonly Feature Frill = new(Sketches.Frill, 1.1f) { Until = 2.3f, Spacing = 1.3f, Taper = 0.7f };
    public static readonly Feature Lanterns =
        new(Sketches.Lantern, 1.15f) { Until = 1.95f, Spacing = 2.4f, Taper = 0.7f };
    public static readonly Feature Tentacles = new(Sketches.Tentacle, 0.7f) { Until = 2.5f, Spacing = 3 };

    public static readonly Feature Whip = new(Sketches.Whip, Feature.Rump);
    public static readonly Feature TailFan = new(Sketches.TailFan, Feature.Rump) { Hinge = Hinge.Fin };
    public static readonly Feature Veil = new(Sketches.Veil, Feature.Rump);
    public static readonly Feature Sting = new(Sketches.Sting, Feature.Rump);
    public static readonly Feature Flukes = new(Sketches.Fluke, 2.7f) { Hinge = Hinge.Fin };
    public static readonly Feature Flagella = new(Sketches.Flagellum, 2.55f);
    public static readonly Feature Tendrils = new(Sketches.Tendrils, 2.4f);
    public static readonly Feature Prongs = new(Sketches.Prong, 2.5f);
}
