/*
 * Builds pressable controls from a plate image, an optional icon and a text, with looks for the
 * touched, pressed and disabled states. AddButton and AddIconButton make the plate, then call
 * AsButton, which adds the Button and passes it to Highlighted for its default colours and
 * highlight. Highlighted looks for the plate on the same object, so the box has to come first.
 * Whatever is set after AsButton refines or replaces those defaults.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

public static partial class Widgets
{
    /// <summary>
    /// White at zero alpha, so that LitWhenTouched changes only the alpha between its states.
    /// Static initialisers run in written order, so this has to stay above LitWhenTouched, which
    /// reads it.
    /// </summary>
    private static readonly Color Unlit = Color.White.WithAlpha(0);
    private static readonly ControlColors DimWhenDisabled =
        new(Color.White, Color.White, Color.White, new(1, 1, 1, 0.35f));
    private static readonly ControlColors LitWhenTouched = new(Unlit, new(1, 1, 1, 0.6f), Color.White, Unlit);

    private static readonly Shape PrimaryPlate = Shape.Round with
    {
        Fill = Color.Hex(0x45e3ff),
        FillEnd = Color.Hex(0x22c6ee),
        Glow = 22,
        GlowColor = Theme.Accent.WithAlpha(0.3f),
    };

    private static readonly Shape Highlight = new()
    {
        Fill = Theme.Accent.WithAlpha(0.22f),
        Border = 1.5f,
        BorderColor = Theme.Accent,
        Glow = 12,
        GlowColor = Theme.Accent.WithAlpha(0.25f),
    };

    /// <summary>A pill with a child text named "Label". It brings its height; give it a width or a column.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        string label,
        ButtonStyle style = ButtonStyle.Secondary,
        Sprite? icon = null)
    {
        bool isPrimary = style == ButtonStyle.Primary;
        Shape plate = style switch
        {
            ButtonStyle.Primary => PrimaryPlate,
            ButtonStyle.Secondary => Theme.Groove,
            _ => Shape.Round with { Fill = Color.Clear },
        };
        Button button = parent.AddBox(name, plate).SceneObject
            .Sized(0, isPrimary ? Theme.PrimaryHeight : Theme.ControlHeight)
            .AsRow(8, new Insets(20, 0), Anchor.Center)
            .AsButton();
        button.IsFirstAction = isPrimary;
        Color ink = isPrimary ? Theme.Deep : style == ButtonStyle.Quiet ? Theme.Accent : Theme.Text;
        if (isPrimary)
        {
            // Replaces the DimWhenDisabled set that AsButton assigned: the bright plate darkens
            // when pressed, and is both darker and fainter when disabled.
            button.Colors =
                new ControlColors(Color.White, Color.White, new(0.75f, 0.8f, 0.8f), new(0.6f, 0.5f, 0.5f, 0.6f));
            // Shows only in the touched state and goes out on a press, when the plate darkens.
            // Floating keeps it out of the row, where it would take a place beside the icon and
            // the label.
            Shape sheen = Shape.Round with { Fill = Color.White.WithAlpha(0.3f), Glow = 26, GlowColor = Theme.Edge };
            button.AddTint(
                button.SceneObject.AddBox("Sheen", sheen).Floating().Stretch(), new(Unlit, Color.White, Unlit, Unlit));
        }

        if (icon is not null)
        {
            button.AddTint(button.SceneObject.AddIcon("Icon", icon, 22, ink), DimWhenDisabled);
        }

        TextStyle lettering = TextStyle.Strong with { Color = ink, Size = isPrimary ? 20 : TextStyle.Strong.Size };
        Text text = button.SceneObject.AddLabel("Label", label, lettering, Anchor.Center);
        if (style == ButtonStyle.Secondary)
        {
            // Its light lettering goes grey while it cannot be pressed.
            button.SceneObject.Add(new DisabledButtonText { DisabledTextColor = Theme.Text.WithAlpha(0.35f) });
        }
        else if (!isPrimary)
        {
            // The plate of a quiet button is clear, so dimming it shows nothing and the text must
            // carry the disabled look itself.
            button.AddTint(text, DimWhenDisabled);
        }

        return button;
    }

    /// <summary>A glowing ring with a child image named "Icon", and a tween that pulses it.</summary>
    public static Button AddIconButton(
        this SceneObject parent, string name, Sprite icon, float size = 48, Color? color = null)
    {
        Color rim = color ?? Theme.Accent;
        Shape ring = Theme.Ring with
        {
            Fill = Theme.Deep.WithAlpha(0.6f),
            BorderColor = rim,
            GlowColor = rim.WithAlpha(0.25f),
        };
        Button button = parent.AddBox(name, ring).SceneObject.Sized(size, size).AsButton();
        button.AddTint(button.SceneObject.AddIcon("Icon", icon, size / 2), DimWhenDisabled);
        // The tween is not returned: a caller that wants the pulse has to fetch it from the
        // button's object.
        button.SceneObject.AddPulse();
        return button;
    }

    /// <summary>The text of a button that <see cref="AddButton"/> made.</summary>
    public static Text LabelText(this Button button) => button.GetInChildren<Text>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{button.Name}\" has no label.");

    /// <summary>Makes a card or a row pressable, with a highlight in the shape of its own image.</summary>
    public static Button AsButton(this SceneObject element) => element.Add<Button>().Highlighted();

    private static T Highlighted<T>(this T control)
        where T : Control
    {
        // Null when the element has no image of its own. The control then has no target graphic,
        // but still gets a highlight.
        Image? plate = control.Get<Image>();
        control.TargetGraphic = plate;
        control.Colors = DimWhenDisabled;
        // A plate with a radius of 12 gets a highlight with a radius of 12. Without an image or a
        // shape, the card radius stands in.
        Shape shape = Highlight with { Radius = plate?.Shape?.Radius ?? Theme.CardRadius };
        control.AddTint(control.SceneObject.AddBox("Highlight", shape).Floating().Stretch(), LitWhenTouched);
        return control;
    }
}
