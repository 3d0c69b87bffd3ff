/*
 * Defines shared BodyPlan records that combine Anatomy features, skin patterns, palettes and
 * strokes. What a plan leaves out falls back to the initial values in BodyPlan, such as three
 * bones, length 1.5 and Strokes.Fish. BodyPlan.Settings derives the radius, bulge curve, roughness
 * and part sizes from these numbers, so Bones, Length and Girth need tuning together. The static
 * usings let features and patterns be written bare, but a plan named like one of them would hide
 * it in this class. Copies made by a with expression share the arrays, so give a copy a new array
 * instead of changing items in place.
 */
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.BodyParts.SkinPattern;

namespace Driftling.Content.BodyParts;

/// <summary>The basic outlines of the game's animals, from the player's through prey and hunters to monsters.</summary>
public static class BodyPlans
{
    /// <summary>
    /// With Bones and Length left out, the radius is 150 / (1.5 * 6 + 1) = 15 hundredths, exactly
    /// UsualRadius, so the part scale is the plain 0.25. Leaving Girth empty lets the bulges vary
    /// and turns on SmoothTail in place of a fixed curve.
    /// </summary>
    public static readonly BodyPlan Swimmer = new()
    {
        IsEditable = true,
        Palette = Palettes.Glimmer,
        Features = [Eyes, Mandibles, Fins, RearFins, Whip],
    };

    /// <summary>
    /// Girth is listed from the head, but the curve starts at the tail: 0.25 at 0, 0.5 at 0.5 and
    /// 0.3 at 1.
    /// </summary>
    public static readonly BodyPlan Slipper = new()
    {
        Bones = (3, 3),
        Length = 1.3f,
        Girth = [0.3f, 0.5f, 0.25f],
        Swim = Strokes.Glide,
        Palette = Palettes.Lime,
        Patterns = [Cells, Foam],
        Features = [Eyes, Cilia, Whip.Scaled(0.65f)],
    };

    /// <summary>
    /// The radius is 100 / 7, rounded to 14 hundredths. Bell.Add builds on these numbers: it moves
    /// the bell back by 1 / 2 - 2 * 0.14 = 0.22 and makes it 1.3 to 1.45 across before it beats, so
    /// a new Length or Bones also moves or resizes the bell. Its colour is mixed from the palette's
    /// Rim and Glow.
    /// </summary>
    public static readonly BodyPlan Jelly = new()
    {
        Bones = (2, 2),
        Length = 1,
        Girth = [0.85f, 0.6f],
        Lumps = 0.6f,
        Swim = Strokes.Stiff,
        Palette = Palettes.Violet,
        Patterns = [Foam, Stars],
        Organs = Organs.Nucleus,
        Features = [Tendrils.Scaled(1.2f), Flagella.Moved(2.85f)],
        Parts = [Parts.Streamer],
        PartSize = 0.7f,
        HasBell = true,
    };

    public static readonly BodyPlan Tadpole = new()
    {
        Bones = (3, 3),
        Length = 1.2f,
        Girth = [0.6f, 0.15f, 0],
        Swim = Strokes.Flutter,
        Palette = Palettes.Jade,
        Patterns = [Spots, Cells],
        Features = [BigEyes, Veil],
    };

    public static readonly BodyPlan Minnow = new()
    {
        Bones = (4, 4),
        Girth = [0.15f, 0.4f, 0.12f, 0],
        Lumps = 0.1f,
        Swim = Strokes.Flutter,
        Palette = Palettes.Pearl,
        Patterns = [Scales],
        Organs = Organs.Cord,
        Features = [Eyes, Fins.Scaled(0.8f).Turned(-15), TailFan],
    };

