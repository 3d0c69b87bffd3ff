namespace Driftling.Game.Session;

public enum DNAStoreItemType
{
    None = 0,
    Environment = 1,
}

/// <summary>Something that a creature buys once with earned DNA.</summary>
public class DNAStoreItem
{
    /// <summary>Stored in the save file: never change one.</summary>
    public required string Id { get; init; }

    public required string DisplayName { get; init; }
    public string Description { get; init; } = "";

    /// <summary>A hidden item is listed in no store.</summary>
    public bool Hidden { get; init; }

    public int Cost { get; init; }

    /// <summary>The large picture on the item's card.</summary>
    public Sprite? Picture { get; init; }

    public Sprite? Icon { get; protected init; }
    public DNAStoreItemType ProductType { get; init; }

    public string PriceString => $"{Cost} DNA";
}
