namespace Driftling.Game.Worlds;

// The player buys stat points with DNA, and gets back exactly what a point cost.
public sealed partial class StatManager
{
    /// <summary>A stat's price rises by one DNA with every so many points.</summary>
    private const int PointsPerPriceRise = 10;

    private static CreatureProfile? ActiveCreature => GameManager.Instance.PlayerProfile?.ActiveCreature;

    /// <summary>The DNA on top of the base price of the player's next point, or of the last one for a refund.</summary>
    public int GetStatCostWeighted(StatId stat, bool refund = false) =>
        Math.Max(0, PlayerPoints(stat) - (refund ? 1 : 0)) / PointsPerPriceRise;

    public bool CanAddStatValue(StatValue v) =>
        ActiveCreature is { DNA: >= 0 } profile && profile.DNA >= v.Cost + GetStatCostWeighted(v.Id);

    public bool CanSubstractStatValue(StatValue v) => PlayerPoints(v.Id) > 0;

    public void AddStat(GameObjectEntity entity, StatId statId, int value)
    {
        int price = value + GetStatCostWeighted(statId);
        entity.Stats[statId] = entity.Stats.GetValueOrDefault(statId) + value;
        Settle(entity, -price);
    }

    public void SubstractStat(GameObjectEntity entity, StatId statId, int value)
    {
        int refund = value + GetStatCostWeighted(statId, refund: true);
        if (entity.Stats.GetValueOrDefault(statId) > 0)
        {
            entity.Stats[statId] -= value;
            Settle(entity, refund);
        }
    }

    private static int PlayerPoints(StatId stat) => World.Instance.activePlayer?.Stats.GetValueOrDefault(stat) ?? 0;

    private static void Settle(GameObjectEntity entity, int dnaChange)
    {
        if (entity.IsLocalPlayer && ActiveCreature is { } profile)
        {
            profile.DNA = Counter.Add(profile.DNA, dnaChange);
            profile.Stats = [.. entity.Stats.Select(stat => new StatValueShort((int)stat.Key, stat.Value))];
        }
    }
}
