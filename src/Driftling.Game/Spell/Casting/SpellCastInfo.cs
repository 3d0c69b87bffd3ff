namespace Driftling.Game.Spell;

/// <summary>One running cast.</summary>
public readonly struct SpellCastInfo(SpellDescriptor spell, CreatureBehaviour source, int castId)
{
    private readonly EntityLife casterLife = new(source);

    /// <summary>The frame of the cast, shared by all casts of that frame.</summary>
    public int CastId { get; } = castId;

    public SpellId SpellId { get; } = spell.Id;

    public float CastTimeStart { get; } = Clock.Time;

    public float CastEndTime { get; } = Clock.Time + spell.RunTime;

    /// <summary>The game time until which the cast's contacts count: the end of its cast time, which may be none.</summary>
    public float EffectEndTime { get; } = Clock.Time + spell.CastTime;

    public SpellDescriptor Spell { get; } = spell;

    public CreatureBehaviour Source { get; } = source;

    /// <summary>The caster for self spells, else nobody.</summary>
    public GameObjectEntity? Target { get; } = spell.Self ? source : null;

    /// <summary>The game time before which the cast does not tick again.</summary>
    public float LastTick { get; init; }

    /// <summary>What the behaviour keeps for this cast alone: see <see cref="SpellManager.Remember"/>.</summary>
    public CastMemory Memory { get; init; }

    public SpellCastEntry Key => SpellManager.GetSpellCastEntry(Source, SpellId, Target);

    /// <summary>The caster has left the world. Its pooled copy may be somebody else by now.</summary>
    public bool HasOutlivedCaster => casterLife.IsOver;
}
