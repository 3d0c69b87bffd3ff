namespace Driftling.Game.Session;

/// <summary>A store's catalogue, in display order and by id.</summary>
public sealed class DNAStoreCollection(IReadOnlyList<DNAStoreItem> items)
{
    public IReadOnlyList<DNAStoreItem> Items { get; } = items;
    public IReadOnlyDictionary<string, DNAStoreItem> Map { get; } = items.ToDictionary(item => item.Id);
}
