/*
 * Turns stepper clicks into edits of the selected part's record and shows the result. A click adds
 * one step to the value that the record holds at that moment and hands the sum to the matching
 * OnChange method, which clamps it to EditorLimits. A style change refreshes the existing part in
 * place, while the other values go through Change, which rebuilds the parts and binds the tool to
 * the new one.
 */
namespace Driftling.Game.Menu;

// The steppers. Each writes into the part's record, which is the one in the player's profile.
public sealed partial class HudEditorTool
{
    private const float ScaleStep = 0.05f;
    private const float AngleStep = 5f;
    private const float DistanceStep = 0.1f;

    /// <summary>Scales and distances read better as 2.5 and 12 than as 0.25 and 1.2.</summary>
    private const float LabelFactor = 10f;

    public required ToolStepper Style { get; init; }
    public required ToolStepper Scale { get; init; }
    public required ToolStepper Rotate { get; init; }
    public required ToolStepper Distance { get; init; }

    private CreatureBodyPart? Record => Part?.creatureBodyPart;

    public void OnChangeStyle(int style)
    {
        MenuManager.Instance.FXMessage();
        Record?.style = EditorLimits.PartStyle.Clamp(style);
        Part?.UpdateProperties();
        ShowValues();
    }

    /// <summary>
    /// Rounding to three decimals keeps repeated steps of 0.05 from gathering float error in the
    /// record.
    /// </summary>
    public void OnChangeScale(float scale) =>
        Change(record => record.scale = MathF.Round(EditorLimits.PartScale.Clamp(scale), 3));

    public void OnChangeRotate(float degrees) =>
        Change(record => record.rotation = record.rotation.WithY(MathF.Round(EditorLimits.PartAngle.Clamp(degrees))));

    public void OnChangeDistance(float distance) =>
        Change(record => record.distance = EditorLimits.PartDistance.Clamp(distance));

    /// <summary>Parts are rebuilt, never patched, so after a change the tool has to find its part again.</summary>
    public void UpdateBinding()
    {
        if (Record is not { } record || Part?.creaturePartCreator is not { } creator)
        {
            return;
        }

        // The flag has to be set before UpdateParts, and the lookup by id has to follow it. If the
        // lookup finds nothing, Part becomes null, ShowValues does nothing and UpdateManaged
        // removes the tool.
        creator.NeedUpdateParts = true;
        World.Current?.activePlayer?.UpdateParts();
        Part = creator.GetBodyPartBehaviorById(record.Id);
        controller?.SelectedPart = Part;
        ShowValues();
    }

    private void BindSteppers()
    {
        // Record is read at click time, so steppers bound once keep working after Part is
        // replaced.
        Style.Bind(direction => OnChangeStyle((Record?.style ?? 0) + direction));
        Scale.Bind(direction => OnChangeScale((Record?.scale ?? 0f) + direction * ScaleStep));
        Rotate.Bind(direction => OnChangeRotate((Record?.rotation.Y ?? 0f) + direction * AngleStep));
        Distance.Bind(direction => OnChangeDistance((Record?.distance ?? 0f) + direction * DistanceStep));
    }

    private void Change(Action<CreatureBodyPart> edit)
    {
        if (Record is { } record)
        {
            MenuManager.Instance.FXMessage();
            edit(record);
            UpdateBinding();
        }
    }

    private void ShowValues()
    {
        if (Record is not { } record)
        {
            return;
        }

        // The record keeps distance unrounded, so the label hides the drift: 1.2000001 reads 12.
        // Show still gets the unscaled values, which share their units with the limits.
        var distance = NumberText.Of(MathF.Round(record.distance * LabelFactor, 1));
        Style.Show($"Type {record.style + 1}", record.style, EditorLimits.PartStyle);
        Scale.Show($"Scale {NumberText.Of(record.scale * LabelFactor)}", record.scale, EditorLimits.PartScale);
        Rotate.Show($"Angle {NumberText.Of(record.rotation.Y)}", record.rotation.Y, EditorLimits.PartAngle);
        Distance.Show($"Distance {distance}", record.distance, EditorLimits.PartDistance);
    }
}
