namespace Driftling.Engine.UI;

/// <summary>
/// The root of a tree of interface elements. It covers the window, over everything that cameras draw.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly RunScoped<List<Canvas>> Shown = new(() => []);

    /// <summary>A higher canvas is drawn later and gets the pointer first. Read when the canvas is enabled.</summary>
    public int SortOrder { get; init; }

    /// <summary>Whether the keys and the pad may move the focus onto its controls. A playing field's is not.</summary>
    public bool IsNavigable { get; init; } = true;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public RectTransform RectTransform => field ??= SceneObject.GetOrAdd<RectTransform>();

    /// <summary>The enabled canvases from back to front.</summary>
    internal static List<Canvas> All => Shown.Value;

    /// <summary>Lays the elements out now. It also happens by itself before every frame is drawn.</summary>
    public void UpdateLayout() => LayOut(includeInactive: false);

    /// <summary>
    /// Hidden elements get a first place too, so that their positions can be read before they are shown.
    /// </summary>
    protected override void OnCreate() => LayOut(includeInactive: true);

    protected override void OnEnable()
    {
        int index = All.Count;
        while (index > 0 && All[index - 1].SortOrder > SortOrder)
        {
            index--;
        }

        All.Insert(index, this);
    }

    protected override void OnDisable() => All.Remove(this);

    private static void LayOutChildren(RectTransform parent, bool includeInactive)
    {
        LayoutGroup? group = parent.Layout;
        group?.Arrange(parent);
        for (int i = 0; i < parent.Transform.ChildCount; i++)
        {
            SceneObject child = parent.Transform.GetChild(i).SceneObject;
            if ((includeInactive || child.ActiveSelf) && child.Rect is { } element)
            {
                if (group is null || !LayoutGroup.Governs(element))
                {
                    element.HangIn(parent);
                }

                LayOutChildren(element, includeInactive);
            }
        }
    }

    private void LayOut(bool includeInactive)
    {
        Vector2 screen = Display.Size;
        ScaleFactor = Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        if (Transform.LocalScale.X != ScaleFactor)
        {
            Transform.LocalScale = new Vector3(ScaleFactor);
        }

        RectTransform.Settle(screen * RectTransform.Pivot, screen / ScaleFactor);
        LayOutChildren(RectTransform, includeInactive);
    }
}
