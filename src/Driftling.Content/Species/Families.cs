/*
 * Holds ready-made species values that pair a body with a gait, a temper and drops, to be used as
 * they stand or copied with changes. Fleer and Stinger are copies of Grazer, and SuperBoss is a
 * copy of Boss, so a value changed in the base also reaches each copy that does not set its own.
 * Static fields are initialised from top to bottom, so a base must stay above its copies.
 */
using Driftling.Content.Progression;
using Driftling.Content.Spells;

namespace Driftling.Content.Species;

/// <summary>What species of one trade have in common.</summary>
public static class Families
{
    public static readonly Species Player = new()
    {
        Role = Role.Player, Size = (3, 3), Gape = 1.15f, CriticalChance = 5,
        Gait = Gaits.Player, Temper = Tempers.AutomaticPlay, Drops = Drops.FirstMeal,
        Spells = [SpellBook.Bite, SpellBook.Gnaw, SpellBook.PowerAttack],
        OtherSways =
        [
            Wobbles.Glide, SwimStyles.Sold(Wobbles.Serpentine, SwimStyles.Serpentine),
            SwimStyles.Sold(Wobbles.Flutter, SwimStyles.Flutter),
        ],
    };

    /// <summary>Dies in a bite or two.</summary>
    public static readonly Species Grazer = new()
    {
        Size = (1.8f, 2.2f), Health = 0.35f, Colony = (4, 7),
        Gait = Gaits.Ciliate, Temper = Tempers.Grazer, Drops = Drops.Morsel,
    };

    /// <summary>
    /// Keeps the size, colony and drops of Grazer. Its temper has no spell tree, so its mind is
    /// passive and only runs.
    /// </summary>
    public static readonly Species Fleer = Grazer with { Health = 0.2f, Gait = Gaits.Minnow, Temper = Tempers.Fleer };

    /// <summary>Hurts only those who touch it.</summary>
    public static readonly Species Stinger = Grazer with
    {
        Health = 0.45f,
        Colony = (3, 5),
        Gait = Gaits.Jelly,
        Temper = Tempers.Drifter,
        Sting = TimedEffects.Sting,
        Armor = Armors.Soft,
        Drops = Drops.Meal,
    };

    /// <summary>Dies in three to six bites, and bites back.</summary>
    public static readonly Species Hunter = new()
    {
        Size = (2.2f, 2.7f), Health = 0.8f, Bite = 0.08f, Colony = (2, 4),
        Gait = Gaits.Fish, Temper = Tempers.Biter, Spells = [WildSpells.Bite], Drops = Drops.Meal,
    };

    /// <summary>Takes fifteen to thirty bites, and is not to be taken on carelessly.</summary>
    public static readonly Species Boss = new()
    {
        Role = Role.Boss, Size = (5.2f, 5.8f), Gape = 0.9f, Health = 4.5f, Bite = 0.24f, CriticalChance = 5,
        Gait = Gaits.Leviathan, Temper = Tempers.Tyrant, Spells = [WildSpells.Bite],
        SpawnTime = (20, 130), Drops = Drops.Spoils,
    };

    /// <summary>
    /// Keeps the spells and critical chance of Boss. The slower gait lowers thrust as well: without
    /// a genotype, 5 * 1.6 / 0.5 = 16, against 19.2 for the plain Leviathan.
    /// </summary>
    public static readonly Species SuperBoss = Boss with
    {
        Role = Role.SuperBoss,
        Size = (8, 8.8f),
        Gape = 0.7f,
        Health = 12,
        Bite = 0.1f,
        Gait = Gaits.Leviathan with { Speed = 5, Turn = 1.8f },
        Temper = Tempers.Nemesis,
        SpawnTime = (20, 130),
        Drops = Drops.Hoard,
    };
}
