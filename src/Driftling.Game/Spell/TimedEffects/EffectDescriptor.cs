namespace Driftling.Game.Spell;

/// <summary>An authored timed effect, shared by every application of it. Effects act once a second.</summary>
public sealed record EffectDescriptor
{
    /// <summary>The spell that the effect belongs to: its damage is logged under this id.</summary>
    public SpellId Id { get; init; }

    public EffectId TypeId { get; init; }

    public string Description { get; init; } = "";

    public Sprite? Icon { get; init; }

    /// <summary>By kind: a ratio, the health gained on each tick, a share of full health, a level or a blend.</summary>
    public float Value { get; init; }

    /// <summary>An electric shock reads <see cref="Value"/> as how mild it is, from 0 to 1.</summary>
    public bool UseValueAsBlend { get; init; }

    public DamageTypes DamageType { get; init; }

    public DeathTypes DeathType { get; init; }

    /// <summary>Seconds, unless an application asks for another duration.</summary>
    public float Duration { get; init; }

    /// <summary>The most applications that count at once. With 0 each acts by itself.</summary>
    public int StackCount { get; init; }

    public EffectStackType StackType { get; init; }

    /// <summary>What the source pays each second. The effect ends when it cannot.</summary>
    public int CostPerTick { get; init; }

    public EffectPowerType PowerType { get; init; }

    public GameObjectEntityTrigger MaterialTrigger { get; init; }

    /// <summary>This stat of the source, times <see cref="BonusStatMultiplier"/>, strengthens the value.</summary>
    public StatId BonusStatId { get; init; }

    public float BonusStatMultiplier { get; init; }

    /// <summary>Passes between health changes; 0 for every pass.</summary>
    public float TickInterval { get; init; }

    /// <summary>Marks a slowed or dazed boss or player with a floating sign.</summary>
    public bool ShowCombatText { get; init; }

    /// <summary>The effect does nothing while it lasts, and acts once when it runs out.</summary>
    public bool TriggerUpdateOnEnd { get; init; }

    /// <summary>The icon shows no countdown.</summary>
    public bool ConstantDuration { get; init; }

    /// <summary>The effect ends as soon as its target fights.</summary>
    public bool OnlyOutCombat { get; init; }

    /// <summary>Lower indices act first within a pass.</summary>
    public int UpdateSortIndex { get; init; }

    /// <summary>A target that dies with the effect on it spawns <see cref="OCL"/>.</summary>
    public bool DeathWithEffectOCL { get; init; }

    public ObjectCreationListTemplate? OCL { get; init; }

    /// <summary>Shows <see cref="EffectFX"/> on the target on each pass.</summary>
    public bool ParticleFXEffects { get; init; }

    public EffectFX? EffectFX { get; init; }
}