    /// <summary>
    /// Length holds for the middle count of 8 bones, where 25 radii of 0.1 make 2.5. The radius is
    /// the same for all counts, so 7 bones give 2.2 and 9 give 2.8.
    /// </summary>
    public static readonly BodyPlan Worm = new()
    {
        Bones = (7, 9),
        Length = 2.5f,
        Girth = [0.14f, 0.1f, 0.18f, 0.1f, 0],
        Lumps = 0.6f,
        Swim = Strokes.Wriggle,
        Palette = Palettes.Amber,
        Patterns = [Cells, Bands],
        Organs = Organs.Beads with { Spacing = 1.6f },
        Features = [SmallEyes, Antennae, Bristles],
        Parts = [Parts.Cilia, Parts.Bladder],
        PartSize = 0.8f,
    };

    public static readonly BodyPlan Flea = new()
    {
        Bones = (3, 3),
        Length = 1.1f,
        Girth = [0.4f, 0.35f, 0],
        Swim = Strokes.Stiff,
        Palette = Palettes.Coral,
        Patterns = [Honeycomb, Bands],
        Organs = Organs.Lungs,
        Features = [Cyclops, Plumes.Scaled(1.25f).Turned(-45), Floats.Moved(1.95f), Prongs],
        Parts = [Parts.Cilia],
        PartSize = 0.8f,
    };

    /// <summary>
    /// A single Girth value becomes a constant curve. It needs that case of its own, because
    /// spacing the values out divides by their number less one, here zero.
    /// </summary>
    public static readonly BodyPlan Urchin = new()
    {
        Bones = (2, 2),
        Length = 1,
        Girth = [0.8f],
        Swim = Strokes.Stiff,
        Palette = Palettes.Indigo,
        Patterns = [Honeycomb, Stars],
        Organs = Organs.Nucleus,
        Features = [Needles],
    };

    public static readonly BodyPlan Angel = new()
    {
        Bones = (4, 4),
        Girth = [0.3f, 0.1f, 0.2f, 0],
        Lumps = 0.1f,
        Swim = Strokes.Glide,
        Palette = Palettes.Orchid,
        Patterns = [Stars, Veins],
        Organs = Organs.Pearls,
        Features = [SmallEyes, Antennae.Scaled(0.6f), Paddles.Scaled(1.6f).Turned(25), Streamers.Moved(1.6f)],
        Parts = [Parts.Lantern],
        PartSize = 0.7f,
    };

    public static readonly BodyPlan Slug = new()
    {
        Bones = (4, 5),
        Length = 1.7f,
        Girth = [0.15f, 0.35f, 0.3f, 0.05f],
        Lumps = 0.7f,
        Swim = Strokes.Glide,
        Palette = Palettes.Sulphur,
        Patterns = [Spots, Maze],
        Organs = Organs.Portholes,
        Features = [EyeStalks, Frill],
    };

    public static readonly BodyPlan Comb = new()
    {
        Bones = (3, 3),
        Length = 1.3f,
        Girth = [0.35f, 0.6f, 0.4f],
        Lumps = 0.1f,
        Swim = Strokes.Stiff,
        Palette = Palettes.Pearl,
        Patterns = [Ripples],
        Organs = Organs.Ribs,
        Features = [Cilia.Scaled(0.7f), Flagella.Scaled(1.3f).Moved(2.1f)],
    };

    /// <summary>
    /// Seven Girth values fall at steps of a sixth, so the swellings sit at the head, the middle
    /// and the tail, with unbulged skin between them. Adding or removing a value shifts the others
    /// along the body.
    /// </summary>
    public static readonly BodyPlan Chain = new()
    {
        Bones = (7, 7),
        Length = 2.3f,
        Girth = [0.9f, 0, 0, 0.7f, 0, 0, 0.5f],
        Swim = Strokes.Glide,
        Palette = Palettes.Indigo,
        Patterns = [Foam, Stars],
        Organs = Organs.Pearls,
        Features = [Lanterns, Tendrils],
    };

