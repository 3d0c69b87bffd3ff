/*
 * Builds the creature editor as a sheet of three tabbed pages with a row of tools, and a separate
 * layer for work on the creature beside it. AddPage makes each tab with its hidden page and
 * registers the pair with the tab control; a method for each page then fills it. The parts page
 * comes before the editor's own controller, because that controller needs the store controller
 * which AddPartsPage returns. Buttons get names here, but no click handlers.
 */
using Driftling.Content.Art;
using Driftling.Content.BodyParts;

namespace Driftling.Content.Screens;

/// <summary>The creature editor: a panel down the right side, which leaves the left to the creature.</summary>
internal static class CustomizeScreen
{
    /// <summary>
    /// Width of the panel. With its side padding of 24 it leaves 456 for content, which is just
    /// what two pads of 212 and their gap of 32 take up. Change one of these and the others must
    /// follow.
    /// </summary>
    private const float Width = 504;
    private const float Margin = 16;
    /// <summary>
    /// Space kept free at the left of the stage; TailRoom does the same above and below it.
    /// </summary>
    private const float ToolRoom = 176;
    private const float TailRoom = 64;
    private const float PadSize = 212;

    private static readonly TextStyle Small = TextStyle.Label with { Size = 13 };

    /// <summary>
    /// The row for one named value with a slider. It is public because the mutations screen hands
    /// the same template to its EditorAssets.
    /// </summary>
    public static ObjectTemplate SliderRow { get; } = new("SliderRow", root =>
    {
        root.Sized(0, Theme.ControlHeight);
        root.Add(new FeatureContainer
        {
            FeatureLabel = root.AddLabel("Label", "", TextStyle.Label with { Size = 15 })
                .Place(Anchor.Left, 0, 0, 140, 24),
            FeatureSlider = root.AddSlider("Slider").Stretch(144, 0, 100, 0),
            FeatureValue =
                root.AddLabel("Value", "", TextStyle.Label with { Size = 14, Color = Theme.Accent }, Anchor.Right)
                .Place(Anchor.Right, 0, 0, 96, 24),
            FeatureLock = root.AddIconButton("Lock", Icons.Lock, Theme.ControlHeight, Theme.Gold)
                .Place(Anchor.Left, 92, 0, Theme.ControlHeight, Theme.ControlHeight),
        });
    });

    /// <summary>
    /// Made for grid cells 96 high: the icon ends at 12 + 48 = 60, and the name runs from 66 to 6
    /// above the bottom edge.
    /// </summary>
    private static ObjectTemplate PartButton { get; } = new("Part", root =>
    {
        root.Rect.SceneObject.Add(new Image { Shape = Theme.Card });
        root.AsButton();
        root.Add(new PartController
        {
            Icon = root.AddIcon("Icon", null).Place(Anchor.Top, 0, -12, 48, 48),
            DisplayName = root.AddLabel("Name", "", Small, Anchor.Center).Stretch(4, 66, 4, 6),
            Selection = root.AddBox("Selection", Theme.Ring with { Radius = Theme.CardRadius }, Theme.Accent).Stretch(),
        });
    });

    public static void Build(SceneObject menu)
    {
        var screen = menu.AddHiddenLayer("CustomizePanel");
        var hud = screen.AddLayer("PartEditor");
        var (panel, header) = screen.AddSheet("CUSTOMIZE");
        // Both anchors lie on the right edge of the screen, so the insets count from there: the
        // left side is at -520 and the right side at -16, which gives the width of 504. The height
        // follows the window.
        panel.Rect.Span(Anchor.BottomRight, Anchor.TopRight, new Insets(-Width - Margin, Margin, Margin, Margin));
        header.AddDoneButton("ButtonCutomizeOK");

        // Three columns for the three calls to AddPage below. The tabs appear in the order of
        // those calls.
        var strip = panel.AddElement("Tabs").AsGrid(3, new Vector2(0, Theme.ControlHeight));
        var tabs = strip.Add(new TabControl { DefaultColor = Color.Clear, SelectedColor = Theme.Accent });
        var pages = panel.AddElement("Pages").Flexible();
        AddBodyPage(AddPage(tabs, pages, "StyleTab", "Body", "StylePage"));
        var catalogue = AddPartsPage(AddPage(tabs, pages, "PartsTab", "Parts", "PartsPage"));
        AddTraitsPage(AddPage(tabs, pages, "BehaviorTab", "Traits", "GenotypeMainContainer"));
        AddTools(panel);

        hud.Add<PartController>();
        // The stage ends 536 from the right edge: the panel's 504 and a margin on each side of it.
        // That keeps it clear of the panel at any window width.
        hud.Add(new CreatureEditorHudController
        {
            MainTool = PartTool.Template,
            PartsStoreController = catalogue,
            Stage = hud.AddElement("Stage").Stretch(ToolRoom, TailRoom, Width + 2 * Margin, TailRoom).Rect,
        });
    }

