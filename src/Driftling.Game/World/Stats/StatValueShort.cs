namespace Driftling.Game.Worlds;

/// <summary>The saved form of the points bought in one stat.</summary>
/// <param name="Id">A <see cref="StatId"/>.</param>
/// <param name="Value">The points.</param>
public record struct StatValueShort(int Id, int Value)
{
    // The save file's digest includes this hash: changing either number makes every existing save look damaged.
    private const int HashMultiplier = 486187739;
    private const int HashAddend = 92821;

    public override readonly int GetHashCode() => unchecked(Id * HashMultiplier + Value + HashAddend);
}
