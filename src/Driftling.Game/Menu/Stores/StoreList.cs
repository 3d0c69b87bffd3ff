namespace Driftling.Game.Menu;

/// <summary>A list of store buttons, built when it is shown and again whenever the player's creature changes.</summary>
public abstract class StoreList : Component
{
    private readonly ListOpening opening = new();

    private bool initialized;
    private int playerInstanceId;

    public required DNAStoreCollection Collection { get; init; }
    public required IReadOnlyList<DNAStoreItemType> ProductTypeIncludeFilter { get; init; }

    /// <summary>The parent of the buttons.</summary>
    public required Transform Items { get; init; }

    /// <summary>One button; it carries a <see cref="StoreButton"/>.</summary>
    public required ObjectTemplate ItemTemplate { get; init; }

    protected virtual bool Lists(DNAStoreItem item) =>
        !item.Hidden && ProductTypeIncludeFilter.Contains(item.ProductType);

    protected override void OnEnable() => initialized = false;

    protected override void OnUpdate()
    {
        if (World.Current?.activePlayer is { } player && player.InstanceID != playerInstanceId)
        {
            playerInstanceId = player.InstanceID;
            initialized = false;
        }

        if (!initialized && GameManager.Instance.PlayerProfile is not null)
        {
            Build();
        }

        opening.Update();
    }

    private void Build()
    {
        Items.DestroyChildren();
        foreach (var item in Collection.Items.Where(Lists))
        {
            ItemTemplate.Instantiate(Items).Require<StoreButton>().Bind(item);
        }

        opening.Begin(Items);
        initialized = true;
    }
}

/// <summary>The shop: things are bought here, and put to use elsewhere.</summary>
public sealed class DNAShopController : StoreList;

/// <summary>A list of products to buy and to switch between, such as the environments.</summary>
public sealed class DNAProductController : StoreList
{
    public bool OnlyPurchased { get; init; }

    protected override bool Lists(DNAStoreItem item) =>
        base.Lists(item)
        && (!OnlyPurchased || DNAPurchaser.Instance.IsPurchased(item, GameManager.Instance.ActiveCreature));
}
