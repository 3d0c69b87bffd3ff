/*
 * Adds the later wildlife, one species to a row, built from the Grazer, Fleer, Hunter and Stinger
 * families and largely from body plans that other creatures use too. Enemies calls Strays last of
 * its four tables and joins the rows to the rest before SizedLikeTheirHosts sees them, so a stray
 * may name a host from an earlier table. Glasswort joins Player_17, the Glasscomb in Prey, and
 * takes the same Comb plan with other colours and features. Removing or retyping a host therefore
 * means looking through the Joins here as well. Spells are written with their WildSpells prefix,
 * since that class isn't imported statically.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// What turns up once a player has found their fins: cousins of the early wildlife, drifters that never steer, a shed arm
// that still clings, and a harmless giant.
public static partial class Bestiary
{
    /// <summary>
    /// Rows with Joins leave out Size, and the two without it, Gulper and Glass Whale, set Size and
    /// a Colony of (1, 1) themselves. A Features list replaces the plan's list whole, so Lost Arm's
    /// empty one strips the Chain plan bare before Parts gives it thorns and cilia. In Stingtail,
    /// Sting inside Features is the body part from Anatomy, while Sting = TimedEffects.Sting sets
    /// the effect. Glass Whale's Spoils add up to 7 to 10 cells: 4 to 6 mixed, 2 or 3 of DNA and
    /// one bonus cell, let out on any death but a System one. Only Lampwing and Glass Whale set a
    /// SpawnTime here.
    /// </summary>
    private static Species[] Strays() =>
    [
        Families.Grazer with
        {
            Type = Player_3, Name = "Glasswort", Description = "So slick that whatever touches it loses its grip.",
            Body = BodyPlans.Comb with
            {
                Palette = Palettes.Frost, Features = [Cilia.Scaled(0.9f), Flagella.Scaled(0.9f).Moved(2.3f), Floats],
            },
            Health = 0.45f, Levels = (6, 0), Joins = Player_17, Armor = Armors.Soft, Touch = SystemSpells.Detach,
            Gait = Gaits.Ciliate with { Speed = 2.4f, Turn = 1.6f }, Drops = Drops.Rods,
        },
        Families.Fleer with
        {
            Type = Player_4, Name = "Pipefin", Description = "Hangs among the shoals, and darts off when looked at.",
            Body = BodyPlans.Minnow with
            {
                Palette = Palettes.Sulphur, Features = [SmallEyes, Whiskers.Scaled(0.8f), TailFan.Scaled(0.8f)],
            },
            Health = 0.3f, Levels = (8, 0), Joins = Player_58,
        },
        Families.Hunter with
        {
            Type = Player_5, Name = "Bramblecrab", Description = "Its shell is a thicket, and so is its temper.",
            Body = BodyPlans.Crab with { Palette = Palettes.Rust, Features = [Eyes, Pincers, Thorns, Legs] },
            Health = 1, Bite = 0.06f, Levels = (9, 0), Joins = Player_18, Armor = Armors.Shell,
            Gait = Gaits.Crawler, Temper = Tempers.Grappler, Spells = [WildSpells.Gnaw, WildSpells.Bite],
        },
        Families.Grazer with
        {
            Type = Player_6, Name = "Featherworm", Description = "Sieves the water with feathered gills.",
            Body = BodyPlans.Worm with { Palette = Palettes.Orchid, Features = [Plumes.Scaled(1.2f), Bristles] },
            Health = 0.5f, Levels = (7, 0), Joins = Player_19, Gait = Gaits.Eel with { Speed = 3.6f },
        },
        Families.Hunter with
        {
            Type = Player_10, Name = "Hookjaw", Description = "Takes one bite, and comes back for the rest.",
            Body = BodyPlans.Pike with { Palette = Palettes.Coral, Features = [Eyes, Tusks, Fins, TailFan] },
            Levels = (11, 0), Joins = Player_22, Gait = Gaits.Shark with { Speed = 6 },
        },
        Families.Fleer with
        {
            Type = Player_13, Name = "Lampwing", Description = "Its lights go out as soon as it runs.",
            Body = BodyPlans.Ray with
            {
                Palette = Palettes.Indigo, Features = [SmallEyes, Wings.Scaled(0.9f), Lanterns.Scaled(0.8f), Whip],
            },
            Health = 0.35f, Levels = (10, 0), Joins = Player_58, SpawnTime = (25, 45),
            Gait = Gaits.Ray with { Speed = 5.5f }, Temper = Tempers.Skulker, Drops = Drops.Prize,
        },
        Families.Hunter with
        {
            Type = Player_15, Name = "Spitfrog", Description = "Spits from afar, and never lets you close.",
            Body = BodyPlans.Newt with { Palette = Palettes.Moss, Features = [BigEyes, Paddles, RearPaddles, Whip] },
            Health = 0.6f, Levels = (14, 0), Joins = Player_26,
            Gait = Gaits.Rower with { Speed = 4.5f }, Temper = Tempers.Ranged, ClassSpells = [WildSpells.PoisonSpit],
        },
        Families.Stinger with
        {
            Type = Player_21, Name = "Stingweed", Description = "Long strands that sting whatever brushes them.",
            Body = BodyPlans.Jelly with
            {
                Length = 0.8f, Palette = Palettes.Moss, Features = [Streamers.Scaled(1.4f), Tendrils.Scaled(0.8f)],
            },
            Levels = (5, 0), Joins = Player_11, Gait = Gaits.Jelly with { Speed = 1.6f },
        },
        Families.Hunter with
        {
            Type = Player_24, Name = "Rimehorn", Description = "Armoured, slow, and meaner in the cold.",
            Body = BodyPlans.Trilobite with { Palette = Palettes.Frost, Features = [Antennae, Lance, Plates, Legs] },
            Health = 1.3f, Bite = 0.1f, Levels = (16, 0), Joins = Player_18, Armor = Armors.Shell,
            Gait = Gaits.Crawler with { Speed = 3.6f }, Temper = Tempers.Biter, Spells = [WildSpells.Ram],
        },
        Families.Hunter with
        {
            Type = Player_25, Name = "Snapper", Description = "Grabs with one claw and hammers with the other.",
            Body = BodyPlans.Shrimp with { Palette = Palettes.Amber, Features = [EyeStalks, Claws, Legs, TailFan] },
            Health = 0.8f, Levels = (12, 0), Joins = Player_22, Armor = Armors.Shell,
            Gait = Gaits.Crawler with { Speed = 5 }, Temper = Tempers.Grappler,
            Spells = [WildSpells.Gnaw, WildSpells.PowerAttack],
        },
        Families.Hunter with
        {
            Type = Player_28, Name = "Gulper", Description = "Swallows small fry whole. You are not small fry. Yet.",
            Body = BodyPlans.Angler with
            {
                Palette = Palettes.Abyss, Features = [SmallEyes, Tusks.Scaled(1.2f), Lure, Frill],
            },
            Size = (3.4f, 3.8f), Gape = 1.4f, Health = 1.2f, Bite = 0.1f, Colony = (1, 1), Levels = (18, 0),
            Gait = Gaits.Lurker with { Speed = 4 }, Temper = Tempers.Swallower, Swallows = true,
            Spells = [WildSpells.Bite], Drops = Drops.Feast,
        },
        Families.Hunter with
        {
            Type = Player_38, Name = "Stingtail", Description = "The least of the tails: its sting is all it has.",
            Body = BodyPlans.Scorpion with { Palette = Palettes.Rose, Features = [SmallEyes, Sting, Legs] },
            Health = 0.6f, Levels = (8, 0), Joins = Player_22, Sting = TimedEffects.Sting,
            Gait = Gaits.Crawler with { Speed = 4.5f },
        },
        Families.Grazer with
        {
            Type = Player_47, Name = "Glass Whale", Description = "Huge, slow and harmless: a feast for the bold.",
            Body = BodyPlans.Leviathan with
            {
                Palette = Palettes.Pearl, Features = [SmallEyes, Gills, Flukes.Scaled(1.4f), Fins.Scaled(1.5f)],
            },
            Size = (6.5f, 7.5f), Health = 2.6f, Colony = (1, 1), Levels = (6, 0), SpawnTime = (70, 130),
            Gait = Gaits.Leviathan with { Speed = 2.5f, Turn = 1 }, Armor = Armors.Soft, Drops = Drops.Spoils,
        },
        Families.Stinger with
        {
            Type = Jelly, Name = "Driftbell", Description = "Never steers: it goes wherever the water takes it.",
            Body = BodyPlans.Jelly with
            {
                Length = 1.1f, Palette = Palettes.Orchid, Features = [Tendrils.Scaled(1.6f), Frill.Scaled(0.8f)],
            },
            Levels = (3, 0), Joins = Player_11, Temper = Tempers.Adrift, Gait = Gaits.Jelly with { Speed = 1.2f },
        },
        Families.Stinger with
        {
            Type = Tentacle, Name = "Lost Arm", Description = "A kraken's shed arm. It thinks of nothing, and clings.",
            Body = BodyPlans.Chain with
            {
                Palette = Palettes.Violet, IsFixed = true, Features = [], Parts = [Parts.Thorn, Parts.Cilia],
                Organs = Organs.Cord,
            },
            Health = 0.6f, Levels = (13, 0), Joins = Player_8, Temper = Tempers.Mindless, Sting = TimedEffects.Snare,
            Gait = Gaits.Eel with { Speed = 1.5f, Sway = Wobbles.Sweep },
        },
    ];
}
