namespace Driftling.Game.Menu;

/// <summary>What one slider of the customize panel shows and does.</summary>
public sealed record FeatureRow(string Label, Limit Range, float Value, Action<float> OnChange)
{
    public bool WholeNumbers { get; init; } = true;
    public bool ReadOnly { get; init; }
    public Func<float, string> TextValue { get; init; } = NumberText.Of;

    /// <summary>Null for a row that has nothing to lock.</summary>
    public Func<float, bool>? IsUnlocked { get; init; }

    public Action? OnUnlockClick { get; init; }
}
