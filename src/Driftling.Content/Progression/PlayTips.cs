/*
 * Holds the tips as one fixed list of finished sentences, with no code here to pick, format or
 * time them.
 */
namespace Driftling.Content.Progression;

/// <summary>What the reward card shows while it counts down.</summary>
internal static class PlayTips
{
    /// <summary>
    /// Plain text that reads nothing from the game, so a rule quoted here has to be kept in step by
    /// hand. The last tip, for example, promises one DNA for each level and two more for a victory.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        "Green cells heal you and orange cells give energy. Yellow rods do both.",
        "Cyan cells with a helix are DNA. Colonies and the fallen leave them behind.",
        "Mutations and stat points can be sold back for what they cost, so try things out.",
        "Every mutation that you own makes the next one a little dearer. Choose the first ones well.",
        "Big, spiky and warm in colour means danger. Grow before you pick that fight.",
        "Body parts cost nothing. Open Customize and give your creature fins, thorns or a lure.",
        "Killing a boss for the first time can unlock a new creature to play.",
        "Being poisoned or shocked a lot? Shift your resistances on the pad in Customize.",
        "Leaving a level in the middle of a fight costs experience. Swim clear first.",
        "Each level that you gain is worth one DNA, and a victory pays two more.",
    ];
}
