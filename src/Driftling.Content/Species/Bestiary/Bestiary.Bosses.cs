/*
 * Holds the bosses as data: BossTable builds an array of Species, each a copy of Families.Boss
 * with some members replaced. What an entry leaves out keeps the value from Families.Boss, and the
 * same goes for the nested copies of body plans, gaits and palettes, so a change to a shared base
 * reaches each entry that does not override it. Wyrm is such a base, for the last three entries.
 * Patterns turns a list of attack patterns into the delegate for Arm, which SpeciesObject.Build
 * calls once a creature is otherwise complete. SpeciesArchetype reads Health, Bite, Armor and the
 * spells.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.BodyParts.SkinPattern;
using static Driftling.Content.Spells.BossPattern;
using static Driftling.Content.Spells.WildSpells;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// The bosses, in the order in which a growing player meets them.
public static partial class Bestiary
{
    /// <summary>
    /// The body that the three wyrms share. Ember Wyrm takes it as it stands; Bile Wyrm and Pale
    /// Wyrm copy it with their own Palette and Features and keep the bones, length, girth, scales,
    /// organs and swim, so a change to those alters all three. Setting Features in a copy replaces
    /// the whole list: Bile Wyrm has none of the tusks, needles, streamers or veil below. A with
    /// applies to the result of the calls before it, so the needles are scaled and turned first and
    /// placed afterwards. BossTable reads this field when called, so it must be set by then.
    /// </summary>
    private static readonly BodyPlan Wyrm = new()
    {
        Bones = (10, 10), Length = 2.6f, Girth = [0.6f, 0.1f, 0.25f, 0.2f, 0.1f, 0], Swim = Strokes.Eel,
        Palette = Palettes.Ember, Patterns = [Scales], Organs = Organs.Pearls,
        Features =
        [
            Eyes.Scaled(1.2f), Tusks.Scaled(2.2f),
            Needles.Scaled(1.6f).Turned(-30) with { At = 1.02f, Until = 1.2f, Spacing = 0.8f },
            Streamers.Scaled(2).Moved(1.45f), Streamers.Scaled(1.5f).Moved(1.75f), Veil.Scaled(1.6f),
        ],
    };

    /// <summary>
    /// Levels rises down the table, from 2 for Galley to 28 for Pale Wyrm; Thornback sets none.
    /// Type must be unique, as SpeciesArchetype makes it the Id. Health 4 gives, for a boss role, a
    /// BaseHealth of 3, an HP modifier of min(1, 2) = 1 and 1.5 * 2 = 3 for each level. Bite =
    /// 0.15f sets the base attack, but Bite in Spells is a spell; Sting = sets the effect of a
    /// touch, but Sting in Features is a body part. Setting Drops replaces the inherited list, so
    /// Bloat spreads Drops.Spoils in.
    /// </summary>
    private static Species[] BossTable() =>
    [
        Families.Boss with
        {
            Type = Player_30, Name = "Thornback",
            Description = "The first thing that you will learn to swim away from.",
            Body = BodyPlans.Thornback, Size = (5.6f, 6.2f),
            Health = 4, ClassSpells = [PowerAttack], SpawnTime = (25, 50),
        },
        Families.Boss with
        {
            Type = Player_31, Name = "Galley", Description = "Rows its prey down and chews it where it is caught.",
            Body = BodyPlans.Rower, Levels = (2, 0), Gait = Gaits.Rower with { Speed = 6.5f, Turn = 3 },
            ClassSpells = [Gnaw], Arm = Patterns(Volley),
        },
        Families.Boss with
        {
            Type = Player_12, Name = "Sawmaw", Description = "Fast in a straight line, and slow to turn.",
            Body = BodyPlans.Sawfish, Levels = (4, 0), Gait = Gaits.Shark with { Turn = 2 }, Armor = Armors.Slick,
            Spells = [Ram, Bite], ClassSpells = [Enrage],
        },
        Families.Boss with
        {
            Type = Player_29, Name = "Bloat", Description = "Fouls the water all around it, and is full of young.",
            Body = new()
            {
                Bones = (3, 3), Length = 1.25f, Girth = [0.8f, 1, 0.3f], Lumps = 0.9f, Swim = Strokes.Glide,
                Palette = Palettes.Sulphur with { Rim = 0xffc040, Horn = 0xff6848 }, Patterns = [Spots],
                Organs = Organs.Portholes,
                Features = [Eyes, Tusks.Scaled(1.3f), Needles.Scaled(1.2f).Moved(0.9f), TailFan.Scaled(1.3f)],
            },
            Size = (5.6f, 6.2f), Health = 5.5f, Levels = (6, 0), Gait = Gaits.Ciliate, Armor = Armors.Venomous,
            ClassSpells = [PoisonSplash], Arm = Patterns(Spray, Ring),
            Drops = [.. Drops.Spoils, Drops.Brood(Player_59, 3, 5, size: 1.6f)],
        },
        Families.Boss with
        {
            Type = Player_9, Name = "Crackle Hydra", Description = "A crown of arms with lightning between them.",
            Body = new()
            {
                Bones = (6, 6), Length = 1.6f, Girth = [0.7f, 0.1f, 0, 0, 0.1f, 0.4f], Lumps = 0.6f,
                Swim = Strokes.Glide,
                Palette = Palettes.Orchid with { Glow = 0xfff060, Horn = 0xffd860 }, Patterns = [Veins],
                Organs = Organs.Cord,
                Features =
                [
                    Cyclops, Tusks.Scaled(1.6f),
                    Tentacles.Scaled(1.9f) with { At = 0.3f, Until = 1.1f, Spacing = 1.3f },
                    Thorns.Scaled(1.4f).Moved(1.25f), Prongs.Scaled(1.6f),
                ],
            },
            Levels = (8, 0), Gait = Gaits.Squid with { Speed = 4.5f, Turn = 3 }, Armor = Armors.Insulated,
            ClassSpells = [ElectricCharge], Arm = Armoury.Lightning,
        },
        Families.Boss with
        {
            Type = Player_100L, Name = "Nightmantle",
            Description = "Breathes in whole shoals, and whoever swims among them.",
            Body = BodyPlans.Ray with
            {
                Palette = Palettes.Abyss, Patterns = [Stars], Girth = [0.5f, 0.55f, 0],
                Features =
                [
                    Eyes, Pincers.Scaled(1.2f), Wings.Scaled(1.55f), Thorns.Scaled(0.7f).Moved(1.75f),
                    Streamers.Moved(2.3f), Sting.Scaled(1.3f),
                ],
            },
            Size = (5.6f, 6.2f), Levels = (10, 0), Gait = Gaits.Ray with { Speed = 6 }, Armor = Armors.Soft,
            ClassSpells = [VacuumAbsorb, VacuumAttack],
        },
        Families.Boss with
        {
            Type = Player_45, Name = "Hammerclaw", Description = "It rears up before the blow. Use the moment.",
            Body = BodyPlans.Shrimp with
            {
                Girth = [0.6f, 0.55f, 0.3f, 0.15f], Palette = Palettes.Coral with { Flesh = 0xc02818, Horn = 0xffe060 },
                Features =
                [
                    EyeStalks.Moved(0.35f), Claws.Scaled(2.1f), Plates.Scaled(1.2f).Moved(1.3f), TailFan.Scaled(1.6f),
                ],
            },
            Health = 4, Bite = 0.15f, Levels = (13, 0), Gait = Gaits.Crawler with { Turn = 3 }, Armor = Armors.Shell,
            ClassSpells = [BearAttack, SplashAttack, DamageShield],
        },
        Families.Boss with
        {
            Type = Player_46, Name = "Gorger", Description = "Whatever it drinks from you, it keeps.",
            Body = new()
            {
                Bones = (7, 7), Length = 2.1f, Girth = [0.85f, 0.3f, 0.3f, 0.4f, 0.2f, 0], Swim = Strokes.Eel,
                Palette = Palettes.Crimson with { Flesh = 0x780828 }, Patterns = [Veins], Organs = Organs.Portholes,
                Features =
                [
                    Tusks.Scaled(1.5f), Pincers.Scaled(1.5f).Moved(0.95f), Frill.Scaled(1.3f).Moved(1.5f),
                    Veil.Scaled(1.5f),
                ],
            },
            Levels = (16, 0), Gait = Gaits.Eel with { Turn = 3 }, Armor = Armors.Soft, Swallows = true,
            Temper = Tempers.Glutton,
            ClassSpells = [Suction, Regeneration],
        },
        Families.Boss with
        {
            Type = Player_51, Name = "Dread Medusa", Description = "Every part of it stings, and it throws the rest.",
            Body = BodyPlans.Jelly with
            {
                Girth = [1, 0.55f], Palette = Palettes.Rose with { Flesh = 0x9c1870 }, Organs = Organs.Lungs,
                Features =
                [
                    Thorns.Scaled(0.75f) with { At = 0.3f, Until = 1.3f, Spacing = 1.4f },
                    Tentacles.Scaled(1.5f).Turned(-50) with { At = 1.7f, Spacing = 1.8f },
                    Tendrils.Scaled(1.7f).Moved(2.8f),
                ],
            },
            Size = (5.6f, 6.2f), Levels = (19, 0), Gait = Gaits.Jelly with { Speed = 4, Turn = 2 },
            Armor = Armors.Venomous,
            Sting = TimedEffects.Sting, Spells = [AutoAttack], ClassSpells = [PoisonSpit], Arm = Patterns(Ring, Spray),
        },
        Families.Boss with
        {
            Type = Player_53, Name = "Ember Wyrm", Description = "Spits barbs as it closes in.",
            Body = Wyrm, Size = (4.2f, 4.6f), Levels = (22, 0), Gait = Gaits.Eel with { Speed = 7, Turn = 3 },
            ClassSpells = [PowerAttack], Arm = Armoury.Scatter,
        },
        Families.Boss with
        {
            Type = Player_53B, Name = "Bile Wyrm", Description = "The smallest wyrm, and the quickest to shoot.",
            Body = Wyrm with
            {
                Palette = Palettes.Moss with { Rim = 0xe0d040, Horn = 0xff7040 },
                Features =
                [
                    Eyes, Mandibles.Scaled(2.8f), Floats.Scaled(1.4f).Moved(1.2f), Thorns.Scaled(2).Moved(1.4f),
                    Sting.Scaled(2.2f),
                ],
            },
            Size = (3.4f, 3.8f), Health = 2.8f, Bite = 0.12f, Levels = (25, 0), Armor = Armors.Venomous,
            Gait = Gaits.Eel with { Speed = 7.5f }, ClassSpells = [PoisonDart], Arm = Armoury.Trichocyst,
        },
        Families.Boss with
        {
            Type = Player_53D, Name = "Pale Wyrm", Description = "The eldest wyrm. Its gaze burns.",
            Body = Wyrm with
            {
                Palette = Palettes.Pearl with { Glow = 0xff4838, Horn = 0xff5848 },
                Features = [Cyclops.Scaled(1.3f), Pincers.Scaled(1.7f), Plates.Scaled(1.5f), Flukes.Scaled(2)],
            },
            Size = (4.6f, 5), Health = 6, Levels = (28, 0), Gait = Gaits.Leviathan, Armor = Armors.Shell,
            ClassSpells = [Berserk], Arm = Patterns(Sweep, Volley),
        },
    ];

    /// <summary>
    /// Calling this attaches nothing yet. It returns a closure over the array, and BossPatterns.Add
    /// runs when SpeciesObject.Build invokes Arm for a new creature, so the creatures of one entry
    /// are handed the same array instance. The order of the arguments is kept: Bloat passes Spray
    /// before Ring, Dread Medusa Ring before Spray. Arm holds one delegate, so an entry has either
    /// Patterns or something from Armoury; to have both, the delegates must be combined. With no
    /// arguments the array is empty, not null. Patterns = inside a body is another thing, the skin
    /// patterns of the BodyPlan.
    /// </summary>
    private static Action<CreatureBehaviour> Patterns(params BossPattern[] patterns) =>
        boss => BossPatterns.Add(boss, patterns);
}
