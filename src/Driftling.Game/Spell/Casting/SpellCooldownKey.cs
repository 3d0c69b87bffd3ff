namespace Driftling.Game.Spell;

/// <summary>One caster's cooldown of one spell. It goes by instance id, so it lasts across respawns.</summary>
public readonly record struct SpellCooldownKey(int SourceId, int CategoryId, int SpellId);
