/*
 * Builds the frame rate canvas for the menu and for play, and the HUD canvas for play only.
 * BuildHud creates the containers and the DNA ring first, then fills a HudWidgets with parts from
 * HudVitals, HudControls and the helpers here, and gives it to one HUDHandler on the canvas. The
 * initializer runs from top to bottom, so its order is also the order in which the parts are
 * added. The helpers only create and place things; the handler receives the references.
 */
using Driftling.Content.Art;
using Driftling.Content.Effects;

namespace Driftling.Content.Screens;

/// <summary>
/// The HUD keeps to the edges: the bars and the DNA ring at the top, the joystick and the spells at the bottom.
/// </summary>
public static class HudScreen
{
    private const int HudOrder = 0;
    /// <summary>
    /// Higher than HudOrder, so that the counter is drawn over the HUD.
    /// </summary>
    private const int FrameRateOrder = 15;
    private const float Margin = 24;

    private static readonly Sprite AutomationIcon = Icon.FromPath("M6 19 12 5l6 14M8.3 14h7.4");
    private static readonly Sprite ArrowIcon = Icon.FromPath("M7 5l13 7-13 7 3-7z", "M7 5l13 7-13 7 3-7z");

    /// <summary>Returns the canvas that the world shows during play. The menu has none.</summary>
    public static SceneObject? Build(bool isMenu)
    {
        // This runs before the menu check, so the counter exists on both kinds of screen.
        Widgets.NewCanvas("FrameRate", FrameRateOrder).AddLabel("FPS", "", TextStyle.Caption)
            .Place(Anchor.BottomLeft, 8, 4, 48, 20).SceneObject.Add<FPS_Counter>();
        return isMenu ? null : BuildHud();
    }

    /// <summary>Keeps a text readable over bright water and creatures.</summary>
    internal static Text Shadowed(this Text text)
    {
        // Returns the same text afterwards, so the call can end a chain of placement calls.
        text.SceneObject.Add(new Outline { Color = Theme.Deep.WithAlpha(0.35f) });
        return text;
    }

    private static SceneObject BuildHud()
    {
        SceneObject hud = Widgets.NewCanvas("HUD", HudOrder, isNavigable: false);
        SceneObject vitals = hud.AddElement("Vitals").Place(Anchor.TopLeft, Margin, -16, 360, 144);
        // The cast bar starts switched off, and the handler gets a show and hide effect for it.
        // That effect is added to this container, so the bar and its text fade together.
        SceneObject cast = hud.AddElement("CastBar").Place(Anchor.Bottom, 0, 96, 240, 40).SwitchedOff();
        Button ring = AddDnaRing(hud);
        // The ring is 64 wide and the count starts at 76, which leaves 12 between them. As a child
        // of the ring, the count moves and scales with it.
        Text dna = ring.SceneObject.AddLabel("DnaText", "", TextStyle.Heading)
            .Place(Anchor.Left, 76, 0, 96, 32).Shadowed();
        dna.SceneObject.AddPulse(1.4f);
        HudVitals.AddEffects(vitals);
        hud.Add(new HUDHandler(new HudWidgets
        {
            Level = vitals.AddLabel("Level", "", TextStyle.Strong with { Size = 19 })
                .Place(Anchor.TopLeft, 2, 0, 200, 28).Shadowed(),
            Health = HudVitals.AddHealth(vitals),
            Energy = HudVitals.AddEnergy(vitals),
            Experience = HudVitals.AddExperience(vitals),
            Cast = HudVitals.AddCast(cast),
            CastBar = cast.AddShowHide(fadeIn: 0.1f, fadeOut: 0.2f),
            DnaText = dna,
            Mutations = ring,
            MutationsImage = ring.SceneObject.AddIcon("MutationsImage", Icons.Dna, 38, Theme.MutedText),
            DnaFX = Emitters.InterfaceBurst(ring.SceneObject, "DnaFX", Theme.Accent),
            ReproductionFX = Emitters.InterfaceHalo(ring.SceneObject, "ReproductionFX", Theme.Accent),
            MenuPause = AddCornerButton(hud, "MenuPause", Icons.Pause, 0, Theme.Danger),
            AutomationButton = AddCornerButton(hud, "AutomationButton", AutomationIcon, 1, Theme.Health),
            SpellButtons = HudControls.AddSpellButtons(hud),
            Input = HudControls.AddJoystick(hud),
            NavigationArrow = AddArrow(hud),
        }));
        return hud;
    }

    private static Button AddDnaRing(SceneObject hud)
    {
        SceneObject ring = hud.AddBox("Mutations", Theme.Groove with { Border = 2 })
            .SceneObject.Place(Anchor.Top, 0, -16, 64, 64);
        // The ring is placed by its top edge; the pivot then goes to the middle so that the pulse
        // scales it around its centre.
        ring.Rect.PivotAt(Anchor.Center);
        ring.AddPulse();
        Image progress = ring.AddBox("Progress", Theme.Ring with { Border = 3 }, Theme.Accent).Stretch();
        ring.Add(new UICooldownEffect { cooldown = progress });

        Text cue = ring.AddLabel("Cue", "", TextStyle.Strong with { Color = Theme.Accent }, Anchor.Center)
            .Place(Anchor.Bottom, 0, -40, 320, 24).Shadowed();
        // The wording is chosen once, when the HUD is built.
        string ready = UserInput.IsTouchSupported ? "Tap to reproduce" : "Press Enter to reproduce";
        // The state is 1 from a reproduction value of 1 upwards and 0 below it: 0.99 gives an
        // empty cue. Without a level the comparison with null is false, which also gives 0.
        ring.Add(new LiveCaption(
            cue, () => World.Instance.Level?.reproductionValue >= 1 ? 1 : 0, state => state == 1 ? ready : ""));
        return ring.AsButton();
    }

    private static Button AddCornerButton(SceneObject hud, string name, Sprite icon, int place, Color alert)
    {
        const float Size = 48;
        Button button = hud.AddIconButton(name, icon, Size, Theme.MutedText);
        // Place counts from the right corner: 0 puts the button's right edge at -24, and 1 at -24
        // - 64 = -88, a gap of 16 between buttons of 48.
        button.RectTransform.Place(Anchor.TopRight, -Margin - (place * (Size + 16)), -Margin, Size, Size)
            .PivotAt(Anchor.Center);
        // The outline in the alert colour is attached but disabled, so the button looks plain
        // until something enables it.
        button.SceneObject.Add(new Outline { Color = alert, Width = 2, Enabled = false });
        return button;
    }

    private static DnaArrow AddArrow(SceneObject hud)
    {
        // The alpha of 0 keeps the arrow invisible at first; the fade works on this same image.
        Image arrow = hud.AddIcon("NavigationArrow", ArrowIcon, 32, Theme.Accent.WithAlpha(0));
        FadeAlpha fade = new() { FadeType = FadeAlphaType.Image, Image = arrow, FadeInTime = 0.3f, FadeOutTime = 0.3f };
        return new DnaArrow(arrow.SceneObject.Add(fade), arrow.SceneObject.AddPulse(1.6f, 0.5f));
    }
}
