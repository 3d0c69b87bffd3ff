/*
 * Lays out the abilities panel and the templates for its contents. Build puts an
 * AbilitiesController on the content of a scrolling list and gives it Row as the template for a
 * card; Row in turn hands its controller the empty texts, the icon and the EffectIcon template. No
 * spell is read here, so the cards hold only layout until the controllers fill them.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>A card for each of the creature's spells.</summary>
internal static class AbilitiesScreen
{
    private static ObjectTemplate EffectIcon { get; } = new("Effect", root =>
    {
        root.Sized(32, 32).Add(new Image { Shape = Theme.Groove });
        root.Add(new EffectTemplateController { Icon = root.AddIcon("Icon", null, 20) });
    });

    private static ObjectTemplate Row { get; } = new("Ability", root =>
    {
        root.Sized(0, 120).Add(new Image { Shape = Theme.Card });
        // Ends at 20 + 72 = 92, which leaves a gap of 20 before the texts at 112.
        var ring = root.AddBox("Ring", Theme.Ring, Theme.Accent).SceneObject.Place(Anchor.Left, 20, 0, 72, 72);
        // The card is 120 high, so 66 above and 10 below leave the 44 of one grid cell. The six
        // columns match the six calls to AddFact; a seventh fact would need a second row, for
        // which there is no room.
        var facts = root.AddElement("Facts").Stretch(112, 66, 16, 10).AsGrid(6, new Vector2(0, 44));
        root.Add(new AbilityTemplateController
        {
            ImageIcon = ring.AddIcon("Icon", null, 40),
            TextName = root.AddLabel("Name", "", TextStyle.Heading with { Size = 20 }).Stretch(112, 10, 104, 82),
            TextDescription =
                root.AddLabel("Description", "", TextStyle.Caption with { Overflow = TextOverflow.Shrink })
                .Stretch(112, 38, 104, 60),
            TextCost = AddFact(facts, "COST"),
            TextCooldown = AddFact(facts, "COOLDOWN"),
            TextCastTime = AddFact(facts, "CAST TIME"),
            TextDuration = AddFact(facts, "DURATION"),
            TextType = AddFact(facts, "TARGET"),
            TextDamageType = AddFact(facts, "DAMAGE"),
            EffectTemplate = EffectIcon,
            EffectContainer = root.AddElement("Effects").Place(Anchor.TopRight, -16, -14, 80, 32)
                .AsRow(8, alignment: Anchor.Right).Transform,
        });
    });

    public static void Build(SceneObject menu)
    {
        var screen = menu.AddHiddenLayer("AbilitiesPanel");
        screen.AddScrim("Scrim");
        var (panel, header) = screen.AddSheet("ABILITIES");
        panel.Place(Anchor.Center, 0, 0, 1080, 608);
        header.AddDoneButton("ButtonAbilitiesOK");
        panel.AddScrollView("AbilitiesList").Flexible().Content.SceneObject.AsColumn(8)
            .Add(new AbilitiesController { Template = Row });
    }

    /// <summary>
    /// Returns the text of the value, not of the heading. Of the 44 in height, the heading takes
    /// the upper 20 and the value the lower 24.
    /// </summary>
    private static Text AddFact(SceneObject facts, string heading)
    {
        var fact = facts.AddElement(heading);
        fact.AddLabel("Heading", heading, TextStyle.Section with { Tracking = 0.08f }).Stretch(0, 0, 0, 24);
        return fact.AddLabel("Value", "", TextStyle.Label with { Size = 14 }).Stretch(0, 20, 0, 0);
    }
}
