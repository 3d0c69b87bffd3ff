namespace Driftling.Playtest;

/// <summary>
/// What the campaign need not reach, each with its reason. Anything that a player could meet belongs in play, not here.
/// </summary>
internal static class Unreached
{
    public static IReadOnlyList<(string List, string Name, string Reason)> Names { get; } =
    [
    ];
}
