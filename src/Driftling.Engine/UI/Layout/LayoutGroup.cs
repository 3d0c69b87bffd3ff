namespace Driftling.Engine.UI;

/// <summary>Places the active children of its object, whatever their anchors say.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private readonly List<RectTransform> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the members gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    public abstract float PreferredWidth { get; }

    /// <summary>The alignment as a share measured from the top left, the corner that slots are measured from.</summary>
    protected Vector2 Lean => new(Alignment.X, 1 - Alignment.Y);

    public abstract float PreferredHeight(float width);

    internal static bool Governs(RectTransform child) =>
        child.SceneObject.ActiveSelf && child.LayoutElement is not { IgnoresLayout: true };

    internal abstract void Arrange(RectTransform area);

    protected List<RectTransform> GatherMembers()
    {
        members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject.Rect is { } child && Governs(child))
            {
                members.Add(child);
            }
        }

        return members;
    }
}
