namespace Driftling.Game.Hud;

/// <summary>Stops a layout element from growing with its text beyond a share of the screen.</summary>
public sealed class LayoutMaxSizeConstant : Component
{
    private const float NoPreference = -1f;

    private Vector2 referenceResolution;

    public required LayoutElement LayoutElement { get; init; }

    public required Text Text { get; init; }

    /// <summary>A share of the screen's width; 0 for no limit.</summary>
    public float MaxWidthThreshold { get; init; }

    /// <summary>A share of the screen's height; 0 for no limit.</summary>
    public float MaxHeightThreshold { get; init; }

    protected override void OnCreate() =>
        referenceResolution = GetInParent<CanvasScaler>()?.ReferenceResolution ?? Display.Size;

    protected override void OnLateUpdate()
    {
        if (MaxHeightThreshold > 0f)
        {
            var isTooTall = Text.PreferredHeight(Text.RectTransform.Size.X) >= MaxHeightThreshold * Display.Height;
            LayoutElement.PreferredHeight = isTooTall ? MaxHeightThreshold * referenceResolution.Y : NoPreference;
        }

        if (MaxWidthThreshold > 0f)
        {
            var isTooWide = Text.PreferredWidth >= MaxWidthThreshold * Display.Width;
            LayoutElement.PreferredWidth = isTooWide ? MaxWidthThreshold * referenceResolution.X : NoPreference;
        }
    }
}
