/*
 * Builds the pause menu as one sheet with two sides: a column of buttons, and a column of help
 * with the goal and a table of controls. The table comes from Controls, and AddControlRow lays out
 * its heading and its rows alike. Whether the device has touch is asked once, while building, and
 * picks one of two sets of words for the whole table.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The pause menu, beside how a level is won and what the controls are.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// One row of the table for each entry, in this order. Only one of Desktop and Touch is shown,
    /// but Gamepad is shown beside either, so an entry needs all of its texts.
    /// </summary>
    private static readonly (string Action, string Desktop, string Touch, string Gamepad)[] Controls =
    [
        ("Swim", "Mouse, arrows or WASD", "Drag on the left half", "Left stick"),
        ("Leap and bite", "Left click or Space", "Its button, or a second finger", "A"),
        ("Gnaw", "Right click or 1", "Its button", "X"),
        ("Power attack", "2", "Its button", "Y"),
        ("Class ability", "3", "Its button", "B"),
        ("Mutate or reproduce", "Enter", "The DNA ring", "Start"),
        ("Pause", "Esc", "The pause button", "Back"),
    ];

    public static void Build(SceneObject menu)
    {
        SceneObject panel = menu.AddLayer("InGamePanel").SwitchedOff();
        panel.AddShowHide();
        // The dimming is a child of the panel and is added before the sheet, so that it lies
        // behind the sheet and comes and goes with the panel.
        panel.AddScrim("InGamePanelBackground", 0.5f);
        SceneObject sheet = panel.AddPanel("Pause", Theme.Dialog).Sized(960, 0).FitHeight().AsRow(40, 40);
        sheet.AddPop();
        AddButtons(sheet.AddColumn("Buttons", 12).Sized(264, 0));
        // One unit wide, because in a row the divider stands upright between the two sides.
        sheet.AddDivider().Sized(1, 0);
        AddHelp(sheet.AddColumn("Help", 8).Flexible());
    }

    private static void AddButtons(SceneObject column)
    {
        column.AddLabel("ScreenText", "", TextStyle.Title with { Size = 44 }, Anchor.TopLeft).Sized(0, 72);
        column.AddButton("ButtonContinue", "Continue", ButtonStyle.Primary);
        // Built switched off, so it stays hidden unless something switches it on.
        column.AddButton("ButtonRestart", "Restart").SceneObject.SwitchedOff();
        column.AddButton("ButtonScore", "Statistics");
        column.AddButton("ButtonOptions2", "Options");
        column.AddSpring();
        column.AddButton("ButtonQuit", "Leave level");
    }

    private static void AddHelp(SceneObject column)
    {
        column.AddLabel("Section", "HOW TO WIN", TextStyle.Section);
        SceneObject goal = column.AddRow("Goal", 16);
        goal.AddBox("Ring", Theme.Ring, Theme.Accent).SceneObject.Sized(48, 48).AddIcon("Helix", Icons.Dna, 28);
        goal.AddLabel(
            "Text",
            "Eat and fight to fill the DNA ring at the top of the screen. "
                + "When it is full, press it to reproduce and win.",
            TextStyle.Body).Flexible();

        column.AddElement("Gap").Sized(0, 12);
        // Read once, so the words do not change if a touch screen is connected after the screen is
        // built.
        bool isTouch = UserInput.IsTouchSupported;
        // The heading goes through the same method as the rows, which keeps its three words above
        // their columns.
        AddControlRow(
            column, TextStyle.Section, TextStyle.Section, "CONTROLS", isTouch ? "TOUCH" : "MOUSE AND KEYS", "GAMEPAD");
        foreach ((string action, string desktop, string touch, string gamepad) in Controls)
        {
            column.AddDivider();
            TextStyle keys = TextStyle.Label with { Color = Theme.MutedText };
            AddControlRow(column, TextStyle.Label, keys, action, isTouch ? touch : desktop, gamepad);
        }
    }

    /// <summary>
    /// The outer two columns have fixed widths and the keys take what is left. Each row is laid out
    /// by itself, so these fixed widths are what lines the columns up.
    /// </summary>
    private static void AddControlRow(
        SceneObject column, TextStyle actionStyle, TextStyle keyStyle, string action, string keys, string gamepad)
    {
        SceneObject row = column.AddRow("Control");
        row.AddLabel("Action", action, actionStyle).Sized(184, 0);
        row.AddLabel("Keys", keys, keyStyle).Flexible();
        row.AddLabel("Gamepad", gamepad, keyStyle).Sized(88, 0);
    }
}
