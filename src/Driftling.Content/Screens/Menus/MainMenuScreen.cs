/*
 * Builds the main menu's panel in four parts: the column of title and buttons, the selector for
 * creatures, the row of services in the corner, and the version text. Nothing here handles a
 * press; the buttons get only names and captions. What changes while the menu is open is driven by
 * live components, each given a function that reads the game's state: the level's name, the gold
 * dot and the sign-in caption. Build leaves the panel switched off and returns it for the caller
 * to pass on.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The title and the buttons at the left; the creature's name and the selector under the showcase.</summary>
internal static class MainMenuScreen
{
    /// <summary>Where the creature stands, as a share of the window's width.</summary>
    public const float ShowcaseX = 0.68f;

    /// <summary>
    /// A share of the window's width, like ShowcaseX, while ColumnWidth is a fixed size. In a
    /// window 1920 wide the column is anchored 124.8 from the left edge.
    /// </summary>
    private const float ColumnX = 0.065f;
    private const float ColumnWidth = 304;

    /// <summary>Returns the panel.</summary>
    public static SceneObject Build(SceneObject menu)
    {
        SceneObject panel = menu.AddLayer("MainMenuPanelWide").SwitchedOff();
        SceneObject column = panel.AddColumn("MainColumn").Place(Anchor.Left, 0, 8, ColumnWidth, 0).FitHeight();
        // Both anchors are set to one point, so the column keeps its own width and only its place
        // follows the window. This must come after Place, which is given an anchor of its own.
        column.Rect.AnchorMin = column.Rect.AnchorMax = new Vector2(ColumnX, 0.5f);
        AddTitle(column.AddElement("Title").Sized(0, 112));
        AddButtons(column);
        AddSelector(panel);
        AddServices(panel);
        panel.AddLabel("VersionText", "", TextStyle.Caption, Anchor.Right).Place(Anchor.BottomRight, -24, 16, 160, 20);
        return panel;
    }

    private static void AddTitle(SceneObject slot)
    {
        slot.AddElement("Glow").Place(Anchor.TopLeft, -130, 70, 640, 220)
            .Add(new Image { Sprite = Theme.Haze, Color = Theme.Accent.WithAlpha(0.2f) });
        slot.AddLabel("Name", "DRIFTLING", TextStyle.Display).Place(Anchor.TopLeft, -4, 0, 420, 80);
    }

    private static void AddButtons(SceneObject column)
    {
        Button play = column.AddButton("ButtonPlay", "Play", ButtonStyle.Primary).Sized(0, 64);
        play.LabelText().FontSize = 24;
        column.AddElement("Gap").Sized(0, 2);
        Button level = column.AddButton("ButtonSelectScene", "");
        // The button is made without a caption because this one fills it, from the selected
        // scene's number as worded by NameLevel.
        level.SceneObject.Add(new LiveCaption(level.LabelText(), () => LevelManager.SelectedScene, NameLevel));
        AddAffordableTag(column.AddButton("MutationsMenuButton", "Mutations"));
        column.AddButton("PhenotypeMenuButton", "Customize");
        column.AddButton("EnvironmentMenuButton", "Environment");
        column.AddButton("ButtonOptions", "Options");
        column.AddButton("ButtonCredits", "Credits");
        column.AddButton("ButtonQuit2", "Quit");
    }

    /// <summary>A gold dot at the end of the button while the creature's DNA buys a mutation that it lacks.</summary>
    private static void AddAffordableTag(Button button)
    {
        Image dot = button.SceneObject.AddBox("Tag", Shape.Round, Theme.Gold).Place(Anchor.Right, -20, 0, 12, 12);
        // Off until LiveTag's condition turns it on, so the dot does not show before the
        // creature's DNA has been looked at.
        dot.Enabled = false;
        var tag = button.SceneObject.Add(new ButtonTag { Image = dot });
        button.SceneObject.Add(new LiveTag(tag, CanBuyAMutation));
    }

    /// <summary>
    /// The order of the tests matters: the shop is looked up only once the game is ready, and a
    /// missing shop means no. One mutation that is known, not yet owned and affordable is enough,
    /// and the search stops there.
    /// </summary>
    private static bool CanBuyAMutation() =>
        GameManager.IsReady && MutationManager.Current is { } shop && shop.MutationsList.Any(mutation =>
            mutation.Id != MutationId.Unknown && !shop.HasMutation(mutation.Id) && shop.CanPurchase(mutation));

    /// <summary>
    /// Finds the level by its scene number, not by its place in the array. If no level has that
    /// number, the caption is the plain word without a name. The colour tag needs a text that reads
    /// rich markup.
    /// </summary>
    private static string NameLevel(int scene) =>
        Array.Find(LevelManager.Instance.Levels, level => level.SceneIndex == scene) is { } chosen
            ? $"Level: <color=#{Theme.Accent.ToHex()}>{chosen.Name}</color>"
            : "Level";

    private static void AddSelector(SceneObject panel)
    {
        SceneObject selector = panel.AddElement("Selector").Place(Anchor.Bottom, 0, 64, 440, 48);
        // Anchored at the same share of the width as the creature, so the selector stays under it
        // when the window changes shape.
        selector.Rect.AnchorMin = selector.Rect.AnchorMax = new Vector2(ShowcaseX, 0);
        selector.AddIconButton("ButtonSkinPrev", Icons.Previous).Place(Anchor.Left, 0, 0, 48, 48);
        selector.AddIconButton("ButtonSkinNext", Icons.Next).Place(Anchor.Right, 0, 0, 48, 48);
        // The creature's name is shown as plain text, so that angle brackets in it appear as typed
        // and are not read as tags.
        selector.AddLabel("CreatureText", "", TextStyle.Heading with { Size = 24 }, Anchor.Center)
            .Stretch(60, 0, 60, 0).IsRich = false;
        selector.AddLabel("CreatureRequirements", "", TextStyle.Label with { Color = Theme.Gold }, Anchor.Center)
            .Place(Anchor.Top, 0, -52, 560, 24);
    }

    private static void AddServices(SceneObject panel)
    {
        SceneObject group = panel.AddElement("CloudGroup").Place(Anchor.TopRight, -24, -24, 520, 72);
        group.AsRow(0, alignment: Anchor.TopRight);
        AddService(group, "CloudAchievements", Icons.Trophy, "Achievements");
        AddService(group, "CloudLeaderboard", Icons.Podium, "Leaderboard");
        AddService(group, "CloudSaveButton", Icons.CloudUp, "Save a copy");
        AddService(group, "CloudLoadButton", Icons.CloudDown, "Load a copy");
        Text account = AddService(group, "CloudLoadAuth", Icons.Person, "");
        // The live caption watches a whole number, so the yes or no of being signed in is passed
        // as 1 or 0 and turned into words afterwards. The caption names what a press will do, not
        // the present state.
        account.SceneObject.Add(new LiveCaption(
            account, () => GameManager.Instance.Authenticated ? 1 : 0, state => state == 1 ? "Sign out" : "Sign in"));
    }

    /// <summary>An icon over its caption, with no plate until it is hovered. Returns the caption.</summary>
    private static Text AddService(SceneObject group, string name, Sprite icon, string caption)
    {
        // The element itself becomes the button, so the icon and the caption are its children, and
        // its size of 104 by 68 is the area to press.
        SceneObject button = group.AddElement(name).Sized(104, 68).AsButton().SceneObject;
        button.AddIcon("Icon", icon, color: Theme.Accent).Place(Anchor.Top, 0, -10, 26, 26);
        return button.AddLabel(
            "Label", caption, TextStyle.Label with { Size = 13, Color = Theme.MutedText }, Anchor.Center)
            .Place(Anchor.Bottom, 0, 8, 100, 20);
    }
}