    /// <summary>
    /// Ending the legs at 1.6 instead of their usual 1.85 leaves more room before the tail fan at
    /// the rump.
    /// </summary>
    public static readonly BodyPlan Shrimp = new()
    {
        Bones = (5, 5),
        Length = 1.7f,
        Girth = [0.25f, 0.35f, 0.1f, 0],
        Swim = Strokes.Fish,
        Palette = Palettes.Coral,
        Patterns = [Bands],
        Organs = Organs.Cord,
        Features = [Eyes, Whiskers.Scaled(1.3f), Legs with { Until = 1.6f }, TailFan],
        Parts = [Parts.Antenna, Parts.Cilia],
        PartSize = 0.8f,
    };

    public static readonly BodyPlan Newt = new()
    {
        Bones = (5, 5),
        Length = 1.8f,
        Girth = [0.5f, 0.05f, 0.25f, 0.05f, 0],
        Swim = Strokes.Eel,
        Palette = Palettes.Orchid,
        Patterns = [Spots, Veins],
        Features = [Eyes, Gills, Paddles.Scaled(0.7f).Moved(1.45f), RearPaddles.Scaled(0.8f), Veil],
        Parts = [Parts.Frond, Parts.Lantern],
        PartSize = 0.7f,
    };

    public static readonly BodyPlan Ray = new()
    {
        Bones = (3, 3),
        Length = 1.3f,
        Girth = [0.25f, 0.45f, 0],
        Lumps = 0.1f,
        Swim = Strokes.Glide,
        Palette = Palettes.Violet,
        Patterns = [Spots, Ripples],
        Organs = Organs.Portholes,
        Features = [Eyes, Mandibles.Scaled(0.8f), Wings, Whip.Scaled(1.15f)],
        Parts = [Parts.Streamer, Parts.Prong],
        PartSize = 0.7f,
    };

    /// <summary>
    /// The frill starts at 1.45 instead of 1.1 but keeps its own Until of 2.3, so it covers a
    /// shorter stretch. Its Taper goes from 0.7 to 1.1, the other side of 1.
    /// </summary>
    public static readonly BodyPlan Eel = new()
    {
        Bones = (8, 10),
        Length = 2.8f,
        Girth = [0.25f, 0.15f, 0.15f, 0.08f, 0],
        Lumps = 0.15f,
        Swim = Strokes.Eel,
        Palette = Palettes.Moss,
        Patterns = [Maze, Ripples],
        Organs = Organs.Cord,
        Features = [Eyes, Tusks, Fins.Moved(1.14f), Frill with { At = 1.45f, Taper = 1.1f }, Veil.Scaled(0.8f)],
        Parts = [Parts.Lantern, Parts.Thorn],
        PartSize = 0.9f,
    };

    public static readonly BodyPlan Pike = new()
    {
        Bones = (5, 5),
        Length = 1.8f,
        Girth = [0.1f, 0.35f, 0.25f, 0.03f, 0],
        Lumps = 0.1f,
        Palette = Palettes.Jade,
        Patterns = [Scales],
        Organs = Organs.Portholes,
        Features = [Eyes, Lance, Fins.Turned(-20), RearFins.Turned(-20), Flukes],
        Parts = [Parts.Spines, Parts.Thorn],
        PartSize = 0.7f,
    };

    /// <summary>
    /// Roughness grows with both Lumps and radius: 0.7 * 0.13 gives a noise magnitude of about
    /// 0.032 to 0.050, twice what the default Lumps of 0.35 would give.
    /// </summary>
    public static readonly BodyPlan Angler = new()
    {
        Bones = (3, 3),
        Length = 1.3f,
        Girth = [0.9f, 0.4f, 0],
        Lumps = 0.7f,
        Palette = Palettes.Abyss,
        Patterns = [Veins, Stars],
        Organs = Organs.Portholes,
        Features = [Eyes, Pincers.Scaled(0.8f), Lure, Fins.Moved(1.45f), TailFan],
        Parts = [Parts.Lantern, Parts.Spines],
        PartSize = 0.9f,
    };

