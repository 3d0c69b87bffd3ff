using Driftling.Engine.Graphics;

namespace Driftling.Engine.UI;

/// <summary>
/// Turns the canvases into one batch of triangles, which is refilled only in frames that look different, and only
/// while there is a device to draw it. A graphic that changed is painted only when the batch or a probe needs it, so
/// without a device nothing is painted at all.
/// </summary>
public sealed class UiFrame
{
    private static readonly RunScoped<UiFrame> Run = new(() => new UiFrame());

    private readonly Material material = new(StandardShaders.Transparent);
    private readonly Painter painter = new();
    private readonly List<Graphic> visible = [];
    private int visibleCount;
    private bool isChanged;

    public static UiFrame Current => Run.Value;

    /// <summary>How many times a graphic has been painted in this run.</summary>
    public int PaintCount { get; private set; }

    /// <summary>The graphics of the last frame from back to front.</summary>
    public IReadOnlyList<Graphic> VisibleGraphics => visible;

    internal void Compose()
    {
        foreach (Canvas canvas in Canvas.All)
        {
            canvas.UpdateLayout();
        }

        VisitCanvases();
        if (isChanged && Rendering.Device is not null)
        {
            PaintVisible();
            Fill(Rendering.Overlay);
            isChanged = false;
        }
    }

    /// <summary>Paints whichever graphics of the last frame are due, so that their triangles show that frame.</summary>
    internal void PaintVisible()
    {
        int edition = GlyphAtlas.Edition;
        PaintDue();
        if (edition != GlyphAtlas.Edition)
        {
            // Letters painted before the atlas started afresh point at marks that are gone.
            foreach (Graphic graphic in visible)
            {
                graphic.Reshow(GlyphAtlas.Edition);
            }

            PaintDue();
        }
    }

    private void PaintDue()
    {
        foreach (Graphic graphic in visible)
        {
            if (graphic.PaintIfDue(painter))
            {
                PaintCount++;
                isChanged = true;
            }
        }
    }

    private static Vector4 Narrow(Vector4 clip, Rect to) => new(
        Math.Max(clip.X, MathF.Round(to.X)),
        Math.Max(clip.Y, MathF.Round(to.Y)),
        Math.Min(clip.Z, MathF.Round(to.XMax)),
        Math.Min(clip.W, MathF.Round(to.YMax)));

    private void VisitCanvases()
    {
        visibleCount = 0;
        Vector4 screen = new(0, 0, Display.Width, Display.Height);
        foreach (Canvas canvas in Canvas.All)
        {
            Visit(canvas.RectTransform, canvas.ScaleFactor, 1, screen);
        }

        isChanged |= visibleCount < visible.Count;
        visible.RemoveRange(visibleCount, visible.Count - visibleCount);
    }

    private void Visit(RectTransform element, float scale, float opacity, Vector4 clip)
    {
        opacity *= element.Group?.Alpha ?? 1;
        if (opacity <= 0)
        {
            return;
        }

        if (element.Graphic is { Enabled: true } graphic)
        {
            Show(graphic, element, scale, opacity, clip);
        }

        if (element.Mask is { Enabled: true })
        {
            clip = Narrow(clip, element.ScreenRect);
        }

        for (int i = 0; i < element.Transform.ChildCount; i++)
        {
            SceneObject child = element.Transform.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.Rect is { } inner)
            {
                Visit(inner, scale, opacity, clip);
            }
        }
    }

    private void Show(Graphic graphic, RectTransform element, float scale, float opacity, Vector4 clip)
    {
        Color color = graphic.Color * graphic.Tint;
        (Color rim, float rimWidth) = element.Outline is { Enabled: true } outline
            ? (outline.Color, outline.Width)
            : default;
        if (color.A <= 0)
        {
            return;
        }

        int edition = GlyphAtlas.Edition;
        PaintState state = new(
            element.ToScreen, element.Size, element.Pivot, clip, scale, opacity, color, rim, rimWidth, edition);
        isChanged |= graphic.Show(state);

        if (visibleCount == visible.Count || visible[visibleCount] != graphic)
        {
            visible.RemoveRange(visibleCount, visible.Count - visibleCount);
            visible.Add(graphic);
            isChanged = true;
        }

        visibleCount++;
    }

    private void Fill(TriangleBatch batch)
    {
        batch.Clear();
        foreach (Graphic graphic in visible)
        {
            batch.Use(material, graphic.Texture);
            int first = batch.VertexCount;
            foreach (UiCorner corner in graphic.Geometry.Corners)
            {
                batch.AddVertex(new BatchVertex(new Vector3(corner.Position, 0), corner.Uv, corner.Color));
            }

            List<int> indices = graphic.Geometry.Indices;
            for (int i = 0; i < indices.Count; i += 3)
            {
                batch.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }
    }
}
