/*
 * Holds the table of super bosses, each a copy of Families.SuperBoss with its own body, levels and
 * attacks. SuperBosses calls SuperBossTable on its first read and keeps the result, and All puts
 * it last; unlike the enemies, these rows don't pass through SizedLikeTheirHosts. Three of the
 * types are also keys to player models: Player_303L unlocks Sparkler, Player_202L Lampling and
 * Player_55 Tidewyrm, so a Type changed here must be changed in the player table too. Spell names
 * stand bare because WildSpells is imported statically, and names such as Ram and Enrage therefore
 * mean the wild spells, not the player's.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.BodyParts.SkinPattern;
using static Driftling.Content.Spells.BossPattern;
using static Driftling.Content.Spells.WildSpells;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// The five that fill the screen. Only one is about at a time, and always at least six levels above the player.
public static partial class Bestiary
{
    /// <summary>
    /// Rows run by rising first level: 10, 14, 18, 24, 29. What a row leaves out is the family's:
    /// only The Leviathan sets a Size, only The Maw and The Tide Queen set Health, and The Maw
    /// alone names no Arm. Patterns has two senses: inside a Body it is the list of skin patterns,
    /// while Arm = Patterns(...) is a call that takes boss patterns, three of them for The Tide
    /// Queen. Her Features list Wings twice, scaled, moved and turned differently, which gives her
    /// two sets. The Leviathan and Angler plans also serve Glass Whale and Gulper, so an edit to
    /// either plan reaches those strays.
    /// </summary>
    private static Species[] SuperBossTable() =>
    [
        Families.SuperBoss with
        {
            Type = Player_32, Name = "The Kraken", Description = "All arms, and a whirlpool at the heart of them.",
            Body = BodyPlans.Kraken, Levels = (10, 0), Gait = Gaits.Squid with { Speed = 4, Turn = 2 },
            Armor = Armors.Soft,
            ClassSpells = [VacuumHurricane, PoisonSpit], Arm = Patterns(Spray),
        },
        Families.SuperBoss with
        {
            Type = Player_43, Name = "The Leviathan",
            Description = "By the time its tail has passed, its head is back.",
            Body = BodyPlans.Leviathan, Size = (8.5f, 9.5f), Levels = (14, 0),
            ClassSpells = [BearAttack, Ram, Enrage], Arm = Patterns(Volley),
        },
        Families.SuperBoss with
        {
            Type = Player_303L, Name = "The Sunwheel",
            Description = "A drowned star that turns, and burns what it faces.",
            Body = BodyPlans.Urchin with
            {
                Girth = [1], Palette = Palettes.Amber with { Flesh = 0xe07008, Horn = 0xffe888 },
                Patterns = [Honeycomb],
                Features =
                [
                    Cyclops.Scaled(1.6f).Moved(1.5f), Needles.Scaled(1.7f),
                    Lanterns with { At = 0.6f, Until = 2.6f, Taper = 1 },
                ],
            },
            Levels = (18, 0), Gait = Gaits.Ciliate with { Turn = 1.5f }, Armor = Armors.Insulated,
            Sting = TimedEffects.Shock,
            Spells = [AutoAttack], ClassSpells = [ElectricCharge, DamageShield], Arm = Patterns(Sweep, Ring),
        },
        Families.SuperBoss with
        {
            Type = Player_202L, Name = "The Maw", Description = "If you can see its lamp, you are already in reach.",
            Body = BodyPlans.Angler with
            {
                Length = 1.45f, Girth = [1, 0.7f, 0.05f],
                Palette = Palettes.Rust with { Flesh = 0x5c1410, Rim = 0xff6030 },
                Features =
                [
                    SmallEyes, RearEyes, Tusks.Scaled(1.5f), Pincers.Scaled(1.6f).Moved(0.95f), Lure.Scaled(1.3f),
                    Bristles.Scaled(1.2f), Lanterns.Moved(1.6f), Veil.Scaled(1.2f),
                ],
            },
            Gape = 0.9f, Health = 14, Levels = (24, 0), Swallows = true,
            Gait = Gaits.Lurker with { Speed = 3.5f, Turn = 2.5f, Leap = 3.2f },
            ClassSpells = [VacuumAbsorb, PowerAttack, Gnaw],
        },
        Families.SuperBoss with
        {
            Type = Player_55, Name = "The Tide Queen", Description = "Everything else in the deep is hiding from her.",
            Body = new()
            {
                Bones = (8, 8), Length = 2, Girth = [0.45f, 0.1f, 0.7f, 0.45f, 0.1f, 0], Lumps = 0.3f,
                Swim = Strokes.Fish,
                Palette = Palettes.Pearl with { Flesh = 0xc8a070, Rim = 0xfff0c0, Glow = 0xff4030, Horn = 0xff4838 },
                Patterns = [Scales], Organs = Organs.Ribs,
                Features =
                [
                    Eyes, Lance.Scaled(1.4f), Claws.Scaled(1.6f), Wings.Scaled(2.3f).Moved(1.4f),
                    Wings.Scaled(1.4f).Moved(1.65f).Turned(-20), Streamers.Scaled(1.8f).Moved(2.2f), Sting.Scaled(1.8f),
                ],
            },
            Health = 16, Levels = (29, 0), Armor = Armors.Slick,
            ClassSpells = [SplashAttack, ElectricCharge, PoisonDart, Regeneration], Arm = Patterns(Ring, Sweep, Volley),
        },
    ];
}
