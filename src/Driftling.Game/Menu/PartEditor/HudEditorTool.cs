namespace Driftling.Game.Menu;

/// <summary>The small panel that floats beside a body part, tied to it by a line.</summary>
public sealed partial class HudEditorTool : Component
{
    /// <summary>World units from a part to its tool.</summary>
    private const float Reach = 3f;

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

    /// <summary>Follows the part; a tool whose part is gone removes itself.</summary>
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

    private static Vector2 OnScreen(Camera camera, Vector3 point)
    {
        var screen = camera.WorldToScreenPoint(point);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Tools to choose from fan out around their bone, on the left half of the screen. A single one keeps to the left
    /// edge, where it hides nothing of the creature.
    /// </summary>
    private void Follow(Camera camera, CreatureBodyPartBehavior part)
    {
        var area = SceneObject.Require<RectTransform>();
        if (Transform.Parent?.SceneObject.Get<RectTransform>() is not { } hudArea)
        {
            return;
        }

        var target = part.Transform.Position;
        var angle = number * MathF.PI / Total;
        var side = number % 2 == 0 ? Vector3.Forward : Vector3.Back;
        var point = OnScreen(camera, target + (side + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle))) * Reach);

        var half = area.Size * (SceneObject.GetInParent<Canvas>()?.ScaleFactor ?? 1f) * 0.5f;
        point.Y = MathF.Max(MathF.Min(point.Y, Display.Height - half.Y), half.Y);
        point.X = Total == 1 ? half.X : MathF.Min(MathF.Max(point.X, half.X), Display.Width * 0.5f - half.X);
        area.AnchoredPosition = hudArea.ScreenToLocal(point);
        LineConnector.SetPoints(hudArea.ScreenToLocal(OnScreen(camera, target)) - area.AnchoredPosition, LineEnd);
    }
}
