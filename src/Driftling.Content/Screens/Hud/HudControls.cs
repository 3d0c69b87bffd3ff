/*
 * Builds the touch and mouse controls of the HUD and returns them in the form its handler takes:
 * an array of SpellButton and a UIInputContext. The spell buttons come from one table, a row for
 * each, and keep its order. Both the joystick and the spells are positioned by their middles
 * through Centered.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The joystick in the lower left corner, and the spell buttons around the lower right one.</summary>
internal static class HudControls
{
    private const float PadSize = 128;
    private const int KnobTravel = 44;

    /// <summary>
    /// The middle of the pad: with a radius of 64 it stays 56 away from the left and bottom edges.
    /// </summary>
    private static readonly Vector2 PadHome = new(120, 120);

    /// <summary>In the order of the buttons' indices. Places are measured from the lower right corner.</summary>
    private static readonly (string Name, string Key, Vector2 Place, float Size, Color Color)[] Spells =
    [
        ("ButtonClassSpell", "3", new(-80, 232), 68, Color.Hex(0x6aa8ff)),
        ("ButtonGnaw", "1", new(-204, 72), 68, Theme.Energy),
        ("ButtonPowerAttack", "2", new(-184, 180), 68, Theme.Danger),
        ("ButtonBite", "Space", new(-88, 104), 104, Theme.Accent),
    ];

    /// <summary>
    /// Select keeps the table's order, so reordering the rows changes the index of each button. The
    /// key is only a caption and does not follow the index: index 0 shows 3.
    /// </summary>
    public static SpellButton[] AddSpellButtons(SceneObject hud) =>
        [.. Spells.Select(spell => AddSpellButton(hud, spell.Name, spell.Key, spell.Place, spell.Size, spell.Color))];

    public static UIInputContext AddJoystick(SceneObject hud)
    {
        // An empty element at the pad's starting place. It is a sibling of the pad and not its
        // child, so it stays put if the pad is moved and can mark where to return to.
        SceneObject home = Centered(hud.AddElement("PadBackPosition"), Anchor.BottomLeft, PadHome, PadSize);
        Shape plate = Shape.Round with
        {
            Fill = Theme.Deep.WithAlpha(0.2f),
            Border = 1.5f,
            BorderColor = Theme.Accent.WithAlpha(0.22f),
        };
        SceneObject pad = Centered(hud.AddBox("PadBack", plate).SceneObject, Anchor.BottomLeft, PadHome, PadSize);
        Image knob = pad.AddBox("Joystick", Shape.Round, Theme.Accent.WithAlpha(0.3f)).Sized(44, 44);
        MobileJoystick joystick = knob.SceneObject.Add(new MobileJoystick
        {
            MovementRange = KnobTravel,
            selfControlled = false,
        });
        // Require means that the object passed as hud must itself carry the canvas.
        return new UIInputContext(pad.AddPulse(1.1f), home.Transform, joystick, hud.Require<Canvas>());
    }

    private static SpellButton AddSpellButton(
        SceneObject hud, string name, string key, Vector2 place, float size, Color color)
    {
        SceneObject root = Centered(hud.AddElement(name), Anchor.BottomRight, place, size);
        root.Add(new Image { Shape = Theme.Groove with { Border = 2, BorderColor = color.WithAlpha(0.3f) } });
        Button button = root.AsButton();
        // With no target graphic, the button's state colours tint nothing and the plate keeps its
        // own look.
        button.TargetGraphic = null;

        SceneObject face = root.AddLayer("Face");
        Image ring = face.AddBox("Cooldown", Theme.Ring with { Border = 2.5f, Glow = 14 }, color).Stretch();
        // The icon scales with the button: about 60 on the large one of 104 and 39 on those of 68.
        Image icon = face.AddIcon("Icon", null, size * 0.58f, Color.Lerp(color, Color.White, 0.55f));
        UICooldownEffect cooldown = new()
        {
            cooldown = ring,
            ImageMask = icon,
            ImageMaskColor = Color.Lerp(color, Color.Gray, 0.6f).WithAlpha(0.6f),
        };
        // The key caption is made only where there is no touch input. It hangs below the button,
        // from 6 to 24 under its bottom edge, and outside the face layer.
        if (!UserInput.IsTouchSupported)
        {
            root.AddLabel("Key", key, TextStyle.Strong with { Size = 13, Color = Theme.MutedText }, Anchor.Center)
                .Place(Anchor.Bottom, 0, -24, size, 18).Shadowed();
        }

        return new SpellButton(button, icon, root.Add(cooldown), icon.SceneObject.AddPulse(1.08f, 0.35f));
    }

    private static SceneObject Centered(SceneObject element, Vector2 anchor, Vector2 middle, float size)
    {
        // The pivot is set after Place, so that the same coordinates now name the middle of the
        // element; it also makes a pulse grow evenly to all sides.
        element.Place(anchor, middle.X, middle.Y, size, size).Rect.Pivot = Anchor.Center;
        return element;
    }
}
