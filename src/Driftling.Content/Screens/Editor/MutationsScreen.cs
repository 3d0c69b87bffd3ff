/*
 * Builds the screen where DNA is spent: a header, three panels side by side, a footer, and two
 * dialogs that start hidden above them. AddStats serves both outer panels and AddMutations the
 * middle one; they lay out frames and attach controllers or named containers, while the rows and
 * mutations themselves come later. AddMutationBox and AddStatBox share AddBox, which builds the
 * common part and returns the row that each fills with its own buttons.
 */
using Driftling.Content.Art;
using Driftling.Content.Effects;
using Driftling.Content.Progression;

namespace Driftling.Content.Screens;

/// <summary>Stats to buy at the left, mutations in the middle, what they add up to at the right.</summary>
internal static class MutationsScreen
{
    /// <summary>
    /// Shared by the three panels; the two lists of stats narrow the right side to 8.
    /// </summary>
    private static readonly Insets PanelPadding = new(16, 14, 16, 14);

    public static void Build(SceneObject menu, bool isMenu)
    {
        var screen = menu.AddHiddenLayer("MutationsPanel");
        screen.AddPop();
        // Makes the whole screen take clicks, including those beside an open dialog. The dialogs
        // carry a button of their own to keep clicks inside them from getting here.
        screen.Add<Button>();
        screen.Add(new EditorAssets
        {
            FeatureContainer = CustomizeScreen.SliderRow,
            IconStats = EditorIcons.Stats,
            IconStatsInfo = Icons.Info,
        });

        // Wider than the window, so that its edges stay out of sight while the screen pops in.
        screen.AddScrim("Scrim", 0.72f).Stretch(-96);
        // The height adds up: 48 for the header, 560 for the body and two gaps of 12 leave 56 of
        // the 688 for the footer. In the width, 300 and 272 for the stats and two gaps leave 636
        // for the mutations.
        var page = screen.AddColumn("Page", 12).Place(Anchor.Center, 0, 0, 1232, 688);
        AddHeader(page);
        var body = page.AddRow("Body", 12).Sized(0, 560);
        AddStats(body, "StatsPanel", "STATS", 300, readOnly: false);
        AddMutations(body);
        AddStats(body, "ReadOnlyStatsPanel", "OVERVIEW", 272, readOnly: true);
        AddFooter(page, isMenu);

        // The dialogs are added after the page, so that they lie over it.
        AddMutationBox(screen);
        AddStatBox(screen);
        Emitters.InterfaceBurst(screen, "MutationApplyFX", Theme.Accent, size: 3);
    }

    private static void AddHeader(SceneObject page)
    {
        var header = page.AddRow("Header", 12).Sized(0, 48);
        header.AddLabel("Title", "MUTATIONS", TextStyle.Title).Flexible();
        header.AddRewardButton("RewaredAdDNA10", Rewards.TenDna).Sized(160, Theme.ControlHeight);
        Emitters.InterfaceBurst(header.AddDnaBadge("DNACount").SceneObject, "DnaMenuFX", Theme.Accent);
    }

    /// <summary>
    /// The two panels split the stats between them: one flag sets both filters to opposite values,
    /// so a stat shows either where it can be bought or in the overview. The flag also picks the
    /// header template and closes the gaps between the rows of the overview.
    /// </summary>
    private static void AddStats(SceneObject body, string name, string heading, float width, bool readOnly)
    {
        var panel = body.AddPanel(name).Sized(width, 560).AsColumn(8, PanelPadding with { Right = 8 });
        panel.AddPop();
        panel.AddLabel("Heading", heading, TextStyle.Section).Sized(0, 20);
        var rows = panel.AddScrollView("List").Flexible().Content.SceneObject.AsColumn(readOnly ? 0 : 6);
        rows.Add(new CreatureStatsController
        {
            SliderTemplate = StatRows.Purchasable,
            HeaderTemplate = readOnly ? StatRows.ReadOnly : StatRows.Rename,
            IncludeReadonly = readOnly,
            IncludeNonReadonly = !readOnly,
        });
    }

