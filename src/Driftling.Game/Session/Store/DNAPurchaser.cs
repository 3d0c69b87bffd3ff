namespace Driftling.Game.Session;

/// <summary>
/// Sells store items for DNA. Buttons ask every frame, so each creature's purchases are kept in a set.
/// </summary>
public sealed class DNAPurchaser
{
    private static readonly RunScoped<DNAPurchaser> Run = new(() => new DNAPurchaser());

    private readonly Dictionary<string, HashSet<string>> purchaseHash = [];

    public static DNAPurchaser Instance => Run.Value;

    public bool IsAvailable(DNAStoreItem item, CreatureProfile creature) =>
        creature.DNA >= item.Cost && creature.DNA >= 0;

    public bool IsPurchased(DNAStoreItem item, CreatureProfile creature) => PurchasesOf(creature).Contains(item.Id);

    /// <summary>
    /// False, and nothing changes, when the item is already owned or too dear. Saving is left to the caller.
    /// </summary>
    public bool Purchase(DNAStoreItem item, CreatureProfile creature)
    {
        if (IsPurchased(item, creature) || !IsAvailable(item, creature))
        {
            return false;
        }

        creature.DNA -= item.Cost;
        creature.DNAStorePurchases.Add(item.Id);
        PurchasesOf(creature).Add(item.Id);
        return true;
    }

    /// <summary>A restored profile may bring the same creature ids with other purchases.</summary>
    internal void ForgetPurchases() => purchaseHash.Clear();

    private HashSet<string> PurchasesOf(CreatureProfile creature)
    {
        if (!purchaseHash.TryGetValue(creature.ID, out var purchases))
        {
            purchases = [.. creature.DNAStorePurchases];
            purchaseHash.Add(creature.ID, purchases);
        }

        return purchases;
    }
}
