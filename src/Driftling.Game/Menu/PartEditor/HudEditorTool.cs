namespace Driftling.Game.Menu;

/// <summary>The small panel that works on one body part, tied to it by a line.</summary>
public sealed partial class HudEditorTool : Component
{
    private const int ChoicesPerColumn = 7;

    /// <summary>
    /// Centres the choices, and sets them aside so that a double click on one cannot reach the delete button.
    /// </summary>
    private static readonly Vector2 ChoiceIndent = new(64f, -68f);

    /// <summary>The room for one tool among several, in the canvas's units.</summary>
    private static readonly Vector2 ChoiceCell = new(136f, 96f);

    /// <summary>Where the line meets the tool, in the tool's own units.</summary>
    private static readonly Vector2 LineEnd = new(0f, 50f);

    private CreatureEditorHudController? controller;
    private HudEditorToolMode mode;
    private int number;

    public required Text DisplayText { get; init; }
    public required UiLine LineConnector { get; init; }
    public required Button MainButton { get; init; }
    public required Button ShiftButton { get; init; }
    public required SceneObject DeleteIcon { get; init; }
    public required SceneObject ApplyIcon { get; init; }
    public required SceneObject ChooseIcon { get; init; }

    /// <summary>The group that holds the steppers.</summary>
    public required SceneObject ToolsList { get; init; }

    /// <summary>The part, or the preview, that the tool works on.</summary>
    public CreatureBodyPartBehavior? Part { get; private set; }

    /// <summary>How many tools share the screen. More than one means that a part is still to be chosen.</summary>
    public int Total { get; set; } = 1;

    private bool IsEditing => mode == HudEditorToolMode.Detach && Total == 1;

    public void Bind(
        CreatureBodyPartBehavior part, CreatureEditorHudController hud, int toolNumber, HudEditorToolMode toolMode)
    {
        (Part, controller, number, mode) = (part, hud, toolNumber, toolMode);
        DisplayText.Value = part.creatureBodyPartTemplate?.DisplayName ?? "";
        ShowValues();
    }

    public void Clear() => Part = null;

    /// <summary>Points at the part; a tool whose part is gone removes itself.</summary>
    public void UpdateManaged()
    {
        if (!Part.IsAlive() || World.Current?.mainCamera is not { } camera)
        {
            SceneObject.Destroy();
            return;
        }

        ToolsList.SetActive(IsEditing);
        ShiftButton.SceneObject.SetActive(IsEditing);
        DeleteIcon.SetActive(IsEditing);
        ApplyIcon.SetActive(mode == HudEditorToolMode.Attach);
        ChooseIcon.SetActive(Total > 1);
        Follow(camera, Part);
    }

    protected override void OnCreate()
    {
        MainButton.Clicked += OnClick;
        ShiftButton.Clicked += () =>
        {
            mode = HudEditorToolMode.Shift;
            OnClick();
        };
        BindSteppers();
    }

    /// <summary>
    /// The tool keeps its place at the left edge and only its line follows the part: buttons that swayed with the
    /// creature would slip from under the pointer.
    /// </summary>
    private void Follow(Camera camera, CreatureBodyPartBehavior part)
    {
        if (Transform.Parent?.SceneObject.Get<RectTransform>() is not { } hudArea)
        {
            return;
        }

        var area = SceneObject.Require<RectTransform>();
        var leftEdge = hudArea.ScreenToLocal(new Vector2(0f, Display.Height * 0.5f));
        area.AnchoredPosition = leftEdge + new Vector2(area.Size.X * 0.5f, 0f) + ChoiceOffset();

        var target = camera.WorldToScreenPoint(part.Transform.Position);
        LineConnector.SetPoints(hudArea.ScreenToLocal(new(target.X, target.Y)) - area.AnchoredPosition, LineEnd);
    }

    /// <summary>Several tools stand in columns, each clear of the others.</summary>
    private Vector2 ChoiceOffset()
    {
        if (Total <= 1)
        {
            return Vector2.Zero;
        }

        var (column, row) = Math.DivRem(number, ChoicesPerColumn);
        var middleRow = (Math.Min(Total, ChoicesPerColumn) - 1) * 0.5f;
        return new Vector2(column, middleRow - row) * ChoiceCell + ChoiceIndent;
    }
}
