namespace Driftling.Game.Spell;

/// <summary>The key of a running cast: its spell and the instance ids of its caster and target (0 for none).</summary>
public readonly record struct SpellCastEntry(int SpellId, int Source, int Target);
