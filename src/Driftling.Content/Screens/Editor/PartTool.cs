/*
 * Lays out the tool as one template: a line, a name tag, a round main button with a move button to
 * its left, and a panel of four steppers. Tag, buttons and panel are placed from the middle of the
 * root, with y growing upwards and ButtonY as their common reference. The finished parts are
 * handed to one HudEditorTool, which also gets the main button's three icons as separate objects.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The tool for one body part. Only what is drawn on it takes the pointer.</summary>
internal static class PartTool
{
    private const float Width = 200;
    private const float ButtonSize = 52;

    /// <summary>The main button sits where the tool's line ends.</summary>
    private const float ButtonY = 50;

    /// <summary>
    /// Four rows plus the panel's padding of 4 above and 4 below; another stepper needs a larger
    /// factor here.
    /// </summary>
    private const float StepperHeight = 4 * Theme.ControlHeight + 8;

    public static ObjectTemplate Template { get; } = new("PartTool", root =>
    {
        // The stepper panel runs from y = 16 down to 16 - StepperHeight. Half of this height is
        // StepperHeight - 8, so 8 units remain below the panel.
        root.Sized(Width + 32, 2 * StepperHeight - 16);
        var line = root.AddElement("Line").Add(new UiLine { Thickness = 1.5f, Color = Theme.Accent.WithAlpha(0.7f) });
        // The button spans 24 to 76 and the tag 84 to 112, a gap of 8.
        var tag = root.AddBox("Tag", Theme.Groove).SceneObject.Place(Anchor.Center, 0, ButtonY + 48, 128, 28);

        var main = AddRoundButton(root, "PartToolMain", Icons.Check, 0);
        // The check icon was made along with the button, so it is found by its sprite; Single
        // throws unless exactly one image has it.
        var apply = main.GetAllInChildren<Image>(includeInactive: true).Single(image => image.Sprite == Icons.Check);
        var delete = main.SceneObject.AddIcon("Delete", EditorIcons.Delete, ButtonSize / 2, Theme.Danger);
        var choose = main.SceneObject.AddIcon("Choose", EditorIcons.Customize, ButtonSize / 2);

        var steppers = root.AddPanel("Steppers", Theme.Dialog with { Glow = 0 }).AsColumn(0, 4);
        steppers.Place(Anchor.Center, 0, ButtonY - 34 - StepperHeight / 2, Width, StepperHeight);
        root.Add(new HudEditorTool
        {
            DisplayText = tag.AddLabel("Name", "", TextStyle.Label with { Size = 14 }, Anchor.Center)
                .Stretch(8, 0, 8, 0),
            LineConnector = line,
            MainButton = main,
            ShiftButton = AddRoundButton(root, "PartToolMove", EditorIcons.Move, -ButtonSize - 12),
            ApplyIcon = apply.SceneObject,
            DeleteIcon = delete.SceneObject,
            ChooseIcon = choose.SceneObject,
            ToolsList = steppers,
            Style = AddStepper(steppers, "Style"),
            Scale = AddStepper(steppers, "Scale"),
            Rotate = AddStepper(steppers, "Rotate"),
            Distance = AddStepper(steppers, "Distance"),
        });
    });

    /// <summary>
    /// The x is measured between middles: -64 for the move button leaves 12 units between two
    /// buttons of 52.
    /// </summary>
    private static Button AddRoundButton(SceneObject root, string name, Sprite icon, float x)
    {
        var button = root.AddIconButton(name, icon, ButtonSize)
            .Place(Anchor.Center, x, ButtonY, ButtonSize, ButtonSize);
        var plate = button.SceneObject.Require<Image>();
        // The with expression works on a copy, so the new fill does not reach other users of the
        // same shape.
        plate.Shape = (plate.Shape ?? Theme.Ring) with { Fill = Theme.Deep };
        return button;
    }

    /// <summary>
    /// The name serves as object name, caption and prefix for the arrows: Style gives StylePrev and
    /// StyleNext.
    /// </summary>
    private static ToolStepper AddStepper(SceneObject list, string name)
    {
        var row = list.AddElement(name).Sized(0, Theme.ControlHeight);
        var label = row.AddLabel("Label", name, TextStyle.Label with { Size = 15 }, Anchor.Center)
            .Stretch(44, 0, 44, 0);
        return new ToolStepper(Arrow("Prev", Icons.Minus, Anchor.Left), label, Arrow("Next", Icons.Plus, Anchor.Right));

        Button Arrow(string direction, Sprite icon, Vector2 side)
        {
            var arrow = row.AddElement(name + direction).Place(side, 0, 0, Theme.ControlHeight, Theme.ControlHeight);
            arrow.AddIcon("Icon", icon, 20, Theme.Accent);
            arrow.AddPulse();
            return arrow.AsButton();
        }
    }
}
