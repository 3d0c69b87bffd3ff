/*
 * Creates the four HudBar objects of the HUD and the grid of effect icons. Health, energy and
 * experience pair a gauge with a number beside it, and both are given the same middle line so that
 * they stay level. The cast bar has its own container and puts its text above the gauge. Effect
 * icons come from a template that is handed to the panel controller.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The bars of the HUD, and the icons of timed effects under them.</summary>
internal static class HudVitals
{
    private const float BarWidth = 264;
    private const float ExperienceMultiplier = 10;

    private static readonly Color EnergyColor = new(1, 0.4f, 0);
    private static readonly TextStyle StackStyle = TextStyle.Strong with { Size = 13, Color = Theme.Gold };

    /// <summary>
    /// The time ring is the mask that the controller gets, and the stack count sticks out 4 units
    /// past the lower right corner.
    /// </summary>
    private static readonly ObjectTemplate EffectIcon = new("Effect", root =>
    {
        root.Rect.SceneObject.Add(new Image { Shape = Theme.Groove });
        root.Add<CanvasGroup>();
        root.Add(new EffectUIController
        {
            Image = root.AddIcon("Icon", null, 22),
            ImageMask = root.AddBox("TimeLeft", Theme.Ring with { Glow = 0 }, Theme.Accent).Stretch(),
            StackCount = root.AddLabel("Stacks", "", StackStyle, Anchor.Center)
                .Place(Anchor.BottomRight, 4, -4, 14, 16).Shadowed(),
        });
    });

    /// <summary>
    /// Empty and full colours differ only for health; the other bars give the same colour for both
    /// ends, so their fill does not change the hue.
    /// </summary>
    public static HudBar AddHealth(SceneObject vitals) => new(
        AddGauge(vitals, "Health", 42, 18), AddNumbers(vitals, "Health", 42))
    {
        EmptyColor = Color.Hex(0xff3b3b),
        FullColor = Theme.Health,
        Multiplier = WorldConstants.HealthDisplayMultiplier,
        SmoothTime = 0.1f,
    };

    public static HudBar AddEnergy(SceneObject vitals) => new(
        AddGauge(vitals, "Energy", 63, 14), AddNumbers(vitals, "Energy", 63))
    {
        EmptyColor = EnergyColor,
        FullColor = EnergyColor,
        SmoothTime = 0.1f,
    };

    public static HudBar AddExperience(SceneObject vitals) => new(
        AddGauge(vitals, "Xp", 81, 10), AddNumbers(vitals, "Xp", 81))
    {
        EmptyColor = Theme.Accent,
        FullColor = Theme.Accent,
        Multiplier = ExperienceMultiplier,
        SmoothTime = 0.3f,
    };

    /// <summary>
    /// In the container's height of 40 the gauge takes the lowest 12 and the text the top 24, with
    /// 4 between them.
    /// </summary>
    public static HudBar AddCast(SceneObject cast) => new(
        cast.AddBar("CastSlider", Theme.Gold).Place(Anchor.Bottom, 0, 0, 240, 12),
        cast.AddLabel("CastText", "", TextStyle.Section with { Color = Theme.Text }, Anchor.Center)
            .Place(Anchor.Top, 0, 0, 240, 24).Shadowed())
    {
        EmptyColor = Theme.Gold,
        FullColor = Theme.Gold,
    };

    /// <summary>
    /// Eight cells of 36 with gaps of 6 need 330 of the 360 units of width, and two rows need 78 of
    /// the 80 units of height.
    /// </summary>
    public static void AddEffects(SceneObject vitals) => vitals.AddElement("Effects")
        .Place(Anchor.TopLeft, 0, -100, 360, 80)
        .AsGrid(8, new Vector2(36), 6)
        .Add(new EffectsUIPanelController { effectContainerTemplate = EffectIcon });

    /// <summary>
    /// Middle is the distance from the top of the vitals to the bar's centre line. Health, with 42
    /// and 18, gets y = -33 and spans 33 to 51; energy spans 56 to 70 and experience 76 to 86.
    /// </summary>
    private static Slider AddGauge(SceneObject vitals, string name, float middle, float height) =>
        vitals.AddBar($"{name}Slider", Color.White).Place(Anchor.TopLeft, 0, (height / 2) - middle, BarWidth, height);

    /// <summary>
    /// The 9 is half the text's height of 18, which centres the number on the same line as its
    /// gauge.
    /// </summary>
    private static Text AddNumbers(SceneObject vitals, string name, float middle) =>
        vitals.AddLabel($"{name}Text", "", TextStyle.Strong with { Size = 14 })
            .Place(Anchor.TopLeft, BarWidth + 10, 9 - middle, 140, 18).Shadowed();
}
