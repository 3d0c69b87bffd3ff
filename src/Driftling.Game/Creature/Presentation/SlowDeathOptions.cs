namespace Driftling.Game.Creature;

/// <summary>How long a corpse stays after some kinds of death, and the effect that opens them.</summary>
public sealed record SlowDeathOptions
{
    /// <summary>Seconds.</summary>
    public float DelayMin { get; init; } = 1.5f;

    /// <summary>Seconds.</summary>
    public float DelayMax { get; init; } = 2.5f;

    [EnumFlag]
    public DeathTypes DeathTypes { get; init; }
    public ParticleFXType DeathFX { get; init; }

    /// <summary>Only entities of one of these kinds show <see cref="DeathFX"/>.</summary>
    [EnumFlag]
    public GameObjectKind DeathFXKind { get; init; }
}
