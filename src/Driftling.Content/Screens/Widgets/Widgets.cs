using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>
/// The themed pieces that screens are built from. Each <c>Add</c> makes a named child and returns it, to be placed
/// with <c>Place</c> or <c>Stretch</c>, or left to the row, column or grid that it stands in.
/// </summary>
public static partial class Widgets
{
    /// <summary>A root that covers the window and scales from 1280×720.</summary>
    /// <param name="isNavigable">Whether the keys and the pad move a focus between its controls.</param>
    public static SceneObject NewCanvas(string name, int sortOrder, bool isNavigable = true)
    {
        SceneObject root = new(name);
        root.Add<RectTransform>();
        root.Add<CanvasScaler>();
        root.Add(new Canvas { SortOrder = sortOrder, IsNavigable = isNavigable });
        return root;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddElement(this SceneObject parent, string name)
    {
        SceneObject element = parent.AddChild(name);
        element.Add<RectTransform>();
        return element;
    }

    /// <summary>An empty rectangle that fills its parent, also in a row, column or grid.</summary>
    public static SceneObject AddLayer(this SceneObject parent, string name) =>
        parent.AddElement(name).Floating().Stretch();

    public static SceneObject AddPanel(this SceneObject parent, string name, Shape? shape = null)
    {
        Image plate = parent.AddBox(name, shape ?? Theme.Panel);
        plate.BlocksPointer = true;
        return plate.SceneObject;
    }

    /// <summary>A layer that dims what lies behind it and keeps the pointer from it.</summary>
    public static SceneObject AddScrim(this SceneObject parent, string name, float opacity = 0.6f)
    {
        SceneObject scrim = parent.AddLayer(name);
        scrim.Add(new Image { Color = Color.Hex(0x01080f, opacity), BlocksPointer = true });
        return scrim;
    }

    public static Image AddBox(this SceneObject parent, string name, Shape shape, Color? color = null) =>
        parent.AddElement(name).Add(new Image { Shape = shape, Color = color ?? Color.White });

    /// <summary>A square picture, which shows nothing while it has no sprite.</summary>
    public static Image AddIcon(
        this SceneObject parent, string name, Sprite? sprite, float size = 24, Color? color = null) =>
        parent.AddElement(name).Sized(size, size).Add(new Image
        {
            Sprite = sprite,
            Color = color ?? Theme.Text,
            PreservesAspect = true,
            NeedsSprite = true,
        });

    /// <summary>Aligned left unless told otherwise.</summary>
    public static Text AddLabel(
        this SceneObject parent, string name, string text, TextStyle style, Vector2? alignment = null) =>
        parent.AddElement(name).Add(new Text
        {
            Value = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Tracking = style.Tracking,
            Overflow = style.Overflow,
            Alignment = alignment ?? Anchor.Left,
        });

    /// <summary>A thin line across a column.</summary>
    public static Image AddDivider(this SceneObject parent) =>
        parent.AddElement("Divider").Sized(0, 1).Add(new Image { Color = Theme.Accent.WithAlpha(0.16f) });

    public static SceneObject AddColumn(this SceneObject parent, string name, float spacing = 8) =>
        parent.AddElement(name).AsColumn(spacing);

    public static SceneObject AddRow(this SceneObject parent, string name, float spacing = 8) =>
        parent.AddElement(name).AsRow(spacing);

    /// <summary>Takes up the room that the others leave in a row or column.</summary>
    public static SceneObject AddSpring(this SceneObject parent) => parent.AddElement("Spring").Flexible();

    public static SceneObject AsColumn(
        this SceneObject element, float spacing, Insets padding = default, Vector2? alignment = null) =>
        element.Add(new ColumnLayout { Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.TopLeft })
            .SceneObject;

    public static SceneObject AsRow(
        this SceneObject element, float spacing, Insets padding = default, Vector2? alignment = null) =>
        element.Add(new RowLayout { Spacing = spacing, Padding = padding, Alignment = alignment ?? Anchor.Left })
            .SceneObject;

    /// <param name="element">The object whose children are dealt out.</param>
    /// <param name="columns">0 for as many as fit.</param>
    /// <param name="cellSize">With a width of 0 the cells share out the grid's width.</param>
    /// <param name="spacing">Between cells, both ways.</param>
    public static SceneObject AsGrid(this SceneObject element, int columns, Vector2 cellSize, float spacing = 8) =>
        element.Add(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing) })
            .SceneObject;
}
