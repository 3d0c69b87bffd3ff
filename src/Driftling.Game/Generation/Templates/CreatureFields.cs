namespace Driftling.Game.Generation;

/// <summary>A creature's slow counters.</summary>
public record struct CreatureFields
{
    /// <summary>Game time before which it does not mate again.</summary>
    public float MatingTimeout;

    /// <summary>Progress, 0..1.</summary>
    public float Mating;

    /// <summary>The partner's instance id.</summary>
    public int MatingId;

    /// <summary>0 when starving, 1 when full.</summary>
    public float Fulness;

    /// <summary>1 in a closed egg, 0 once hatched.</summary>
    public float Egg;

    public static CreatureFields Default => default;
}
