using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The screens on which DNA is spent and the creature is shaped. All start switched off.</summary>
public static class EditorScreens
{
    public static void Build(SceneObject menu, bool isMenu)
    {
        MutationsScreen.Build(menu, isMenu);
        CustomizeScreen.Build(menu);
        AbilitiesScreen.Build(menu);
        StoreScreens.Build(menu);
    }

    /// <summary>A layer that the menu shows and hides with a fade.</summary>
    internal static SceneObject AddHiddenLayer(this SceneObject parent, string name)
    {
        var layer = parent.AddLayer(name);
        layer.SetActive(false);
        layer.AddShowHide();
        return layer;
    }

    /// <summary>A panel laid out as a column, headed by a row that holds its title and has room for more.</summary>
    internal static (SceneObject Panel, SceneObject Header) AddSheet(
        this SceneObject layer, string title, Shape? shape = null)
    {
        var panel = layer.AddPanel("Sheet", shape).AsColumn(12, new Insets(24, 20));
        panel.AddPop();
        var header = panel.AddRow("Header", 16).Sized(0, 48);
        header.AddLabel("Title", title, TextStyle.Title).Flexible();
        return (panel, header);
    }

    internal static Button AddDoneButton(this SceneObject header, string name) =>
        header.AddButton(name, "Done", ButtonStyle.Primary).Sized(128, 48);

    /// <summary>A pill with a helix and a number. Returns the number's text.</summary>
    internal static Text AddDnaBadge(this SceneObject row, string name)
    {
        var badge = row.AddBox("DnaBadge", Theme.Groove).SceneObject.Sized(128, Theme.ControlHeight);
        badge.AddIcon("Helix", Icons.Dna, color: Theme.Accent).Place(Anchor.Left, 16, 0, 24, 24);
        return badge.AddLabel(name, "0", TextStyle.Heading, Anchor.Center).Stretch(44, 0, 16, 0);
    }
}
