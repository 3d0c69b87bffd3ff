namespace Driftling.Game.Session;

/// <summary>
/// What the game offers, and so which ids a save may hold. A set that is null lets every id of its kind through.
/// </summary>
/// <param name="Mutations">The mutations that the shop sells.</param>
/// <param name="Stats">The stats that points can be bought in.</param>
/// <param name="StoreItems">The ids of the things that DNA buys.</param>
/// <param name="BodyParts">The ids of the parts that can be placed on a creature.</param>
/// <param name="Patterns">How many skin patterns a creature can choose from.</param>
public sealed record SaveCatalogue(
    IReadOnlySet<int> Mutations,
    IReadOnlySet<int> Stats,
    IReadOnlySet<string>? StoreItems,
    IReadOnlySet<int>? BodyParts,
    int Patterns)
{
    /// <summary>Every id that the game's own enums name, for a run that installs no content.</summary>
    public static SaveCatalogue Everything { get; } = new(
        Enum.GetValues<MutationId>().Where(id => id is not MutationId.Unknown and < MutationId.AI_EMPTY_100)
            .Select(id => (int)id).ToHashSet(),
        Enum.GetValues<StatId>().Where(id => id is not StatId.Unknown and < StatId.AI_EMPTY_100)
            .Select(id => (int)id).ToHashSet(),
        null,
        null,
        byte.MaxValue);

    private static readonly RunScoped<SaveCatalogue> Installed = new(() => Everything);

    /// <summary>The catalogue that loaded saves are held to in this run.</summary>
    public static SaveCatalogue Current
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }
}
