/*
 * Builds the grid of mutations on sale from four columns of offers. Each offer's index in its
 * array is its tier, and ToMutation derives its price, tint and prerequisite from that position.
 * Tiers runs once, when the class is initialized, and reads TierCosts, Lines and the four arrays,
 * so all of these must stay above it. The effects are only described here; changing a number in a
 * text changes no behaviour.
 */
using Driftling.Content.Art;
using static Driftling.Game.Generation.MutationId;

namespace Driftling.Content.Progression;

/// <summary>
/// The mutation shop: four lines of descent, seven tiers deep. A mutation needs the one above it in its line, and its
/// tier sets its price. The first tier is cheap enough for a newborn's 10 DNA to buy two.
/// Prices climb gently, because every mutation owned already makes the next one dearer.
/// </summary>
public static class Mutations
{
    /// <summary>The grid's columns, left to right.</summary>
    public static readonly IReadOnlyList<(string Name, Color Tint)> Lines =
    [
        ("Hunter", Color.Hex(0xff8a7a)),
        ("Swimmer", Theme.Accent),
        ("Survivor", Theme.Gold),
        ("Feeder", Theme.Health),
    ];

    /// <summary>
    /// Its length sets the number of rows, so each line needs an entry, or a null, for all seven
    /// tiers; a shorter array would throw when Tiers is built. A whole line costs 52 before any
    /// rise for mutations already owned.
    /// </summary>
    private static readonly int[] TierCosts = [4, 5, 6, 7, 8, 10, 12];

    /// <summary>
    /// The first column. The order of the columns in Tiers must match Lines, since a column's index
    /// picks its tint.
    /// </summary>
    private static readonly Offer?[] Hunter =
    [
        new(Strength, "Strong Jaws", MutationIcons.Jaws, "Bites and heavy attacks deal 10% more damage."),
        new(Finesse, "Finesse", MutationIcons.Crosshair,
            "Adds 10% to your chance of a critical hit, which deals double damage."),
        new(HealingLaser, "Photosynthesis", MutationIcons.Sun,
            "If you carry a laser, what it burns from cells heals you by as much."),
        new(ImprovedCharge, "Heavy Blow", MutationIcons.Impact,
            "The effects of your power attacks last 1 second longer."),
        new(Rage, "Adrenaline", MutationIcons.Flame, "Every hit that you take gives you 2 energy."),
        new(ImprovedLighting, "Capacitor", MutationIcons.Bolt,
            "If you carry lightning, it holds twice as many bolts before it must recharge."),
        new(LethalStrikes, "Lethality", MutationIcons.Fang, "Your critical hits deal 30% more damage."),
    ];

    /// <summary>
    /// Moving an offer changes its price and its prerequisite, and that of the offer after it.
    /// Efficiency, at index 5, costs 10 and requires Reserves.
    /// </summary>
    private static readonly Offer?[] Swimmer =
    [
        new(Speed, "Streamlined", MutationIcons.Streamlines, "You swim 15% faster and turn 5% faster."),
        new(FasterLeap, "Quick Twitch", MutationIcons.Stopwatch, "Your leap and bite is ready again 25% sooner."),
        new(Restless, "Restless", MutationIcons.Endless, "Your energy returns 15% faster."),
        new(ImprovedLeap, "Long Leap", MutationIcons.Leap, "Doubles the reach of your leap."),
        new(MaxEnergy, "Reserves", MutationIcons.Battery, "You can hold 30 more energy."),
        new(Furious, "Efficiency", MutationIcons.Gauge, "Your abilities cost 10% less."),
        new(ChemicalCamouflage, "Camouflage", MutationIcons.ShutEye, "Enemies must come 20% closer to notice you."),
    ];

    /// <summary>
    /// The first offer covers every kind of damage and the next four one kind each, yet they form a
    /// single chain: Insulation can be had only after the three resistances above it.
    /// </summary>
    private static readonly Offer?[] Survivor =
    [
        new(Armor, "Thick Skin", MutationIcons.Hide, "You take 5% less damage of every kind."),
        new(Armor_Physical, "Padding", MutationIcons.Blunt, "Adds 10% to your physical resistance."),
        new(Armor_Piercing, "Chitin", MutationIcons.Pierce, "Adds 10% to your piercing resistance."),
        new(Armor_Poison, "Antidote", MutationIcons.Poison, "Adds 10% to your poison resistance."),
        new(Armor_Electric, "Insulation", MutationIcons.Shock, "Adds 10% to your electric resistance."),
        new(Resilence, "Resilience", MutationIcons.Scales, "Takes 10% off every enemy's chance to hit you critically."),
        new(Endurance, "Endurance", MutationIcons.Shell, "Critical hits on you deal 30% less damage."),
    ];

    /// <summary>
    /// Long descriptions are joined from pieces, so the space at the end of a piece has to stay.
    /// </summary>
    private static readonly Offer?[] Feeder =
    [
        new(Gluttony, "Gluttony", MutationIcons.Maw, "Green cells heal you 25% more."),
        new(HealOverTime, "Digestion", MutationIcons.Hourglass,
            "For 5 seconds after a green cell you regain 1 health a second, plus 0.4% of your maximum. "
                + "Stacks 3 times."),
        new(Magnetism, "Magnetism", MutationIcons.Magnet,
            "Food drifts towards you, and you eat it with any part of your body."),
        new(DNADetector, "DNA Sense", MutationIcons.Compass,
            "An arrow points to the nearest DNA cell within 50 units."),
        new(Rejuvation, "Rejuvenation", MutationIcons.Heart, "All healing does 10% more for you."),
        new(Size, "Gigantism", MutationIcons.Growth, "You grow 10% larger and have 15% more health."),
        new(TissueRegeneration, "Regrowth", MutationIcons.Renewal,
            "Out of combat you regain 3% of your health every 2 seconds."),
    ];

    /// <summary>The shop's rows; null where a line skips a tier.</summary>
    public static IReadOnlyList<IReadOnlyList<Mutation?>> Tiers { get; } =
    [
        .. TierCosts.Select((_, tier) => new[] { Hunter, Swimmer, Survivor, Feeder }
            .Select((line, column) => ToMutation(line, tier, Lines[column].Tint))
            .ToList()),
    ];

    /// <summary>
    /// Turns one cell of the grid into a shop entry. The name of the prerequisite goes into the
    /// text and its id into PreRequest, both from the same offer, so they cannot disagree.
    /// </summary>
    private static Mutation? ToMutation(Offer?[] line, int tier, Color tint)
    {
        if (line[tier] is not { } offer)
        {
            // Keeps the cell in its row, so the columns to its right do not shift.
            return null;
        }

        // The nearest offer above, passing over nulls: with tier 2 empty, tier 3 would require
        // tier 1. For tier 0 nothing is taken, so the result is null, the description stays plain
        // and PreRequest is Unknown.
        var before = line.Take(tier).LastOrDefault(earlier => earlier is not null);
        return new Mutation
        {
            Id = offer.Id,
            Name = offer.Name,
            Description = before is null
                ? offer.Description
                : $"{offer.Description}\r\n<color=#8fb3c4>Requires {before.Name}</color>",
            Cost = TierCosts[tier],
            Image = Icon.FromPath(offer.IconPath),
            Tint = tint,
            PreRequest = before?.Id ?? Unknown,
        };
    }

    /// <summary>
    /// What an author writes for a mutation; everything that follows from its place in the grid is
    /// left out and added by ToMutation.
    /// </summary>
    private sealed record Offer(MutationId Id, string Name, string IconPath, string Description);
}
