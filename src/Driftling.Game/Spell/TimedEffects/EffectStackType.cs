namespace Driftling.Game.Spell;

public enum EffectStackType
{
    /// <summary>All applications on a target stack together, whoever made them.</summary>
    Unique = 0,

    /// <summary>Each source builds a stack of its own.</summary>
    UniquePerSource = 1,
}
