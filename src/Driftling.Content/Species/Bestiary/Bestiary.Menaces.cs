/*
 * Describes the wildlife that spits, shocks and pulls, as copies of Families.Hunter that differ
 * mostly in Temper, ClassSpells and Arm. ClassSpells reach the creature through SpeciesArchetype
 * as plain data, while Arm is a delegate that SpeciesObject.Build calls on each new creature.
 * Barbtail and Stormtail travel with Nipper and Gillywog from the Hunters table, so the two tables
 * depend on each other: SizedLikeTheirHosts finds a host with Single, which throws if no species,
 * or more than one, has the Type named in Joins. Blighttail names no host and sets its own Size
 * and Colony.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.Spells.WildSpells;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// What fights from a distance: spitters and shockers.
public static partial class Bestiary
{
    /// <summary>
    /// A guest takes its size from its host: Barbtail joins Nipper, so SizedLikeTheirHosts gives it
    /// (2, 2.4). Inkling and Lancet both join Player_8, so ColonyOf gives that host a weight of 3
    /// and each of them 1. Quillshot's empty Spells is deliberate data and not the same as leaving
    /// it out: it clears the inherited spells, and its barbs come from Arm. Duskray has Sting
    /// twice, in Features as a body part and after ClassSpells as the effect that SpeciesObject
    /// applies on collision. Stormtail's Features replace those of BodyPlans.Eel as a whole, so
    /// parts to be kept must be listed again.
    /// </summary>
    private static Species[] Menaces() =>
    [
        Families.Hunter with
        {
            Type = Player_42, Name = "Inkling", Description = "Jets in, spits, and jets out again.",
            Body = BodyPlans.Squid, Health = 0.65f, Levels = (6, 0), Joins = Player_8, Armor = Armors.Soft,
            Gait = Gaits.Squid, Temper = Tempers.Ranged, ClassSpells = [PoisonSpit],
        },
        Families.Hunter with
        {
            Type = Player_52, Name = "Joltail", Description = "When it starts to crackle, be somewhere else.",
            Body = BodyPlans.Eel, Gape = 1, Levels = (8, 0), Joins = Player_19, Armor = Armors.Insulated,
            Gait = Gaits.Eel, Temper = Tempers.Caster, ClassSpells = [ElectricCharge], Drops = Drops.Sparks,
        },
        Families.Hunter with
        {
            Type = Player_52B, Name = "Stormtail", Description = "A joltail that has learned to aim.",
            Body = BodyPlans.Eel with
            {
                Palette = Palettes.Indigo with { Glow = 0xfff060, Horn = 0xfff060 },
                Features = [Eyes, Antennae, Lanterns.Scaled(0.9f), Flukes.Scaled(1.3f)],
            },
            Gape = 1, Health = 1.1f, Levels = (23, 0), Joins = Player_26, Armor = Armors.Insulated,
            Gait = Gaits.Eel with { Speed = 7 }, Temper = Tempers.Caster,
            ClassSpells = [ElectricDischarge], Arm = Armoury.Lightning, Drops = Drops.Sparks,
        },
        Families.Hunter with
        {
            Type = Player_50, Name = "Duskray",
            Description = "Banks past in wide curves, and pulls the water after it.",
            Body = BodyPlans.Ray with
            {
                Palette = Palettes.Moss with { Horn = 0xffb050 },
                Features =
                [
                    EyeStalks.Scaled(0.7f), Wings.Scaled(0.8f).Turned(20), Wings.Scaled(0.7f).Moved(1.7f).Turned(-25),
                    Sting,
                ],
            },
            Health = 0.9f, Levels = (9, 0), Joins = Player_17, Armor = Armors.Slick,
            Gait = Gaits.Ray, Temper = Tempers.Caster, ClassSpells = [VacuumAttack], Sting = TimedEffects.Primed,
        },
        Families.Hunter with
        {
            Type = Player_56, Name = "Quillshot", Description = "Frail, but its barbs reach a long way.",
            Body = new()
            {
                Bones = (3, 3), Length = 1.2f, Girth = [0, 0.2f, 0.7f], Swim = Strokes.Stiff,
                Palette = Palettes.Jade with { Horn = 0xff9850 }, Patterns = [SkinPattern.Ripples],
                Organs = Organs.Lungs,
                Features = [SmallEyes, Lance.Scaled(0.7f), Needles.Turned(-35) with { At = 1.5f }],
            },
            Health = 0.5f, Bite = 0.03f, Levels = (17, 0), Joins = Player_14,
            Gait = Gaits.Flea with { Speed = 3.2f }, Temper = Tempers.Ranged, Spells = [], Arm = Armoury.Spitter,
        },
        Families.Hunter with
        {
            Type = Player_38B, Name = "Barbtail", Description = "Opens with venom and follows with claws.",
            Body = BodyPlans.Scorpion with { Palette = Palettes.Amber with { Horn = 0xff9060 } },
            Health = 0.9f, Levels = (11, 0), Joins = Player_22, Armor = Armors.Venomous,
            Gait = Gaits.Crawler with { Speed = 5 }, Temper = Tempers.Ranged, ClassSpells = [PoisonDart],
        },
        Families.Hunter with
        {
            Type = Player_38C, Name = "Blighttail", Description = "Sows the water with capsules of toxin.",
            Body = BodyPlans.Scorpion with
            {
                Palette = Palettes.Abyss with { Glow = 0xb8ff50, Horn = 0xb8ff50 },
                Features =
                [
                    Cyclops, Pincers.Scaled(1.3f), Legs with { Until = 1.5f }, Floats.Moved(1.8f), Sting.Scaled(1.4f),
                ],
            },
            Size = (2.8f, 3.2f), Health = 1.2f, Colony = (1, 2), Levels = (29, 0), Armor = Armors.Venomous,
            Gait = Gaits.Crawler, Temper = Tempers.Caster, ClassSpells = [PoisonCapsule, PoisonSplash],
            Drops = Drops.Feast,
        },
    ];
}
