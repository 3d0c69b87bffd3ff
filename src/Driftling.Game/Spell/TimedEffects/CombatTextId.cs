namespace Driftling.Game.Spell;

/// <summary>One floating sign over one creature in one frame, however many effects ask for it.</summary>
public readonly record struct CombatTextId(int Frame, int Id, int Target);
