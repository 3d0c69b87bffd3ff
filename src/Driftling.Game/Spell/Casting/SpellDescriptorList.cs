namespace Driftling.Game.Spell;

/// <summary>A creature's base spells, or one set of class spells, in slot order.</summary>
public sealed class SpellDescriptorList
{
    public List<SpellDescriptor> Spells { get; init; } = [];
}
