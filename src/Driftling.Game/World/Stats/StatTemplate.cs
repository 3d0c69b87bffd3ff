namespace Driftling.Game.Worlds;

/// <summary>An authored stat: how it is shown, what a point costs and what a point gives.</summary>
public sealed class StatTemplate
{
    public required StatValue Value { get; init; }
}
