namespace Driftling.Game.Worlds;

/// <summary>
/// Chooses the next enemy type so that the water stays varied: the scarcest one that is not at its limit.
/// </summary>
public sealed class EnemyPicker(GameObjectType[] types, IReadOnlyDictionary<GameObjectType, MinMaxRange> limits)
{
    /// <summary>A type with this many alive is never the scarcest.</summary>
    private const int Plenty = 100;

    private readonly GameObjectType[] candidates = [.. types];
    private readonly Dictionary<GameObjectType, int> enemyDistributions = new(100);

    /// <summary>Ties are broken at random. When every type is at its limit, any of them may come.</summary>
    public GameObjectType Pick(List<CreatureBehaviour> alive)
    {
        Count(alive);
        GameObjectType best = Rng.Pick(candidates);
        int bestCount = Plenty;
        candidates.Shuffle();
        foreach (GameObjectType type in candidates)
        {
            int count = enemyDistributions.GetValueOrDefault(type);
            MinMaxRange limit = limits.GetValueOrDefault(type);
            if (limit.Max > 0 && count >= limit.Max * World.Crowding)
            {
                continue;
            }

            if (count < limit.Min * World.Crowding)
            {
                return type;
            }

            if (count < bestCount)
            {
                (best, bestCount) = (type, count);
            }
        }

        return best;
    }

    private void Count(List<CreatureBehaviour> alive)
    {
        enemyDistributions.Clear();
        foreach (CreatureBehaviour enemy in alive)
        {
            enemyDistributions[enemy.type] = enemyDistributions.GetValueOrDefault(enemy.type) + 1;
        }
    }
}
