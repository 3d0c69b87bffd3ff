namespace Driftling.Game.Spell;

/// <summary>The part that a spell plays in a fight, which decides the branch of a spell tree that casts it.</summary>
public enum SpellRole
{
    /// <summary>Up close, at what is ahead.</summary>
    Bite,

    /// <summary>To get away from a foe.</summary>
    Escape,

    /// <summary>A heavy attack, tried now and then.</summary>
    Blow,

    /// <summary>Takes hold of the target.</summary>
    Grip,

    /// <summary>From a distance.</summary>
    Missile,

    /// <summary>Strikes everything near.</summary>
    Blast,

    /// <summary>When badly hurt.</summary>
    Heal,

    /// <summary>On oneself, when hurt and close to a foe.</summary>
    Guard,
}

/// <summary>How a creature's mind casts a spell. Every spell that a species knows has one.</summary>
public sealed record SpellTactic(SpellRole Role)
{
    /// <summary>The widest angle, in degrees, between the caster's heading and its target; null for any angle.</summary>
    public float? Aim { get; init; }

    /// <summary>The farthest that the target may be, for a spell that is held until then; null for no limit.</summary>
    public float? Reach { get; init; }

    /// <summary>Holds the spell back from a target that hides behind a boss.</summary>
    public bool SparesBosses { get; init; }

    /// <summary>Of the spells of one role that a creature knows, it tries those of the lower rank first.</summary>
    public int Rank { get; init; }
}
