namespace Driftling.Engine.UI;

/// <summary>
/// An interface element's rectangle, hung between two anchors on its parent's. Lengths are canvas units with y up.
/// The object's transform sits at the pivot, so its world position is in screen pixels, and moving the transform
/// moves the rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchoredPosition;
    private Vector2 placedAt;

    /// <summary>What else its object carries that laying out, drawing and pointing ask after every frame.</summary>
    private (int Version, CanvasGroup? Group, Graphic? Graphic, Outline? Outline, ClipMask? Mask, LayoutGroup? Layout,
        LayoutElement? Element) kin = (-1, null, null, null, null, null, null);

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point that the element turns and scales around, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>
    /// Size beyond the span of the anchors. In a layout group, a positive side is the size asked for.
    /// </summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The width follows the text or layout group on this object.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The height follows the text or layout group on this object.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + Displacement;
        set => anchoredPosition = value - Displacement;
    }

    /// <summary>The size as last laid out.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle as last laid out, in the element's own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen((Anchor.Center - Pivot) * Size);

    /// <summary>The upright box around the element in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 a = LocalToScreen(-Pivot * Size);
            Vector2 b = LocalToScreen((Vector2.One - Pivot) * Size);
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            Matrix4x4 world = Transform.LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>How far someone has moved the transform since the last layout.</summary>
    private Vector2 Displacement => new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - placedAt;

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>Gives the origin for an element that is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screen, toLocal) : Vector2.Zero;

    /// <summary>
    /// A screen point as a share of the rectangle: (0, 0) at its lower left, (1, 1) at its upper right.
    /// </summary>
    public Vector2 ScreenToShare(Vector2 screen) =>
        (ScreenToLocal(screen) / Vector2.Max(Size, new Vector2(float.Epsilon))) + Pivot;

    public bool Contains(Vector2 screen) =>
        ToScreen.GetDeterminant() != 0 && ScreenToShare(screen) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Gives the element a fixed size and hangs it by the same point of itself and of its parent.</summary>
    public RectTransform Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = new Vector2(x, y);
        return Sized(width, height);
    }

    public RectTransform Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public RectTransform Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public RectTransform Stretch(float left, float top, float right, float bottom) =>
        Span(Anchor.BottomLeft, Anchor.TopRight, new Insets(left, top, right, bottom));

    /// <summary>Fills the part of the parent between two anchors, less the margins.</summary>
    public RectTransform Span(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        SizeDelta = -margins.Total;
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + (SizeDelta * Pivot);
        return this;
    }

    /// <summary>Changes the pivot of a placed element without moving it.</summary>
    public RectTransform PivotAt(Vector2 pivot)
    {
        AnchoredPosition += (pivot - Pivot) * SizeDelta;
        Pivot = pivot;
        return this;
    }

    internal void HangIn(RectTransform parent)
    {
        Vector2 size = ((AnchorMax - AnchorMin) * parent.Size) + SizeDelta;
        if (FitsWidth)
        {
            size.X = Measure.ContentWidth(this);
        }

        if (FitsHeight)
        {
            size.Y = Measure.ContentHeight(this, size.X);
        }

        anchoredPosition = AnchoredPosition;
        Vector2 anchor = AnchorMin + ((AnchorMax - AnchorMin) * Pivot);
        Settle(((anchor - parent.Pivot) * parent.Size) + anchoredPosition, size);
    }

    /// <summary>Takes a slot that a layout group measured from its own top left corner.</summary>
    internal void TakeSlot(RectTransform parent, Vector2 fromTopLeft, Vector2 size)
    {
        Vector2 lowerLeft = new(fromTopLeft.X, parent.Size.Y - fromTopLeft.Y - size.Y);
        Settle(lowerLeft - (parent.Pivot * parent.Size) + (Pivot * size), size);
    }

    internal void Settle(Vector2 position, Vector2 size)
    {
        Size = Vector2.Max(size, Vector2.Zero);
        placedAt = position;
        if (Displacement != Vector2.Zero)
        {
            Transform.LocalPosition = new Vector3(position, 0);
        }
    }

    internal CanvasGroup? Group => Kin.Group;

    internal Graphic? Graphic => Kin.Graphic;

    internal Outline? Outline => Kin.Outline;

    internal ClipMask? Mask => Kin.Mask;

    internal LayoutGroup? Layout => Kin.Layout;

    internal LayoutElement? LayoutElement => Kin.Element;

    /// <summary>Looked up again only when a component comes or goes.</summary>
    private (int Version, CanvasGroup? Group, Graphic? Graphic, Outline? Outline, ClipMask? Mask, LayoutGroup? Layout,
        LayoutElement? Element) Kin
    {
        get
        {
            if (kin.Version != SceneObject.ComponentsVersion)
            {
                kin = (SceneObject.ComponentsVersion, Get<CanvasGroup>(), Get<Graphic>(), Get<Outline>(),
                    Get<ClipMask>(), Get<LayoutGroup>(), Get<LayoutElement>());
            }

            return kin;
        }
    }
}