    public static readonly BodyPlan Squid = new()
    {
        Bones = (4, 4),
        Girth = [0.15f, 0.3f, 0.25f, 0],
        Lumps = 0.15f,
        Swim = Strokes.Glide,
        Palette = Palettes.Rose,
        Patterns = [Spots, Stars],
        Organs = Organs.Lungs,
        Features = [BigEyes, Arms, Wings.Scaled(0.6f).Moved(1.85f)],
        Parts = [Parts.Lantern, Parts.Streamer],
        PartSize = 0.7f,
    };

    /// <summary>
    /// The odd-looking length makes the radius 105 / 7 = 15 hundredths with nothing lost to
    /// rounding.
    /// </summary>
    public static readonly BodyPlan Crab = new()
    {
        Bones = (2, 2),
        Length = 1.05f,
        Girth = [0.8f, 0.6f],
        Lumps = 0.5f,
        Swim = Strokes.Stiff,
        Palette = Palettes.Rust,
        Patterns = [Honeycomb, Cells],
        Organs = Organs.Lungs,
        Features =
        [
            EyeStalks.Scaled(0.7f).Moved(0.3f).Turned(30), Claws.Scaled(1.2f),
            Legs with { Until = 2.1f, Spacing = 1.3f },
        ],
    };

    public static readonly BodyPlan Trilobite = new()
    {
        Bones = (4, 4),
        Girth = [0.55f, 0.35f, 0.2f, 0.05f],
        Lumps = 0.1f,
        Swim = Strokes.Glide,
        Palette = Palettes.Amber,
        Patterns = [Bands],
        Organs = Organs.Ribs,
        Features = [Eyes, Whiskers, Plates, Prongs],
        Parts = [Parts.Spines, Parts.Antenna],
        PartSize = 0.9f,
    };

    /// <summary>
    /// PartSize stays 1, yet parts come out smaller than on the swimmer: the radius of 0.1 brings
    /// the scale to 0.25 * 0.1 / 0.15 = 0.167, which then varies from 0.133 to 0.183.
    /// </summary>
    public static readonly BodyPlan Centipede = new()
    {
        Bones = (8, 10),
        Length = 2.8f,
        Girth = [0.25f, 0.1f, 0.12f, 0.1f, 0.05f],
        Swim = Strokes.Wriggle,
        Palette = Palettes.Ember,
        Patterns = [Bands],
        Organs = Organs.Pearls,
        Features = [Eyes, Pincers.Scaled(0.8f), Legs with { At = 1.1f, Until = 1.95f, Size = 0.8f }, Prongs],
        Parts = [Parts.Antenna, Parts.Whiskers, Parts.Thorn],
    };

    public static readonly BodyPlan Scorpion = new()
    {
        Bones = (6, 6),
        Length = 2,
        Girth = [0.35f, 0.5f, 0.2f, 0, 0, 0.05f],
        Palette = Palettes.Crimson,
        Patterns = [Honeycomb, Scales],
        Features = [Eyes, RearEyes.Moved(1.07f), Claws.Scaled(1.2f), Legs with { Until = 1.5f }, Sting],
        Parts = [Parts.Plate, Parts.Thorn],
        PartSize = 0.9f,
    };

    public static readonly BodyPlan Rower = new()
    {
        Bones = (5, 6),
        Length = 1.9f,
        Girth = [0.2f, 0.35f, 0.25f, 0],
        Lumps = 0.15f,
        Swim = Strokes.Glide,
        Palette = Palettes.Ember,
        Patterns = [Bands, Ripples],
        Organs = Organs.Ribs,
        Features = [EyeStalks.Turned(-35).Moved(1), Pincers.Scaled(1.8f), Oars.Scaled(1.2f), Flukes],
        Parts = [Parts.Whiskers, Parts.Antenna, Parts.Streamer],
        PartSize = 0.8f,
    };

