using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>
/// What an element shows; one to an object. Its triangles are kept from frame to frame and painted again only when
/// something that they depend on has changed, and only once someone needs them: a frame that is drawn, or a probe.
/// </summary>
public abstract class Graphic : Component
{
    private PaintState painted;
    private PaintState shown;
    private bool isStale = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>. Controls write it to show their state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind, even without a control on this object.</summary>
    public bool BlocksPointer { get; set; }

    public RectTransform RectTransform => field ??= SceneObject.GetOrAdd<RectTransform>();

    /// <summary>The triangles as last painted, which may be older than the last frame: see <see cref="IsDue"/>.</summary>
    internal UiGeometry Geometry { get; } = new();

    internal abstract Texture Texture { get; }

    /// <summary>Whether the triangles are older than what the last frame showed.</summary>
    internal bool IsDue => isStale || shown != painted;

    /// <summary>Takes the place and colours that a frame shows the graphic in; returns whether it must be painted.</summary>
    internal bool Show(in PaintState state)
    {
        shown = state;
        return IsDue;
    }

    /// <summary>The glyph atlas started afresh since the graphic was shown, which spoils what it painted before.</summary>
    internal void Reshow(int atlasEdition) => shown = shown with { AtlasEdition = atlasEdition };

    /// <summary>Paints the triangles afresh if they are due, and returns whether it did.</summary>
    internal bool PaintIfDue(Painter painter)
    {
        if (!IsDue)
        {
            return false;
        }

        painted = shown;
        isStale = false;
        painter.Begin(Geometry, shown);
        if (shown.OutlineWidth > 0)
        {
            PaintOutline(painter, shown.OutlineColor, shown.OutlineWidth);
        }

        Paint(painter, shown.Color);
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
