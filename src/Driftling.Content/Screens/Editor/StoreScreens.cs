/*
 * Adds three hidden layers to the menu, each with a sheet, a live DNA count, a done button and a
 * scrolling list. A controller on each panel receives the data, the transform to put the items
 * under and the card template from OfferCards. The store and the rewards share AddCentredSheet,
 * while the environment panel places its own sheet at the side.
 */
using Driftling.Content.Art;
using Driftling.Content.Progression;

namespace Driftling.Content.Screens;

/// <summary>The environment panel, the store and the rewards.</summary>
internal static class StoreScreens
{
    public static void Build(SceneObject menu)
    {
        BuildEnvironments(menu);
        BuildStore(menu);
        BuildRewards(menu);
    }

    /// <summary>Down the left side and without a scrim, so that the chosen water shows at once.</summary>
    private static void BuildEnvironments(SceneObject menu)
    {
        var screen = menu.AddHiddenLayer("EnvironmentPanel");
        var (panel, header) = screen.AddSheet("ENVIRONMENT");
        // Both anchors are on the left edge, so the right inset of -616 puts the right side 616
        // from it: the panel is 600 wide and keeps 16 free above and below.
        panel.Rect.Span(Anchor.BottomLeft, Anchor.TopLeft, new Insets(16, 16, -616, 16));
        AddLiveDna(header);
        header.AddDoneButton("ButtonExitDNAProduct");
        panel.Add(new DNAProductController
        {
            Collection = Environments.Collection,
            ProductTypeIncludeFilter = [DNAStoreItemType.Environment],
            Items = AddList(panel).AsGrid(2, new Vector2(0, 184), 12).Transform,
            ItemTemplate = OfferCards.Environment,
        });
    }

    private static void BuildStore(SceneObject menu)
    {
        var (panel, header) = AddCentredSheet(menu, "MutationShopPanel", "STORE", new Vector2(1080, 564));
        AddLiveDna(header);
        header.AddDoneButton("ButtonExitMutationStore");
        panel.AddLabel(
            "Hint",
            "What you buy stays with this creature. Choose a water under Environment, a swim style under Customize.",
            TextStyle.Caption);
        // Store is built on its first read and then reused. It copies the environments first and
        // the swim styles after them, so an environment added to the collection later would not
        // appear here. The filter lets two product types through, where the environment panel
        // takes one.
        panel.Add(new DNAShopController
        {
            Collection = Store,
            ProductTypeIncludeFilter = [DNAStoreItemType.Environment, DNAStoreItemType.None],
            Items = AddList(panel).AsGrid(4, new Vector2(0, 204), 12).Transform,
            ItemTemplate = OfferCards.ShopItem,
        });
    }

    /// <summary>Everything that DNA buys: the waters and the swim styles.</summary>
    private static DNAStoreCollection Store => field ??= new([.. Environments.Collection.Items, .. SwimStyles.All]);

    private static void BuildRewards(SceneObject menu)
    {
        var (panel, header) = AddCentredSheet(menu, "RewardPanel", "REWARDS", new Vector2(880, 572));
        AddLiveDna(header);
        header.AddDoneButton("ButtonExitReward");
        panel.AddLabel("Hint", "Watch a five-second play tip to earn any of these.", TextStyle.Caption);
        panel.Add(new RewardController
        {
            RewardList = Rewards.List,
            RewardItems = AddList(panel).AsColumn(8).Transform,
            RewardItemTemplate = OfferCards.Reward,
        });
    }

    /// <summary>
    /// Returns the panel for the content and the header for the badge and the done button. The size
    /// is that of the whole sheet, header included.
    /// </summary>
    private static (SceneObject Panel, SceneObject Header) AddCentredSheet(
        SceneObject menu, string name, string title, Vector2 size)
    {
        var screen = menu.AddHiddenLayer(name);
        // The scrim is added before the sheet so that it lies behind it.
        screen.AddScrim("Scrim");
        var sheet = screen.AddSheet(title);
        sheet.Panel.Place(Anchor.Center, 0, 0, size.X, size.Y);
        return sheet;
    }

    /// <summary>
    /// Returns the scrolled content and not the scroll view, since the callers lay out that object
    /// and give its transform to their controllers as the parent of the items.
    /// </summary>
    private static SceneObject AddList(SceneObject panel) => panel.AddScrollView("List").Flexible().Content.SceneObject;

    private static void AddLiveDna(SceneObject header)
    {
        var count = header.AddDnaBadge("Dna").SceneObject;
        // The pulse and the controller sit on the same object as the count. SetDirtyEveryFrame
        // keeps the number current while the panel is open.
        count.AddPulse();
        count.Add(new DNAController { SetDirtyEveryFrame = true });
    }
}