    public static readonly BodyPlan Thornback = new()
    {
        Bones = (5, 6),
        Length = 1.8f,
        Girth = [0.55f, 0.4f, 0.42f, 0.15f, 0.12f],
        Lumps = 0.7f,
        Palette = Palettes.Rose,
        Patterns = [Cells, Veins],
        Organs = Organs.Pearls,
        Features = [Eyes, Mandibles.Scaled(2.1f), Thorns.Scaled(1.9f), Whip.Scaled(1.3f)],
        Parts = [Parts.Spines, Parts.Plate, Parts.Prong],
    };

    public static readonly BodyPlan Sawfish = new()
    {
        Bones = (6, 6),
        Length = 1.9f,
        Girth = [0.25f, 0.5f, 0.25f, 0.05f, 0],
        Lumps = 0.15f,
        Palette = Palettes.Rust,
        Patterns = [Scales, Spots],
        Organs = Organs.Cord,
        Features = [Eyes, Saw.Scaled(1.45f), Wings.Scaled(0.8f).Moved(1.28f), RearFins, Flukes.Scaled(1.2f)],
        Parts = [Parts.Thorn, Parts.Spines],
        PartSize = 0.8f,
    };

    /// <summary>
    /// The average bulge of 0.825 seats random parts at 0.85 * 3.475 / 2.65 = 1.11, against 0.99
    /// for a plan without Girth. Lowering Girth draws them inwards.
    /// </summary>
    public static readonly BodyPlan Kraken = new()
    {
        Bones = (2, 2),
        Length = 1,
        Girth = [0.9f, 0.75f],
        Lumps = 0.8f,
        Swim = Strokes.Stiff,
        Palette = Palettes.Abyss,
        Patterns = [Veins, Maze],
        Organs = Organs.Portholes,
        Features =
            [Cyclops.Scaled(1.3f).Moved(1.2f), Mandibles.Moved(0.2f), Tentacles.Scaled(1.3f) with { Spacing = 2.2f }],
        Parts = [Parts.EyeStalk, Parts.Antenna, Parts.Tendrils],
    };

    /// <summary>
    /// Up to 12 bones in a length of 2.4 make a thin body: 240 / 34 rounds to a radius of 7
    /// hundredths. Part scale follows the radius, so even with PartSize 1.3 it is about 0.15, below
    /// the usual 0.25. The 12 bones also lower the least bend angle to 30 - 12 = 18, where plans of
    /// up to 10 bones get 20.
    /// </summary>
    public static readonly BodyPlan Leviathan = new()
    {
        Bones = (10, 12),
        Length = 2.4f,
        Girth = [0.65f, 0.35f, 0.45f, 0.3f, 0.12f, 0],
        Lumps = 0.5f,
        Swim = Strokes.Eel,
        Palette = Palettes.Crimson,
        Patterns = [Scales, Veins],
        Organs = Organs.Pearls,
        Features =
        [
            Eyes.Scaled(1.3f), RearEyes.Scaled(1.3f).Moved(1.05f), Pincers.Scaled(2.4f), Whiskers.Scaled(1.6f),
            Wings.Scaled(1.2f).Moved(1.25f), Thorns with { At = 1.42f }, Flukes.Scaled(1.7f),
        ],
        Parts = [Parts.Spines, Parts.Frond, Parts.Lantern],
        PartSize = 1.3f,
    };

    /// <summary>
    /// Must stay below the plans: static fields are set in the order they are written, so a plan
    /// declared further down would enter the list as null. Nothing gathers plans by itself, so a
    /// new one has to be added here by hand.
    /// </summary>
    public static readonly IReadOnlyList<BodyPlan> All =
    [
        Swimmer, Slipper, Jelly, Tadpole, Minnow, Worm, Flea, Urchin, Angel, Slug, Comb, Chain, Shrimp, Newt,
        Ray, Eel, Pike, Angler, Squid, Crab, Trilobite, Centipede, Scorpion, Rower, Thornback, Sawfish, Kraken,
        Leviathan,
    ];
}
