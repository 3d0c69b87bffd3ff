/*
 * Assembles the whole front end under one root, as three canvases stacked by sort order, and then
 * hands the main menu's panel to the showcase. Each screen's class builds its own panel into the
 * layer it is given. The small extension methods here are shared by those classes, so that a
 * dialog or a hidden panel is made the same way by each that uses them.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The front end of a scene: the menus, the cover over them, and the message box over that.</summary>
public static class MenuScreens
{
    /// <summary>
    /// A higher order is drawn over a lower one. The gaps of ten leave room for another canvas in
    /// between.
    /// </summary>
    private const int MenuOrder = 10;
    private const int CoverOrder = 20;
    private const int MessageBoxOrder = 30;

    /// <summary>Outlasts the fade of every panel, none of which could finish once the canvas is switched off.</summary>
    private const float CanvasFadeOutSeconds = 0.25f;

    /// <summary>
    /// The menu must be built before the showcase, which needs its panel. The flag is true for the
    /// menu's own scene, and also decides whether the cover gets a film.
    /// </summary>
    public static void Build(bool isMenu)
    {
        SceneObject root = new("Menus");
        SceneObject mainMenu = BuildMenu(root.AddCanvas("Menu", MenuOrder), isMenu);
        BuildCover(root.AddCanvas("Cover", CoverOrder), isMenu);
        MessageBoxScreen.Build(root.AddCanvas("MessageBox", MessageBoxOrder));
        Showcase.Build(isMenu, mainMenu);
    }

    /// <summary>A panel in the middle of its layer, as tall as its column of content, that pops in.</summary>
    internal static SceneObject AddDialog(this SceneObject layer, string name, float width, Shape? shape = null)
    {
        // The height of 0 is only a start: FitHeight takes it from the column's content.
        SceneObject dialog = layer.AddPanel(name, shape ?? Theme.Dialog).Sized(width, 0).FitHeight();
        dialog.AsColumn(16, 32, Anchor.Top).AddPop();
        return dialog;
    }

    internal static SceneObject SwitchedOff(this SceneObject element)
    {
        // Returns the element, so that a panel can be switched off in the middle of a chain and
        // still be filled afterwards.
        element.SetActive(false);
        return element;
    }

    private static SceneObject AddCanvas(this SceneObject root, string name, int sortOrder)
    {
        SceneObject canvas = Widgets.NewCanvas(name, sortOrder);
        canvas.Transform.SetParent(root.Transform);
        return canvas;
    }

    /// <summary>Returns the main menu's panel.</summary>
    private static SceneObject BuildMenu(SceneObject canvas, bool isMenu)
    {
        canvas.AddShowHide(fadeIn: 0.1f, CanvasFadeOutSeconds);
        SceneObject panels = canvas.AddLayer("OnScreenMenuPanel");
        panels.AddFade(fadeIn: 0.6f, fadeOut: 0.3f);
        SceneObject mainMenu = MainMenuScreen.Build(panels);
        LevelListScreen.Build(panels);
        CreditsScreen.Build(panels);
        PauseScreen.Build(panels);
        ResultScreen.Build(panels);
        ScoreScreen.Build(panels);
        EditorScreens.Build(panels, isMenu);
        OptionsScreen.Build(panels);
        // Hangs from the canvas and not from the panels' layer, so the fade of that layer does not
        // take the privacy screens with it.
        PrivacyScreens.Build(canvas);
        canvas.Add<MenuManager>();
        return mainMenu;
    }

    private static void BuildCover(SceneObject canvas, bool isMenu)
    {
        // The film's layer is added before the black one, so the cover lies over it.
        if (isMenu)
        {
            canvas.AddLayer("PrerollPlayer").Add(new VideoPlayer(Preroll.Clip));
        }

        Image cover = canvas.AddLayer("BlackScreen").Add(new Image { Color = Color.Black, BlocksPointer = true });
        cover.SceneObject.Add(new FadeAlpha
        {
            FadeType = FadeAlphaType.Image,
            Image = cover,
            FadeInTime = 0.45f,
            FadeOutTime = 0.6f,
        });

        Text progress = canvas.AddLabel("LoadingScreenText", "", TextStyle.Title, Anchor.Center).Sized(320, 48);
        // Fades out in 0.2 seconds against the cover's 0.6, so if both start together the text is
        // gone well before the black is.
        progress.SceneObject.Add(new FadeAlpha
        {
            FadeType = FadeAlphaType.Text,
            Text = progress,
            FadeInTime = 0.45f,
            FadeOutTime = 0.2f,
        });
    }
}