    private static SceneObject AddPage(
        TabControl tabs, SceneObject pages, string tabName, string label, string pageName)
    {
        // The hidden layer also brings the UIElementController that the tab requires further down,
        // so a page made in another way would have to add one itself.
        var page = pages.AddHiddenLayer(pageName);
        var tab = tabs.SceneObject.AddButton(tabName, label).SceneObject;
        var lit = Shape.Round with { Fill = Color.White.WithAlpha(0.18f), Border = 1.5f };
        // Floating takes the marker out of the button's own layout, so that it can cover the whole
        // tab without pushing the label aside.
        var marker = tab.AddBox("Selected", lit).Floating().Stretch();
        tab.AddPulse(1.04f);
        tabs.Pages.Add(tab.Add(new TabPage { Image = marker, Container = page.Require<UIElementController>() }));
        return page;
    }

    /// <summary>
    /// Leaves the scrolling column empty; only the hint is fixed. The second name passed to
    /// AddScrollView is that of the content.
    /// </summary>
    private static void AddBodyPage(SceneObject page)
    {
        const string Hint =
            "Factor A picks the skin's pattern, B varies it and C sets the hue. Each Feature swells one segment.";
        page.AsColumn(8).AddLabel("Hint", Hint, TextStyle.Caption);
        page.AddScrollView("StyleMainContainer", "StyleContainer").Flexible().Content.SceneObject.AsColumn(0);
    }

    /// <summary>
    /// Returns the controller, so that Build can pass it on to the creature editor. The grid has
    /// four columns and starts empty; the controller gets the catalogue, the grid and the button
    /// template to fill it with.
    /// </summary>
    private static PartsStoreController AddPartsPage(SceneObject page)
    {
        const string Hint =
            "Pick a part, then place it on your creature. Press a placed part to turn, scale or move it.";
        page.AsColumn(8).AddLabel("Hint", Hint, TextStyle.Caption);
        var grid = page.AddScrollView("PartsList").Flexible().Content.SceneObject.AsGrid(4, new Vector2(0, 96));
        return page.Add(new PartsStoreController
        {
            BodyPartsList = Parts.Catalogue,
            PartsViewContainer = grid.Transform,
            PartContainerTemplate = PartButton,
        });
    }

    private static void AddTraitsPage(SceneObject page)
    {
        // This column is empty as built and sits above the pads.
        page.AsColumn(8).AddColumn("GenotypeFeaturesContainer", 0);
        var pads = page.AddRow("Pads", 32);
        // The corner names are only labels. What a position on the pad means is up to the matrix,
        // so the two have to agree: here Speed is top left and Damage bottom right.
        AddPad(
            pads, "GenotypeMatrixController", "GENOTYPE", new GenotypeMatrix(), ["Speed", "Health", "Armor", "Damage"]);
        AddPad(pads, "ArmorMatrixController", "RESISTANCE", new ResistanceMatrix(),
            ["Physical", "Piercing", "Poison", "Electric"]);
    }

    /// <summary>The corners are named in reading order.</summary>
    private static void AddPad(SceneObject row, string name, string heading, IVector2Matrix matrix, string[] corners)
    {
        var column = row.AddColumn(heading, 6).Sized(PadSize, 0);
        var header = column.AddRow("Header").Sized(0, Theme.ControlHeight);
        header.AddLabel("Heading", heading, TextStyle.Section).Flexible();
        var reset = header.AddIconButton($"{name}Reset", Icons.Restart, Theme.ControlHeight, Theme.MutedText);

        var pad = column.AddPad(name, PadSize).SceneObject;
        Vector2[] anchors = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        // Zip pairs by position and stops at the shorter list, so a fifth name would be dropped
        // without an error, and with three names the bottom right corner would stay bare.
        foreach (var (corner, anchor) in corners.Zip(anchors))
        {
            // Each label covers the whole pad less 10 on every side, and its anchor moves the text
            // into the corner.
            pad.AddLabel(corner, corner, Small with { Color = Theme.MutedText }, anchor).Stretch(10);
        }

        var values = column.AddLabel("Values", "", TextStyle.Body with { Size = 14 }, Anchor.TopLeft).Sized(0, 80);
        // Comes last because the controller takes the reset button and the text for the values,
        // which lie outside the pad itself.
        pad.Add(new Vector2MatrixController { DisplayText = values, ResetButton = reset, Matrix = matrix });
    }

    private static void AddTools(SceneObject panel)
    {
        // Five columns for five tools, in cells 60 high. AddTool places the icon from 8 to 32 and
        // the label from 34 to 54, so a lower cell would squeeze the label first.
        var tools = panel.AddElement("Tools").AsGrid(5, new Vector2(0, 60));
        AddTool(tools, "ButtonCutomizeSmooth", "Smooth", EditorIcons.Smooth);
        AddTool(tools, "ButtonCutomizeSharpen", "Sharpen", EditorIcons.Sharpen);
        AddTool(tools, "ButtonCutomizeRandomize", "Randomize", EditorIcons.Randomize);
        AddTool(tools, "ButtonCutomizeReset", "Reset", Icons.Restart);
        AddTool(tools, "ButtonCutomizeClear", "Clear parts", EditorIcons.Delete);
    }

    private static void AddTool(SceneObject tools, string name, string label, Sprite icon)
    {
        var tool = tools.AddBox(name, Theme.Card).SceneObject.AsButton().SceneObject;
        tool.AddIcon("Icon", icon, color: Theme.Accent).Place(Anchor.Top, 0, -8, 24, 24);
        tool.AddLabel("Label", label, Small, Anchor.Center).Stretch(2, 34, 2, 6);
    }
}
