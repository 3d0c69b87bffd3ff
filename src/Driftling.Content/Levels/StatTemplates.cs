/*
 * Lists the stats that players see, as data. All joins two groups: Purchasable rows, which cost a
 * point and have a limit, and Derived rows, which are read-only. Both are built by small helpers
 * that start from Row and add settings with copies, so a setting given at the call overrides the
 * helper's.
 */
namespace Driftling.Content.Levels;

/// <summary>
/// The rows of the stats panels, in order. Wild creatures are dealt points too, so the increments also set how steeply
/// they toughen with level.
/// </summary>
public static class StatTemplates
{
    /// <summary>
    /// Turns a stored fraction into the number shown: 0.25 becomes 25.
    /// </summary>
    private const int Percent = 100;
    private const int Health = WorldConstants.HealthDisplayMultiplier;

    /// <summary>
    /// The array order is the display order, with purchasable rows first. Cost, HasLimit and
    /// Readonly are set here for a whole group, so a new row needs only to join the right method.
    /// </summary>
    public static IReadOnlyList<StatTemplate> All { get; } =
    [
        .. Purchasable().Select(stat => new StatTemplate { Value = stat with { Cost = 1, HasLimit = true } }),
        .. Derived().Select(stat => new StatTemplate { Value = stat with { Readonly = true } }),
    ];

    /// <summary>
    /// Increments are in stored units, not displayed ones. Resistance grows by 0.01 and shows 1
    /// percent more, because Share multiplies by 100. Haste and Critical Hit are stored in percent
    /// already, so they use Row with IsPercent; Share would show their step of 2 as 200.
    /// </summary>
    private static StatValue[] Purchasable() =>
    [
        Row(StatId.HP, "Health", "how much damage you survive") with
        {
            Increment = 0.25f, DisplayMultiplier = Health, DisplayMaxValue = 3000,
        },
        Row(StatId.AttackPower, "Attack Power", "the damage of every attack") with
        {
            Increment = 0.06f, DisplayMultiplier = Health, DisplayMaxValue = 600,
        },
        Row(StatId.MovementSpeed, "Speed", "swimming, turning and the reach of leaps") with
        {
            Increment = 1, DisplayMaxValue = 100,
        },
        Row(StatId.Energy, "Energy", "how many spells you can cast in a row") with
        {
            Increment = 5, DisplayMaxValue = 400,
        },
        Row(StatId.Haste, "Haste", "cooldowns and energy regeneration") with
        {
            Increment = 2, IsPercent = true, DisplayMaxValue = 75,
        },
        Row(StatId.Crit, "Critical Hit", "the chance to deal double damage") with
        {
            Increment = 2, IsPercent = true, DisplayMaxValue = 100,
        },
        Share(StatId.DamageResistance, "Resistance", "damage taken of every kind") with
        {
            Increment = 0.01f, DisplayMaxValue = 75,
        },
    ];

    /// <summary>
    /// The Damage row shows a range, so it names two other stats as its ends. ReverseColors marks
    /// the rows where a higher value is bad for the player, such as damage taken and energy cost.
    /// </summary>
    private static StatValue[] Derived() =>
    [
        Row(StatId.Attack, "Damage", "what a bite and a heavy attack deal") with
        {
            Range = true, Min = StatId.AttackDamage, Max = StatId.HeavyAttackDamage, DisplayMultiplier = Health,
        },
        Row(StatId.EnergyRegeneration, "Energy Regeneration", "how quickly energy returns"),
        Row(StatId.TurnMovementSpeed, "Agility", "how tightly you turn"),
        Row(StatId.TotalMass, "Mass", "how far a blow throws you"),
        Armor(StatId.Armor_Physical, "Physical Armor", "damage taken from rams and blows"),
        Armor(StatId.Armor_Piercing, "Piercing Armor", "damage taken from bites and spines"),
        Armor(StatId.Armor_Poison, "Poison Armor", "damage taken from poison"),
        Armor(StatId.Armor_Electric, "Electric Armor", "damage taken from shocks"),
        Modifier(StatId.DamageMultiplier, "Damage Dealt", "all damage that you deal"),
        Modifier(StatId.DamageRatio, "Damage Taken", "all damage that you take") with { ReverseColors = true },
        Modifier(StatId.TotalHealthRatio, "Total Health", "your maximum health"),
        Modifier(StatId.HealRatio, "Healing", "all healing that you receive"),
        Modifier(StatId.SpeedRatio, "Pace", "swimming, turning and leaping alike"),
        Modifier(StatId.EnergyCostRatio, "Energy Cost", "what your spells cost") with { ReverseColors = true },
        Armor(StatId.StealthRatio, "Stealth", "how late enemies notice you"),
    ];

    /// <summary>
    /// The common base: it leaves increment, limits and multiplier at their defaults for the caller
    /// to set.
    /// </summary>
    private static StatValue Row(StatId id, string name, string affects) =>
        new() { Id = id, Name = name, Description = affects };

    /// <summary>A fraction, shown in percent.</summary>
    private static StatValue Share(StatId id, string name, string affects) =>
        Row(id, name, affects) with { IsPercent = true, DisplayMultiplier = Percent };

    /// <summary>
    /// For fractions whose neutral value is 0, which hides the row; Stealth uses it for that reason
    /// too. Factors that are neutral at 1 belong in Modifier, where 1 is shown as 100, hence its
    /// NormalValue.
    /// </summary>
    private static StatValue Armor(StatId id, string name, string affects) =>
        Share(id, name, affects) with { HideIfZero = true, ColorValue = true };

    /// <summary>A factor that is only listed while something changes it.</summary>
    private static StatValue Modifier(StatId id, string name, string affects) =>
        Share(id, name, affects) with { HideIfOne = true, ColorValue = true, NormalValue = Percent };
}
