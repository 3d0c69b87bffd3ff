/*
 * Picks each side's size from the first source that gives one, so that a group or a fitted
 * rectangle can ask before the element is laid out. Width comes first, because Height needs it to
 * measure content.
 */
namespace Driftling.Engine.UI;

/// <summary>The size that an element asks for: its layout element's, else its own, else its content's.</summary>
internal static class Measure
{
    /// <summary>
    /// A layout element's 0 counts as an answer, but a SizeDelta of 0 falls through to the content,
    /// as does a side that fits it.
    /// </summary>
    public static float Width(RectTransform element) => element.Get<LayoutElement>() switch
    {
        { PreferredWidth: >= 0 } layout => layout.PreferredWidth,
        _ => element.SizeDelta.X > 0 && !element.FitsWidth ? element.SizeDelta.X : ContentWidth(element),
    };

    public static float Height(RectTransform element, float width) => element.Get<LayoutElement>() switch
    {
        { PreferredHeight: >= 0 } layout => layout.PreferredHeight,
        _ => element.SizeDelta.Y > 0 && !element.FitsHeight ? element.SizeDelta.Y : ContentHeight(element, width),
    };

    public static float Flexibility(RectTransform element) => element.Get<LayoutElement>()?.Flexible ?? 0;

    public static float ContentWidth(RectTransform element) => element.Get<ILayoutContent>()?.PreferredWidth ?? 0;

    public static float ContentHeight(RectTransform element, float width) =>
        element.Get<ILayoutContent>()?.PreferredHeight(width) ?? 0;
}
