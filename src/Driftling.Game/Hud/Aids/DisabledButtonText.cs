/*
 * Finds the button and label once at start, then recolours the label in every late update.
 */
namespace Driftling.Game.Hud;

/// <summary>Greys the label of a button that cannot be pressed.</summary>
public sealed class DisabledButtonText : Component
{
    private Button? button;
    private Text? childText;

    public Color DisabledTextColor { get; init; } = Color.Gray;

    protected override void OnStart()
    {
        button = Get<Button>();
        childText = GetInChildren<Text>();
    }

    /// <summary>
    /// A missing button fails the pattern and greys the label; a missing label is skipped.
    /// </summary>
    protected override void OnLateUpdate() =>
        childText?.Color = button is { Interactable: true, Enabled: true } ? Color.White : DisabledTextColor;
}
