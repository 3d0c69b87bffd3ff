using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>
/// What an element shows; one to an object. Its triangles are kept from frame to frame and painted again only when
/// something that they depend on has changed.
/// </summary>
public abstract class Graphic : Component
{
    private PaintState painted;
    private bool isStale = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>. Controls write it to show their state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind, even without a control on this object.</summary>
    public bool BlocksPointer { get; set; }

    public RectTransform RectTransform => field ??= SceneObject.GetOrAdd<RectTransform>();

    internal UiGeometry Geometry { get; } = new();

    internal abstract Texture Texture { get; }

    /// <summary>Returns whether the triangles had to be painted again.</summary>
    internal bool Refresh(Painter painter, in PaintState state)
    {
        if (!isStale && state == painted)
        {
            return false;
        }

        painted = state;
        isStale = false;
        painter.Begin(Geometry, state);
        if (state.OutlineWidth > 0)
        {
            PaintOutline(painter, state.OutlineColor, state.OutlineWidth);
        }

        Paint(painter, state.Color);
        return true;
    }

    internal abstract void Paint(Painter painter, Color color);

    /// <summary>Stamps the graphic eight times around its place.</summary>
    internal virtual void PaintOutline(Painter painter, Color color, float width)
    {
        const int Stamps = 8;
        for (int i = 0; i < Stamps; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Stamps);
            painter.Silhouette = (new Vector2(cos, sin) * width, color);
            Paint(painter, color);
        }

        painter.Silhouette = null;
    }

    protected void Invalidate() => isStale = true;

    /// <summary>Stores a value that the picture depends on, and returns whether it was new.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        isStale = true;
        return true;
    }
}
