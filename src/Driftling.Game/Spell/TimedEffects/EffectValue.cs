namespace Driftling.Game.Spell;

/// <summary>One application of a timed effect.</summary>
/// <param name="endTime">Game time; with 0 or less the effect never runs out.</param>
public readonly struct EffectValue(
    EffectDescriptor effect, GameObjectEntity target, GameObjectEntity? source, float endTime)
    : IComparable<EffectValue>
{
    private readonly EntityLife targetLife = new(target);

    /// <summary>Stands for no effect. It has no descriptor and no target.</summary>
    public static EffectValue Empty => default;

    public EffectDescriptor Effect { get; } = effect;

    public GameObjectEntity Target { get; } = target;

    /// <summary>Nobody for what the surroundings do.</summary>
    public GameObjectEntity? Source { get; } = source;

    public float EndTime { get; } = endTime;

    /// <summary>How many applications this one stands for, when it leads a stack; otherwise 0.</summary>
    public int Stacks { get; init; }

    /// <summary>The target has left the world. Its pooled copy may be somebody else by now.</summary>
    public bool HasOutlivedTarget => targetLife.IsOver;

    /// <summary>The same for all applications of one spell's effect from one source on one target.</summary>
    public int GetInstanceId() => GetInstanceId(Effect, Source, Target);

    public int CompareTo(EffectValue other) => Effect.UpdateSortIndex.CompareTo(other.Effect.UpdateSortIndex);

    internal static int GetInstanceId(EffectDescriptor effect, GameObjectEntity? source, GameObjectEntity target)
    {
        // Not HashCode: its seed differs between processes, and a seeded run must repeat exactly.
        const int Mixer = -1521134295;
        int hash = source?.InstanceID ?? 0;
        hash = unchecked(hash * Mixer + target.InstanceID);
        hash = unchecked(hash * Mixer + (int)effect.Id);
        return unchecked(hash * Mixer + (int)effect.TypeId);
    }
}
