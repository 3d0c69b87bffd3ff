/*
 * Turns what the run's census has counted, whether enum members, types or plain names, into text
 * for a report. Read builds a new dictionary of new sets on each call, so a result is a snapshot
 * that does not grow with the census. The constants are both the keys of that dictionary and the
 * entries of Lists, so a further list needs a constant, a place in Lists and an entry in Read.
 */
namespace Driftling.Game.Core;

/// <summary>The run's census as lists of names, under the names that a playtest reports them by.</summary>
public static class Reach
{
    public const string Components = "components";
    public const string Species = "species";
    public const string Statuses = "statuses";
    public const string Rules = "rules";
    public const string Spells = "spells";
    /// <summary>
    /// Two enums share this set, EffectId and EffectFeature, so a member name found in both would
    /// appear once.
    /// </summary>
    public const string TimedEffects = "timedEffects";
    public const string Effects = "effects";
    public const string Sounds = "sounds";
    public const string ScreenEffects = "screenEffects";
    public const string Mutations = "mutations";
    /// <summary>
    /// Also the argument to Census.Names, so changing this text changes what the census is asked
    /// for, not just the report's key.
    /// </summary>
    public const string StoreItems = "storeItems";

    /// <summary>Every list, in the order of the report.</summary>
    public static IReadOnlyList<string> Lists { get; } =
    [
        Components, Species, Statuses, Rules, Spells, TimedEffects, Effects, Sounds, ScreenEffects, Mutations,
        StoreItems,
    ];

    /// <summary>What this run has reached so far, each list sorted by ordinal.</summary>
    public static Dictionary<string, SortedSet<string>> Read() => new()
    {
        [Components] = Sorted(Census.Components.Select(type => type.Name)),
        [Species] = Sorted(Census.Reached<GameObjectType>().Select(Name)),
        [Statuses] = Sorted(Census.Reached<GameStatuses>().Select(Name)),
        [Rules] = Sorted(Census.Reached<PlayRule>().Select(Name)),
        [Spells] = Sorted(Census.Reached<SpellId>().Select(Name)),
        [TimedEffects] = Sorted(
            Census.Reached<EffectId>().Select(Name).Concat(Census.Reached<EffectFeature>().Select(Name))),
        [Effects] = Sorted(Census.Reached<ParticleFXType>().Select(Name)),
        [Sounds] = Sorted(Census.Sounds),
        [ScreenEffects] = Sorted(Census.ScreenEffects.Select(type => type.Name)),
        [Mutations] = Sorted(Census.Reached<MutationId>().Select(Name)),
        [StoreItems] = Sorted(Census.Names(StoreItems)),
    };

    /// <summary>
    /// Gives the declared name, so renaming an enum member changes the report.
    /// </summary>
    private static string Name<T>(T member) where T : struct, Enum => member.ToString();

    /// <summary>
    /// Ordinal order ignores culture and puts upper case before lower case.
    /// </summary>
    private static SortedSet<string> Sorted(IEnumerable<string> names) => new(names, StringComparer.Ordinal);
}
