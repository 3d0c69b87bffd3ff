using Driftling.Content.Art;

namespace Driftling.Content.Progression;

/// <summary>
/// Ways of swimming that a creature buys in the store, on top of its own. Each is worth a look in the customize
/// panel before it is bought, and changes how the creature moves once it is.
/// </summary>
public static class SwimStyles
{
    public static DNAStoreItem Serpentine { get; } =
        Style("swim_serpentine", "Serpentine", "A long, slow S.", 6, "M2 12c4-8 6 8 10 0s6 8 10 0");

    public static DNAStoreItem Flutter { get; } =
        Style("swim_flutter", "Flutter", "Quick little beats.", 6, "M2 12l2-3 2 6 2-6 2 6 2-6 2 6 2-6 2 6 2-6 2 3");

    public static DNAStoreItem Ripple { get; } =
        Style("swim_ripple", "Ripple", "A shiver down the body.", 8, "M2 12c2-2 3 2 5 0s3 2 5 0 3 2 5 0 3 2 5 0");

    public static DNAStoreItem Meander { get; } =
        Style("swim_meander", "Meander", "Wanders as it goes.", 8, "M2 16c3 0 3-8 7-8s3 10 7 10 3-6 6-6");

    public static IReadOnlyList<DNAStoreItem> All { get; } = [Serpentine, Flutter, Ripple, Meander];

    /// <summary>The wobble, as sold by the given item.</summary>
    public static WobbleTemplate Sold(WobbleTemplate wobble, DNAStoreItem item) => wobble with { StoreItem = item };

    private static DNAStoreItem Style(string id, string name, string description, int cost, string path) => new()
    {
        Picture = Icon.FromPath(path),
        Id = id,
        DisplayName = name,
        Description = $"Swim style. {description}",
        Cost = cost,
        ProductType = DNAStoreItemType.None,
    };
}
