namespace Driftling.Game.Menu;

/// <summary>
/// Authored pieces that the mutations screen and the customize panel need. It sits on "MutationsPanel".
/// </summary>
public sealed class EditorAssets : Component
{
    /// <summary>One slider row; it carries a <see cref="Menu.FeatureContainer"/>.</summary>
    public required ObjectTemplate FeatureContainer { get; init; }

    /// <summary>Heads the box of a stat that can be bought.</summary>
    public required Sprite IconStats { get; init; }

    /// <summary>Heads the box of a read-only stat.</summary>
    public required Sprite IconStatsInfo { get; init; }
}
