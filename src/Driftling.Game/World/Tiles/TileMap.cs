namespace Driftling.Game.Worlds;

/// <summary>One square of the map. While the player is on it, its options shape the colonies that spawn.</summary>
public sealed class TileMap : Component
{
    public IReadOnlyList<CreatureOptions> CreatureOptions { get; init; } = [];

    /// <exception cref="InvalidOperationException">A type is listed twice.</exception>
    public Dictionary<GameObjectType, CreatureOptions> CreatureOptionsCache => field ??= IndexOptions();

    private Dictionary<GameObjectType, CreatureOptions> IndexOptions()
    {
        var byType = new Dictionary<GameObjectType, CreatureOptions>();
        foreach (CreatureOptions options in CreatureOptions)
        {
            foreach (GameObjectType type in options.GameObjectType)
            {
                if (!byType.TryAdd(type, options))
                {
                    throw new InvalidOperationException($"The tile \"{Name}\" lists {type} twice.");
                }
            }
        }

        return byType;
    }
}
