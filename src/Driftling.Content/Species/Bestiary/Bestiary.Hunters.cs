/*
 * Describes the wildlife that fights at close quarters, as an array of copies of Families.Hunter
 * with the differing members replaced. An entry either leads a colony or names its host in Joins.
 * Colonies builds one CreatureOptions for each species without Joins, and ColonyOf gathers the
 * guests of that host but draws the scale and the colony size from the host alone. That is why the
 * entries with Joins set neither Size nor Colony here. SpeciesArchetype turns each species into
 * stats and SpeciesObject into a scene object. The table is not in order of Levels.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.Spells.WildSpells;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// What fights with its jaws: biters, grapplers and ambushers.
public static partial class Bestiary
{
    /// <summary>
    /// Health counts more than once in SpeciesArchetype. With Role.Enemy, Nipper's 0.55 gives a
    /// BaseHealth of 0.55 / 0.75 - 1, about -0.27, and an HP modifier of sqrt(0.55), about 0.74.
    /// Ironback's 1.3 gives 0.73 and a modifier capped at 1, and its surplus shows in the growth
    /// per level: 1.5 * 1.14 = 1.71. Setting Spells replaces the inherited list, so Redleech has no
    /// Bite spell, though its Bite number still sets the base attack. RunsBelow = 0 gives Ironback
    /// NoEvade, provided that its temper is not timid. Cinderpede's SpellTree also switches on
    /// PriorityTargetSelector in SpeciesObject.
    /// </summary>
    private static Species[] Hunters() =>
    [
        Families.Hunter with
        {
            Type = Player_22, Name = "Nipper", Description = "Small, cross, and never alone.",
            Body = BodyPlans.Shrimp, Size = (2, 2.4f), Health = 0.55f, Bite = 0.05f, Colony = (3, 5),
            Gait = Gaits.Crawler with { Speed = 5.5f, Leap = 2 },
        },
        Families.Hunter with
        {
            Type = Player_26, Name = "Gillywog", Description = "Ambles up with a smile, and bites.",
            Body = BodyPlans.Newt, Health = 0.9f, Armor = Armors.Soft,
            Gait = Gaits.Eel with { Speed = 5.2f }, ClassSpells = [Regeneration], Temper = Tempers.Caster,
        },
        Families.Hunter with
        {
            Type = Player_27, Name = "Lancet", Description = "Lines up from afar and runs its prey through.",
            Body = BodyPlans.Pike with
            {
                Length = 2, Palette = Palettes.Pearl with { Flesh = 0x8c5a6c, Glow = 0xff6858, Horn = 0xff6858 },
                Features = [Eyes, Lance.Scaled(1.5f), RearFins.Turned(-30), Prongs.Scaled(1.4f)],
            },
            Levels = (3, 0), Joins = Player_8, Armor = Armors.Slick,
            Gait = Gaits.Shark, Temper = Tempers.Biter with { Sight = 15 }, Spells = [Ram, Bite],
        },
        Families.Hunter with
        {
            Type = Player_37, Name = "Redleech", Description = "Latches on and drinks. Leap to shake it off.",
            Body = new()
            {
                Bones = (6, 6), Length = 1.9f, Girth = [0.05f, 0.05f, 0.25f, 0.55f, 0.5f, 0.1f], Swim = Strokes.Wriggle,
                Palette = Palettes.Crimson, Patterns = [SkinPattern.Bands], Organs = Organs.Cord,
                Features = [Arms.Scaled(0.7f)],
            },
            Health = 0.6f, Bite = 0.05f, Levels = (5, 0), Joins = Player_59, Armor = Armors.Soft,
            Gait = Gaits.Eel, Temper = Tempers.Grappler, Spells = [Suction, AutoAttack],
        },
        Families.Hunter with
        {
            Type = Player_34, Name = "Clasper", Description = "Pinches, holds on, and drags its catch home.",
            Body = BodyPlans.Crab, Health = 1, Levels = (7, 0), Joins = Player_18, Armor = Armors.Shell,
            Gait = Gaits.Crawler, Temper = Tempers.Grappler, Spells = [Gnaw, Bite],
        },
        Families.Hunter with
        {
            Type = Player_34B, Name = "King Clasper",
            Description = "A clasper grown too heavy to bother with holding on.",
            Body = BodyPlans.Crab with
            {
                Palette = Palettes.Indigo with { Horn = 0xff8860 }, Lumps = 0.9f,
                Features =
                [
                    Eyes, Claws.Scaled(1.6f), Thorns.Scaled(0.7f) with { Until = 2.8f }, Legs with { Until = 2.1f },
                ],
            },
            Size = (3.2f, 3.6f), Health = 1.4f, Bite = 0.14f, Colony = (1, 2), Levels = (20, 0), Armor = Armors.Shell,
            Gait = Gaits.Crawler with { Speed = 3.8f }, ClassSpells = [BearAttack], Drops = Drops.Feast,
        },
        Families.Hunter with
        {
            Type = Player_49, Name = "Lurelight", Description = "Hangs still behind its lamp until you are too close.",
            Body = BodyPlans.Angler, Gape = 1.4f, Health = 1, Bite = 0.18f,
            Levels = (10, 0), Joins = Player_17, Gait = Gaits.Lurker, Temper = Tempers.Ambusher,
            Spells = [PowerAttack, Bite], Drops = Drops.Feast,
        },
        Families.Hunter with
        {
            Type = Player_54, Name = "Ironback", Description = "Teeth slide off it. Lightning does not.",
            Body = BodyPlans.Trilobite, Health = 1.3f, Levels = (13, 0), Joins = Player_18, Armor = Armors.Shell,
            Gait = Gaits.Rower with { Speed = 4.2f }, Temper = Tempers.Caster with { RunsBelow = 0 },
            ClassSpells = [SplashAttack], Drops = Drops.Feast,
        },
        Families.Hunter with
        {
            Type = Player_39, Name = "Cinderpede", Description = "Gets faster and angrier the more it is hurt.",
            Body = BodyPlans.Centipede with { Palette = Palettes.Ember with { Flesh = 0x381028, Rim = 0xff5838 } },
            Gape = 1, Health = 1.2f, Bite = 0.14f,
            Levels = (26, 0), Joins = Player_19, Gait = Gaits.Eel with { Speed = 7.5f },
            Temper = Tempers.Biter with { SpellTree = SpellTrees.Boss },
            Spells = [Bite, Gnaw], ClassSpells = [Berserk], Drops = Drops.Feast,
        },
    ];
}
