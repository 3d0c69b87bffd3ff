/*
 * Makes three row templates that all end in a StatButtonHandler but fill different widgets of it.
 * The purchasable row has a bar and a mark, the name row has a mark and no bar, and the read-only
 * row has neither. The first two get their background and button from MakeCard, while the
 * read-only row is a bare button with a divider.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The rows of the two stats panels.</summary>
internal static class StatRows
{
    private static readonly TextStyle Lettering = TextStyle.Label with { Size = 14 };

    /// <summary>A stat that can be bought: a bar under its name, and a plus while a point is affordable.</summary>
    public static ObjectTemplate Purchasable { get; } = new("StatRow", root =>
    {
        MakeCard(root, 52);
        var bar = root.AddBar<BarSlider>("Bar", Theme.Accent, 8);
        // The bar lies 10 to 18 above the bottom edge, which in a card of 52 is 34 to 42 from the
        // top, below the name that ends at 30. The right inset of 44 keeps it clear of the mark,
        // which takes 12 to 34 from that side.
        bar.RectTransform.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(12, -18, 44, 10));
        root.Add(new StatButtonHandler
        {
            NameText = root.AddLabel("Name", "", Lettering).Stretch(12, 6, 124, 22),
            ValueText = root.AddLabel("Value", "", Lettering, Anchor.Right).Stretch(124, 6, 44, 22),
            Bar = bar,
            Mark = root.AddIcon("Mark", Icons.Plus, color: Theme.Accent).Place(Anchor.Right, -12, 0, 22, 22),
        });
    });

    /// <summary>The creature's name, which the player types: it is never read as markup.</summary>
    public static ObjectTemplate Rename { get; } = new("NameRow", root =>
    {
        MakeCard(root, 56);
        // In a card of 56 the name takes 6 to 30 from the top and the value 30 to 50, so a change
        // of height must be shared out between their insets.
        var name = root.AddLabel("Name", "", TextStyle.Strong).Stretch(12, 6, 44, 26);
        name.IsRich = false;
        root.Add(new StatButtonHandler
        {
            NameText = name,
            ValueText = root.AddLabel("Value", "", TextStyle.Caption).Stretch(12, 30, 44, 6),
            Mark = root.AddIcon("Mark", EditorIcons.Customize, color: Theme.Accent).Place(Anchor.Right, -12, 0, 22, 22),
        });
    });

    public static ObjectTemplate ReadOnly { get; } = new("StatRow", root =>
    {
        root.Sized(0, Theme.ControlHeight).AsButton();
        root.AddDivider().RectTransform.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(8, -1, 8, 0));
        root.Add(new StatButtonHandler
        {
            NameText = root.AddLabel("Name", "", Lettering with { Color = Theme.MutedText }).Stretch(8, 0, 80, 0),
            ValueText = root.AddLabel("Value", "", Lettering, Anchor.Right).Place(Anchor.Right, -8, 0, 76, 24),
        });
    });

    private static void MakeCard(SceneObject root, float height)
    {
        root.Sized(0, height).Add(new Image { Shape = Theme.Card });
        root.AsButton();
    }
}