    private static void AddMutations(SceneObject body)
    {
        var lines = Mutations.Lines;
        var panel = body.AddPanel("Lines").Sized(0, 560).Flexible().AsColumn(8, PanelPadding);
        // Headings and grid take their number of columns from the same list and have the same
        // width, so each heading stands over its own line. A line added to Mutations.Lines gets
        // its column in both.
        var headings = panel.AddElement("Headings").AsGrid(lines.Count, new Vector2(0, 20));
        foreach (var (line, tint) in lines)
        {
            // Invariant, so that capitals do not depend on the player's language; Turkish rules,
            // for one, would turn i into a dotted capital.
            headings.AddLabel(line, line.ToUpperInvariant(), TextStyle.Section with { Color = tint }, Anchor.Center);
        }

        // Only the empty grid is made here, with cells 65 high.
        panel.AddElement("MutationsGrid").AsGrid(lines.Count, new Vector2(0, 65));
    }

    private static void AddFooter(SceneObject page, bool isMenu)
    {
        var footer = page.AddRow("Footer", 12).Sized(0, Theme.PrimaryHeight);
        footer.AddButton("ButtonPhenotype", "Customize", icon: EditorIcons.Customize).Sized(176, 48);
        footer.AddButton("ButtonAbilities", "Abilities", icon: EditorIcons.Abilities).Sized(160, 48);
        footer.AddButton("ButtonEnvironment", "Environment", icon: EditorIcons.Water).Sized(192, 48);
        footer.AddButton("ButtonMutationStore", "Store", icon: EditorIcons.Store).Sized(136, 48);
        // Built in the menu too, but switched off there, so the object exists in both cases.
        footer.AddButton("ButtonRewards", "Rewards", icon: EditorIcons.Gift)
            .Sized(160, 48).SceneObject.SetActive(!isMenu);
        // Takes up the spare width and pushes Done to the right edge. With all buttons shown, they
        // need 1024 and the six gaps 72, which leaves 136 of the 1232.
        footer.AddSpring();
        footer.AddButton("ButtonOK", "Done", ButtonStyle.Primary).Sized(200, Theme.PrimaryHeight);
    }

    private static void AddMutationBox(SceneObject screen)
    {
        // The names of the parts are put together from these arguments: MutationBoxMask,
        // MutationBoxIcon, TextAbilityName, TextAbilityDescription and TextAbilityCost. Renaming
        // an argument renames them all.
        var buttons = AddBox(screen, "MutationBox", "TextAbility", "ButtonMutationClose");
        buttons.AddButton("ButtonMutationApply", "Apply", ButtonStyle.Primary).Flexible();
    }

    private static void AddStatBox(SceneObject screen)
    {
        // The same pattern gives StatsBoxMask, StatsBoxIcon and the three texts that start with
        // TextStat.
        var buttons = AddBox(screen, "StatsBox", "TextStat", "ButtonStatClose");
        buttons.AddButton("ButtonStatRevert", "Revert").Sized(160, Theme.PrimaryHeight);
        buttons.AddButton("ButtonStatApply", "Add", ButtonStyle.Primary).Flexible();
    }

    /// <summary>A dialog with an icon, a name, a description and a cost. Returns the row for its buttons.</summary>
    private static SceneObject AddBox(SceneObject screen, string name, string textPrefix, string closeName)
    {
        // Scrim and box are both children of the mask, so showing or hiding the mask is enough for
        // the whole dialog.
        var mask = screen.AddHiddenLayer($"{name}Mask");
        mask.AddScrim("Scrim", 0.55f).Stretch(-96);
        // The height of 0 is only a start: FitHeight lets the box grow with its content, so a long
        // description makes it taller and not wider than 480.
        var box = mask.AddPanel(name, Theme.Dialog).Place(Anchor.Center, 0, 0, 480, 0).FitHeight().AsColumn(16, 24);
        box.AddPop();

        // Takes the clicks that would otherwise reach the screen behind and close the box.
        box.Add<Button>();

        var header = box.AddRow("Header", 16).Sized(0, 48);
        header.AddIcon($"{name}Icon", null, 44, Theme.Accent);
        header.AddLabel($"{textPrefix}Name", "", TextStyle.Heading).Flexible();
        header.AddIconButton(closeName, Icons.Close, Theme.ControlHeight, Theme.MutedText);
        box.AddLabel($"{textPrefix}Description", "", TextStyle.Body);
        box.AddLabel($"{textPrefix}Cost", "", TextStyle.Strong with { Color = Theme.Accent }).Sized(0, 24);
        return box.AddRow("Buttons", 12).Sized(0, Theme.PrimaryHeight);
    }
}
