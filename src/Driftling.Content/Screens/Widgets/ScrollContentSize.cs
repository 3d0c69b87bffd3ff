namespace Driftling.Content.Screens;

/// <summary>Lets a scroll view ask a layout for as much room as its content needs, beside its scroll bar.</summary>
internal sealed class ScrollContentSize(RectTransform content, float scrollbarRoom) : Component, ILayoutContent
{
    public float PreferredWidth => (content.Get<ILayoutContent>()?.PreferredWidth ?? 0) + scrollbarRoom;

    public float PreferredHeight(float width) =>
        content.Get<ILayoutContent>()?.PreferredHeight(width - scrollbarRoom) ?? 0;
}
