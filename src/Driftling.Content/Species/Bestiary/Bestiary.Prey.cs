/*
 * Lists the peaceful wildlife, one species to a row, each a copy of the Grazer, Fleer or Stinger
 * family with its differences written over it. Enemies calls Prey on its first read, places the
 * rows ahead of those from Hunters, Menaces and Strays, and passes the joined list through
 * SizedLikeTheirHosts before keeping it. The join has to come first, because a row's Joins can
 * name a type from another table: several strays join creatures that are listed here. LevelRanges
 * and SpawnTimes later read Levels and SpawnTime from the finished rows, and SpawnTimes skips a
 * species that has no time.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// What starts no fight: grazers, shoals, fleers, stingers and chains.
public static partial class Bestiary
{
    /// <summary>
    /// A row gives either its own Size or a Joins: Veilwing, Firebell and Burr name a host and
    /// leave Size out, and the others do the reverse. Keep to one of the two when adding a row. A
    /// body taken from a plan changes with that plan, so Moonbell and Firebell share the jelly's
    /// shape, but Raftling's new() starts from the bare defaults of the type and must spell out its
    /// shape. Snarelight's Until = null clears the end that Lanterns would bring along. Drops sets
    /// the odds by weight: in Veilwing's Prize DNA weighs 70 against 100, about 41%, and in
    /// Frillslug's Meal 9 against 100, about 8%.
    /// </summary>
    private static Species[] Prey() =>
    [
        Families.Grazer with
        {
            Type = Player_8, Name = "Slipperling", Description = "Hoovers up cells and notices nothing else.",
            Body = BodyPlans.Slipper, Size = (2.1f, 2.6f), Colony = (5, 8),
        },
        Families.Fleer with
        {
            Type = Player_58, Name = "Glint", Description = "A shoal that scatters, and fades, when it is rushed.",
            Body = BodyPlans.Minnow, Size = (1.6f, 1.9f), Colony = (7, 11), Temper = Tempers.Bolter with { Sight = 7 },
            Spells = [WildSpells.SpeedUp], ClassSpells = [WildSpells.Stealth],
        },
        Families.Grazer with
        {
            Type = Player_59, Name = "Polliwisp", Description = "Hatches hungry, a clutch at a time.",
            Body = BodyPlans.Tadpole with { Hatches = true }, Size = (1.7f, 2), Health = 0.18f, Colony = (6, 9),
            Gait = Gaits.Minnow with { Speed = 4.5f },
        },
        Families.Fleer with
        {
            Type = Player_14, Name = "Skipjill", Description = "Gets about in nervous hops.",
            Body = BodyPlans.Flea, Size = (1.7f, 2.1f), Health = 0.3f, Gait = Gaits.Flea,
        },
        Families.Grazer with
        {
            Type = Player_17, Name = "Glasscomb", Description = "Drifts along, packed with nourishing rods.",
            Body = BodyPlans.Comb, Size = (2.4f, 2.9f), Health = 0.4f, Armor = Armors.Soft,
            Gait = Gaits.Ciliate with { Speed = 2.2f, Turn = 1.5f }, Temper = Tempers.Drifter, Drops = Drops.Rods,
        },
        Families.Grazer with
        {
            Type = Player_18, Name = "Frillslug", Description = "Slow and fat, and its slime clings.",
            Body = BodyPlans.Slug, Size = (2.4f, 2.9f), Health = 0.6f, Colony = (3, 4), Armor = Armors.Venomous,
            Gait = Gaits.Ciliate with { Speed = 2.4f, Sway = Wobbles.Sweep }, Sting = TimedEffects.Slime,
            Drops = Drops.Meal,
        },
        Families.Grazer with
        {
            Type = Player_19, Name = "Bristleworm",
            Description = "Grazes, and nips whatever gets between it and a meal.",
            Body = BodyPlans.Worm, Size = (2.2f, 2.8f), Gape = 0.9f, Health = 0.55f, Colony = (3, 5),
            Gait = Gaits.Eel with { Speed = 4.2f }, Temper = Tempers.Biter with { Sight = 8, Prefers = [] },
            Spells = [WildSpells.AutoAttack], Drops = Drops.Meal,
        },
        Families.Fleer with
        {
            Type = Player_16, Name = "Veilwing", Description = "Shy and quick, and nearly always carries DNA.",
            Body = BodyPlans.Angel, Health = 0.35f, Levels = (2, 0), Joins = Player_58, SpawnTime = (20, 40),
            // It runs with the usual mind, which lets its spells help it away; a skulker's mind casts nothing.
            Gait = Gaits.Rower with { Speed = 5.5f }, Temper = Tempers.Bolter with { Sight = 10 },
            Spells = [WildSpells.SpeedUp], ClassSpells = [WildSpells.Stealth], Drops = Drops.Prize,
        },
        Families.Stinger with
        {
            Type = Player_11, Name = "Moonbell", Description = "Pulses along in its own time. It stings.",
            Body = BodyPlans.Jelly, Size = (1.9f, 2.6f),
        },
        Families.Stinger with
        {
            Type = Player_11B, Name = "Firebell", Description = "A moonbell that comes after you, shedding toxin.",
            Body = BodyPlans.Jelly with
            {
                Length = 1.25f, Palette = Palettes.Ember,
                Features = [Frill.Moved(0.5f), Tendrils.Scaled(1.5f), Streamers.Moved(2.2f)],
            },
            Health = 0.8f, Levels = (15, 0), Joins = Player_11, Sting = TimedEffects.Toxin, Armor = Armors.Venomous,
            Gait = Gaits.Jelly with { Speed = 4, Turn = 2.5f }, Temper = Tempers.Caster,
            Spells = [WildSpells.PoisonSplash],
        },
        Families.Stinger with
        {
            Type = Player_20, Name = "Burr", Description = "A ball of needles with a spark inside.",
            Body = BodyPlans.Urchin, Health = 0.7f, Levels = (4, 0), Joins = Player_14, Armor = Armors.Shell,
            Gait = Gaits.Ciliate with { Speed = 1.6f }, Sting = TimedEffects.Shock, Drops = Drops.Sparks,
        },
        Families.Grazer with
        {
            Type = Player_40, Name = "Raftling", Description = "Lives joined side by side, and is eaten off the end.",
            Body = new()
            {
                Bones = (4, 4), Length = 1.6f, Girth = [0.5f, 0.4f, 0.1f, 0], Lumps = 0.1f, Swim = Strokes.Stiff,
                Palette = Palettes.Pearl with { Flesh = 0xb070b0 }, Patterns = [SkinPattern.Foam],
                Organs = Organs.Pearls,
                Features = [Cyclops.Scaled(0.8f), Whip.Scaled(0.7f)],
            },
            Size = (1.6f, 1.7f), Health = 0.2f, Colony = (1, 1), Chain = (4, 6), Links = JointStacking.Side,
            Gait = Gaits.Eel with { Speed = 3 }, Temper = Tempers.Drifter,
        },
        Families.Stinger with
        {
            Type = Player_41, Name = "Snarelight",
            Description = "A string of lamps that holds fast whatever it brushes.",
            Body = BodyPlans.Chain with
            {
                Bones = (2, 2), Length = 1.3f, Girth = [0.35f, 0], Swim = Strokes.Stiff,
                Features = [Lanterns.Scaled(1.2f) with { At = 1.3f, Until = null }],
            },
            Size = (1.7f, 1.8f), Colony = (1, 1), Chain = (5, 7), Levels = (12, 0),
            Gait = Gaits.Eel with { Speed = 2.5f, Sway = Wobbles.Sweep }, Sting = TimedEffects.Snare,
        },
    ];
}
