/*
 * Builds the table of bodies that a player can wear, one species to a row, all starting from
 * Families.Player and naming only what differs from it. Players calls PlayerModelTable on its
 * first read and keeps the result, which All then puts ahead of the enemies, bosses and super
 * bosses. Model, Blue and Built shorten the rows: they give a body, a palette and a set of
 * modifiers, which a row may change further through a with clause of its own. Bare spell names
 * here come from SpellBook, while the wildlife tables use WildSpells, so a spell list can't be
 * moved between them as it stands.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Progression;
using Driftling.Content.Spells;
using static Driftling.Content.BodyParts.Anatomy;
using static Driftling.Content.Progression.SwimStyles;
using static Driftling.Content.Spells.SpellBook;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Content.Species;

// The player's models. All keep to the blues that no enemy has; each that is earned takes after the boss it came from.
public static partial class Bestiary
{
    /// <summary>
    /// Row order is data: profiles store ids that follow it, so Player_1G, Player_1J, Player_1H and
    /// Player_1F must stay out of letter order and a new model goes last. A property that a row
    /// leaves out keeps the family's value, as Driftling's Spells do, but a list that it names
    /// replaces the family's list whole. UnlockedBy holds the Type of another creature, so
    /// Tidewyrm's Player_55 is The Tide Queen, and changing that boss's Type would cut the link.
    /// Type must be unique as well: Of returns the first match in All, and the players come first
    /// there, so a repeated Type would hide the later creature.
    /// </summary>
    private static Species[] PlayerModelTable() =>
    [
        Families.Player with
        {
            Type = Player_1, Name = "Driftling", Description = "Good at everything, best at nothing.",
            Body = BodyPlans.Swimmer,
            ClassSpells = [ElectricCharge, Regeneration, PoisonSpit],
        },
        Families.Player with
        {
            Type = Player_1B, Name = "Skimmer", Description = "Fast and frail. It strikes from afar and is gone.",
            Body = Model(1.55f, Palettes.Frost, Eyes, Lance, Wings.Scaled(0.75f).Turned(-25), Flukes),
            Gait = Gaits.Player with { Speed = 10.5f, Leap = 3.3f, Sway = Wobbles.Glide },
            OtherSways = [Sold(Wobbles.Ripple, SwimStyles.Ripple), Sold(Wobbles.Flutter, SwimStyles.Flutter)],
            Modifiers = Built(health: 0.85f),
            Spells = [Bite, Gnaw, Ram], ClassSpells = [PoisonDart, Berserk, Enrage], Arm = Armoury.PlayerLaser,
        },
        Families.Player with
        {
            Type = Player_1C, Name = "Bulwark", Description = "Slow, plated and very hard to kill.",
            Body = Model(1.45f, Palettes.Lagoon, Eyes, Tusks, Plates, TailFan) with { Swim = Strokes.Glide },
            Gait = Gaits.Player with { Speed = 8, Turn = 6.5f, Leap = 2.7f }, Modifiers = Built(health: 1.3f),
            Spells = [Bite, Gnaw, BearAttack], ClassSpells = [DamageShield, SplashAttack, Regeneration],
            Arm = Armoury.PlayerLightning,
        },
        Families.Player with
        {
            Type = Player_1D, Name = "Bramble", Description = "All thorns and temper.", UnlockedBy = Player_30,
            Body = Model(
                1.55f, Blue(0x0c84c8, 0x58d8ff, horn: 0xffb868),
                Eyes, Mandibles.Scaled(1.2f), Thorns.Scaled(0.8f), Whip),
            Modifiers = Built(health: 0.95f, damage: 1.12f),
            ClassSpells = [Enrage, Berserk, SplashAttack],
        },
        Families.Player with
        {
            Type = Player_1E, Name = "Sculler", Description = "Turns on the spot and never tires.",
            UnlockedBy = Player_31,
            Body = Model(
                1.6f, Blue(0x08a0a0, 0x60ffd8, horn: 0xfff0a0),
                EyeStalks.Moved(1), Pincers.Scaled(0.8f), Oars, Flukes)
                with { Swim = Strokes.Glide },
            Gait = Gaits.Player with { Turn = 10, Drag = 3.4f, Stroke = Wobbles.Oars },
            Modifiers = Built(health: 0.95f) with { EnergyRate = 1.3f },
            Spells = [Bite, Gnaw, Ram], ClassSpells = [VacuumAttack, PoisonSpit, ElectricCharge],
        },
        Families.Player with
        {
            Type = Player_1G, Name = "Pugil", Description = "Its heavy blows crack any shell.", UnlockedBy = Player_45,
            Body = Model(
                1.5f, Blue(0x1468d8, 0x62c8ff, horn: 0xff9a7a),
                EyeStalks.Scaled(0.7f), Claws.Scaled(1.15f), Legs, TailFan),
            Gait = Gaits.Player with { Speed = 8.5f, Drag = 3.2f, Sway = Wobbles.Scuttle },
            Modifiers = Built(health: 1.1f) with { HeavyAttackDamageRatio = 1.35f },
            Spells = [Bite, Gnaw, BearAttack], ClassSpells = [SplashAttack, Enrage, DamageShield],
        },
        Families.Player with
        {
            Type = Player_1J, Name = "Nettle", Description = "Drifts in a cloud of its own poison.",
            UnlockedBy = Player_51,
            Body = Model(
                1.3f, Blue(0x2880e8, 0x88e8ff, horn: 0xe8b8ff),
                SmallEyes, Arms.Scaled(0.7f), Frill, Tendrils, Flagella.Moved(2.85f))
                with { Swim = Strokes.Glide, Organs = Organs.Nucleus },
            Gait = Gaits.Player with { Drag = 2.2f, Stroke = Wobbles.Oars, Sway = Wobbles.Glide },
            OtherSways = [Sold(Wobbles.Ripple, SwimStyles.Ripple), Sold(Wobbles.Meander, SwimStyles.Meander)],
            Modifiers = Built() with { EnergyCost = 0.8f },
            ClassSpells = [PoisonSplash, PoisonSpit, PoisonDart],
        },
        Families.Player with
        {
            Type = Player_1H, Name = "Ripsaw", Description = "Leaps far, and often finds a weak spot.",
            UnlockedBy = Player_12,
            Body = Model(
                1.7f, Blue(0x1840b0, 0x50a0ff, horn: 0xffc890),
                Eyes, Saw.Scaled(1.2f), Bristles, RearFins, Prongs.Scaled(1.3f)),
            Gait = Gaits.Player with { Speed = 9.6f, Turn = 6.5f, Leap = 3.6f }, CriticalChance = 18,
            Modifiers = Built(health: 0.9f), Spells = [Bite, Gnaw, Ram], ClassSpells = [Berserk, Enrage, Suction],
        },
        Families.Player with
        {
            Type = Player_1F, Name = "Puffkin", Description = "A round mouthful that nobody enjoys.",
            UnlockedBy = Player_29,
            Body = Model(
                1.25f, Blue(0x04a0c0, 0x58f8f8, horn: 0xc8ff88),
                BigEyes, Tusks.Scaled(0.7f), Needles.Scaled(0.75f), TailFan)
                with { Swim = Strokes.Flutter },
            Gait = Gaits.Player with { Speed = 8.2f, Turn = 9 }, Modifiers = Built(health: 1.2f, damage: 0.95f),
            Spells = [Bite, Gnaw, BearAttack], ClassSpells = [PoisonSplash, DamageShield, VacuumAttack],
        },
        Families.Player with
        {
            Type = Player_2, Name = "Tidewyrm", Description = "The last thing that the deep has to teach.",
            UnlockedBy = Player_55,
            Body = Model(
                1.8f, Blue(0x1070e0, 0x70f0ff, horn: 0xffe070),
                Eyes, Pincers, Whiskers.Scaled(1.3f), Wings, Thorns.Scaled(0.6f).Moved(1.6f), Veil)
                with { Swim = Strokes.Eel },
            Gait = Gaits.Player with { Speed = 9.8f, Leap = 3.3f }, Modifiers = Built(health: 1.15f, damage: 1.15f),
            ClassSpells = [VacuumHurricane, ElectricCharge, PoisonDart, DamageShield],
        },
        Families.Player with
        {
            Type = Player_1K, Name = "Sipper", Description = "Lives on what it drains from others.",
            UnlockedBy = Player_46,
            Body = Model(1.75f, Blue(0x1890a8, 0x78e8e0, horn: 0xffa8c0), SmallEyes, Arms.Scaled(0.8f), Gills, Veil)
                with { Swim = Strokes.Eel },
            Gait = Gaits.Player with { Sway = Wobbles.Serpentine },
            OtherSways = [Sold(Wobbles.Ripple, SwimStyles.Ripple), Wobbles.Glide],
            Modifiers = Built(health: 0.95f) with { HealRatio = 1.3f },
            ClassSpells = [Suction, VacuumAbsorb, Regeneration],
        },
        Families.Player with
        {
            Type = Player_1L, Name = "Kite", Description = "Glides wide, and breathes its prey in.",
            UnlockedBy = Player_100L,
            Body = Model(
                1.35f, Blue(0x2458d8, 0x70c8ff, horn: 0xc8d8ff),
                Eyes, Mandibles, Wings.Scaled(1.3f), Whip.Scaled(1.2f))
                with { Swim = Strokes.Glide },
            Gait = Gaits.Player with { Speed = 10.2f, Turn = 6, Drag = 2.1f, Sway = Wobbles.Bank }, Gape = 1.35f,
            ClassSpells = [VacuumAbsorb, VacuumHurricane, VacuumAttack],
        },
        Families.Player with
        {
            Type = Player_2L, Name = "Lampling", Description = "Hard to notice, and mostly mouth.",
            UnlockedBy = Player_202L,
            Body = Model(
                1.4f, Blue(0x104c9c, 0x40c0f8, horn: 0xfff8a8),
                Eyes, Pincers, Lure, Paddles, Veil.Scaled(0.8f)),
            Gait = Gaits.Player with { Speed = 8.3f, Leap = 3.7f }, Gape = 1.4f,
            Modifiers = Built(damage: 1.2f) with { StealthRatio = 0.9f },
            ClassSpells = [VacuumAbsorb, Suction, Berserk, Stealth],
        },
        Families.Player with
        {
            Type = Player_3L, Name = "Sparkler", Description = "Brims with more energy than it can spend.",
            UnlockedBy = Player_303L,
            Body = Model(
                1.45f, Blue(0x30a8e8, 0xb8fcff, horn: 0xffffff),
                Cyclops, Plumes, Lanterns, Streamers.Moved(1.9f))
                with { Swim = Strokes.Flutter, Organs = Organs.Portholes },
            Gait = Gaits.Player with { Speed = 9.5f, Turn = 9 },
            Modifiers = Built(health: 0.9f) with { EnergyRate = 1.6f },
            ClassSpells = [ElectricCharge, DamageShield, VacuumHurricane],
        },
    ];

    /// <summary>
    /// Takes a copy of the Swimmer plan and replaces its length, palette and features, so whatever
    /// else a model has, its stroke and organs included, is Swimmer's until the row changes it.
    /// That is why Nettle adds its Swim and Organs in a with clause after the call. The features
    /// given replace Swimmer's own rather than join them: Skimmer has just its four, Eyes, Lance,
    /// Wings and Flukes, at length 1.55, and a call with none would give a body with an empty list.
    /// Driftling uses the Swimmer plan directly, so a change to that plan reaches it along with the
    /// models built here.
    /// </summary>
    private static BodyPlan Model(float length, Palette palette, params Feature[] features) =>
        BodyPlans.Swimmer with { Length = length, Palette = palette, Features = features };

    /// <summary>
    /// Uses the horn colour twice, as the palette's third value, Glow, and again as its fourth, so
    /// what glows on a model always matches its horn. For Bramble, 0xffb868 fills both places,
    /// after 0x0c84c8 for flesh and 0x58d8ff for rim. A positional argument may follow a named one
    /// only while the named one stands in its own position, so moving Glow within Palette's
    /// parameters would stop this line from compiling. Nothing here checks the colours: keeping
    /// flesh and rim blue is up to the row that calls it.
    /// </summary>
    private static Palette Blue(uint flesh, uint rim, uint horn) => new(flesh, rim, Glow: horn, horn);

    /// <summary>
    /// Starts from CreatureModifiers.Default and sets both health and damage, so a ratio left out
    /// becomes 1 whatever the default holds. Other modifiers are added by the row after the call:
    /// Sculler's Built(health: 0.95f) with { EnergyRate = 1.3f } ends with health 0.95, damage 1
    /// and energy rate 1.3, and Nettle calls Built() only to have something to change EnergyCost
    /// on. Name the argument, since a lone unnamed number would be taken as health. A row without
    /// Modifiers, such as Kite, doesn't pass through here and keeps what Families.Player gives.
    /// </summary>
    private static CreatureModifiers Built(float health = 1, float damage = 1) =>
        CreatureModifiers.Default with { TotalHealthRatio = health, DamageMultiplier = damage };
}
