/*
 * Keeps the line drawings for the editor's buttons as sprites, each made once from SVG path data
 * and then shared by the screens that use it. The shapes are drawn on a square of about 24 units,
 * and a new one should keep to that to match the others in size.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

internal static class EditorIcons
{
    public static readonly Sprite Customize = Icon.FromPath("M4 20 5 15 16 4 20 8 9 19ZM13.5 6.5 17.5 10.5");
    public static readonly Sprite Abilities =
        Icon.FromPath("M12 2.5 14.3 9.7 21.5 12 14.3 14.3 12 21.5 9.7 14.3 2.5 12 9.7 9.7Z");
    public static readonly Sprite Water =
        Icon.FromPath("M3 7Q6 4 9 7T15 7 21 7M3 12.5Q6 9.5 9 12.5T15 12.5 21 12.5M3 18Q6 15 9 18T15 18 21 18");
    public static readonly Sprite Store = Icon.FromPath("M5 8H19L20 21H4ZM8.5 11V6.5A3.5 3.5 0 0 1 15.5 6.5V11");
    public static readonly Sprite Gift =
        Icon.FromPath("M3 8H21V12H3ZM5 12V21H19V12M12 8V21M12 8C6 8 7 1 12 8 17 1 18 8 12 8");
    public static readonly Sprite Stats = Icon.FromPath("M5 20V14M12 20V9M19 20V4");

    /// <summary>
    /// S mirrors the control point 8,8 about the crest at 12,8, giving 16,8, so the curve passes
    /// the top without a kink.
    /// </summary>
    public static readonly Sprite Smooth = Icon.FromPath("M2.5 16C8 16 8 8 12 8S16 16 21.5 16");
    public static readonly Sprite Sharpen = Icon.FromPath("M2.5 17 7 9 10.5 17 15 5 18.5 17H21.5");
    /// <summary>
    /// The three dots are a path of their own, 3.5 apart along the diagonal of the rounded square.
    /// </summary>
    public static readonly Sprite Randomize = Icon.FromPath(
        "M7 4H17Q20 4 20 7V17Q20 20 17 20H7Q4 20 4 17V7Q4 4 7 4Z",
        Icon.Circle(8.5f, 8.5f, 1.3f) + Icon.Circle(12, 12, 1.3f) + Icon.Circle(15.5f, 15.5f, 1.3f));

    public static readonly Sprite Delete =
        Icon.FromPath("M4 6.5H20M9 6.5V3.5H15V6.5M6 6.5 7 20.5H17L18 6.5M10 10.5V16.5M14 10.5V16.5");
    public static readonly Sprite Move =
        Icon.FromPath("M12 3V21M3 12H21M9 6 12 3 15 6M9 18 12 21 15 18M6 9 3 12 6 15M18 9 21 12 18 15");
}
